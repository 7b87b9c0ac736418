using SkiaSharp;

namespace VRMorvane.Platform.Tests.Text;

/// <summary>Where the text tests leave the pictures a person looks at.</summary>
internal static class Screens
{
    public static string Save(SKBitmap bitmap, string name)
    {
        var directory = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(directory, "VRMorvane.slnx")))
            directory =
                Path.GetDirectoryName(directory)
                ?? throw new DirectoryNotFoundException("No solution above the tests.");
        var path = Path.Combine(directory, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }
}
