namespace VRMorvane.Adv;

/// <summary>Jolts the message window; the episode does not wait for the jolt to settle.</summary>
public sealed class ShakeTextFrameTask(TextFrameGroup uiGroup, Vector2 maxDistance, float animationTime) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        uiGroup.Shake(maxDistance, animationTime);
        return Task.CompletedTask;
    }
}
