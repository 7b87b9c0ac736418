namespace VRMorvane.Platform;

/// <summary>
/// Turns a mouse into fingers. The left button is touch 0. A right drag is two fingers moving together, touch 0 under
/// the pointer and touch 1 a little to its right, as a two-finger pan; the wheel stands for a pinch. Positions are in
/// screen units; a press outside the screen touches nothing, and a finger that leaves it stays on its edge.
/// </summary>
internal sealed class MouseTouches(InputFeed feed, Vector2 screen)
{
    /// <summary>How far apart the two fingers of a right drag are.</summary>
    public const float FingerGap = 48;

    private Mode _mode;
    private Vector2 _pivot;

    private enum Mode
    {
        None,
        Finger,
        PanPending,
        Pan,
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
        _mode = Mode.PanPending;
        _pivot = position;
    }

    public void RightUp(Vector2 position)
    {
        if (_mode == Mode.Pan)
        {
            feed.PointerUp(0, Clamp(position));
            feed.PointerUp(1, Beside(position));
        }
        if (_mode is Mode.Pan or Mode.PanPending)
            _mode = Mode.None;
    }

    public void Moved(Vector2 position)
    {
        switch (_mode)
        {
            case Mode.Finger:
                feed.PointerMoved(0, Clamp(position));
                break;
            // The fingers go down at the first move, so that a right click alone is no two-finger tap.
            case Mode.PanPending when position != _pivot:
                _mode = Mode.Pan;
                feed.PointerDown(0, Clamp(_pivot));
                feed.PointerDown(1, Beside(_pivot));
                feed.PointerMoved(0, Clamp(position));
                feed.PointerMoved(1, Beside(position));
                break;
            case Mode.Pan:
                feed.PointerMoved(0, Clamp(position));
                feed.PointerMoved(1, Beside(position));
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

    private Vector2 Beside(Vector2 position) => Clamp(Clamp(position) + new Vector2(FingerGap, 0));
}
