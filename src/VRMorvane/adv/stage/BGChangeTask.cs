namespace VRMorvane.Adv;

/// <summary>Changes the background: a cross-fade, or in fast mode a swap.</summary>
public sealed class BGChangeTask(BGGroup uiGroup, string fileName, float fadeTimeRaate) : ScriptTask
{
    public override Task Action(CancellationToken token) => uiGroup.BGCrossChange(fileName, fadeTimeRaate);

    public override Task FastAction() => uiGroup.BGFastChange(fileName);
}
