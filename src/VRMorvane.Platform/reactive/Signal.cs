using R3;

namespace VRMorvane.Platform;

/// <summary>An event without a value, such as a click. See <see cref="Signal{T}"/>.</summary>
public sealed class Signal : Signal<Unit>
{
    /// <inheritdoc cref="Signal{T}.Bind(Action{T})"/>
    public void Bind(Action handler) => AddBound(handler, new Call(handler).Invoke);

    /// <summary>Binds a call with fixed arguments: <c>Bind(panel, static p =&gt; p.Select(2))</c>.</summary>
    public void Bind<TTarget>(TTarget target, Action<TTarget> handler)
        where TTarget : Component => AddBound(handler, new CallWith<TTarget>(target, handler).Invoke);

    /// <summary>Binds a method with one fixed argument: <c>Bind(panel.Select, index)</c>.</summary>
    public void Bind<TArgument>(Action<TArgument> handler, TArgument argument) =>
        AddBound(handler, new CallWith<TArgument>(argument, handler).Invoke);

    public void AddListener(Action listener) => AddListener(listener, _ => listener());

    public void RemoveListener(Action listener) => Remove(listener);

    public void Invoke() => Invoke(Unit.Default);

    [Copied]
    private sealed class Call(Action handler)
    {
        public void Invoke(Unit _) => handler();
    }

    [Copied]
    private sealed class CallWith<TArgument>(TArgument argument, Action<TArgument> handler)
    {
        public void Invoke(Unit _) => handler(argument);
    }
}
