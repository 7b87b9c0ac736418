/*
 * Drives the chosen boyfriend's behaviour at home through currentPattern, with the stay timer and
 * the script player following it. ChangeIntroduction and ChangeAction set the pattern and start
 * PlayAsync, which either starts the timer, shuts everything down, or plays a script and then asks
 * for StayLoop again. OnUpdate counts the idle time and requests Wait when it runs out. Scripts
 * are loaded on first use into the caches of MorvaneMotionTextAssets, which OnStarted sizes and
 * OnDestroyed releases. ActionPattern.None blocks ChangeAction, so a motion that ends after
 * closing cannot restart the loop.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Home;
using VRMorvane.Serverless;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// His life at home as a small state machine: the first visit of a run greets with his introduction, then he idles;
/// five seconds of idling bring a random waiting motion, and a tap a random reaction. Each motion is one of his home
/// scripts, played by <see cref="MainSystemScenarioPlayer"/>. Closing home stops it all and leaves him neutral.
/// </summary>
public sealed class HomeMorvaneActionController : Component
{
    public const float stayToWaitTime = 5;

    public required MainSystemScenarioPlayer mainSystemScenarioPlayer { get; init; }

    /// <summary>By boyfriend id less one.</summary>
    public MorvaneMotionTextAsset[] MorvaneMotionTextAssets { get; init; } =
    [.. Enumerable.Range(1, 4).Select(MorvaneMotionTextAsset.Shipped)];

    [NotCopied]
    private readonly StopToken stayLoopTimerStopToken = new();

    public ActionPattern currentPattern { get; private set; } = ActionPattern.StayLoop;
    public float stayTimer { get; private set; }
    public Task? currentTask { get; private set; }
    public TextAsset? currentTextAsset { get; private set; }

    /// <summary>True while the stay timer is held back.</summary>
    public bool IsStayTimerStopped => stayLoopTimerStopToken.IsStop;

    protected override void OnStarted()
    {
        // The caches need one entry per reference because GetCommandDataList uses the same slot
        // number for both; null marks a script not loaded yet.
        foreach (var set in MorvaneMotionTextAssets)
        {
            set.WaitActionTextAssets = new TextAsset?[set.ArWaitActionTextAssets.Length];
            set.TapActionTextAssets = new TextAsset?[set.ArTapActionTextAssets.Length];
        }
        // Holds the timer until PlayAsync enters StayLoop; otherwise a wait could begin before
        // ChangeIntroduction has been called.
        stayLoopTimerStopToken.Stop();
    }

    /// <summary>The scripts loaded for this home go back with it; the next home loads its own.</summary>
    protected override void OnDestroyed()
    {
        foreach (var set in MorvaneMotionTextAssets)
        {
            ReleaseAll(set.WaitActionTextAssets);
            ReleaseAll(set.TapActionTextAssets);
            if (set.IntroductionTextAsset is { } introduction)
                AASController.ReleaseAsset(introduction);
            set.IntroductionTextAsset = null;
        }
        currentTextAsset = null;
    }

    private static void ReleaseAll(TextAsset?[] assets)
    {
        for (var i = 0; i < assets.Length; i++)
        {
            if (assets[i] is { } asset)
                AASController.ReleaseAsset(asset);
            assets[i] = null;
        }
    }

    protected override void OnUpdate()
    {
        if (stayLoopTimerStopToken.IsStop)
            return;
        stayTimer += Clock.DeltaTime;
        // Strictly greater: with frames of 0.5 seconds, the tenth brings the timer to 5 and the
        // eleventh, at 5.5, starts the wait.
        if (stayTimer > stayToWaitTime)
        {
            stayLoopTimerStopToken.Stop();
            ChangeAction(ActionPattern.Wait).Forget();
        }
    }

    /// <summary>
    /// A waiting motion does not count, although it plays a script too.
    /// </summary>
    public bool IsPlayingTask() => currentPattern is ActionPattern.Introduction or ActionPattern.Tap;

    public async Task ChangeIntroduction()
    {
        var id = MainSystemRoot.GetCurrentBFId();
        var db = LocalDB.GetInstance();
        if (db.GetHomeIntroduction(id))
        {
            // Already greeted: the pattern is moved off StayLoop first, because it starts as
            // StayLoop and ChangeAction ignores a request for the current pattern, which would
            // leave the timer stopped.
            currentPattern = ActionPattern.Introduction;
            ChangeAction(ActionPattern.StayLoop).Forget();
        }
        else if (currentPattern != ActionPattern.Introduction)
        {
            currentPattern = ActionPattern.Introduction;
            // Recorded before playing, so an introduction that is cut short still counts as
            // played.
            db.SetPlayedHomeIntroduction(id);
            currentTask = PlayAsync(ActionPattern.Introduction);
            await currentTask;
        }
    }

    public async Task ChangeAction(ActionPattern pattern)
    {
        // None is final here: only ChangeIntroduction, which sets the pattern directly, leads out
        // of it.
        if (currentPattern == ActionPattern.None || currentPattern == pattern)
            return;
        currentPattern = pattern;
        currentTask = PlayAsync(pattern);
        await currentTask;
    }

    public void StopAnimation()
    {
        mainSystemScenarioPlayer.CancelPlayingScenario();
        mainSystemScenarioPlayer.Object.Active = false;
    }

    public async Task PlayAsync(ActionPattern pattern)
    {
        mainSystemScenarioPlayer.Object.Active = true;
        SystemLog.Info(pattern.ToString());
        switch (pattern)
        {
            case ActionPattern.StayLoop:
                // Zeroed before the timer is released, so each idle spell gets the full five
                // seconds.
                stayTimer = 0;
                stayLoopTimerStopToken.StopReset();
                return;
            case ActionPattern.None:
                mainSystemScenarioPlayer.CancelPlayingScenario();
                stayLoopTimerStopToken.Stop();
                MainSystemRoot
                    .Loaded?.ChangeMorvaneAnimationState(MorvaneHomeAnimationController.AnimationState.None)
                    .Forget();
                return;
            default:
                stayLoopTimerStopToken.Stop();
                await PlayTaskAsync(pattern);
                // Also reached when no script could be loaded. Ignored if the pattern became None
                // while the script played.
                ChangeAction(ActionPattern.StayLoop).Forget();
                return;
        }
    }

    private async Task PlayTaskAsync(ActionPattern pattern)
    {
        if (await GetCommandDataList(pattern) is not { } script)
            return;
        await mainSystemScenarioPlayer.PlayAsync(script);
        currentTextAsset = null;
    }

    private async Task<ICommandDataList?> GetCommandDataList(ActionPattern pattern)
    {
        // A boyfriend must be chosen: id 1 gives index 0, while the unset id -1 gives -2 and the
        // array access below throws.
        var index = MainSystemRoot.GetCurrentBFId() - 1;
        SystemLog.Info(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var set = MorvaneMotionTextAssets[index];
        // The introduction has a single script, so its reference and cache are wrapped in
        // one-element arrays to share the loading steps with the random picks.
        var (references, cache, slot) = pattern switch
        {
            ActionPattern.Introduction => (
                new[] { set.ArIntroductionActionTextAsset! },
                new[] { set.IntroductionTextAsset },
                0
            ),
            ActionPattern.Wait => (
                set.ArWaitActionTextAssets,
                set.WaitActionTextAssets,
                Chance.Range(0, set.ArWaitActionTextAssets.Length)
            ),
            _ => (
                set.ArTapActionTextAssets,
                set.TapActionTextAssets,
                Chance.Range(0, set.ArTapActionTextAssets.Length)
            ),
        };
        var asset = cache[slot];
        if (asset is null)
        {
            var load = await AASController.LoadAssetResult<TextAsset>(references[slot]);
            if (load is not { IsSuccess: true, Instance: { } loaded })
            {
                Conductor
                    .Manager<ErrorDialogManager>()
                    .DrawErrorDialogToScene(load?.OperationException?.Message ?? "", SendScene.Title);
                return null;
            }
            // Two motions may have asked for the same script at once: the second load's reference goes back.
            if (cache[slot] is { } already)
            {
                AASController.ReleaseAsset(loaded);
                loaded = already;
            }
            asset = loaded;
            cache[slot] = asset;
            // The one-element array is a temporary copy for the introduction, so the result must
            // also be written to the set, or OnDestroyed could not release it.
            if (pattern == ActionPattern.Introduction)
                set.IntroductionTextAsset = asset;
        }
        currentTextAsset = asset;
        return CommandDataListUtility.CreateCommandDataListFromScript(asset.Text);
    }
}
