namespace VRMorvane.Platform;

public enum TouchPhase
{
    /// <summary>Went down this frame.</summary>
    Began,
    Moved,
    Held,

    /// <summary>Went up this frame; the touch is gone in the next.</summary>
    Ended,
}
