using VRMorvane.Core;
using VRMorvane.Scenes.Main.Portal.Gift;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal.Mission;

/// <summary>
/// The missions page: common, daily and weekly tabs over a list and a footer. There is no mission data yet: the
/// daily tab shows first, a tab change slides the footer away, and the data hooks do nothing.
/// </summary>
public sealed class PortalPageMission : PortalPageBase
{
    public const float FOOTER_MOVE = -90;
    public const float FooterSeconds = 0.5f;

    public static readonly string[] TabNames = ["コモン", "デイリー", "ウィークリー"];
    public static readonly Color TabBarColor = new(0.678f, 0.549f, 0.812f, 1);

    public required Transform m_uiRoot { get; init; }
    public required CategoryTab m_CategoryTAB { get; init; }
    public required MultifunctionalScrollRect m_scrollRect { get; init; }
    public required Transform m_footer { get; init; }
    public required Label m_footerText { get; init; }
    public required MissionReceiptPopup m_receiptPopup { get; init; }
    public required CanvasGroup m_TrgGrp { get; init; }

    public bool m_isCanInput = true;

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
        m_CategoryTAB.SelectTAB(1, false);
        m_CategoryTAB
            .OnChangeStart.Subscribe(this, static (_, page) => page.FooterFrameIN_OUT(-1, FooterSeconds).Forget())
            .AddTo(this);
        m_FooterBasePos = m_footer.LocalPosition.Y;
    }

    /// <summary>A new opening shows the footer again, which a tab change of the last visit slid away.</summary>
    public override Task Init()
    {
        m_AudioManager = UiManagers.Find<UIAudioManager>();
        m_footer.LocalPosition = m_footer.LocalPosition with { Y = m_FooterBasePos };
        return Task.CompletedTask;
    }

    public override async Task Finish()
    {
        m_scrollRect.destroyAllItem();
        await base.Finish();
    }

    public void InitMission() => m_isCanInput = true;

    public Task SendReceiveMissionAPI(List<int> missionIdList, Action<List<int>>? compEvent, Action? errEvent) =>
        Task.CompletedTask;

    public Task FooterFrameIN_OUT(int iDir, float fMoveSec) =>
        FooterSlide.FooterFrameIN_OUT(m_footer, m_FooterBasePos, FOOTER_MOVE, iDir, fMoveSec, DestroyToken);

    protected override void OnDestroyed() => m_compositeDisposable.Dispose();
}
