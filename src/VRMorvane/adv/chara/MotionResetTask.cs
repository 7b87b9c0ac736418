namespace VRMorvane.Adv;

/// <summary>Every character made so far back to its default motion.</summary>
public sealed class MotionResetTask(CharaManager charaManager) : ScriptTask
{
    public override Task Action(CancellationToken token) => FastAction();

    public override Task FastAction()
    {
        charaManager.AllDefaultMotion();
        return Task.CompletedTask;
    }
}
