/*
 * Builds the VR list's scene tree: a tab bar, a scroll area, an empty notice and one hidden row
 * that serves as a template. Build wires these into a PanelVR_Story, which later copies the
 * template once for every two episodes and fills the copies. Row pairs two mirrored cells, and
 * Cell makes one card with its button and the VR_StoryItem that holds the parts to fill in. All
 * positions derive from the constants at the top, so a change of size there has to be checked
 * against the fixed offsets inside the cells.
 */
using VRMorvane.Startup;
using VRMorvane.UI;
using VRMorvane.UIAnimation;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>The VR list: two tabs under the header, and rows of two picture cards down to the bottom of the screen.</summary>
public static class PanelVRStoryLayout
{
    private const float Top = PanelMainStoryLayout.Top;
    private const float RowWidth = 1029;
    private const float RowHeight = 560;
    /// <summary>
    /// Two cells fit a row with an 18 gap: each centre lies 496 / 2 + 9 = 257 from the middle, so
    /// the cards span -505 to -9 and 9 to 505, leaving 9.5 at either side of the 1029 width.
    /// </summary>
    private const float CellWidth = 496;
    /// <summary>
    /// 24 less than the row, which leaves 12 above and below each card as the space between rows.
    /// </summary>
    private const float CellHeight = 536;
    /// <summary>
    /// The tab bar is 112 high and centred at Top + 72, so it ends at Top + 128; the list starts 48
    /// below that.
    /// </summary>
    private const float ListTop = Top + 176;

    public static SceneObject Build()
    {
        // Passed to CategoryTab as its prefab, so it stays inactive and its label is empty. The
        // image is fully transparent, leaving the label as all that shows of a tab.
        var tab = Ui.Rect("Tab")
            .With(new Image { Color = Color.Clear })
            .With(new Button())
            .Children(
                Kit.Text("Label", "", Theme.Text.Large, bold: true, alignment: TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            )
            .Inactive();
        // Sits flush with the bottom of the 112 high tab bar: centred 52 below the middle and 8
        // high, it covers 48 to 56. The pivot is on its left edge, so a change of width extends it
        // to the right.
        var bar = Ui.Rect("SelBar")
            .At(new Vector2(0.5f), new Vector2(100, 8), new Vector2(0, -52), new Vector2(0, 0.5f))
            .With(new Image())
            .Inactive();
        var tabs = new CategoryTab
        {
            m_TabPrfb = tab,
            m_TabSelBar = bar,
            m_TextColor = Theme.Colors.Ink,
        };
        var tabBar = Ui.Rect("CategoryTab")
            .At(new Vector2(0.5f, 1), new Vector2(RowWidth, 112), new Vector2(0, -Top - 72), new Vector2(0.5f))
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Small,
                    Color = Theme.Colors.Card,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowBlur = 16,
                }
            )
            .With(tabs)
            .Children(tab, bar);

        var scroll = StoryKit.ScrollList("VRScroll", RowWidth, ListTop, out var scrollList);
        var scrollGroup = Ui.Rect("ScrollGroup").Fill().With(new CanvasGroup()).Children(scroll);
        var noItem = Kit.Text(
                "NoItem",
                "まだエピソードがありません",
                Theme.Text.Large,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(ListTop + 240, 96)
            .Inactive();
        // Inactive and a child of the root, so it never shows itself; PanelVR_Story activates each
        // copy it makes of it.
        var template = Row();

        var fade = TitleMotion.FadeInOut(0.35f, 0.25f);
        // Registered under the same two constants that PanelVR_Story plays in Init and Close, so
        // the names cannot drift apart.
        var lists = TitleMotion.InOutLists(PanelVR_Story.InAnim, PanelVR_Story.OutAnim, fade);
        var root = Ui.Rect("PanelVR_Story")
            .Fill()
            .With(new CanvasGroup { Alpha = 0 })
            .With(fade)
            .With(lists)
            .Children(tabBar, scrollGroup, noItem, template);
        return root.With(
            new PanelVR_Story
            {
                m_CategoryTAB = tabs,
                m_scrollCanvasGroup = scrollGroup.Require<CanvasGroup>(),
                m_ScrollViewCtrl = scrollList,
                m_ListItemPrfb = template,
                m_NoItem = noItem,
                _animListCtrl = lists,
                m_canvasG = root.Require<CanvasGroup>(),
            }
        );
    }

    private static SceneObject Row()
    {
        var (left, leftButton, leftItem) = Cell("Left", -1);
        var (right, rightButton, rightItem) = Cell("Right", 1);
        return Ui.Rect("VR_StoryListItem")
            .At(new Vector2(0.5f, 1), new Vector2(RowWidth, RowHeight), default, new Vector2(0.5f, 0))
            .With(
                new VR_StoryListItem
                {
                    m_VR_StoryItem_L = leftItem,
                    m_VR_StoryItem_R = rightItem,
                    m_Button_L = leftButton,
                    m_Button_R = rightButton,
                }
            )
            .Children(left, right)
            .Inactive();
    }

    /// <summary>
    /// Makes one card; sign is -1 for the left place and 1 for the right. The button and item are
    /// returned beside the cell because VR_StoryListItem needs direct references to both.
    /// </summary>
    private static (SceneObject Cell, Button Button, VR_StoryItem Item) Cell(string side, int sign)
    {
        var icon = StoryKit.RoundPicture("Icon", Theme.Radius.Small, out var iconImage);
        icon.At(new Vector2(0.5f, 1), new Vector2(CellWidth - 32, 320), new Vector2(0, -16), new Vector2(0.5f, 1));
        var loadingIcon = Ui.Rect("LoadingIcon")
            .Fill()
            .Children(
                Kit.Icon("Spinner", IconShape.Spinner, Theme.Colors.RoseLight).At(new(0.5f), new Vector2(80, 80))
            );
        var goggles = Kit.Icon("Goggles", IconShape.Goggles, Theme.Colors.OnAccent)
            .At(new Vector2(1, 1), new Vector2(64, 64), new Vector2(-16, -16), new Vector2(1, 1));
        var locked = Ui.Rect("Lock")
            .Fill()
            .With(new RoundedBox { CornerRadius = Theme.Radius.Small, Color = new Color(0.29f, 0.17f, 0.22f, 0.55f) })
            .Children(StoryKit.Mark("LockMark", StoryPictures.LockMark, new Vector2(104, 104)));
        // The lock's veil comes last, so a locked episode dims the picture, its spinner and the
        // goggles together.
        icon.Children(loadingIcon, goggles, locked);
        // A child of the cell, not of the picture, because it stands 8 above the card's top edge;
        // the 12 free above each card leaves room for that.
        var newMark = StoryKit.Mark("New", StoryPictures.NewMark, new Vector2(136, 64));
        newMark.At(new Vector2(0, 1), new Vector2(136, 64), new Vector2(8, 8), new Vector2(0, 1));

        var number = Kit.Text("ChpNoS", "", Theme.Text.Caption, Theme.Colors.Rose, bold: true)
            .At(new Vector2(0, 1), new Vector2(CellWidth - 64, 52), new Vector2(32, -352), new Vector2(0, 1));
        var title = Kit.Text("Title", "", Theme.Text.Body, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(CellWidth - 64, 140), new Vector2(32, -408), new Vector2(0, 1));
        // Chapter episodes use this group and event episodes the one named VR_VR below. Both fill
        // the card and their titles cover the same area, so only one can be legible at a time;
        // VR_StoryItem receives both.
        var std = Ui.Rect("VR_STD").Fill().Children(number, title);

        // Narrower than the chapter title to leave room for the costume: the text ends at x 328
        // and the costume circle starts at 496 - 28 - 120 = 348.
        var eventTitle = Kit.Text("VR_Title", "", Theme.Text.Body, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 1), new Vector2(CellWidth - 200, 180), new Vector2(32, -360), new Vector2(0, 1));
        var costume = StoryKit.RoundPicture("VR_Cos", 60, out var costumeImage, Theme.Colors.RoseMist);
        costume.At(new Vector2(1, 0), new Vector2(120, 120), new Vector2(-28, 28), new Vector2(1, 0));
        var loadingCos = Ui.Rect("LoadingCos")
            .Fill()
            .Children(
                Kit.Icon("Spinner", IconShape.Spinner, Theme.Colors.RoseLight).At(new(0.5f), new Vector2(48, 48))
            );
        costume.Children(loadingCos);
        var costumeCaption = Kit.Text(
                "CosCaption",
                "衣装",
                Theme.Text.Caption,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .At(new Vector2(1, 0), new Vector2(120, 44), new Vector2(-28, 152), new Vector2(1, 0));
        var eventGroup = Ui.Rect("VR_VR").Fill().Children(eventTitle, costume, costumeCaption);

        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Card,
            Color = Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -8),
            ShadowBlur = 24,
        };
        // The target is the same RoundedBox attached to the cell, so the press colours apply to
        // the whole card.
        var button = new Button { TargetGraphic = face, Colors = StoryKit.Presses };
        var cell = Ui.Rect("Cell" + side)
            .At(new Vector2(0.5f), new Vector2(CellWidth, CellHeight), new Vector2(sign * (CellWidth / 2 + 9), 0))
            .With(face)
            .With(button)
            .Children(icon, std, eventGroup, newMark);
        var item = new VR_StoryItem
        {
            VR = cell,
            VR_STD = std,
            ChpNoS = number.Require<Label>(),
            Title = title.Require<Label>(),
            VR_VR = eventGroup,
            VR_Title = eventTitle.Require<Label>(),
            VR_Cos = costumeImage,
            LoadingCos = loadingCos,
            New = newMark,
            Lock = locked,
            Icon = iconImage,
            LoadingIcon = loadingIcon,
        };
        cell.With(item);
        return (cell, button, item);
    }
}
