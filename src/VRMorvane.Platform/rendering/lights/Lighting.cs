namespace VRMorvane.Platform;

/// <summary>The light of the whole world: its ambient floor, its sky and how far shadows reach.</summary>
public static class Lighting
{
    /// <summary>The least light anything gets; the toon shading never goes darker than its base colour times this.</summary>
    public static Color AmbientColor
    {
        get => State.Ambient;
        set => State.Ambient = value;
    }

    /// <summary>A material on the "Sky" shader for cameras that clear to the sky, or null for their background colour.</summary>
    public static Material? Sky
    {
        get => State.Sky;
        set => State.Sky = value;
    }

    /// <summary>How far from a camera shadow casters count, in metres.</summary>
    public static float ShadowDistance
    {
        get => State.ShadowDistance;
        set => State.ShadowDistance = value;
    }

    /// <summary>The side of the main light's shadow map in pixels.</summary>
    public static int ShadowResolution
    {
        get => State.ShadowResolution;
        set => State.ShadowResolution = Math.Clamp(value, 64, 4096);
    }

    private static LightingState State => GameLoop.Current.Get<LightingState>();

    private sealed class LightingState
    {
        public Color Ambient = new(0.45f, 0.42f, 0.45f);
        public Material? Sky;
        public float ShadowDistance = 8;
        public int ShadowResolution = 2048;
    }
}
