using R3;

namespace VRMorvane.Platform;

/// <summary>
/// An event that layouts bind to and behaviours listen to. Bound handlers follow a copy of the object and outlast
/// <see cref="RemoveAllListeners"/>; listeners do neither. Each invocation calls those who were there when it began.
/// </summary>
[Copied]
public class Signal<T>
{
    private Action<T>[] _bound = [];

    [NotCopied]
    private (Delegate Key, Action<T> Call)[] _listeners = [];

    /// <summary>Binds a method of a component, or a static one. A closure could not follow a copy and is refused.</summary>
    public void Bind(Action<T> handler) => AddBound(handler, handler);

    public void AddListener(Action<T> listener) => AddListener(listener, listener);

    public void RemoveListener(Action<T> listener) => Remove(listener);

    public void RemoveAllListeners() => _listeners = [];

    public Observable<T> AsObservable() => Observable.FromEvent<T>(AddListener, RemoveListener);

    /// <summary>A handler that fails is logged and does not keep the others from running.</summary>
    public void Invoke(T value)
    {
        var listeners = _listeners;
        foreach (var handler in _bound)
            SystemLog.Guard(value, handler);
        foreach (var listener in listeners)
            SystemLog.Guard(value, listener.Call);
    }

    private protected void AddBound(Delegate given, Action<T> call)
    {
        if (!SceneCopier.CanFollowCopy(given))
            throw new ArgumentException("Bind a method of a component, not a closure.", nameof(given));
        _bound = [.. _bound, call];
    }

    private protected void AddListener(Delegate key, Action<T> call) => _listeners = [.. _listeners, (key, call)];

    private protected void Remove(Delegate key) =>
        _listeners = Array.FindAll(_listeners, entry => !entry.Key.Equals(key));
}
