using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>A picture in memory. Its pixel rows are counted from the bottom, as everywhere in the game.</summary>
public sealed class Texture : Asset
{
    public Texture(SKImage image, string name = "")
    {
        Image = image;
        Name = name;
    }

    public SKImage Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Decodes a PNG (or any format Skia reads) at once, so that drawing never waits for it. Throws
    /// <see cref="InvalidDataException"/> for anything else.
    /// </summary>
    public static Texture FromPng(ReadOnlySpan<byte> bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var encoded =
            SKImage.FromEncodedData(data) ?? throw new InvalidDataException($"\"{name}\" is no picture.");
        Texture2D.CheckSize(encoded, name);
        return new Texture(
            encoded.ToRasterImage(ensurePixelData: true)
                ?? throw new InvalidDataException($"\"{name}\" could not be decoded."),
            name
        );
    }

    protected override void Free() => Image.Dispose();
}
