namespace VRMorvane.Adv;

/// <summary>Switches the characters' light; the same in fast mode, where a new set-up is still built first.</summary>
public sealed class LightingTask(LightingGroup uiGroup, string lightingName) : ScriptTask
{
    public override Task Action(CancellationToken token) => uiGroup.Change(lightingName);

    public override Task FastAction() => uiGroup.Change(lightingName);
}
