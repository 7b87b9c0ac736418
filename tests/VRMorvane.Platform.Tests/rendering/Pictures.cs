using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>Saves what a test drew where a person can look at it, and reads its pixels, counted from the bottom left.</summary>
internal static class Pictures
{
    public static void Save(SKImage image, string name)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(Path.Combine(Artifacts.Folder("screens"), $"render-{name}.png"));
        png.SaveTo(file);
    }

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
}
