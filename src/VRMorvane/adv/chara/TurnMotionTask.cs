using CustomDebugLog;

namespace VRMorvane.Adv;

/// <summary>
/// The boyfriend turns round, then plays his next motion. The runner waits for the turn, but never past
/// <see cref="TimeLimit"/> nor past a cancel: a turn state he lacks, or one that never ends, cannot hold the episode.
/// Fast mode flips him at once.
/// </summary>
public sealed class TurnMotionTask(
    CharaManager charaManager,
    CharaDrawGroup charaDrawGroup,
    string startMotionStateName,
    string nextMotionStateName
) : ScriptTask
{
    /// <summary>Seconds; longer than any turn clip, with the stage's fade on top.</summary>
    public const float TimeLimit = 5;

    public const string MissingWarning = "振り向きモーションがありません:";
    public const string TimeOutWarning = "振り向きモーションが終わりませんでした:";

    public override async Task Action(CancellationToken token)
    {
        if (await Boyfriend() is not { } controller)
            return;
        if (!controller.HasMotion(startMotionStateName))
        {
            Debug.LogWarning(MissingWarning + startMotionStateName);
            controller.StartDelayChangeMotion(charaDrawGroup.ReactiveDrawState, nextMotionStateName, 0);
            return;
        }
        var state = charaDrawGroup.ReactiveDrawState;
        controller.StartDelayChangeMotion(state, startMotionStateName, 0);
        var limit = Clock.Time + TimeLimit;
        await Wait.Until(() =>
            token.IsCancellationRequested
            || !controller.IsAlive()
            || controller.IsMotionEnd(startMotionStateName)
            || Clock.Time >= limit
        );
        if (!controller.IsAlive())
            return;
        if (!controller.IsMotionEnd(startMotionStateName) && !token.IsCancellationRequested)
            Debug.LogWarning(TimeOutWarning + startMotionStateName);
        controller.StartDelayChangeMotion(state, nextMotionStateName, 0);
    }

    public override async Task FastAction()
    {
        if (await Boyfriend() is { } controller)
        {
            controller.FlipBodyRotate();
            controller.StartDelayChangeMotion(charaDrawGroup.ReactiveDrawState, nextMotionStateName, 0);
        }
    }

    /// <summary>The turn always drives the boyfriend, whoever the line names.</summary>
    private async Task<ADVMorvaneController?> Boyfriend() =>
        await charaManager.Ensure(CharaManager.MorvaneModelID) as ADVMorvaneController;
}
