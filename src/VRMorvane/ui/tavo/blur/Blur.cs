using SkiaSharp;

namespace Tavo.UI.Blur;

/// <summary>
/// Blurs what lies beneath its rectangle, by an amount that follows the screen's size: a story scene's soft focus.
/// <see cref="Value"/> runs from 1 to 100.
/// </summary>
public sealed class Blur : Graphic
{
    [NotCopied]
    private (float Sigma, SKImageFilter? Filter) _filter;

    [NotCopied]
    private SKPaint? _layer;

    public float _value = 10;

    /// <summary>
    /// When set, what lies beneath changes only when this number does: the blurred picture is made once and drawn
    /// again until then, instead of blurring the screen in every frame.
    /// </summary>
    public Func<int>? BeneathVersion { get; set; }

    [NotCopied]
    private (int Version, SKRectI Area, float Sigma, SKImage? Image, SKRectI Subset, SKPointI Offset) _kept;

    public Blur() => RaycastTarget = false;

    public BlurMaterial? Material { get; private set; }

    public float Value
    {
        get => _value;
        set
        {
            value = Math.Clamp(value, 1, 100);
            if (MathF.Abs(value - _value) <= MathF.Max(MathF.Abs(value), MathF.Abs(_value)) * 1e-6f)
                return;
            _value = value;
            UpdateMaterial();
        }
    }

    protected override void OnCreated() => Material = new BlurMaterial();

    protected override void OnEnabled() => UpdateMaterial();

    protected override void OnUpdate() => BlurScreen.Current.Check();

    protected override void OnLateUpdate()
    {
        var screen = BlurScreen.Current;
        screen.s_resolutionChecked = false;
        if (screen.s_resolutionChanged)
            UpdateMaterial();
    }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (Material is not { Blur: > 0 } material)
            return;
        var layer = _layer ??= new SKPaint();
        layer.Color = SKColors.White.WithAlpha((byte)Math.Clamp(alpha * 255, 0, 255));
        canvas.Save();
        canvas.ClipRect(bounds);
        if (!DrawKept(canvas, bounds, material.Blur / 2, layer))
        {
            canvas.SaveLayer(
                new SKCanvasSaveLayerRec
                {
                    Bounds = bounds,
                    Backdrop = Filter(material.Blur / 2),
                    Paint = layer,
                }
            );
            canvas.Restore();
        }
        var veil = FinalColor(alpha * Math.Min(0.3f, material.Add * 0.03f));
        if (veil.A > 0)
        {
            Paint.Color = veil.ToSkia();
            canvas.DrawRect(bounds, Paint);
        }
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        _kept.Image?.Dispose();
        _kept = default;
        Material = null;
        _filter.Filter?.Dispose();
        _layer?.Dispose();
        base.OnDestroyed();
    }

    // The kept blur is taken from the drawing surface itself, in its pixels; a canvas without one (a picture drawn
    // in memory) blurs as it goes.
    private bool DrawKept(SKCanvas canvas, SKRect bounds, float sigma, SKPaint layer)
    {
        if (BeneathVersion is not { } beneath || canvas.Surface is not { } surface)
            return false;
        var matrix = canvas.TotalMatrix;
        var area = SKRectI.Intersect(SKRectI.Round(matrix.MapRect(bounds)), canvas.DeviceClipBounds);
        if (area.IsEmpty)
            return true;
        var deviceSigma = sigma * MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var version = beneath();
        if (_kept.Image is null || (_kept.Version, _kept.Area, _kept.Sigma) != (version, area, deviceSigma))
        {
            _kept.Image?.Dispose();
            using var beneathPicture = surface.Snapshot(area);
            using var filter = SKImageFilter.CreateBlur(deviceSigma, deviceSigma, SKShaderTileMode.Clamp);
            var whole = new SKRectI(0, 0, beneathPicture.Width, beneathPicture.Height);
            // A picture in memory is blurred on the processor, a surface of the device's on the device.
            var image = canvas.Context is { } device
                ? beneathPicture.ApplyImageFilter(device, filter, whole, whole, out var subset, out SKPointI offset)
                : beneathPicture.ApplyImageFilter(filter, whole, whole, out subset, out offset);
            if (image is null)
                return false;
            _kept = (version, area, deviceSigma, image, subset, offset);
        }
        canvas.Save();
        canvas.ResetMatrix();
        var (left, top) = (area.Left + _kept.Offset.X, area.Top + _kept.Offset.Y);
        var shown = SKRect.Create(left, top, _kept.Subset.Width, _kept.Subset.Height);
        canvas.DrawImage(_kept.Image, _kept.Subset, shown, SKSamplingOptions.Default, layer);
        canvas.Restore();
        return true;
    }

    private void UpdateMaterial()
    {
        if (!IsRunning || Material is null)
            return;
        var scale = BlurScreen.Current.s_scale;
        Material.Blur = scale * _value;
        Material.Add = scale;
    }

    private SKImageFilter Filter(float sigma)
    {
        if (_filter.Filter is { } cached && _filter.Sigma == sigma)
            return cached;
        _filter.Filter?.Dispose();
        _filter = (sigma, SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp));
        return _filter.Filter;
    }
}
