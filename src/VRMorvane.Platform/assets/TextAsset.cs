namespace VRMorvane.Platform;

/// <summary>Text from a bundle, read as UTF-8 without its byte order mark.</summary>
public sealed class TextAsset(string text, byte[] bytes) : Asset
{
    public string Text { get; } = text;

    /// <summary>The file as it was stored, mark included.</summary>
    public byte[] Bytes { get; } = bytes;

    public static TextAsset FromBytes(byte[] bytes) => new(Utf8Text.Decode(bytes), bytes);
}
