namespace VRMorvane.Platform;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum FilterMode
{
    Point,
    Bilinear,

    /// <summary>Bilinear with mipmaps, for textures seen small.</summary>
    Trilinear,
}
