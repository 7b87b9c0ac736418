namespace VRMorvane.Platform;

/// <summary>When a material draws in a camera's pass: lower first; transparent ones back to front.</summary>
public enum RenderQueue
{
    Background = 1000,
    Opaque = 2000,
    Transparent = 3000,
}
