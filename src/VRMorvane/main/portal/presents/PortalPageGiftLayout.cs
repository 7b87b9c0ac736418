/*
 * Builds the presents page in code and hands its controls to a PortalPageGift. Build makes the
 * parts from the tab strip down, asks HistoryPopup and NoticeBar for the two hidden overlays, then
 * creates the page with references to them and attaches it to a root that starts inactive.
 * Buttons, list and notice bar are placed from the tab strip's height, so a new height moves them
 * together. The footer's notes are built empty, because the page writes them at each opening.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Gift;

/// <summary>
/// The presents page: its two tabs, the buttons to receive all and to see the history, the list (empty for now),
/// and a footer card of notes at the bottom; the history pop-up and the notice bar wait hidden.
/// </summary>
public static class PortalPageGiftLayout
{
    public const float Width = News.PortalPageNewsLayout.Width;
    public const float FooterHeight = 176;

    public static readonly Color Accent = PortalPageLook.Colour(PortalWindow.PortalContents.Gift);

    public static PortalPageBase Build()
    {
        var tabStrip = PortalTabStrip.Build("Gift", out var tabs);
        // Each of the two buttons is Width / 2 - 16 wide and set against its own edge, which
        // leaves 32 between them on a page of Width.
        var receiveAll = Kit.Button("GiftReceiveAll", "一括で受け取る")
            .At(
                new Vector2(0, 1),
                new Vector2(Width / 2 - 16, 104),
                new Vector2(0, -PortalTabStrip.Height - 32),
                new Vector2(0, 1)
            );
        var history = Kit.Button("GiftHistory", "受け取り履歴", ButtonLook.Secondary)
            .At(
                new Vector2(1, 1),
                new Vector2(Width / 2 - 16, 104),
                new Vector2(0, -PortalTabStrip.Height - 32),
                new Vector2(1, 1)
            );
        // Nothing can be received yet: the two buttons show so, rather than taking taps that do nothing.
        receiveAll.Require<Button>().Interactable = false;
        history.Require<Button>().Interactable = false;

        // The buttons end 32 + 104 = 136 below the tab strip, so a start at 168 keeps 32 free
        // under them. A change to their height has to be carried over here by hand.
        var scroll = Ui.Rect("GiftScroll").Band(PortalTabStrip.Height + 168, 1200).ScrollList(out var scrollList);
        var empty = PortalTabStrip.EmptyState(
            "GiftEmpty",
            IconShape.Gift,
            Accent,
            "受け取れるプレゼントはありません\nお届けを楽しみに待っていてね"
        );
        // The group covers the list and its empty state alone. The page passes it to the tabs as
        // m_TrgGrp, so what they do to it leaves the buttons and the footer as they are.
        var listArea = Ui.Rect("GiftListArea")
            .Fill()
            .With(new CanvasGroup(), out var group)
            .Children(scroll, empty.Band(PortalTabStrip.Height + 280, 360));

        // The two notes sit evenly in the card: the first ends at 28 + 56 = 84, the second runs
        // from 92 to 148, and 28 of the 176 remain below, as above.
        var annotation = Kit.Text("GiftAnnotation", "", Theme.Text.Caption, Theme.Colors.SubInk).Band(28, 56, 40);
        var retention = Kit.Text("GiftRetention", "", Theme.Text.Caption, Accent, bold: true).Band(92, 56, 40);
        // Hangs on the bottom centre of the page. The box is no raycast target, so it does not
        // take touches from what lies under it.
        var footer = Ui.Rect("GiftFooter")
            .At(new Vector2(0.5f, 0), new Vector2(Width, FooterHeight), default, new Vector2(0.5f, 0))
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.RoseMist with { A = 0.7f },
                    CornerRadius = Theme.Radius.Card,
                    RaycastTarget = false,
                }
            )
            .Children(annotation, retention);

        var (popup, popupObject) = HistoryPopup();
        var notice = NoticeBar();
        // The page is the notice bars' parent, so that a bar lies over its list; it is laid out as any page is.
        var root = Ui.Rect("PageGift");
        // Made after the root, whose Transform it needs, and attached to it below. The empty state
        // must keep a child named Text with a Label on it: it is looked up by that name, and a
        // miss fails here, at build time.
        var page = new PortalPageGift
        {
            m_ContentsType = PortalWindow.PortalContents.Gift,
            m_uiRoot = root.Transform,
            m_noticeBarTemplate = notice,
            m_CategoryTAB = tabs,
            m_TrgGrp = group,
            m_allReciveBtn = receiveAll.Require<Button>(),
            m_historyBtn = history.Require<Button>(),
            m_emptyTxt = empty.Transform.Find("Text")!.Object.Require<Label>(),
            m_scrollRect = scrollList,
            m_FooterFrame = footer.Transform,
            m_annotaionTxt = annotation.Require<Label>(),
            m_retentionTxt = retention.Require<Label>(),
            m_historyPopup = popup,
            m_annotation = "期限を過ぎたプレゼントは、自動で削除されます",
            m_retention = "プレゼントボックスには500件まで保管できます",
        };
        // Later children lie over earlier ones, so the notice template and the history pop-up come
        // last.
        root.Fill()
            .With(page)
            .Inactive()
            .Children(tabStrip, receiveAll, history, listArea, footer, notice, popupObject);
        return page;
    }

    /// <summary>
    /// Gives back the component for the page's reference and the object for the root's children;
    /// the caller has to do both, or the pop-up has no place in the page.
    /// </summary>
    private static (GiftHistoryPopup Popup, SceneObject Object) HistoryPopup()
    {
        var title = Kit.Text(
                "HistoryTitle",
                "受け取り履歴",
                Theme.Text.Title,
                Theme.Colors.Ink,
                bold: true,
                TextAlignment.Center
            )
            .Band(48, 88);
        // Its top lies 48 + 112 = 160 above the card's lower edge, which is 960 down the 1120 card
        // and clear of the list, which ends at 168 + 720 = 888.
        var close = Kit.Button("HistoryClose", "閉じる", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(440, 112), new Vector2(0, 48), new Vector2(0.5f, 0));
        var scroll = Ui.Rect("HistoryScroll").Band(168, 720, 40).ScrollList(out var list, catchesTouches: false);
        var empty = Kit.Text(
                "HistoryEmpty",
                "履歴はまだありません",
                Theme.Text.Body,
                Theme.Colors.SubInk,
                alignment: TextAlignment.Center
            )
            .Band(420, 64);
        var popup = new GiftHistoryPopup
        {
            m_popupTitleTxt = title.Require<Label>(),
            m_popupCloseBtn = close.Require<Button>(),
            m_popupScrollRect = list,
            m_popupEmptyTxt = empty.Require<Label>(),
        };
        var card = Kit.Card("HistoryCard")
            .At(new Vector2(0.5f), new Vector2(880, 1120))
            .Children(title, scroll, empty, close);
        // The tint, the component and the card hang on one object, so switching that object shows
        // or hides them together.
        var root = Ui.Rect("GiftHistoryPopup")
            .Fill()
            .With(new Image { Color = new Color(0.26f, 0.12f, 0.18f, 0.4f) })
            .With(popup)
            .Children(card)
            .Inactive();
        return (popup, root);
    }

    /// <summary>
    /// Makes the template that OpenGiftNoticeBar copies for each notice; it stays inactive itself,
    /// and its empty text is filled in the copy.
    /// </summary>
    private static SceneObject NoticeBar()
    {
        var icon = Ui.Rect("Icon")
            .At(new Vector2(0, 0.5f), new Vector2(72), new Vector2(32, 0), new Vector2(0, 0.5f))
            .With(new Image { PreserveAspect = true, RaycastTarget = false }, out var image);
        // The icon ends at 32 + 72 = 104 and the text begins at 128. With a width of Width - 160
        // it stops 32 short of the right edge, the same margin as on the left.
        var text = Kit.Text("Text", "", Theme.Text.Body, Theme.Colors.Ink, bold: true)
            .At(new Vector2(0, 0.5f), new Vector2(Width - 160, 128), new Vector2(128, 0), new Vector2(0, 0.5f))
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // Spans 24 to 184 below the tab strip, so an open bar covers the button row at 32 to 136.
        // The Button sits on the bar itself, which makes its whole surface the tap target. The
        // controller is added last because it takes the image, label and button made before it.
        return Ui.Rect("GiftNoticeBar")
            .At(
                new Vector2(0.5f, 1),
                new Vector2(Width, 160),
                new Vector2(0, -PortalTabStrip.Height - 24),
                new Vector2(0.5f, 1)
            )
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.RoseMist,
                    CornerRadius = 48,
                    OutlineColor = Theme.Colors.RoseLight,
                    OutlineWidth = 3,
                }
            )
            .With(new Button(), out var tap)
            .Children(icon, text)
            .With(
                new NoticeBarController
                {
                    msgIcon = image,
                    msgText = text.Require<Label>(),
                    screenTap = tap,
                }
            )
            .Inactive();
    }
}
