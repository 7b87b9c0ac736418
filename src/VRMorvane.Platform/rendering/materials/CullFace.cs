namespace VRMorvane.Platform;

/// <summary>Which side of a triangle a shader leaves out.</summary>
public enum CullFace
{
    None,
    Back,
    Front,
}
