namespace VRMorvane.Adv;

/// <summary>A pause in the script; fast mode passes over it.</summary>
public sealed class WaitTask(float waitTime) : ScriptTask
{
    public float WaitTime => waitTime;

    public override Task Action(CancellationToken token) => Wait.Seconds(waitTime);

    public override Task FastAction() => Task.CompletedTask;
}
