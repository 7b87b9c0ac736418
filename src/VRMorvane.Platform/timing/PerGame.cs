using System.Runtime.CompilerServices;

namespace VRMorvane.Platform;

/// <summary>
/// A static value that each game loop keeps apart. A player's process runs one game, but the tests run many at once,
/// and one game's episode must never read or give back another's. Code run outside any loop shares one value.
/// </summary>
public sealed class PerGame<T>(Func<T> initial)
{
    private readonly ConditionalWeakTable<GameLoop, Box> _values = new();
    private readonly Lock _outsideLock = new();
    private Box? _outside;

    public PerGame(T initial)
        : this(() => initial) { }

    public T Value
    {
        get => Current().Value;
        set => Current().Value = value;
    }

    private Box Current()
    {
        if (GameLoop.CurrentOrNull is { } loop)
            return _values.GetValue(loop, _ => new Box(initial()));
        lock (_outsideLock)
            return _outside ??= new Box(initial());
    }

    private sealed class Box(T value)
    {
        public T Value = value;
    }
}
