using SkiaSharp;

namespace VRMorvane.UI;

/// <summary>
/// One of the game's line icons, stroked in its colour with round ends so that every icon reads as one family.
/// Drawn on a 24-unit square that fits the rectangle.
/// </summary>
public sealed class LineIcon : Graphic
{
    [NotCopied]
    private (IconShape Shape, SKPath? Path) _path;

    public IconShape Shape { get; set; }

    /// <summary>Stroke width on the 24-unit square.</summary>
    public float Weight { get; set; } = 1.8f;

    /// <summary>Filled instead of stroked, for the few icons that read better solid.</summary>
    public bool Solid { get; set; }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_path.Path is null || _path.Shape != Shape)
        {
            _path.Path?.Dispose();
            _path = (Shape, IconPaths.Build(Shape));
        }
        var scale = Math.Min(bounds.Width, bounds.Height) / 24;
        canvas.Save();
        canvas.Translate(bounds.MidX - 12 * scale, bounds.MidY - 12 * scale);
        canvas.Scale(scale);
        var paint = Paint;
        paint.Color = FinalColor(alpha).ToSkia();
        paint.Style = Solid ? SKPaintStyle.Fill : SKPaintStyle.Stroke;
        paint.StrokeWidth = Weight;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(_path.Path, paint);
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        _path.Path?.Dispose();
        _path = default;
        base.OnDestroyed();
    }
}
