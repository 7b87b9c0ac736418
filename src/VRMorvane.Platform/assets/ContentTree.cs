namespace VRMorvane.Platform;

/// <summary>Where the built content tree is, and the address the game's default settings serve it under.</summary>
public static class ContentTree
{
    /// <summary>The default content address: answered from the shipped tree in process, never over a socket.</summary>
    public static readonly Uri DefaultAddress = new("https://content.vrmorvane.invalid/");

    /// <summary>
    /// The tree beside the program ("content", copied there by the build), or else the nearest "artifacts/content"
    /// above it, as in a developer's checkout. Null when there is neither.
    /// </summary>
    public static string? Find(string? programFolder = null)
    {
        var start = programFolder ?? AppContext.BaseDirectory;
        var beside = Path.Combine(start, "content");
        if (Directory.Exists(beside))
            return beside;
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            var built = Path.Combine(folder.FullName, "artifacts", "content");
            if (Directory.Exists(built))
                return built;
        }
        return null;
    }
}
