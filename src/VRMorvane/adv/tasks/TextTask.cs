namespace VRMorvane.Adv;

/// <summary>Puts a name and a message into the window: typed out in normal play, whole in fast mode.</summary>
public sealed class TextTask(TextFrameGroup uiGroup, string name, string text) : ScriptTask
{
    public override Task Action(CancellationToken token) => uiGroup.ShowText(name, text, false);

    public override Task FastAction() => uiGroup.ShowText(name, text, true);
}
