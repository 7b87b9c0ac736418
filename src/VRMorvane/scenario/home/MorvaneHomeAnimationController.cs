using System.Collections;
using CustomDebugLog;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenario.Characters;
using VRMorvane.Tools.Debug;

namespace VRMorvane.Scenario.Home;

/// <summary>
/// The boyfriend's body at home. In <see cref="AnimationState.Stay"/> an endless stay loop alternates his idle
/// "loop_001" with idles picked at random from the clip list; every other state concludes what plays and plays one
/// named clip, behind a fade to black when it leaves a long action. A watcher sends him back to the stay loop when a
/// one-shot body clip has played out, and the stage item plays along with the clips it follows. The work runs as
/// routines; the public ones run when a caller starts them on a component or awaits them.
/// </summary>
public sealed partial class MorvaneHomeAnimationController : Component
{
    public const string DefaultBodyMotionName = "loop_001";
    public const string NeckDefaultState = "Default";
    public const string StayFaceState = "HomeStay_Loop";
    public const string NoNextAnimationError = "次のアニメーションがない ";
    public const string NoClipListError = "ホームアニメーションのリストが読み込めません";

    private const string LogCategory = "HomeAnimation";
    private const int NeckLayer = 1;

    private static readonly Color alphaZero = new(0, 0, 0, 0);
    private static readonly Color alphaOne = new(0, 0, 0, 1);

    private HomeAnimationItemController? itemController;
    public ClipListRef? clipListRef;
    private AnimationState currentState = AnimationState.None;
    private AnimationClipGroupList? clipList;
    public FadeScreen? fadeScreen;
    private Animator? stageItemAnimator;
    private MorvaneChara? morvaneChara;
    private Routine? stayRoutine;
    private Routine? stayNeckRoutine;
    private bool isAnimationLock;
    public float useWithFadeDurationLength = 15;
    public bool isAnimFixing;

    // The watcher's own start of the stay loop, so that one frame's start is not repeated while it concludes.
    private Routine? watcherRoutine;
    private bool debugHandlersAdded;

    public AnimationState CurrentState => currentState;

    public bool IsAnimationLock => isAnimationLock;

    public bool IsStayMotionPlaying => stayRoutine is { IsRunning: true };

    public AnimationClipGroupList? ClipList => clipList;

    public HomeAnimationItemController? ItemController => itemController;

    public Animator? StageItemAnimator => stageItemAnimator;

    /// <summary>
    /// Loads the clip list, puts the stage item under him and takes his model. It sets no state and starts no loop. A
    /// list that cannot be loaded shows the error dialog, which leads back to the title.
    /// </summary>
    public async Task Init(Morvane morvane)
    {
        var key = clipListRef?.Key ?? throw new InvalidOperationException($"{Object.Name} has no clip list.");
        var result = await AASController.LoadAssetResult<AnimationClipGroupList>(key);
        if (result is not { IsSuccess: true, Instance: { } list })
        {
            if (result?.Instance is { } loaded)
                AASController.ReleaseAsset(loaded);
            CustomAssetLoad.ShowError(result?.OperationException?.Message ?? (result is null ? NoClipListError : ""));
            return;
        }
        clipList = list;
        morvaneChara = morvane.MorvaneChara;
        list.BindClips(morvaneChara?.BodyAnimator?.Controller);

        if (list.StageItem.StageItemOrigin is { } origin && ObjectTemplates.Current.Find(origin) is { } layout)
        {
            var stageItem = layout();
            stageItem.Transform.SetParent(morvane.Transform, keepWorldPose: false);
            stageItemAnimator = stageItem.Get<Animator>();
            stageItem.Transform.LocalPosition = list.StageItem.StageItemOffsetPosition;
            stageItem.Transform.LocalEulerAngles = Vector3.Zero;
            stageItem.Active = false;
        }
        itemController = new HomeAnimationItemController(morvane.Transform, stageItemAnimator);

        var debug = DebugOptionSet.Current;
        debug.homeAnimationNames = list.GetAllAnimationNames();
        debug.PlayHomeAnimation += OnDebugPlayHomeAnimation;
        debug.PlayStayMotion += OnDebugPlayStayMotion;
        debugHandlersAdded = true;
    }

    /// <summary>Gives back the clip list and the props, and takes away the debug handlers; whatever is absent is skipped.</summary>
    public void Release()
    {
        StopStayRoutine();
        if (clipList is not null)
        {
            AASController.ReleaseAsset(clipList);
            clipList = null;
        }
        itemController?.ReleaseItems();
        RemoveDebugHandlers();
    }

    /// <summary>Moves him into a state: the old one is concluded, then the stay loop starts or the clip plays.</summary>
    public IEnumerator PlayAnimationWithState(AnimationState state, string clipName)
    {
        var old = ChangeState(state);
        yield return FinalizeState(old);
        if (state == AnimationState.Stay)
            PlayStayMotion();
        else
            yield return PlayAnimationWithCurrentConclude(clipName);
    }

    /// <summary>
    /// The timed pose: the clip blends in over <paramref name="duration"/> seconds and, for an action, plays for
    /// <paramref name="wait"/> of its length, then he goes back to "loop_001" if nothing else took over meanwhile.
    /// </summary>
    public IEnumerator PlayAnimation(string clipName, float duration, float wait)
    {
        var old = ChangeState(AnimationState.Pose);
        yield return FinalizeState(old);
        yield return PlayAnimationWithCurrentConclude(clipName, duration, wait);
        if (NeedsStayMotion(clipName))
            yield return PlayAnimationWithCurrentConclude(DefaultBodyMotionName, duration, 1);
    }

    /// <summary>
    /// Lets go of the lock that a motion started elsewhere took and never gave back: a pose of a script cut off with its
    /// view's object. Whoever cut the script off calls it, before the next stop waits on that lock for good.
    /// </summary>
    public void ReleaseAnimationLock() => isAnimationLock = false;

    /// <summary>Waits out a part that must not be cut, then stops the loop and lets a held group go out.</summary>
    public IEnumerator StopStayMotion()
    {
        while (isAnimationLock)
            yield return Wait.EndOfFrame();
        if (stayRoutine is not null)
        {
            StopStayRoutine();
            PlayNeckAnimation(NeckDefaultState);
            yield return PlayGroupOutAnimation();
        }
    }

    /// <summary>A tap on him: the clip, then the stay loop. Ignored while a tap reaction plays.</summary>
    public void OnTapScreen(string clipName)
    {
        Debug.Log("ontap", LogCategory, Debug.AutoColor);
        if (currentState != AnimationState.Tap)
            StartRoutine(TapThenStay(clipName));
    }

    public Task InstanceItem(string key) => Items.CreateItem(key);

    public void PlayItemAnim(string itemName) => Items.Play(itemName);

    public void SetActiveItem(string itemName) => Items.SetActiveItem(itemName);

    public void HideItem(string itemName) => Items.HideItem(itemName);

    protected override void OnUpdate()
    {
        // Back to the stay loop once a one-shot body clip has played out.
        if (morvaneChara is not { IsDestroyed: false, BodyAnimator: { } animator } || animator.IsInTransition(0))
            return;
        if (IsStayMotionPlaying || watcherRoutine is { IsRunning: true })
            return;
        var info = animator.GetCurrentStateInfo(0);
        if (info.State is not null && !info.Loop && info.NormalizedTime >= 1)
            watcherRoutine = StartRoutine(PlayAnimationWithState(AnimationState.Stay, DefaultBodyMotionName));
    }

    protected override void OnDestroyed() => RemoveDebugHandlers();

    private HomeAnimationItemController Items =>
        itemController ?? throw new InvalidOperationException("The home animation controller has not been set up.");

    private AnimationClipGroupList List =>
        clipList ?? throw new InvalidOperationException("The home animation controller has no clip list.");

    private MorvaneChara Chara =>
        morvaneChara ?? throw new InvalidOperationException("The home animation controller has no boyfriend.");

    private AnimationState ChangeState(AnimationState state)
    {
        var old = currentState;
        currentState = state;
        Debug.Log(string.Format("{0} から {1} に変わりました。", old, state), LogCategory, Debug.AutoColor);
        return old;
    }

    private IEnumerator FinalizeState(AnimationState state)
    {
        if (state == AnimationState.Stay)
            yield return StopStayMotion();
    }

    /// <summary>
    /// Ends the stay loop wherever it is. The lock belongs to the loop's current part, which will never finish now,
    /// so it goes with it; otherwise the next stop would wait on it for good.
    /// </summary>
    private void StopStayRoutine()
    {
        stayRoutine?.Stop();
        stayRoutine = null;
        stayNeckRoutine = null;
        isAnimationLock = false;
    }

    private void RemoveDebugHandlers()
    {
        if (!debugHandlersAdded)
            return;
        if (GameLoop.Current.Find<DebugOptionSet>() is not { } debug)
            return;
        debug.PlayHomeAnimation -= OnDebugPlayHomeAnimation;
        debug.PlayStayMotion -= OnDebugPlayStayMotion;
        debug.homeAnimationNames = [];
        debugHandlersAdded = false;
    }

    private void OnDebugPlayHomeAnimation(string name) =>
        StartRoutine(PlayAnimationWithState(AnimationState.DebugPlay, name));

    private void OnDebugPlayStayMotion() =>
        StartRoutine(PlayAnimationWithState(AnimationState.Stay, DefaultBodyMotionName));

    private IEnumerator TapThenStay(string clipName)
    {
        yield return PlayAnimationWithState(AnimationState.Tap, clipName);
        yield return PlayAnimationWithState(AnimationState.Stay, DefaultBodyMotionName);
    }
}
