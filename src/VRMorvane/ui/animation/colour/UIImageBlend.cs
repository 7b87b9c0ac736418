using SkiaSharp;

namespace VRMorvane.UIAnimation;

/// <summary>
/// Blends a second picture over the image on its object: at a blend range of 0 the image shows alone, at 1 the sub
/// picture covers it. Place it after the image, so that it draws on top.
/// </summary>
public sealed class UIImageBlend : Graphic
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public Sprite? SubImage;

    public float BlendRange
    {
        get;
        private set => field = Maths.Clamp01(value);
    }

    public UIImageBlend() => RaycastTarget = false;

    /// <summary>The graphic on its object that shows the main picture.</summary>
    public Graphic? MainImage => (Graphic?)Object.Get<Image>() ?? Object.Get<RawImage>();

    public void SetBlendRange(float range) => BlendRange = range;

    public void SetMainAndSubSprite(Sprite? main, Sprite? sub)
    {
        switch (MainImage)
        {
            case Image image:
                image.Sprite = main;
                break;
            case RawImage raw:
                raw.Texture = main?.Texture;
                break;
            default:
                return;
        }
        SubImage = sub;
    }

    public void SetSubSprite(Sprite? sub) => SubImage = sub;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var color = FinalColor(alpha * BlendRange).ToSkia();
        if (SubImage is not { } sprite || color.Alpha == 0)
            return;
        Paint.Color = SKColors.White.WithAlpha(color.Alpha);
        // Sprite rows count from the bottom, Skia's from the top.
        var (rect, height) = (sprite.Rect, sprite.Texture.Height);
        var source = new SKRect(rect.X, height - rect.Top, rect.Right, height - rect.Y);
        canvas.DrawImage(sprite.Texture.Image, source, bounds, Sampling, Paint);
    }
}
