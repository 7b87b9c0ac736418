/*
 * Draws a sprite or a plain rectangle in one of three ways: stretched, nine-part with fixed
 * borders, or clipped to a partial fill. Draw picks the way from the type and the active sprite,
 * and gets its clip from ClipToFill and its tint from TintFilter. Both keep their last native
 * object and rebuild it only when its inputs change, so an unchanged image allocates neither
 * again; OnDestroyed releases them.
 */
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>Draws a sprite, tinted by its colour; without a sprite, a plain rectangle of the colour.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// The last fill path with the inputs it was built from; Area holds only a size, placed at (0,
    /// 0).
    /// </summary>
    [NotCopied]
    private (SKRect Area, FillMethod Method, int Origin, float Amount, bool Clockwise, SKPath? Path) _fill;

    [NotCopied]
    private (SKColor Color, SKColorFilter? Filter) _tint;

    private Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            _sprite = value;
            LayoutChanged();
        }
    }

    /// <summary>Shown instead of <see cref="Sprite"/> while set, as by a control's state.</summary>
    public Sprite? OverrideSprite { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's shape, centred in the rectangle. For simple and filled images.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// Drawing uses this, while the preferred size and SetNativeSize read the plain sprite, so a
    /// control's state can swap the picture without moving the layout.
    /// </summary>
    public Sprite? ActiveSprite => OverrideSprite ?? _sprite;

    public float PreferredWidth => _sprite?.Size.X ?? 0;
    public float PreferredHeight => _sprite?.Size.Y ?? 0;

    /// <summary>Makes the rectangle the sprite's size.</summary>
    public void SetNativeSize()
    {
        if (_sprite is not null)
            Rect.SetSize(_sprite.Size);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var color = FinalColor(alpha).ToSkia();
        // An empty fill stops here and a full one skips the clip, so FillShape is asked only for
        // amounts between 0 and 1.
        if (color.Alpha == 0 || (Type == ImageType.Filled && FillAmount <= 0))
            return;
        var sprite = ActiveSprite;
        var paint = Paint;
        if (sprite is null)
        {
            paint.Color = color;
            // The paint is kept between frames, so a filter left from drawing a sprite would tint
            // this colour a second time.
            paint.ColorFilter = null;
            var clipped = ClipToFill(canvas, bounds);
            canvas.DrawRect(bounds, paint);
            if (clipped)
                canvas.Restore();
            return;
        }
        // Alpha goes through the paint and the opaque colour through the filter, so alpha applies
        // once and a fade does not rebuild the filter.
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.ColorFilter = TintFilter(color.WithAlpha(255));
        if (Type == ImageType.Sliced && sprite.HasBorder)
        {
            // Drawing in sprite pixels keeps the borders at their own size. At 2 pixels per unit,
            // a box 300 units wide becomes a 600-pixel target, and a 20-pixel border shows as 10
            // units.
            var scale = 1 / sprite.PixelsPerUnit;
            canvas.Scale(scale);
            var target = new SKRect(0, 0, bounds.Width / scale, bounds.Height / scale);
            canvas.DrawImageNinePatch(sprite.Subset, sprite.Center, target, SKFilterMode.Linear, paint);
            return;
        }
        var area = PreserveAspect ? Fit(bounds, sprite.Size) : bounds;
        var filled = ClipToFill(canvas, area);
        canvas.DrawImage(sprite.Texture.Image, sprite.SourceRect, area, Sampling, paint);
        if (filled)
            canvas.Restore();
    }

    protected internal override void OnDestroyed()
    {
        _fill.Path?.Dispose();
        _tint.Filter?.Dispose();
        base.OnDestroyed();
    }

    private static SKRect Fit(SKRect bounds, Vector2 size)
    {
        // An empty sprite size would divide by zero below.
        if (size.X <= 0 || size.Y <= 0)
            return bounds;
        // The smaller ratio makes the whole sprite fit: 50 by 50 in 200 by 100 gives a scale of 2,
        // so 100 by 100 with 50 free on each side.
        var scale = MathF.Min(bounds.Width / size.X, bounds.Height / size.Y);
        var (w, h) = (size.X * scale, size.Y * scale);
        return SKRect.Create(bounds.MidX - w / 2, bounds.MidY - h / 2, w, h);
    }

    /// <summary>For a filled image, saves the canvas and clips it to the part shown; the caller restores it.</summary>
    private bool ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Type != ImageType.Filled || FillAmount >= 1)
            return false;
        // Leaving out the position lets an area that only moves reuse its path.
        var key = (SKRect.Create(area.Width, area.Height), FillMethod, FillOrigin, FillAmount, FillClockwise);
        if (_fill.Path is null || (_fill.Area, _fill.Method, _fill.Origin, _fill.Amount, _fill.Clockwise) != key)
        {
            _fill.Path?.Dispose();
            _fill = (
                key.Item1,
                key.FillMethod,
                key.FillOrigin,
                key.FillAmount,
                key.FillClockwise,
                FillShape.Build(key.Item1, key.FillMethod, key.FillOrigin, key.FillAmount, key.FillClockwise)
            );
        }
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.ClipPath(_fill.Path, antialias: true);
        // The clip stays where it was set, so moving back lets the caller draw in the same
        // coordinates as before.
        canvas.Translate(-area.Left, -area.Top);
        return true;
    }

    // White needs no filter; any other tint keeps one filter until it changes.
    private SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (_tint.Color == color && _tint.Filter is not null)
            return _tint.Filter;
        _tint.Filter?.Dispose();
        _tint = (color, SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        return _tint.Filter;
    }
}
