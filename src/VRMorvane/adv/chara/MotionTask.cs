namespace VRMorvane.Adv;

/// <summary>
/// Asks a character for a body motion after its delay and goes on at once. A character that no line before play
/// named is made first.
/// </summary>
public sealed class MotionTask(
    CharaManager charaManager,
    int charaID,
    CharaDrawGroup charaDrawGroup,
    string motionStateName,
    float startTime
) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override async Task FastAction()
    {
        var controller = await charaManager.Ensure(charaID);
        controller?.StartDelayChangeMotion(charaDrawGroup.ReactiveDrawState, motionStateName, startTime);
    }
}
