using SkiaSharp;

namespace VRMorvane.Startup;

/// <summary>
/// An arch-topped frame, like a window of a chapel: its colour fills it, a soft glow can spread behind it and a
/// line can follow its edge. The top is a half circle as wide as the rectangle; the foot has round corners.
/// </summary>
public sealed class ArchFrame : Graphic
{
    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    /// <summary>A light behind the frame; clear for none.</summary>
    public Color GlowColor { get; set; } = Color.Clear;
    public float GlowBlur { get; set; } = 32;

    /// <summary>A second colour that the fill fades to towards the foot.</summary>
    public Color? BottomColor { get; set; }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        using var path = Arch(bounds);
        var paint = Paint;
        paint.Style = SKPaintStyle.Fill;
        if (GlowColor.A > 0)
        {
            paint.Color = (GlowColor with { A = GlowColor.A * alpha }).ToSkia();
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, GlowBlur);
            paint.MaskFilter = blur;
            canvas.DrawPath(path, paint);
            paint.MaskFilter = null;
        }
        var fill = FinalColor(alpha);
        if (BottomColor is { } bottom)
        {
            paint.Color = SKColors.White;
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, bounds.Top),
                new SKPoint(0, bounds.Bottom),
                [fill.ToSkia(), (bottom * Tint with { A = bottom.A * alpha }).ToSkia()],
                SKShaderTileMode.Clamp
            );
            paint.Shader = shader;
            canvas.DrawPath(path, paint);
            paint.Shader = null;
        }
        else
        {
            paint.Color = fill.ToSkia();
            canvas.DrawPath(path, paint);
        }
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = OutlineWidth;
            paint.Color = (OutlineColor with { A = OutlineColor.A * alpha }).ToSkia();
            using var inset = Arch(SKRect.Inflate(bounds, -OutlineWidth / 2, -OutlineWidth / 2));
            canvas.DrawPath(inset, paint);
        }
    }

    private static SKPath Arch(SKRect bounds)
    {
        var radius = bounds.Width / 2;
        var foot = Math.Min(32, radius / 2);
        var builder = new SKPathBuilder();
        builder.MoveTo(bounds.Left, bounds.Top + radius);
        builder.ArcTo(new SKRect(bounds.Left, bounds.Top, bounds.Right, bounds.Top + 2 * radius), 180, 180, false);
        builder.LineTo(bounds.Right, bounds.Bottom - foot);
        builder.QuadTo(bounds.Right, bounds.Bottom, bounds.Right - foot, bounds.Bottom);
        builder.LineTo(bounds.Left + foot, bounds.Bottom);
        builder.QuadTo(bounds.Left, bounds.Bottom, bounds.Left, bounds.Bottom - foot);
        builder.Close();
        return builder.Detach();
    }
}
