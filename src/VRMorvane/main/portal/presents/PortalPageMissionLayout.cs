/*
 * Builds the missions page and its reward pop-up in code and hands their controls to
 * PortalPageMission and MissionReceiptPopup. Build makes the tab strip, the list area and the
 * clipped footer, then creates the page, whose initializer also calls ReceiptPopup. The finished
 * parts go under a root that starts inactive. The starting values set here matter to the
 * animations: the footer fills its clip, and the reward's icon and check mark begin at alpha 0.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Mission;

/// <summary>
/// The missions page: three tabs, the list (empty for now) and a footer note in a clip at the bottom, which the
/// footer slides out of; the reward pop-up waits hidden.
/// </summary>
public static class PortalPageMissionLayout
{
    public const float Width = News.PortalPageNewsLayout.Width;
    /// <summary>
    /// PortalPageMission slides the footer by -90, so at the end of a slide 6 of these 96 units are
    /// still within the clip.
    /// </summary>
    public const float FooterHeight = 96;

    public static readonly Color Accent = PortalPageLook.Colour(PortalWindow.PortalContents.Mission);

    public static PortalPageBase Build()
    {
        var tabStrip = PortalTabStrip.Build("Mission", out var tabs);
        var scroll = Ui.Rect("MissionScroll").Band(PortalTabStrip.Height + 24, 1400).ScrollList(out var scrollList);
        var empty = PortalTabStrip
            .EmptyState(
                "MissionEmpty",
                IconShape.Flag,
                Accent,
                "いま挑戦できるミッションはありません\n新しいミッションをお楽しみに"
            )
            .Band(PortalTabStrip.Height + 280, 360);
        // Groups the list with its empty state, apart from the strip and the footer, and reaches
        // the tabs as the page's m_TrgGrp.
        var listArea = Ui.Rect("MissionListArea").Fill().With(new CanvasGroup(), out var group).Children(scroll, empty);

        var footerText = Kit.Text(
                "MissionFooterText",
                "デイリーミッションは毎日 4:00 に入れ替わります",
                Theme.Text.Caption,
                Theme.Colors.OnAccent,
                bold: true,
                TextAlignment.Center
            )
            .Fill()
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Fills the clip, and this inner object is what the page moves. A radius of half the
        // height, 96 / 2 = 48, makes the ends fully round.
        var footer = Ui.Rect("MissionFooter")
            .Fill()
            .With(
                new RoundedBox
                {
                    Color = Accent,
                    CornerRadius = FooterHeight / 2,
                    RaycastTarget = false,
                }
            )
            .Children(footerText);
        // Stays in place while the footer moves inside it, and the mask cuts off what leaves its
        // bounds. Were the clip moved instead, the mask would travel along and hide nothing.
        var clip = Ui.Rect("MissionFooterClip")
            .At(new Vector2(0.5f, 0), new Vector2(Width, FooterHeight), default, new Vector2(0.5f, 0))
            .With(new RectMask())
            .Children(footer);

        var root = Ui.Rect("PageMission");
        // Needs the root's Transform, so the root is made first. ReceiptPopup is called inside the
        // initializer and sets popup there, which the root's children use just after.
        var page = new PortalPageMission
        {
            m_ContentsType = PortalWindow.PortalContents.Mission,
            m_uiRoot = root.Transform,
            m_CategoryTAB = tabs,
            m_scrollRect = scrollList,
            m_footer = footer.Transform,
            m_footerText = footerText.Require<Label>(),
            m_receiptPopup = ReceiptPopup(out var popup),
            m_TrgGrp = group,
        };
        root.Fill().With(page).Inactive().Children(tabStrip, listArea, clip, popup);
        return page;
    }

    /// <summary>
    /// Returns the component for the page and gives the object out for the root's children. Later
    /// parts of the card lie over earlier ones: circle, icon, then check mark.
    /// </summary>
    private static MissionReceiptPopup ReceiptPopup(out SceneObject root)
    {
        // The pivot is the centre, so the circle, the icon and the check mark scale and turn about
        // their own middles. A radius of 160 on a side of 320 makes it round; it spans 60 to 380
        // down the card, above the title at 420.
        var circle = Ui.Rect("IconCircle")
            .At(new Vector2(0.5f, 1), new Vector2(320), new Vector2(0, -220), new Vector2(0.5f))
            .With(
                new RoundedBox
                {
                    Color = Color.Clear,
                    CornerRadius = 160,
                    OutlineColor = Theme.Colors.Gold,
                    OutlineWidth = 8,
                }
            );
        // Shares its centre with the circle, which therefore shows 160 - 120 = 40 around it.
        var main = Ui.Rect("IconMain")
            .At(new Vector2(0.5f, 1), new Vector2(240), new Vector2(0, -220), new Vector2(0.5f))
            .With(new CanvasGroup { Alpha = 0 }, out var mainGroup)
            .With(new RoundedBox { Color = Accent, CornerRadius = 120 })
            .Children(Kit.Icon("Icon", IconShape.Flag, Color.White).At(new Vector2(0.5f), new Vector2(120)));
        // Its centre is 96 right of and 80 below the icon's, about 125 away, so the mark straddles
        // the icon's rim at radius 120.
        var check = Ui.Rect("IconCheck")
            .At(new Vector2(0.5f, 1), new Vector2(112), new Vector2(96, -300), new Vector2(0.5f))
            .With(new CanvasGroup { Alpha = 0 }, out var checkGroup)
            .With(new RoundedBox { Color = Theme.Colors.Gold, CornerRadius = 56 })
            .Children(Kit.Icon("Icon", IconShape.Check, Color.White).At(new Vector2(0.5f), new Vector2(64)));
        var title = Kit.Text(
                "ReceiptTitle",
                "報酬を受け取りました",
                Theme.Text.Large,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(420, 72);
        var scroll = Ui.Rect("ReceiptScroll").Band(512, 320, 40).ScrollList(out var list, catchesTouches: false);
        // Begins 1040 - 48 - 112 = 880 down the card, 48 below the list's end at 512 + 320 = 832.
        var close = Kit.Button("ReceiptClose", "閉じる", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(440, 112), new Vector2(0, 48), new Vector2(0.5f, 0));
        var card = Kit.Card("ReceiptCard")
            .At(new Vector2(0.5f), new Vector2(840, 1040))
            .With(new CanvasGroup(), out var cardGroup)
            .Children(circle, main, check, title, scroll, close);
        // Gets the card's own CanvasGroup and not one on the root, so changes to that group leave
        // the tint behind the card alone.
        card.With(new PopUpDialogInOutCtr { m_TrgCvG = cardGroup }, out var inOut);
        var popup = new MissionReceiptPopup
        {
            m_closeButton = close.Require<Button>(),
            m_scrollRect = list,
            m_IconMain = main.Transform,
            m_IconMainCvG = mainGroup,
            m_IconCheck = check.Transform,
            m_IconCheckCvG = checkGroup,
            m_IconCircle = circle.Require<RoundedBox>(),
            m_InOutAnmCtr = inOut,
        };
        // The tint fills the page behind the card, and the whole pop-up waits inactive.
        root = Ui.Rect("MissionReceiptPopup")
            .Fill()
            .With(new Image { Color = new Color(0.26f, 0.12f, 0.18f, 0.4f) })
            .With(popup)
            .Children(card)
            .Inactive();
        return popup;
    }
}
