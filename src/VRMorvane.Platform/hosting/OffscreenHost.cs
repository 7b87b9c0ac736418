using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Runs a <see cref="GameLoop"/> with no window, on a manual clock, for tests and tools. Frames draw nothing unless a
/// picture is asked for; that frame is drawn in memory, with no GPU, at <see cref="PictureWidth"/> by <see cref="PictureHeight"/>.
/// </summary>
public sealed class OffscreenHost
{
    public const double FrameTime = 1.0 / 30;
    public const int PictureWidth = 540;

    /// <summary>The screen is a hair taller than this at the picture's scale; the last row may stay black.</summary>
    public const int PictureHeight = 1170;

    public OffscreenHost(GameLoop loop)
    {
        Loop = loop;
        loop.Get<FrameTarget>();
        Display.PixelScale = PixelScale;
    }

    public GameLoop Loop { get; }

    /// <summary>The size of a picture in the current orientation.</summary>
    public (int Width, int Height) PictureSize
    {
        get
        {
            return Display.Orientation == ScreenOrientation.Portrait
                ? (PictureWidth, PictureHeight)
                : (PictureHeight, PictureWidth);
        }
    }

    private static float PixelScale => (float)PictureWidth / Display.ShortSide;

    /// <summary>Runs frames of <see cref="FrameTime"/>, letting background jobs finish before each.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Loop.WaitForWorkers();
            Loop.Tick(FrameTime);
        }
    }

    /// <summary>Runs one frame that draws, and returns what it drew.</summary>
    public SKImage Picture()
    {
        var (width, height) = PictureSize;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Display.PixelScale = PixelScale;
        Loop.WaitForWorkers();
        FrameDrawing.Tick(Loop, FrameTime, surface, null, width, height);
        return surface.Snapshot();
    }

    /// <summary>Draws a frame like <see cref="Picture"/> and writes it to a PNG file, making its folder if needed.</summary>
    public void SavePicture(string path)
    {
        using var image = Picture();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
