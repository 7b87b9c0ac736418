using SkiaSharp;

namespace VRMorvane.Platform.Tests.Ui;

public sealed class BoxShadowTests
{
    /// <summary>
    /// The stretched shadow matches the shape blurred in place, for boxes wider and narrower than its corner parts,
    /// scaled and flipped as a canvas draws them.
    /// </summary>
    [Theory]
    [InlineData(300, 120, 32, 8, 1)]
    [InlineData(90, 400, 12, 6, 0.5f)]
    [InlineData(440, 128, 64, 12, 1)] // a pill: its height is not stretched
    [InlineData(128, 128, 64, 6, 0.5f)] // a round button: nor either side
    public void TheStretchedShadowMatchesTheBlurredShape(
        float width,
        float height,
        float radius,
        float sigma,
        float scale
    )
    {
        var box = SKRect.Create(60, 60, width, height);
        using var blurred = Draw(
            scale,
            (canvas, paint) =>
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
                paint.MaskFilter = blur;
                canvas.DrawRoundRect(box, radius, radius, paint);
            }
        );
        using var stretched = Draw(scale, (canvas, paint) => BoxShadow.Draw(canvas, box, radius, sigma, paint));

        var worst = 0;
        for (var y = 0; y < blurred.Height; y++)
        for (var x = 0; x < blurred.Width; x++)
            worst = Math.Max(worst, Math.Abs(blurred.GetPixel(x, y).Alpha - stretched.GetPixel(x, y).Alpha));
        // Within a few steps of 255 everywhere: the picture is the same blur, resampled (at half size, as a window of
        // 540 pixels draws a screen 1080 units wide, a little more).
        Assert.True(worst <= (scale < 1 ? 16 : 10), $"{worst} apart at worst");
    }

    private static SKBitmap Draw(float scale, Action<SKCanvas, SKPaint> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(560, 600, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(0, 600);
        canvas.Scale(scale, -scale);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(80, 30, 50, 255) };
        draw(canvas, paint);
        return bitmap;
    }
}
