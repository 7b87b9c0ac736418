namespace VRMorvane.Platform;

/// <summary>Where one typed asset lives: an entry of a bundle. A key may have several, one per type.</summary>
/// <param name="Type">The name its loader is registered under, such as "Texture" or "TextAsset".</param>
/// <param name="Entry">The path of the entry inside the bundle's archive; never a disk path.</param>
public sealed record AssetLocation(string Key, string Type, string Bundle, string Entry)
{
    public override string ToString() => $"Key={Key}, Type={Type}";
}
