using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Something drawn in an interface rectangle. It draws in Skia's terms: the canvas it is given has its origin at the
/// rectangle's top left, y down, in units. It catches hits over its whole rectangle, transparent or not, unless
/// <see cref="RaycastTarget"/> is off.
/// </summary>
public abstract class Graphic : Component
{
    [NotCopied]
    private SKPaint? _paint;

    public Color Color { get; set; } = Color.White;

    /// <summary>Set by a control to show its state; multiplies <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform Rect =>
        Transform as RectTransform
        ?? throw new InvalidOperationException($"\"{Object.Name}\" needs a {nameof(RectTransform)} for its graphic.");

    /// <summary>A paint of the graphic's own, kept between frames.</summary>
    protected SKPaint Paint => _paint ??= new SKPaint { IsAntialias = true };

    /// <summary>The colour to draw in: colour, tint and the alpha of the groups above.</summary>
    public Color FinalColor(float alpha)
    {
        var color = Color * Tint;
        return color with { A = color.A * alpha };
    }

    /// <summary>Whether a point in the rectangle's space lands on the graphic.</summary>
    public virtual bool Hits(Vector2 localPoint) => Rect.Rect.Contains(localPoint);

    /// <summary>Draws into <paramref name="bounds"/>, which is (0, 0) to the rectangle's size.</summary>
    protected internal abstract void Draw(SKCanvas canvas, SKRect bounds, float alpha);

    /// <summary>Tells the layout that the preferred size may have changed.</summary>
    protected void LayoutChanged()
    {
        if (IsAttached && Transform is RectTransform rect)
            LayoutRebuilder.MarkDirty(rect);
    }

    protected internal override void OnDestroyed()
    {
        _paint?.Dispose();
        _paint = null;
    }
}
