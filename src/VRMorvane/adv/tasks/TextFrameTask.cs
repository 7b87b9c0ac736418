namespace VRMorvane.Adv;

/// <summary>Fades the message window in or out; in fast mode it appears or goes at once.</summary>
public sealed class TextFrameTask(TextFrameGroup uiGroup, bool isShow, float fadingTimeRate) : ScriptTask
{
    public override Task Action(CancellationToken token) =>
        isShow ? uiGroup.Show(fadingTimeRate) : uiGroup.Hide(fadingTimeRate);

    public override Task FastAction()
    {
        if (isShow)
            uiGroup.Enable();
        else
            uiGroup.Disable();
        return Task.CompletedTask;
    }
}
