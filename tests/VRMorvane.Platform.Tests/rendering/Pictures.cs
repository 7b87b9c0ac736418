using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>Saves what a test drew where a person can look at it, and reads its pixels, counted from the bottom left.</summary>
internal static class Pictures
{
    public static void Save(SKImage image, string name) => Artifacts.SavePicture(image, $"render-{name}");

    public static SKColor Pixel(SKImage image, int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, image.Height - 1 - y);
    }

    public static bool Near(SKColor actual, SKColor expected, int tolerance = 6) =>
        Math.Abs(actual.Red - expected.Red) <= tolerance
        && Math.Abs(actual.Green - expected.Green) <= tolerance
        && Math.Abs(actual.Blue - expected.Blue) <= tolerance
        && Math.Abs(actual.Alpha - expected.Alpha) <= tolerance;

    /// <summary>The stored bytes, colour premultiplied by alpha.</summary>
    public static (byte R, byte G, byte B, byte A) Premultiplied(SKImage image, int x, int y)
    {
        using var pixels = image.PeekPixels();
        var span = pixels.GetPixelSpan();
        var at = (image.Height - 1 - y) * pixels.RowBytes + x * 4;
        return (span[at], span[at + 1], span[at + 2], span[at + 3]);
    }

    /// <summary>The pixel where a camera sees a world point.</summary>
    public static SKColor At(SKImage image, Camera camera, Vector3 world)
    {
        var point = camera.WorldToScreenPoint(world);
        return Pixel(image, (int)point.X, (int)point.Y);
    }
}
