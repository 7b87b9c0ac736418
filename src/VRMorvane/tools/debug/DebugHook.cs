namespace VRMorvane.Tools.Debug;

/// <summary>
/// Handlers that other parts of the game plug into a debug option, run in the order they were added. A handler bound
/// to a component that has since been destroyed is dropped instead of run, so a visit that ended never answers.
/// </summary>
public sealed class DebugHook
{
    private readonly List<Action> _handlers = [];

    public bool IsEmpty => Live().Count == 0;

    public void Add(Action handler) => _handlers.Add(handler);

    public void Remove(Action handler) => _handlers.Remove(handler);

    public void Invoke()
    {
        foreach (var handler in Live())
            SystemLog.Guard(handler);
    }

    private List<Action> Live()
    {
        _handlers.RemoveAll(static handler => handler.Target is Component { IsDestroyed: true });
        return [.. _handlers];
    }
}
