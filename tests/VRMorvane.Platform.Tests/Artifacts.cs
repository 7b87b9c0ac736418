using SkiaSharp;

namespace VRMorvane.Platform.Tests;

/// <summary>Where tests leave what a person may want to see or hear: the repository's artifacts folder.</summary>
internal static class Artifacts
{
    public static string Folder(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "VRMorvane.slnx")))
            root = root.Parent;
        var folder = Path.Combine(root?.FullName ?? Path.GetTempPath(), "artifacts", name);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>Writes a picture to <c>artifacts/screens/&lt;name&gt;.png</c> and gives its path.</summary>
    public static string SavePicture(SKImage image, string name)
    {
        var path = Path.Combine(Folder("screens"), name + ".png");
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
        return path;
    }
}
