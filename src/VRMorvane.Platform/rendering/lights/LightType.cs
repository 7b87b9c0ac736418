namespace VRMorvane.Platform;

public enum LightType
{
    /// <summary>From far away along the light's forward, like the sun.</summary>
    Directional,
    Point,
    Spot,
}
