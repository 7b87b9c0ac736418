namespace VRMorvane.Chara;

/// <summary>A skin picture's name and the shift colour it is tinted with.</summary>
public sealed class SkinChangeInfo(string textureName, float r, float g, float b, float a)
{
    public string textureName { get; } = textureName;

    public Color shift { get; } = new(r, g, b, a);
}
