/// <summary>The pixel layouts a camera picture is copied into.</summary>
public enum TextureFormat
{
    /// <summary>Colour with alpha.</summary>
    ARGB32,

    /// <summary>Colour only: every pixel is opaque.</summary>
    RGB24,
}
