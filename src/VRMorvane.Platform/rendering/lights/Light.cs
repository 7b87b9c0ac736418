namespace VRMorvane.Platform;

/// <summary>
/// A light on the toon shading. The brightest running directional light is the main one: it sets the shade edge
/// and is the only one that casts shadows. The others add their colour where they reach.
/// </summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point or spot light reaches, in metres.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 30;

    public ShadowMode Shadows { get; set; } = ShadowMode.None;

    /// <summary>0 leaves shadowed parts lit; 1 puts them wholly in shade.</summary>
    public float ShadowStrength { get; set; } = 1;

    /// <summary>The layers whose objects it lights and that cast its shadows.</summary>
    public int CullingMask { get; set; } = -1;

    protected internal override void OnEnabled() => GameLoop.Current.Get<RendererSet>().Lights.Add(this);

    protected internal override void OnDisabled() => GameLoop.Current.Get<RendererSet>().Lights.Remove(this);
}
