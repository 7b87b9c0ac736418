using VRMorvane.Adv;

namespace VRMorvane.Content.Adv;

/// <summary>Where the story player's files lie in the content folder, and the asset key each is shipped under.</summary>
public static class AdvFiles
{
    public const string Folder = "adv";
    public const string ListsFolder = "adv/lists";
    public const string ScriptsFolder = "adv/scripts";
    public const string Extension = ".tsv";

    public static string MacroFile => $"{Folder}/{CommandNameTSV.MacroFileName}{Extension}";

    public static string ListFile(string name) => $"{ListsFolder}/{name}{Extension}";

    /// <summary>The scripts by relative path, in order; the key is the file name without its extension.</summary>
    public static IEnumerable<string> Scripts(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, ScriptsFolder);
        return Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(contentFolder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
    }

    public static string Key(string file) => Path.GetFileNameWithoutExtension(file);
}
