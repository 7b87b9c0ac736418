using SkiaSharp;

namespace VRMorvane.Platform.Tests;

public sealed class OffscreenHostTests
{
    [Fact]
    public void DrawsOnlyTheFramesThatTakeAPicture()
    {
        using var test = new TestLoop();
        var host = new OffscreenHost(test.Loop);
        var drawn = new List<(bool Drawing, int Width, int Height)>();
        test.Loop.On(
            FramePhase.Interface,
            () =>
            {
                var target = test.Loop.Get<FrameTarget>();
                drawn.Add((test.Loop.IsDrawing, target.PixelWidth, target.PixelHeight));
                if (target.Surface is not { } surface)
                    return;
                // A quarter of the screen from the bottom left, in screen units.
                var scale = Display.PixelScale;
                surface.Canvas.DrawRect(
                    0,
                    target.PixelHeight - Display.Height / 2 * scale,
                    Display.Width / 2 * scale,
                    Display.Height / 2 * scale,
                    new SKPaint { Color = SKColors.Red }
                );
            }
        );

        host.Frames(2);
        using var picture = host.Picture();
        using var pixels = SKBitmap.FromImage(picture);

        Assert.Equal([false, false, true], drawn.Select(frame => frame.Drawing));
        Assert.Equal((540, 1170), (picture.Width, picture.Height));
        Assert.Equal((540, 1170), (drawn[^1].Width, drawn[^1].Height));
        Assert.Equal(SKColors.Red, pixels.GetPixel(10, 1160));
        Assert.Equal(SKColors.Black, pixels.GetPixel(530, 1160));
        Assert.Equal(SKColors.Black, pixels.GetPixel(10, 10));
        Assert.Null(test.Loop.Get<FrameTarget>().Surface);
    }

    [Fact]
    public void TurnsThePictureInLandscape()
    {
        using var test = new TestLoop();
        var host = new OffscreenHost(test.Loop);
        Display.Orientation = ScreenOrientation.LandscapeLeft;

        using var picture = host.Picture();

        Assert.Equal((1170, 540), (picture.Width, picture.Height));
    }
}
