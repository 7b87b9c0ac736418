/*
 * Keeps the state of one run through the VR scene and ties its panels together. SetupAndLoadTask
 * must come first: it stores the episode's data and gives the panels their callbacks. From then on
 * control comes back through those callbacks, which mostly end in ChangeState or Leave, while the
 * fade calls StartStory or the leaving task once the screen is covered. These paths share the
 * leaving flag, which is never cleared here, so one instance serves one run.
 */
using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.VR;

/// <summary>
/// The flow of "VR_Scene": it loads the episode's two scenes, lets the story scene set itself up, and leads the
/// player from turning the phone (viewer only) through the gaze start and the episode to the end screen (viewer only),
/// setting the viewer, orientation, frame rate and drawing for each stage. The way out (finish or restart) fades to
/// black, unloads both scenes and calls the root. Once it has begun, nothing else changes the flow: a gaze that fills
/// meanwhile, the Back key or the story's own end are ignored, and a second finish or restart does nothing.
/// </summary>
public sealed class VRManageScene : Component
{
    /// <summary>
    /// Viewer play passes through the values in order. 2D play goes from loading straight to
    /// PRE_START, and its END leaves at once without showing the end panel. NOWLOADING is only the
    /// starting value; no call here passes it to ChangeState.
    /// </summary>
    public enum STATE
    {
        NOWLOADING = 0,
        ALIGN_ORIENTATION = 1,
        PRE_START = 2,
        VR_SCENE = 3,
        END = 4,
    }

    public const float FADE_TIME = 1.0f;

    public required VRCameraControl systemCamera { get; init; }
    public required FadeControl fade { get; init; }
    public required VRSystemBG systemBG { get; init; }
    public required VRNowLoading loading { get; init; }
    public required VRAlignOrientation alignOrientation { get; init; }
    public required VRPreStartUI vrStart { get; init; }
    public required VREnd end { get; init; }
    public required VRScreenUIGoggles UIGoggles { get; init; }
    public required VRScreenUI2D UI2D { get; init; }

    [NotCopied]
    private string scenario = "";

    [NotCopied]
    private string bg = "";

    [NotCopied]
    private string bgSkyName = "";

    [NotCopied]
    private int morvaneID;

    /// <summary>
    /// Set by StartStory and cleared when the story ends. The view switch and the subtitle toggles
    /// test it, so that they reach the story only after it has started.
    /// </summary>
    [NotCopied]
    private VRCameraControl? storyCamera;

    [NotCopied]
    private CharaMakeParameter? charaMakeParam;

    [NotCopied]
    private Coordinate? userCoordinate;

    [NotCopied]
    private Coordinate? storyCoordinate;

    [NotCopied]
    private VIEW_MODE viewMode;

    [NotCopied]
    private STATE nowState = STATE.NOWLOADING;

    [NotCopied]
    private Action? finishSceneAction;

    [NotCopied]
    private Action? restartAction;

    [NotCopied]
    private List<ReplaceTextSet> subtitleReplaces = [];

    [NotCopied]
    private VRStoryScene? story;

    [NotCopied]
    private bool leaving;

    public VIEW_MODE ViewMode => viewMode;
    public int MorvaneID => morvaneID;
    public STATE NowState => nowState;
    public VRStoryScene? Story => story;

    /// <summary>True once a finish or restart has begun.</summary>
    public bool IsLeaving => leaving;

    public async Task SetupAndLoadTask(
        VRListData vrData,
        ModelMasterMainStoryList storyData,
        int morvaneID,
        VIEW_MODE viewMode,
        CharaMakeParameter charaMakeParam,
        Coordinate? userCoordinate,
        Coordinate storyCoordinate,
        List<ReplaceTextSet> subtitleReplaces,
        Action finishSceneAction,
        Action restartAction
    )
    {
        (scenario, bg, bgSkyName) = (vrData.Scene, vrData.BG, vrData.Sky);
        (this.morvaneID, this.charaMakeParam, this.userCoordinate, this.storyCoordinate) = (
            morvaneID,
            charaMakeParam,
            userCoordinate,
            storyCoordinate
        );
        (this.finishSceneAction, this.restartAction) = (finishSceneAction, restartAction);
        (this.subtitleReplaces, this.viewMode) = (subtitleReplaces, viewMode);
        var chapter = ToChapterString(storyData.chapter_id, storyData.story_id);
        var title = storyData.sub_title;
        vrStart.Setup(morvaneID, chapter, title, OnStartVRStory);
        systemBG.SetMorvaneID(morvaneID);
        end.Setup(morvaneID, chapter, title, OnFinishVR);
        alignOrientation.Setup(morvaneID, OnAlignedOrientation);
        UIGoggles.Setup(OnFinishVR);
        UI2D.Setup(
            this,
            OnChangePlayingViewMode,
            OnFinishVR,
            OnRestertVR,
            OnToggleMorvane2DSubtitle,
            OnToggleHeroine2DSubtitle
        );
        UIGoggles.Object.Active = false;
        UI2D.SetActive(false);
        loading.Object.Active = true;
        await loading.LoadTask(scenario, bg, morvaneID);
        // VRNowLoading has already reported the failure through SceneRootVR.Fail, so this only
        // stops, with the state still NOWLOADING.
        if (!loading.IsLoaded)
            return;
        if (loading.StoryScene is not { } storyScene || FindStory(storyScene) is not { } found)
        {
            SceneRootVR.Fail("ストーリーのシーンがありません:" + scenario);
            return;
        }
        story = found;
        var ok = await story.SceneSetup(
            morvaneID,
            charaMakeParam,
            GetUseCoordinate(),
            viewMode,
            bgSkyName,
            subtitleReplaces,
            OnEndStory
        );
        if (!ok)
            return;
        if (viewMode == VIEW_MODE.GOGGLES)
            ChangeState(STATE.ALIGN_ORIENTATION);
        else
        {
            // The fixed DPI and the render interval of 2 are set for 2D play alone; Leave puts the
            // interval back to 1.
            ChangeState(STATE.PRE_START);
            OptionSettings.SetFixedDPI(OptionSettings.GetQuality());
            Display.RenderInterval = 2;
        }
        // The cover's canvas group is built opaque and this flow clears it only here, after the
        // story is set up and the first stage chosen.
        fade.ClearFade();
    }

    /// <summary>
    /// The player's own outfit needs both the setting and a stored outfit; otherwise the story's is
    /// used, or a new Coordinate if setup has not stored one yet.
    /// </summary>
    public Coordinate GetUseCoordinate() =>
        VRConfig.isUserWear && userCoordinate is not null ? userCoordinate : storyCoordinate ?? new Coordinate();

    /// <summary>
    /// Chapter ids count from 1 with the prologue first: chapter 3, story 4 takes names[2] and
    /// gives "２章", a full-width space and "4話". Ids past the list are clamped, so chapter 7 reads
    /// "５章" just as chapter 6 does. A zero in either id gives the event title instead.
    /// </summary>
    public static string ToChapterString(int chapterID, int storyID)
    {
        if (chapterID == 0 || storyID == 0)
            return "イベントVR";
        string[] names = ["序章", "１章", "２章", "３章", "４章", "５章"];
        return names[Math.Clamp(chapterID - 1, 0, names.Length - 1)]
            + "\u3000"
            + storyID.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "話";
    }

    public void ChangeState(STATE state)
    {
        if (leaving)
            return;
        nowState = state;
        // The four stage panels go off first and the switch turns on the one it needs, so VR_SCENE
        // shows none. The two playing overlays are switched separately, in PRE_START, StartStory
        // and OnEndStory.
        loading.Object.Active = false;
        alignOrientation.Object.Active = false;
        vrStart.Object.Active = false;
        end.Object.Active = false;
        switch (state)
        {
            case STATE.ALIGN_ORIENTATION:
                alignOrientation.Object.Active = true;
                break;
            case STATE.PRE_START:
                vrStart.Object.Active = true;
                if (viewMode == VIEW_MODE.GOGGLES)
                {
                    Display.Orientation = ScreenOrientation.LandscapeLeft;
                    StereoView.Enabled = true;
                }
                else
                    UI2D.SetActive(true);
                Display.TargetFrameRate = 60;
                Clock.FixedStep = 1f / 60;
                systemCamera.Object.Active = true;
                systemCamera.Setup(viewMode);
                break;
            case STATE.VR_SCENE:
                SleepTimeOut.SetNeverSleep();
                // An OUT fade stays at full black when it is done, so StartStory hands the fade on
                // to the story.
                fade.FadeStart(FadeControl.TYPE.OUT, Color.Black, FADE_TIME, 0, StartStory);
                break;
            case STATE.END:
                storyCamera = null;
                if (viewMode != VIEW_MODE.GOGGLES)
                {
                    OnFinishVR();
                    break;
                }
                // Starts at full black and clears. With no action, FadeControl switches its own
                // object off at the end, and the next FadeStart switches it on again.
                fade.FadeStart(FadeControl.TYPE.IN, Color.Black, FADE_TIME, 0, null);
                systemCamera.Object.Active = true;
                end.Object.Active = true;
                break;
        }
    }

    public void OnAlignedOrientation() => ChangeState(STATE.PRE_START);

    public void OnStartVRStory() => ChangeState(STATE.VR_SCENE);

    public void OnEndStory()
    {
        if (leaving)
            return;
        storyCamera = null;
        UIGoggles.Object.Active = false;
        UI2D.SetActive(false);
        ChangeState(STATE.END);
    }

    public void OnFinishVR() => Leave(() => FinishVRTask().Forget());

    public void OnRestertVR() => Leave(() => RestartTask().Forget());

    public async Task FinishVRTask()
    {
        // The callback waits for the unloading, so the root is not called while the episode's
        // scenes are still being released. With nothing loaded this returns at once.
        await loading.ReleaseScenes();
        finishSceneAction?.Invoke();
    }

    public async Task RestartTask()
    {
        await loading.ReleaseScenes();
        restartAction?.Invoke();
    }

    public void OnChangePlayingViewMode(VIEW_MODE mode)
    {
        viewMode = mode;
        systemCamera.Setup(mode);
        storyCamera?.Setup(mode);
    }

    public void OnToggleMorvane2DSubtitle(bool isOn)
    {
        OptionSettings.SetSubtitleDisplay(VRSettingsType.MorvaneNormalSubtitleDisplay, isOn);
        if (storyCamera is not null)
            story?.OnChangeSubtitleOption();
    }

    public void OnToggleHeroine2DSubtitle(bool isOn)
    {
        OptionSettings.SetSubtitleDisplay(VRSettingsType.HeroineNormalSubtitleDisplay, isOn);
        if (storyCamera is not null)
            story?.OnChangeSubtitleOption();
    }

    /// <summary>
    /// Runs as the action of the fade into VR_SCENE, so the change from the system camera to the
    /// story's happens behind full black.
    /// </summary>
    public void StartStory()
    {
        if (leaving || story is null)
            return;
        UIGoggles.Object.Active = viewMode == VIEW_MODE.GOGGLES;
        UI2D.SetActive(viewMode != VIEW_MODE.GOGGLES);
        systemCamera.Object.Active = false;
        story.SceneStart(fade, viewMode);
        storyCamera = story.cameraCtrl;
    }

    private void Leave(Action then)
    {
        if (leaving)
            return;
        // Set before the fade begins, so the first of finish and restart wins and only its task
        // runs.
        leaving = true;
        StereoView.Enabled = false;
        Display.Orientation = ScreenOrientation.Portrait;
        Display.TargetFrameRate = 30;
        Clock.FixedStep = 1f / 30;
        Display.RenderInterval = 1;
        // FadeControl holds a single action, and this call replaces it: leaving during the fade
        // into the story drops the waiting StartStory, and the cover starts again from clear.
        fade.FadeStart(FadeControl.TYPE.OUT, Color.Black, FADE_TIME, 0, then);
    }

    /// <summary>
    /// The query is lazy, so the search stops at the first root, in root order, that holds a story.
    /// Inactive objects count, and the result is null when there is none.
    /// </summary>
    private static VRStoryScene? FindStory(Scene scene) =>
        scene
            .Roots.Select(static root => root.GetInChildren<VRStoryScene>(includeInactive: true))
            .FirstOrDefault(static found => found is not null);
}
