namespace VRMorvane.Platform;

/// <summary>How a camera smooths its edges.</summary>
public enum AntiAliasing
{
    /// <summary>Multisampling on a GPU, an edge-smoothing pass on a software renderer, where multisampling is too dear.</summary>
    Auto,
    None,
    Multisample,
    EdgeSmoothing,
}
