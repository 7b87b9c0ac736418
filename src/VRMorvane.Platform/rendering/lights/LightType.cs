namespace VRMorvane.Platform;

/// <summary>Where a light's rays come from.</summary>
public enum LightType
{
    /// <summary>From far away along the light's forward, like the sun.</summary>
    Directional,
    Point,
    Spot,
}
