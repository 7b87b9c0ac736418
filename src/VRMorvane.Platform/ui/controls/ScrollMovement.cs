namespace VRMorvane.Platform;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>Nothing: the content may go anywhere.</summary>
    Unrestricted,

    /// <summary>It may be pulled past an end, harder the further it goes, and springs back when let go.</summary>
    Elastic,

    /// <summary>It stops at the ends.</summary>
    Clamped,
}
