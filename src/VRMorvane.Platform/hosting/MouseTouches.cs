namespace VRMorvane.Platform;

/// <summary>
/// Turns a mouse into fingers. The left button is touch 0. A right drag is two fingers, touch 0 under the pointer and
/// touch 1 mirrored about the press point, so that moving out and back pinches and circling rotates.
/// Positions are in screen units; a press outside the screen touches nothing, and a finger that leaves it stays on its edge.
/// </summary>
internal sealed class MouseTouches(InputFeed feed, Vector2 screen)
{
    /// <summary>How far the pointer moves before a right drag puts its fingers down, so that they start apart.</summary>
    public const float PinchStart = 24;

    private Mode _mode;
    private Vector2 _pivot;

    private enum Mode
    {
        None,
        Finger,
        PinchPending,
        Pinch,
    }

    /// <summary>The screen's size in units, which turns with the phone.</summary>
    public Vector2 Screen { get; set; } = screen;

    public void LeftDown(Vector2 position)
    {
        if (_mode != Mode.None || !Inside(position))
            return;
        _mode = Mode.Finger;
        feed.PointerDown(0, position);
    }

    public void LeftUp(Vector2 position)
    {
        if (_mode != Mode.Finger)
            return;
        _mode = Mode.None;
        feed.PointerUp(0, Clamp(position));
    }

    public void RightDown(Vector2 position)
    {
        if (_mode != Mode.None || !Inside(position))
            return;
        _mode = Mode.PinchPending;
        _pivot = position;
    }

    public void RightUp(Vector2 position)
    {
        if (_mode == Mode.Pinch)
        {
            feed.PointerUp(0, Clamp(position));
            feed.PointerUp(1, Mirror(position));
        }
        if (_mode is Mode.Pinch or Mode.PinchPending)
            _mode = Mode.None;
    }

    public void Moved(Vector2 position)
    {
        switch (_mode)
        {
            case Mode.Finger:
                feed.PointerMoved(0, Clamp(position));
                break;
            case Mode.PinchPending when Vector2.Distance(position, _pivot) >= PinchStart:
                _mode = Mode.Pinch;
                feed.PointerDown(0, Clamp(position));
                feed.PointerDown(1, Mirror(position));
                break;
            case Mode.Pinch:
                feed.PointerMoved(0, Clamp(position));
                feed.PointerMoved(1, Mirror(position));
                break;
        }
    }

    /// <summary>Lifts every finger, as when the window loses the mouse.</summary>
    public void Cancel(Vector2 position)
    {
        if (_mode == Mode.Finger)
            LeftUp(position);
        else
            RightUp(position);
    }

    private bool Inside(Vector2 position) =>
        position.X >= 0 && position.Y >= 0 && position.X <= Screen.X && position.Y <= Screen.Y;

    private Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Vector2.Zero, Screen);

    private Vector2 Mirror(Vector2 position) => Clamp(2 * _pivot - Clamp(position));
}
