using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Blurs whatever was drawn beneath its rectangle, then lays its colour over that: frosted glass behind a dialog. A
/// clear colour shows the blur alone.
/// </summary>
public sealed class BackdropBlur : Graphic
{
    [NotCopied]
    private (float Sigma, SKImageFilter? Filter) _blur;

    [NotCopied]
    private SKPaint? _layer;

    public BackdropBlur() => Color = Color.Clear;

    /// <summary>In units: about how far a point is smeared.</summary>
    public float BlurRadius { get; set; } = 24;

    public float CornerRadius { get; set; }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(bounds, CornerRadius), antialias: true);
        if (BlurRadius > 0)
        {
            var layer = _layer ??= new SKPaint();
            layer.Color = SKColors.White.WithAlpha((byte)Maths.RoundToInt(alpha * 255));
            canvas.SaveLayer(
                new SKCanvasSaveLayerRec
                {
                    Bounds = bounds,
                    Backdrop = Filter(BlurRadius / 2),
                    Paint = layer,
                }
            );
            canvas.Restore();
        }
        var color = FinalColor(alpha).ToSkia();
        if (color.Alpha > 0)
        {
            Paint.Color = color;
            canvas.DrawRect(bounds, Paint);
        }
        canvas.Restore();
    }

    protected internal override void OnDestroyed()
    {
        _blur.Filter?.Dispose();
        _layer?.Dispose();
        base.OnDestroyed();
    }

    private SKImageFilter Filter(float sigma)
    {
        if (_blur.Filter is { } cached && _blur.Sigma == sigma)
            return cached;
        _blur.Filter?.Dispose();
        _blur = (sigma, SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp));
        return _blur.Filter;
    }
}
