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
        canvas.SaveLayer(
            new SKCanvasSaveLayerRec
            {
                Bounds = bounds,
                Backdrop = Filter(material.Blur / 2),
                Paint = layer,
            }
        );
        canvas.Restore();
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
        Material = null;
        _filter.Filter?.Dispose();
        _layer?.Dispose();
        base.OnDestroyed();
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
