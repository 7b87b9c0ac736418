/*
 * Builds the object tree of the items page and hands its parts to the components that drive them.
 * Build takes the card from Detail, the row template from Row and the dialog from Dialog, and
 * joins them in a PortalPageItem. No item is filled in here: the labels are empty, and the card
 * and the empty notice stay inactive until PortalPageItem.InitItem knows whether anything is
 * owned. The order of children matters, since later ones lie over earlier ones.
 */
using Qem.Utility;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Item;

/// <summary>
/// The items page: the chosen item in a card at the top, its picture beside its name, count, note and time limit,
/// and under it the owned items in rows of four, and the item dialog over both.
/// </summary>
public static class PortalPageItemLayout
{
    public const float Width = News.PortalPageNewsLayout.Width;
    public const float DetailHeight = 520;
    public const float RowHeight = 264;
    /// <summary>
    /// A quarter of the width, for the four slots that ItemListItemController.SlotCount and
    /// InitItem also count on.
    /// </summary>
    public const float SlotWidth = Width / 4;

    public static readonly Color Accent = PortalPageLook.Colour(PortalWindow.PortalContents.Item);
    private static readonly Color Mist = Color.Hex(0xEAF1FB);

    public static PortalPageBase Build()
    {
        var (detail, picture, name, count, flavour, limit, pictureButton) = Detail();
        var row = Row();
        // Starts 32 below the card, at 520 + 32 = 552, and is 5 × 264 = 1320 high, room for five
        // rows.
        var scroll = Ui.Rect("ItemScroll").Band(DetailHeight + 32, RowHeight * 5).ScrollList(out var scrollList);
        var empty = Kit.Text(
                "ItemEmpty",
                "まだアイテムがありません",
                Theme.Text.Body,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(240, 64)
            .Inactive();
        var dialog = Dialog();
        var page = new PortalPageItem
        {
            m_ContentsType = PortalWindow.PortalContents.Item,
            m_scrollRect = scrollList,
            m_rowTemplate = row,
            m_datailImage = picture,
            m_datailName = name,
            m_datailNum = count,
            m_datailFravor = flavour,
            m_datailLimit = limit,
            m_DetailGRP = detail,
            m_EmptyState = empty,
        };
        page.m_popupRoot = dialog.Object;
        pictureButton.OnClick.Bind(page, static p => p.OpenShownItem());
        // The row template needs its place in the tree, since InitItem puts the copies under the
        // template's parent. The dialog comes last so that it covers the card and the list.
        PortalPagesLayout.Frame(page, "PageItem").Children(detail.Object, scroll, row, empty, dialog.Object);
        return page;
    }

    private static (
        CanvasGroup Group,
        ImageLoadController Picture,
        Label Name,
        Label Count,
        Label Flavour,
        Label Limit,
        Button PictureButton
    ) Detail()
    {
        // Transparent until ImageLoadController has a texture for it; that sets alpha to 1, and
        // unloading sets it back to 0. It takes no raycasts, so a tap on the picture reaches the
        // button on the frame.
        var image = new Image
        {
            PreserveAspect = true,
            RaycastTarget = false,
            Color = Color.White with { A = 0 },
        };
        var loader = new ImageLoadController { image = image };
        var frameFace = new RoundedBox { Color = Mist, CornerRadius = Theme.Radius.Card };
        // Centred in height, the 420 square leaves (520 - 420) / 2 = 50 above and below. It spans
        // 40 to 460 across, 40 short of the text column.
        var frame = Ui.Rect("DetailPicture")
            .At(new Vector2(0, 0.5f), new Vector2(420), new Vector2(40, 0), new Vector2(0, 0.5f))
            .With(frameFace)
            .With(new Button { TargetGraphic = frameFace }, out var pictureButton)
            .With(loader)
            .Children(Ui.Rect("Picture").Fill(24).With(image));
        // The text column starts at 500 and is Width - 540 wide, so it ends 40 before the right
        // edge. The name takes 40 to 176 from the top, clear of the first fact at 200.
        var name = Kit.Text("DetailName", "", Theme.Text.Large, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(Width - 540, 136), new Vector2(500, -40), new Vector2(0, 1))
            .Set<Label>(static label => label.Style = label.Style with { LineSpacing = 1.2f });
        // One line of caption and value, its top edge the given distance below the card's; the
        // value's label goes out to the caller for the page to fill. Lines are 72 high and placed
        // at 200, 288 and 376, which leaves 16 between them and ends the last at 448 of 520.
        SceneObject Fact(string key, string caption, float top, out Label value)
        {
            var valueObject = Kit.Text(key, "", Theme.Text.Body, Theme.Colors.Ink, bold: true, TextAlignment.Right)
                .Fill()
                .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
            value = valueObject.Require<Label>();
            return Ui.Rect(key + "Row")
                .At(new Vector2(0, 1), new Vector2(Width - 540, 72), new Vector2(500, -top), new Vector2(0, 1))
                .Children(
                    Ui.Rect("Rule").Band(69, 3).With(new Image { Color = Theme.Colors.Line, RaycastTarget = false }),
                    Kit.Text("Caption", caption, Theme.Text.Caption, Accent, bold: true)
                        .Fill()
                        .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                    valueObject
                );
        }
        // The CanvasGroup sits on the card's root, so FadeDetail fades picture and texts as one.
        // Build gets back to this object through the group.
        Ui.Rect("ItemDetail")
            .Band(0, DetailHeight)
            .With(new CanvasGroup(), out var fade)
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    ShadowColor = Theme.Colors.CardShadow with { A = 0.1f },
                    ShadowOffset = new Vector2(0, -6),
                    ShadowBlur = 18,
                }
            )
            .Children(
                frame,
                name,
                Fact("DetailNum", "所持数", 200, out var count),
                Fact("DetailFlavor", "ひとこと", 288, out var flavour),
                Fact("DetailLimit", "有効期限", 376, out var limit)
            )
            .Inactive();
        return (fade, loader, name.Require<Label>(), count, flavour, limit, pictureButton);
    }

    /// <summary>A row of four slots, each a soft tile with the item's picture and its count, and the frame of the choice.</summary>
    private static SceneObject Row()
    {
        // Index i stands for the same slot in each of these arrays, and the controller relies on
        // that.
        var buttons = new Button[4];
        var images = new Image[4];
        var backs = new Graphic[4];
        var counts = new Label[4];
        var markers = new SceneObject[4];
        var positions = new Vector2[4];
        var slots = new SceneObject[4];
        for (var i = 0; i < 4; i++)
        {
            // Spreads the slots evenly about the middle: a SlotWidth of 200 would give -300, -100,
            // 100 and 300. CheckSelPosActive tells slots apart by this X alone, so the four must
            // differ.
            var x = (i - 1.5f) * SlotWidth;
            positions[i] = new Vector2(x, 8);
            // Fade blends this face between the controller's two colours, so it starts at the
            // white of m_BG_StdColor.
            var back = new RoundedBox { Color = Color.White, CornerRadius = 32 };
            var picture = new Image { PreserveAspect = true, RaycastTarget = false };
            var count = Kit.Text("Count", "", Theme.Text.Caption, Theme.Colors.SubInk, bold: true, TextAlignment.Center)
                .At(new Vector2(0.5f, 0), new Vector2(180, 44), new Vector2(0, 12), new Vector2(0.5f, 0));
            var marker = Ui.Rect("Marker")
                .At(new Vector2(1, 1), new Vector2(28), new Vector2(-20, -20), new Vector2(1, 1))
                .With(new RoundedBox { Color = Theme.Colors.Rose, CornerRadius = 14 })
                .Inactive();
            // The outer tile takes no raycasts; the button is on Back inside it.
            slots[i] = Ui.Rect($"Slot{i + 1}")
                .At(new Vector2(0.5f), new Vector2(SlotWidth - 24, RowHeight - 24), new Vector2(x, 0))
                .With(
                    new RoundedBox
                    {
                        Color = Mist,
                        CornerRadius = 36,
                        RaycastTarget = false,
                    }
                )
                .Children(
                    Ui.Rect("Back")
                        .Fill(6)
                        .With(back)
                        .With(new Button { TargetGraphic = back }, out buttons[i])
                        .Children(
                            Ui.Rect("Icon")
                                .At(new Vector2(0.5f, 1), new Vector2(172), new Vector2(0, -12), new Vector2(0.5f, 1))
                                .With(picture),
                            count,
                            marker
                        )
                );
            (images[i], backs[i], counts[i], markers[i]) = (picture, back, count.Require<Label>(), marker);
        }
        // Larger than a slot by 16 each way, 256 high against 240, so a ring of 8 shows on each
        // side. It starts inactive, which CheckSelPosActive reads as nothing chosen, and at alpha
        // 0, where the fade in begins.
        var frame = Ui.Rect("SelectFrame")
            .At(new Vector2(0.5f), new Vector2(SlotWidth - 8, RowHeight - 8))
            .With(
                new RoundedBox
                {
                    Color = Accent with { A = 0 },
                    CornerRadius = 42,
                    RaycastTarget = false,
                }
            )
            .Inactive();
        // Behind the slots, so that only a ring of it shows round the chosen one.
        var frameGraphic = frame.Require<RoundedBox>();
        // Only X is kept from the positions; with Y at 0 the frame shares the centre of the slot
        // it marks.
        var controller = new ItemListItemController
        {
            m_btn = buttons,
            m_img = images,
            m_imgBG = backs,
            m_num = counts,
            m_ruvel = markers,
            m_SelectFrame = frameGraphic,
            m_framePos = [.. positions.Select(static p => new Vector2(p.X, 0))],
            m_BG_StdColor = Color.White,
            m_BG_SelColor = Color.Hex(0xD6E4F7),
        };
        // Inactive because it is a template: InitItem copies it and fills the rows made from the
        // copies.
        return Ui.Rect("ItemRow")
            .At(new Vector2(0.5f, 1), new Vector2(Width, RowHeight), default, new Vector2(0.5f))
            .With(controller)
            .Children([frame, .. slots])
            .Inactive();
    }

    private static ItemDetailDialog Dialog()
    {
        // Fills the dialog and catches the touch; ItemDetailDialog.OnCreated binds the trigger's
        // PointerDown to CloseDlg.
        var tap = Ui.Rect("ItemDialogScreen")
            .Fill()
            .With(new Image { Color = new Color(0.26f, 0.12f, 0.18f, 0.45f) })
            .With(new EventTrigger(), out var trigger);
        var image = Ui.Rect("DialogPicture")
            .At(new Vector2(0.5f, 1), new Vector2(560), new Vector2(0, -64), new Vector2(0.5f, 1))
            .With(new Image { PreserveAspect = true, RaycastTarget = false });
        // The picture's ground ends at 44 + 600 = 644 from the top; the name follows from 656 to
        // 728 and the text from 744 to 808, inside the card's 880.
        var name = Kit.Text("DialogName", "", Theme.Text.Large, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(656, 72, 48);
        var text = Kit.Text("DialogText", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center)
            .Band(744, 64, 48);
        // The ground comes before the picture so as to lie behind it, with 20 to spare on each
        // side: 600 against 560.
        var frame = Kit.Card("DialogFrame")
            .At(new Vector2(0.5f), new Vector2(800, 880))
            .Children(
                Ui.Rect("PictureGround")
                    .At(new Vector2(0.5f, 1), new Vector2(600), new Vector2(0, -44), new Vector2(0.5f, 1))
                    .With(
                        new RoundedBox
                        {
                            Color = Mist,
                            CornerRadius = Theme.Radius.Card,
                            RaycastTarget = false,
                        }
                    ),
                image,
                name,
                text
            );
        var dialog = new ItemDetailDialog
        {
            _ItemImg = image.Require<Image>(),
            _ItemName = name.Require<Label>(),
            _ItemDetail = text.Require<Label>(),
            _DetailFrame = frame,
            _TapScreen = trigger,
        };
        // The card follows the tap screen and so lies over its dimming. The component has to be
        // attached before the return, because Build reads dialog.Object.
        Ui.Rect("ItemDialog").Fill().With(dialog).Children(tap, frame);
        return dialog;
    }
}
