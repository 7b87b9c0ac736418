/*
 * Runs the presents page between its tabs, its two footer notes and its notice bars. OnCreated
 * wires the tabs once and records where the footer rests; each Init then puts the texts and the
 * footer back, while OnFadeOut slides the footer away and Finish empties the notes and the list. A
 * tab change has two halves: its start fades the notes out, and the change itself stores the list
 * mode and fades them in. The slides and fades go through FooterSlide under DestroyToken.
 */
using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Gift;

/// <summary>
/// The presents page: two tabs, with and without a time limit, over a list and a footer of notes. There is no present
/// data yet: its tabs and footer move, and its data hooks do nothing.
/// </summary>
public sealed class PortalPageGift : PortalPageBase
{
    /// <summary>
    /// Added to the resting Y by a slide out: a footer that rests at 100 ends at 40.
    /// </summary>
    public const float FOOTER_MOVE = -60;
    public const float FooterSeconds = 0.5f;
    public const string ReceivedSuffix = "\nを受け取りました";

    /// <summary>
    /// The order is bound to GiftListType, as ChangeTab casts the tab index to it: index 0 has to
    /// be the list with a time limit.
    /// </summary>
    public static readonly string[] TabNames = ["期限あり", "期限なし"];
    public static readonly Color TabBarColor = new(0.949f, 0.58f, 0.584f, 1);

    public required Transform m_uiRoot { get; init; }
    public required SceneObject m_noticeBarTemplate { get; init; }
    public required CategoryTab m_CategoryTAB { get; init; }
    public required CanvasGroup m_TrgGrp { get; init; }
    public required Button m_allReciveBtn { get; init; }
    public required Button m_historyBtn { get; init; }
    public required Label m_emptyTxt { get; init; }
    public required MultifunctionalScrollRect m_scrollRect { get; init; }
    public required Transform m_FooterFrame { get; init; }
    public required Label m_annotaionTxt { get; init; }
    public required Label m_retentionTxt { get; init; }
    public required GiftHistoryPopup m_historyPopup { get; init; }
    public SceneObject? m_historyRoot;

    /// <summary>What the footer's two notes say while the list is shown.</summary>
    public string m_annotation = "";
    public string m_retention = "";

    public bool m_isCanInput = true;

    [NotCopied]
    public GiftListType m_currListMode;

    [NotCopied]
    private readonly CompositeDisposable m_compositeDisposable = new();

    [NotCopied]
    private float m_FooterBasePos;

    [NotCopied]
    private UIAudioManager? m_AudioManager;

    public float FooterBasePos => m_FooterBasePos;

    protected override void OnCreated()
    {
        m_CategoryTAB.Init(TabNames, TabBarColor, m_TrgGrp);
        // Both subscriptions are tied to the component and not to m_compositeDisposable, so they
        // outlast the Clear in Finish and need no renewal at the next opening.
        m_CategoryTAB.OnChangeTab.Subscribe(this, static (tab, page) => page.ChangeTab(tab)).AddTo(this);
        m_CategoryTAB
            .OnChangeStart.Subscribe(
                this,
                static (_, page) =>
                    FooterSlide.FooterTextFade(page.Notes, -1, FooterSeconds, page.DestroyToken).Forget()
            )
            .AddTo(this);
        // Read before a slide has moved the footer. Slides and Init compute from this value and
        // not from the current place, so an interrupted slide cannot shift the rest position.
        m_FooterBasePos = m_FooterFrame.LocalPosition.Y;
        m_AudioManager = UiManagers.Find<UIAudioManager>();
    }

    private Label[] Notes => [m_annotaionTxt, m_retentionTxt];

    /// <summary>The notes are written again at each opening, since a closing empties them.</summary>
    public override Task Init()
    {
        m_annotaionTxt.Text = m_annotation;
        m_retentionTxt.Text = m_retention;
        // Undoes the slide that OnFadeOut started when the page was last left.
        m_FooterFrame.LocalPosition = m_FooterFrame.LocalPosition with { Y = m_FooterBasePos };
        return Task.CompletedTask;
    }

    public override async Task Finish()
    {
        m_annotaionTxt.Text = "";
        m_retentionTxt.Text = "";
        m_scrollRect.destroyAllItem();
        // Clear keeps the bag usable for the next opening, where Dispose would end it; that is
        // left to OnDestroyed.
        m_compositeDisposable.Clear();
        await base.Finish();
    }

    public override void OnFadeOut() => FooterFrameIN_OUT(-1, FooterSeconds).Forget();

    public Task FooterFrameIN_OUT(int iDir, float fMoveSec) =>
        FooterSlide.FooterFrameIN_OUT(m_FooterFrame, m_FooterBasePos, FOOTER_MOVE, iDir, fMoveSec, DestroyToken);

    public void InitGiftBox() => m_isCanInput = true;

    public void UpDateDisplay(GiftListType type) { }

    public void UpDateItemList(GiftListType type) { }

    public void OpenGiftComfireDialog(GiftListType type) { }

    public void OpenHistoryPopup() { }

    public Task SendReceiveGiftAPI(List<int> itemIdList, Action? compEvent, Action? errEvent) => Task.CompletedTask;

    /// <summary>A notice bar over the page that says the present was received; it goes when it is closed.</summary>
    public void OpenGiftNoticeBar(string giftStr)
    {
        var bar = m_noticeBarTemplate.Instantiate(m_uiRoot);
        var notice = bar.Require<NoticeBarController>();
        // Closing destroys this copy alone, so the template remains for the next bar. The event is
        // set before Open, so that it is in place once the bar can be closed.
        notice.SetCloseEvent(bar.Destroy);
        notice.Open(giftStr + ReceivedSuffix, NoticeBarController.IconType.Gift);
    }

    /// <summary>
    /// Tab 1, for example, becomes NoLimit. Another index has to be dropped before the cast, since
    /// casting 2 would not throw but store a value without a name.
    /// </summary>
    private void ChangeTab(int tab)
    {
        if (tab is not (0 or 1))
            return;
        m_currListMode = (GiftListType)tab;
        FooterSlide.FooterTextFade(Notes, 1, FooterSeconds, DestroyToken).Forget();
    }

    protected override void OnDestroyed() => m_compositeDisposable.Dispose();
}
