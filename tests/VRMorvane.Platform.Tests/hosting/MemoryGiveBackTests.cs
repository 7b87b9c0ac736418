using SkiaSharp;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Platform.Tests;

public sealed class MemoryGiveBackTests
{
    /// <summary>
    /// The drawing library would keep the texture of a picture that is gone as a spare, up to its budget. Once a page
    /// has gone (a single scene loaded), the end of the next frame lets it go.
    /// </summary>
    [GlFact]
    public void APageChangeLetsTheTexturesOfGonePicturesGo()
    {
        using var test = new TestLoop();
        using var host = new OffscreenHost(test.Loop, gpu: true);
        var skia = GraphicsDevice.Current!.Skia!;
        using var bitmap = new SKBitmap(new SKImageInfo(512, 512, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Coral);
        SKImage? shown = SKImage.FromBitmap(bitmap);
        test.Loop.On(
            FramePhase.Interface,
            () =>
            {
                if (shown is not null && test.Loop.Get<FrameTarget>().Surface is { } surface)
                    surface.Canvas.DrawImage(shown, 0, 0, SKSamplingOptions.Default);
            }
        );
        World.Register("next", () => []);

        DrawFrames(host);
        skia.GetResourceCacheUsage(out _, out var whileShown);
        var disposedAt = Environment.TickCount64;
        shown.Dispose();
        shown = null;
        DrawFrames(host);
        skia.GetResourceCacheUsage(out _, out var afterDisposed);
        // Pictures undrawn for a second go by themselves: on a machine slow enough for that, only the end can be judged.
        var quick = Environment.TickCount64 - disposedAt < 900;
        World.LoadScene("next");
        DrawFrames(host);
        skia.GetResourceCacheUsage(out _, out var afterPageChange);

        const int picture = 512 * 512 * 4;
        Assert.True(!quick || afterDisposed >= whileShown, $"{afterDisposed} bytes kept, {whileShown} while shown");
        Assert.True(
            afterPageChange <= whileShown - picture,
            $"{afterPageChange} bytes after the change, {whileShown} while shown, {afterDisposed} after disposal, quick {quick}"
        );
    }

    private static void DrawFrames(OffscreenHost host)
    {
        host.DrawFrame();
        host.DrawFrame();
    }
}
