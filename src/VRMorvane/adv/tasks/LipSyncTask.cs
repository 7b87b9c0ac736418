namespace VRMorvane.Adv;

/// <summary>Starts the speaker's mouth for a line, or only stops it on a silent one; fast mode leaves it shut.</summary>
public sealed class LipSyncTask(IAdvLips advCharaController, bool lipSync, int textLength) : ScriptTask
{
    public override Task Action(CancellationToken token)
    {
        advCharaController.StopLipSync();
        if (lipSync)
            advCharaController.PlayLipSync(textLength);
        return Task.CompletedTask;
    }

    public override Task FastAction() => Task.CompletedTask;

    public override void EndAction()
    {
        if (stateManager.Fast)
            advCharaController.StopLipSync();
    }
}
