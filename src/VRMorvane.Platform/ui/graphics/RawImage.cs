using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>Draws a part of a texture, such as a camera's picture, chosen by a rectangle of 0..1 from the bottom left.</summary>
public sealed class RawImage : Graphic
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    public Texture? Texture { get; set; }

    /// <summary>A picture that is not a texture asset, such as a render target's, drawn when set.</summary>
    public SKImage? Picture { get; set; }

    /// <summary>A camera's target, drawn as it was last rendered, when no <see cref="Picture"/> is set.</summary>
    public RenderTexture? RenderTexture { get; set; }

    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var color = FinalColor(alpha).ToSkia();
        if ((Picture ?? RenderTexture?.AsImage() ?? Texture?.Image) is not { } image || color.Alpha == 0)
            return;
        var (w, h) = (image.Width, image.Height);
        var uv = UvRect;
        var source = new SKRect(uv.X * w, (1 - uv.Top) * h, uv.Right * w, (1 - uv.Y) * h);
        var paint = Paint;
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        canvas.DrawImage(image, source, bounds, Sampling, paint);
    }
}
