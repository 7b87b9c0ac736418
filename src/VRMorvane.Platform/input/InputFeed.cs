using System.Collections.Concurrent;

namespace VRMorvane.Platform;

/// <summary>
/// Where the host reports what the devices did, at any time between frames. Positions are in screen units with the
/// origin at the bottom left (the host undoes the letterbox). Everything reported takes effect together at the next
/// frame's input phase, so that "went down this frame" lasts exactly one frame.
/// </summary>
public sealed class InputFeed
{
    private readonly ConcurrentQueue<Action<InputState>> _pending = new();

    public void PointerDown(int id, Vector2 position) => _pending.Enqueue(state => state.Press(id, position));

    public void PointerMoved(int id, Vector2 position) => _pending.Enqueue(state => state.Move(id, position));

    public void PointerUp(int id, Vector2 position) => _pending.Enqueue(state => state.Release(id, position));

    /// <summary>Wheel or pinch steps over a point; positive is up, or apart.</summary>
    public void Scrolled(Vector2 position, float amount) => _pending.Enqueue(state => state.Scroll(position, amount));

    public void KeyDown(Key key) => _pending.Enqueue(state => state.KeyChanged(key, down: true));

    public void KeyUp(Key key) => _pending.Enqueue(state => state.KeyChanged(key, down: false));

    /// <summary>Text that is final: a typed character, a paste, or a confirmed composition.</summary>
    public void TextTyped(string text) => _pending.Enqueue(state => state.Typed(text));

    /// <summary>The text still being composed, with the caret inside it; empty when composition ends.</summary>
    public void Composing(string text, int caret) => _pending.Enqueue(state => state.Compose(text, caret));

    internal void Apply(InputState state)
    {
        state.BeginFrame();
        while (_pending.TryDequeue(out var change))
            change(state);
    }
}
