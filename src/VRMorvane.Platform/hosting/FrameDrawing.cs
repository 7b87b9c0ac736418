using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>One frame that is drawn: what both hosts do between handing out a surface and showing it.</summary>
internal static class FrameDrawing
{
    public static void Tick(GameLoop loop, double seconds, SKSurface surface, GRContext? gpu, int width, int height)
    {
        var target = loop.Get<FrameTarget>();
        target.Surface = surface;
        target.Gpu = gpu;
        target.PixelWidth = width;
        target.PixelHeight = height;
        // Whatever draws nothing shows black, as with no camera on.
        surface.Canvas.Clear(SKColors.Black);
        var clock =
            loop.Find<FrameTimings>() is { IsCapturing: true }
            && loop.Find<GraphicsDevice>() is { IsDisposed: false } device
                ? device.FrameClock
                : null;
        clock?.Begin();
        try
        {
            loop.Tick(seconds, draw: true);
            // Skia does its GL work here, all that the frame recorded.
            using (gpu is null ? (GpuTurn.Turn?)null : GpuTurn.Take(loop.Find<GraphicsDevice>()?.Gl))
            {
                surface.Flush();
                if (gpu is not null)
                    MemoryGiveBack.DropUndrawnPictures(loop, gpu);
            }
            MemoryGiveBack.AfterFrame(loop);
        }
        finally
        {
            target.Surface = null;
            target.Gpu = null;
            clock?.End(loop.Get<FrameTimings>());
        }
    }
}
