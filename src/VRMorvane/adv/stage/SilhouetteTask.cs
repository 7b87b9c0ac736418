namespace VRMorvane.Adv;

/// <summary>Shows or hides a silhouette in the wipe; fast mode without a fade.</summary>
public sealed class SilhouetteTask(WipeManager wipeManager, bool isHide, float fadingTimeRate, string fileName)
    : ScriptTask
{
    public override Task Action(CancellationToken token) => Run(fadingTimeRate);

    public override Task FastAction() => Run(0);

    private Task Run(float rate) => isHide ? wipeManager.WipeHide(rate) : wipeManager.WipeShow(rate, fileName);
}
