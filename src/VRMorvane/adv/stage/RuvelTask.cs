namespace VRMorvane.Adv;

/// <summary>
/// Shows or hides Ruvel's portrait in the wipe; the fade stays in fast mode too. Either way the silhouette the wipe
/// remembered is no longer what it shows.
/// </summary>
public sealed class RuvelTask(
    WipeManager wipeManager,
    WipeGroup wipeGroup,
    bool isHide,
    float fadingTime,
    string fileName
) : ScriptTask
{
    public override Task Action(CancellationToken token) => Run();

    public override Task FastAction() => Run();

    private async Task Run()
    {
        wipeManager.Forget();
        if (isHide)
            await wipeGroup.Hide(fadingTime);
        else
            await wipeGroup.Show(WipeGroup.Type.Ruvel, fileName, fadingTime);
    }
}
