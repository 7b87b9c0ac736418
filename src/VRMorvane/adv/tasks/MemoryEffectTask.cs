namespace VRMorvane.Adv;

/// <summary>Switches the recollection tint on or off at once, in fast mode too.</summary>
public sealed class MemoryEffectTask(ScreenEffectGroup uiGroup, bool isEnabled) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        if (isEnabled)
            uiGroup.Show(ScreenEffectGroup.Type.Memory);
        else
            uiGroup.Hide(ScreenEffectGroup.Type.Memory);
        return Task.CompletedTask;
    }
}
