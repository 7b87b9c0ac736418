namespace VRMorvane.Platform;

/// <summary>Names that come from a catalogue or an archive may only name a file directly inside a folder of ours.</summary>
internal static class SafeFileName
{
    public static bool IsSafe(string name) =>
        name.Length > 0
        && !name.Contains("..", StringComparison.Ordinal)
        && !Path.IsPathRooted(name)
        && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    /// <summary>The file <paramref name="name"/> inside <paramref name="folder"/>, or an error when it would be elsewhere.</summary>
    public static string Inside(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var path = Path.GetFullPath(Path.Combine(root, name));
        if (!IsSafe(name) || Path.GetDirectoryName(path) != root)
            throw new AssetException($"Refused the file name \"{name}\": it would leave {root}.");
        return path;
    }
}
