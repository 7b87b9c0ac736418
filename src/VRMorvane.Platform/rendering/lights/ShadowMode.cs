namespace VRMorvane.Platform;

/// <summary>Whether a light casts shadows, and how their edges look. Only the main directional light casts them.</summary>
public enum ShadowMode
{
    None,
    Hard,
    Soft,
}
