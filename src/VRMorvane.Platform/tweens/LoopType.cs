namespace VRMorvane.Platform;

/// <summary>How a tween's next loop begins.</summary>
public enum LoopType
{
    /// <summary>From the start again.</summary>
    Restart,

    /// <summary>Back the way it came.</summary>
    Yoyo,
}
