namespace VRMorvane.Core;

/// <summary>How a sound manager's load of its clip ended.</summary>
public enum ClipLoad
{
    /// <summary>The clip is held and on the source.</summary>
    Loaded,

    /// <summary>A newer load began meanwhile; this one's clip went straight back.</summary>
    Overtaken,

    /// <summary>The key gave no clip.</summary>
    Missing,
}
