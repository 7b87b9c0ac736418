using SkiaSharp;

namespace VRMorvane.Platform.Tests.Text;

/// <summary>Where the text tests leave the pictures a person looks at.</summary>
internal static class Screens
{
    public static string Save(SKBitmap bitmap, string name)
    {
        using var image = SKImage.FromBitmap(bitmap);
        return Artifacts.SavePicture(image, name);
    }
}
