using System.Text.Json;

namespace VRMorvane.Platform;

/// <summary>A JSON document from a bundle, read into records by the game's rules.</summary>
public sealed class JsonAsset(string text) : Asset
{
    // Public fields in declaration order, exact-case names, enumerations as integers, unknown members ignored.
    private static readonly JsonSerializerOptions Rules = new() { IncludeFields = true };

    public string Text { get; } = text;

    public T Read<T>() => JsonSerializer.Deserialize<T>(Text, Rules) ?? throw new AssetException($"{Name} holds null.");

    public static JsonAsset FromBytes(byte[] bytes)
    {
        var text = Utf8Text.Decode(bytes);
        using (JsonDocument.Parse(text)) { }
        return new JsonAsset(text);
    }
}
