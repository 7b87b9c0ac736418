namespace VRMorvane.Platform;

/// <summary>What a director does at the end of its timeline.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stops, which rewinds it and lets go of what it drove.</summary>
    None,

    /// <summary>Stays playing on the last moment.</summary>
    Hold,

    Loop,
}
