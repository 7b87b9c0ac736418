/*
 * Wraps one image so that callers change its picture, colour, size, visibility and fill without
 * touching the component. Both fades move the fill amount, not the opacity, and share Fill, which
 * runs a tween and waits for it to complete.
 */
namespace VRMorvane.Adv;

/// <summary>How every part of the episode's screen drives one image: its picture, colour, size and fill.</summary>
public sealed class ImageViewer
{
    private readonly Image image;
    /// <summary>
    /// The size at construction, which DefaultSize restores. It is zero when the image has no
    /// RectTransform, but SizeChange then does nothing, so that zero is not applied.
    /// </summary>
    private readonly Vector2 defaultSize;

    public ImageViewer(Image image)
    {
        this.image = image;
        defaultSize = (image.Transform as RectTransform)?.SizeDelta ?? Vector2.Zero;
    }

    public Color Color
    {
        get => image.Color;
        set => image.Color = value;
    }

    public float FillAmount => image.FillAmount;

    public Sprite? Picture => image.Sprite;

    /// <summary>Puts the picture into the image; none leaves it empty.</summary>
    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void Show() => image.Enabled = true;

    public void Hide() => image.Enabled = false;

    public void SizeChange(float width, float height)
    {
        if (image.Transform is RectTransform rect)
            rect.SizeDelta = new Vector2(width, height);
    }

    public void DefaultSize() => SizeChange(defaultSize.X, defaultSize.Y);

    public void EnaableFill() => image.FillAmount = 1;

    public void DisableFill() => image.FillAmount = 0;

    public Task FadeToOne(float time) => image.FillAmount >= 1 ? Task.CompletedTask : Fill(1, time);

    public Task FadeToZero(float time) => image.FillAmount <= 0 ? Task.CompletedTask : Fill(0, time);

    /// <summary>
    /// The image is the tween's target, so the kill at the end goes by image and not by this one
    /// tween.
    /// </summary>
    private async Task Fill(float end, float time)
    {
        var done = false;
        _ = Tweens
            .To(() => image.FillAmount, value => image.FillAmount = value, end, time)
            .SetTarget(image)
            .OnComplete(() => done = true);
        await Wait.Until(() => done);
        Tweens.Kill(image);
    }
}
