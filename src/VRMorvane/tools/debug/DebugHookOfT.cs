/*
 * Keeps handlers in the order added and passes each the same value, first dropping those bound to
 * destroyed components.
 */
namespace VRMorvane.Tools.Debug;

/// <summary>A <see cref="DebugHook"/> whose handlers take the option's value.</summary>
public sealed class DebugHook<T>
{
    private readonly List<Action<T>> _handlers = [];

    public bool IsEmpty => Live().Count == 0;

    public void Add(Action<T> handler) => _handlers.Add(handler);

    public void Remove(Action<T> handler) => _handlers.Remove(handler);

    public void Invoke(T value)
    {
        foreach (var handler in Live())
            SystemLog.Guard(value, handler);
    }

    private List<Action<T>> Live()
    {
        _handlers.RemoveAll(static handler => handler.Target is Component { IsDestroyed: true });
        // Returns a copy, so a handler may add or remove handlers without disturbing the running
        // loop.
        return [.. _handlers];
    }
}
