/*
 * Assembles the object tree of the portal pop-up in code and wires its parts together. Build makes
 * the header first, because the pages are built against it, then places the card by insets and
 * creates the window component from the finished pieces. Header derives buttons, icons and titles
 * from one page list, so their arrays share an index, while a click passes on the page's own
 * value. Header and window refer to each other, so that link is set once both exist.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// The portal pop-up as any scene can hold it: a dimmed screen, and on it a card with the page buttons along its top,
/// a round close button on its corner and the pages below. It starts shown so that it registers, and hides itself.
/// </summary>
public static class PortalWindowLayout
{
    /// <summary>Over a scene's own screens, under fades, dialogs and the loading display.</summary>
    public const int SortOrder = Theme.Layers.Screens + 50;

    /// <summary>
    /// Serves twice: as the height of the header and as the part of the card that the page area
    /// must stay below.
    /// </summary>
    public const float HeaderHeight = 300;
    public const float ButtonSize = 112;
    /// <summary>
    /// Distance between button centres; with ButtonSize at 112 it leaves a gap of 48 between
    /// neighbours.
    /// </summary>
    public const float ButtonPitch = 160;
    /// <summary>
    /// Measured from the header's top edge to a button's centre, so a button 112 high covers 64 to
    /// 176 below that edge.
    /// </summary>
    public const float ButtonY = -120;

    private const float PanelTop = 120;
    private const float PanelBottom = 96;
    private const float PanelMargin = 40;
    private const float PageMargin = 32;

    public static SceneObject Build()
    {
        var header = Header();
        var pages = PortalPagesLayout.Build(header);
        var pageArea = Ui.Rect("Pages")
            .With(new CanvasGroup(), out var pageGroup)
            .Children(pages.Select(static page => page.Object));
        var close = CloseButton();
        var panel = Kit.Card("Panel").Children(header.Object, pageArea, close.Object);
        var panelRect = panel.RectTransform.Stretch();
        // A stretched rect adds SizeDelta to its parent's size, so negative values act as insets.
        // The height loses 120 + 96 = 216, and the shift of (96 - 120) / 2 = -12 turns an even 108
        // per side into 120 at the top and 96 at the bottom.
        panelRect.SizeDelta = new Vector2(-2 * PanelMargin, -(PanelTop + PanelBottom));
        panelRect.AnchoredPosition = new Vector2(0, (PanelBottom - PanelTop) / 2);
        pageArea.RectTransform.Stretch();
        // The same sum for the pages: 300 + 16 + 32 = 348 comes off the height, and moving down by
        // (316 - 32) / 2 = 142 leaves 316 free at the top and 32 at the bottom.
        pageArea.RectTransform.SizeDelta = new Vector2(-2 * PageMargin, -(HeaderHeight + 16 + PageMargin));
        pageArea.RectTransform.AnchoredPosition = new Vector2(0, -(HeaderHeight + 16 - PageMargin) / 2);

        var root = Kit.Screen("PortalWindow", SortOrder).With(new CanvasGroup(), out var rootGroup);
        var dim = Ui.Rect("Dim").Fill().With(new Image { Color = new Color(0.26f, 0.12f, 0.18f, 0.5f) });
        // The controller sits on the panel but is given the root's group, which covers the dimmed
        // screen as well as the card.
        panel.With(new PopUpDialogInOutCtr { m_TrgCvG = rootGroup }, out var inOut);
        var window = new PortalWindow
        {
            m_Header = header,
            m_Page = pages,
            m_PortalPgCvsGrp = pageGroup,
            m_InOutCtr = inOut,
        };
        // The window needs the header when it is created, so the way back can only be filled in
        // here.
        header.m_PortalObj = window;
        close.OnClick.Bind(window, static w => w.Close());
        // The dim comes before the panel so that the card lies over it.
        return root.With(window).Children(dim, panel);
    }

    private static PortalHeader Header()
    {
        var look = PortalPageLook.Pages;
        // The three arrays are filled at index i for look[i] and handed to PortalHeader side by
        // side, so they must keep the same order.
        var buttons = new Button[look.Length];
        var titles = new Label[look.Length];
        var icons = new Graphic[look.Length];
        var faces = new List<SceneObject>();
        var titleObjects = new List<SceneObject>();
        for (var i = 0; i < look.Length; i++)
        {
            var page = look[i];
            // Centres the row for any number of pages. With four, the middle is 3 / 2f = 1.5 and
            // the buttons stand at -240, -80, 80 and 240; whole-number division would give 1 and
            // shift the row to the right.
            var at = new Vector2((i - (look.Length - 1) / 2f) * ButtonPitch, ButtonY);
            var face = new RoundedBox
            {
                Color = Color.White,
                CornerRadius = ButtonSize / 2,
                ShadowColor = Theme.Colors.CardShadow,
                ShadowOffset = new Vector2(0, -6),
                ShadowBlur = 20,
            };
            faces.Add(
                Ui.Rect("PortalBtn_" + page)
                    .At(new Vector2(0.5f, 1), new Vector2(ButtonSize), at, new Vector2(0.5f))
                    .With(face)
                    .With(new Button { TargetGraphic = face }, out buttons[i])
                    .Children(
                        Kit.Icon("Icon", PortalPageLook.Icon(page), PortalPageLook.Colour(page))
                            .At(new Vector2(0.5f), new Vector2(60))
                            .Take(out LineIcon icon)
                    )
            );
            icons[i] = icon;
            // The titles start unseen with alpha 0 and go into a list of their own, so that they
            // are added after all the buttons.
            titleObjects.Add(
                Kit.Text(
                        "PortalBtnTitle_" + page,
                        PortalPageLook.Title(page),
                        Theme.Text.Caption,
                        Color.White with
                        {
                            A = 0,
                        },
                        bold: true,
                        TextAlignment.Center
                    )
                    .At(
                        new Vector2(0.5f, 1),
                        new Vector2(ButtonPitch + 24, 48),
                        at + new Vector2(0, PortalHeader.BTN_TITLE_BASE_OFS),
                        new Vector2(0.5f)
                    )
                    .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
                    .Take(out titles[i])
            );
        }
        var markerFace = new RoundedBox { Color = PortalPageLook.Colour(look[0]), CornerRadius = 56 };
        // The marker has the size of a button, and the larger coloured face is its child, so
        // moving the marker carries the face along.
        var marker = Ui.Rect("SelectMarker")
            .At(new Vector2(0.5f, 1), new Vector2(ButtonSize), new Vector2(0, ButtonY), new Vector2(0.5f))
            .Children(
                Ui.Rect("MarkerFace")
                    .At(new Vector2(0.5f), new Vector2(ButtonPitch + 20, 228), new Vector2(0, -46))
                    .With(markerFace)
            );
        var topTitle = Kit.Text(
                "TopMenuTitle",
                "ポータル",
                Theme.Text.Heading,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(72, 104, 80)
            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            .Inactive();
        var topLine = Ui.Rect("TopMenuLine")
            .At(new Vector2(0.5f, 1), new Vector2(240, 8), new Vector2(0, -200))
            .With(new RoundedBox { Color = Theme.Colors.RoseLight, CornerRadius = 4 })
            .Inactive();
        var band = Ui.Rect("HeaderBand")
            .Band(16, HeaderHeight - 16, 16)
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.RoseMist,
                    BottomColor = Theme.Colors.Card,
                    CornerRadius = Theme.Radius.Card - 8,
                }
            );
        // The colour list has one entry more than there are pages: Rose follows the page colours
        // at index look.Length.
        var header = new PortalHeader
        {
            m_BtnList = buttons,
            m_BtnTitleList = titles,
            m_BtnIconList = icons,
            m_BtnBG = marker,
            m_BG_Img = markerFace,
            m_BG_Color = [.. look.Select(PortalPageLook.Colour), Theme.Colors.Rose],
            m_TopMenu_Line = topLine,
            m_TopMenu_Title = topTitle,
        };
        // The new object needs no variable, since With attaches the header to it and Build reaches
        // it as header.Object. The marker stands before the faces so that the buttons lie over it.
        Ui.Rect("Header")
            .Band(0, HeaderHeight)
            .With(header)
            .Children([band, marker, .. faces, .. titleObjects, topTitle, topLine]);
        // The page's enum value goes with the click, not the loop index, so the order of the list
        // can differ from that of the enum.
        for (var i = 0; i < look.Length; i++)
            buttons[i].OnClick.Bind(header.SelectPos, (int)look[i]);
        return header;
    }

    /// <summary>
    /// The centre sits 8 left of and 8 above the card's top right corner, so the circle juts out 40
    /// to the right and 56 upwards. Its radius of 48 is half of 96, which makes it round.
    /// </summary>
    private static Button CloseButton()
    {
        var face = new RoundedBox
        {
            Color = Theme.Colors.Rose,
            CornerRadius = 48,
            OutlineColor = Color.White,
            OutlineWidth = 6,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 20,
        };
        Ui.Rect("PortalClose")
            .At(new Vector2(1, 1), new Vector2(96), new Vector2(-8, 8), new Vector2(0.5f))
            .With(face)
            .With(new Button { TargetGraphic = face }, out var button)
            .Children(Kit.Icon("Icon", IconShape.Close, Color.White).At(new Vector2(0.5f), new Vector2(56)));
        return button;
    }
}
