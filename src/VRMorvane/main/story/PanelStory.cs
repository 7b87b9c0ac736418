using R3;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Startup.Characters;
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The story page: it shows one of its two lists, opens a play dialog for the chosen episode with the page's own
/// live boyfriend, and remembers the episode a list should reopen at. The reopen targets outlive the page, so a
/// return from an episode lands at the played episode in the list it was started from.
/// </summary>
public sealed class PanelStory : PanelBase<PanelStoryModel>
{
    public const string MainScreenName = "MainStory";
    public const string VRScreenName = "VRStory";
    public const float CloseWaitSeconds = 0.3f;

    // The episodes to reopen the lists at. Kept by the game loop, not the process, like every other static of the game.
    private static ReopenState Reopen => GameLoop.Current.Get<ReopenState>();

    private static int _MainStory_PlayID
    {
        get => Reopen.Main;
        set => Reopen.Main = value;
    }

    private static int _VR_Story_PlayID
    {
        get => Reopen.VR;
        set => Reopen.VR = value;
    }

    public required SceneObject m_BG_Obj { get; init; }
    public required SceneObject m_SelectModeObj { get; init; }
    public required StoryPlayDlgAdv m_StoryPlayDlg { get; init; }

    public required IStoryPlayDialog m_StoryPlayVR_Dlg { get; init; }
    public required CanvasGroup m_canvasG { get; init; }

    /// <summary>The main list, then the VR list, by <see cref="StorySelectMenuMode"/>.</summary>
    public required PanelMainStoryBase[] m_panels { get; init; }
    public required BoyfriendRender _boyfriend { get; init; }
    public required Button m_CloseButton { get; init; }

    [NotCopied]
    private StorySelectMenuMode m_currPanelsType = StorySelectMenuMode.None;

    [NotCopied]
    private int _TrgStoryID;

    [NotCopied]
    private Task _boyfriendReady = Task.CompletedTask;

    [NotCopied]
    private AnimatorController? _bodyController;

    public StorySelectMenuMode CurrentMode => m_currPanelsType;

    public int TargetStoryId => _TrgStoryID;

    public PanelStoryModel? Model => model;

    /// <summary>The episodes the lists reopen at, main then VR; 0 for none.</summary>
    public static (int Main, int VR) ReopenTargets => (_MainStory_PlayID, _VR_Story_PlayID);

    protected override void OnCreated()
    {
        m_canvasG.Alpha = 0;
        m_CloseButton.OnClick.Bind(this, static panel => panel.CloseStoryPanel());
    }

    protected override void OnDestroyed()
    {
        if (_bodyController is not null)
            MorvaneBodyController.Release(_bodyController);
    }

    public void Initialize()
    {
        Broker.Receive<PanelStoryModel>().Subscribe(this, static (received, panel) => panel.Bind(received)).AddTo(this);
        InitializeEventEntry();
    }

    public void InitializeEventEntry()
    {
        foreach (var list in m_panels)
            list.OnSelectStory.Subscribe(this, static (story, panel) => panel.StoryPlayDlgOpen(story)).AddTo(this);
    }

    public override async Task OnPanelOpen()
    {
        m_canvasG.Alpha = 1;
        UIBlocker.Block();
        try
        {
            var (list, target) = ChooseList(
                model?.StorySelectMenuMode ?? StorySelectMenuMode.None,
                model?.PlayedStory is not null,
                _MainStory_PlayID,
                _VR_Story_PlayID
            );
            if (list == StorySelectMenuMode.Main)
            {
                await SelectMode_Story((int)list, target);
                Conductor.Manager<TutorialManager>().Open(TutorialType.MainStory).Forget();
                _MainStory_PlayID = 0;
                Conductor.Manager<AnalyticsManager>().Appearance(MainScreenName);
            }
            else if (list == StorySelectMenuMode.VR)
            {
                await SelectMode_Story((int)list, target);
                _VR_Story_PlayID = 0;
                Conductor.Manager<AnalyticsManager>().Appearance(VRScreenName);
            }
        }
        finally
        {
            UIBlocker.Unblock();
        }
        // The list takes taps as soon as it is in; he is made for the dialog's picture meanwhile, and a tap on a row
        // waits for him there (see StoryPlayDlgOpen).
        _boyfriendReady = PrepareBoyfriend(_boyfriendReady);
        _boyfriendReady.Forget();
    }

    private async Task PrepareBoyfriend(Task previous)
    {
        // A page opened again while he is still being made lets that one finish first; its failure is its own.
        await Wait.Until(() => previous.IsCompleted, DestroyToken);
        _boyfriend._bodyAnimatorController ??= _bodyController = await MorvaneBodyController.LoadAsync();
        await _boyfriend.InitializeAsync();
        var id = model?.BoyfriendId ?? -1;
        var record = MainSystemRoot.Loaded?.Cache.HomeResponse?.bfs.FirstOrDefault(bf => bf.bfid == id);
        await _boyfriend.SetUp(record ?? new ModelBoyfriend(), id);
        Conductor.Manager<AnalyticsManager>().DebugLog(nameof(PanelStory), nameof(OnPanelOpen), "SetUpRenderTexture");
        _boyfriend.InitAnimationState();
    }

    /// <summary>
    /// The list to open and the episode to open it at. A remembered target overrides the asked list only on the way
    /// back from an episode, so that a target left by a page closed some other way (say after a cancelled VR dialog
    /// on the main list) cannot turn the footer's VR button into the main list.
    /// </summary>
    public static (StorySelectMenuMode List, int Target) ChooseList(
        StorySelectMenuMode asked,
        bool returning,
        int mainTarget,
        int vrTarget
    )
    {
        if (asked == StorySelectMenuMode.Main || (returning && mainTarget != 0))
            return (StorySelectMenuMode.Main, mainTarget);
        if (asked == StorySelectMenuMode.VR || (returning && vrTarget != 0))
            return (StorySelectMenuMode.VR, vrTarget);
        return (StorySelectMenuMode.None, 0);
    }

    public override async Task OnPanelClose()
    {
        UIBlocker.Block();
        try
        {
            (_MainStory_PlayID, _VR_Story_PlayID) = (0, 0);
            if (m_currPanelsType == StorySelectMenuMode.None)
                return;
            if (m_currPanelsType == StorySelectMenuMode.Main)
                _MainStory_PlayID = _TrgStoryID;
            else
                _VR_Story_PlayID = _TrgStoryID;
            var list = m_panels[(int)m_currPanelsType];
            await list.Close();
            list.Destroy();
            await Wait.Seconds(CloseWaitSeconds);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    /// <summary>Shows list <paramref name="iMode"/> opened at episode <paramref name="iStoryID"/>; other modes do nothing.</summary>
    public async Task SelectMode_Story(int iMode, int iStoryID)
    {
        if (iMode is < 0 or > 1)
            return;
        ClearMode();
        m_SelectModeObj.Active = false;
        m_BG_Obj.Active = true;
        var list = m_panels[iMode];
        list.Object.Active = true;
        await list.Init(model!, iStoryID);
        m_currPanelsType = (StorySelectMenuMode)iMode;
    }

    public void ClearMode()
    {
        if (m_currPanelsType < 0)
            return;
        var list = m_panels[(int)m_currPanelsType];
        list.Destroy();
        list.Object.Active = false;
    }

    public void StoryPlayDlgOpen(StoryData trgStory) => OpenDlgOnceHeIsReady(trgStory).Forget();

    private async Task OpenDlgOnceHeIsReady(StoryData trgStory)
    {
        if (!_boyfriendReady.IsCompleted)
        {
            UIBlocker.Block();
            try
            {
                await Wait.Until(() => _boyfriendReady.IsCompleted, DestroyToken);
            }
            finally
            {
                UIBlocker.Unblock();
            }
        }
        // Without him there is no picture to show; the failure is already in the log.
        if (!_boyfriendReady.IsCompletedSuccessfully)
            return;
        if (trgStory.IsVR != 0)
        {
            Conductor.Manager<TutorialManager>().Open(TutorialType.VR).Forget();
            m_StoryPlayVR_Dlg.OpenDlg(trgStory, _boyfriend, RememberTarget).Forget();
            return;
        }
        m_StoryPlayDlg.OpenDlg(trgStory, _boyfriend, RememberTarget).Forget();
    }

    public void CloseStoryPanel() => Broker.Publish(new FooterEvent(FooterEventType.OnHomeBtn));

    private void RememberTarget(int id) => _TrgStoryID = id;

    private sealed class ReopenState
    {
        public int Main;
        public int VR;
    }
}
