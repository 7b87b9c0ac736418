namespace VRMorvane.Adv;

/// <summary>
/// One step of a line. The runner awaits <see cref="Action"/> in normal play or <see cref="FastAction"/> in fast
/// mode, then calls <see cref="EndAction"/>. A step that waits for the reader ends as soon as its token is cancelled.
/// </summary>
public abstract class ScriptTask
{
    protected readonly StateManager stateManager = StateManager.Instance;

    public virtual Task Action(CancellationToken token) => Task.CompletedTask;

    public virtual void EndAction() { }

    public abstract Task FastAction();
}
