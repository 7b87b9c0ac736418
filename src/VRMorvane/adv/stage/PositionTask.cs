namespace VRMorvane.Adv;

/// <summary>Puts the character camera and the background at a camera line's position, at once.</summary>
public sealed class PositionTask(CameraGroup uiGroup, CameraParameter morvaneCamera, BGParameter bgParameter)
    : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        uiGroup.Set(morvaneCamera, bgParameter);
        return Task.CompletedTask;
    }
}
