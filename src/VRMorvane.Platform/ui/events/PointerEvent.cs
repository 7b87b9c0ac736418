namespace VRMorvane.Platform;

/// <summary>One finger's story from press to release, as the handlers see it. Positions are in screen units.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's steps, positive up; only in a scroll.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The top object under the finger, whether or not it handles anything.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object that took the press, and gets the release.</summary>
    public SceneObject? Pressed { get; internal set; }

    public SceneObject? Dragged { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>A drag begins only once the finger has moved this far; a slider turns that off to follow at once.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>Set by a handler that has dealt with the event, for whoever looks next.</summary>
    public bool Used { get; set; }

    internal SceneObject? ClickTarget { get; set; }
    internal bool EligibleForClick { get; set; }
}
