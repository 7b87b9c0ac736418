using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A rectangle with round corners, drawn as a shape rather than a picture so that it stays sharp at any size: a card,
/// a button face, a pill. It can fade from its colour at the top to <see cref="BottomColor"/>, carry an outline, and
/// cast a soft shadow.
/// </summary>
public sealed class RoundedBox : Graphic
{
    [NotCopied]
    private SKPaint? _extra;

    [NotCopied]
    private (SKColor Top, SKColor Bottom, float Height, SKShader? Shader) _gradient;

    public float CornerRadius { get; set; } = 32;

    /// <summary>When set, the box fades from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>In the game's units, y up.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -8);

    public float ShadowBlur { get; set; } = 16;

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var radius = Math.Min(CornerRadius, Math.Min(bounds.Width, bounds.Height) / 2);
        var extra = _extra ??= new SKPaint { IsAntialias = true };
        if (ShadowColor.A > 0)
        {
            extra.Style = SKPaintStyle.Fill;
            extra.Shader = null;
            extra.Color = (ShadowColor with { A = ShadowColor.A * alpha }).ToSkia();
            var shadow = bounds;
            shadow.Offset(ShadowOffset.X, -ShadowOffset.Y);
            BoxShadow.Draw(canvas, shadow, radius, ShadowBlur / 2, extra);
        }

        var top = FinalColor(alpha).ToSkia();
        var paint = Paint;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = top;
        paint.Shader = BottomColor is { } bottom
            ? Gradient(top, (bottom * Tint).WithAlpha(bottom.A * Tint.A * alpha).ToSkia(), bounds.Height)
            : null;
        canvas.DrawRoundRect(bounds, radius, radius, paint);

        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            extra.Style = SKPaintStyle.Stroke;
            extra.StrokeWidth = OutlineWidth;
            extra.Color = (OutlineColor with { A = OutlineColor.A * alpha }).ToSkia();
            var inset = bounds;
            inset.Inflate(-OutlineWidth / 2, -OutlineWidth / 2);
            var inner = Math.Max(0, radius - OutlineWidth / 2);
            canvas.DrawRoundRect(inset, inner, inner, extra);
        }
    }

    protected internal override void OnDestroyed()
    {
        _extra?.Dispose();
        _gradient.Shader?.Dispose();
        base.OnDestroyed();
    }

    private SKShader Gradient(SKColor top, SKColor bottom, float height)
    {
        if (
            _gradient.Shader is { } cached
            && _gradient.Top == top
            && _gradient.Bottom == bottom
            && _gradient.Height == height
        )
            return cached;
        _gradient.Shader?.Dispose();
        var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, height),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        _gradient = (top, bottom, height, shader);
        return shader;
    }
}
