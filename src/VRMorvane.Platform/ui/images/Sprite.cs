using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A part of a texture to draw in an image. Its rectangle and borders are in pixels with rows from the bottom; the
/// borders (left, bottom, right, top) mark the edges that a sliced image keeps unstretched.
/// </summary>
public sealed class Sprite
{
    private SKImage? _subset;

    public Sprite(
        Texture texture,
        Rect? rect = null,
        Vector2? pivot = null,
        Vector4 border = default,
        float pixelsPerUnit = 1
    )
    {
        Texture = texture;
        Rect = rect ?? new Rect(Vector2.Zero, texture.Size);
        Pivot = pivot ?? new Vector2(0.5f);
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public Texture Texture { get; }
    public Rect Rect { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }
    public float PixelsPerUnit { get; }
    public string Name => Texture.Name;

    /// <summary>In interface units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    public bool HasBorder => Border != Vector4.Zero;

    /// <summary>The rectangle in Skia's rows, which count from the top.</summary>
    internal SKRect SourceRect => new(Rect.X, Texture.Height - Rect.Top, Rect.Right, Texture.Height - Rect.Y);

    /// <summary>The sprite's pixels alone, for drawing it in nine parts.</summary>
    internal SKImage Subset =>
        _subset ??=
            SourceRect == new SKRect(0, 0, Texture.Width, Texture.Height)
                ? Texture.Image
                : Texture.Image.Subset(SKRectI.Round(SourceRect));

    /// <summary>The centre that slicing stretches, in the subset's pixels.</summary>
    internal SKRectI Center =>
        new(
            (int)Border.X,
            (int)Border.W,
            Math.Max((int)Border.X + 1, (int)(Rect.Width - Border.Z)),
            Math.Max((int)Border.W + 1, (int)(Rect.Height - Border.Y))
        );
}
