using VRMorvane.VR;

namespace VRMorvane.Content.VR;

/// <summary>
/// Where the VR texts lie in the content folder, each shipped under its file name without the extension: episodes,
/// backgrounds and skies (".txt", read by <see cref="VREpisodeParser"/>) and the boyfriends' VR lists (".tsv").
/// </summary>
public static class VRFiles
{
    public const string Folder = "vr";

    public static readonly IReadOnlyList<(string Folder, string Extension, string Type)> Kinds =
    [
        ("vr/episodes", ".txt", VREpisodeParser.EpisodeType),
        ("vr/backgrounds", ".txt", VREpisodeParser.BackgroundType),
        ("vr/skies", ".txt", VREpisodeParser.SkyType),
        ("vr/lists", ".tsv", "TextAsset"),
    ];

    /// <summary>Every VR text by relative path with its catalogue type, in order.</summary>
    public static IEnumerable<(string File, string Type)> All(string contentFolder) =>
        Kinds.SelectMany(kind =>
        {
            var folder = Path.Combine(contentFolder, kind.Folder);
            return Directory.Exists(folder)
                ? Directory
                    .EnumerateFiles(folder, "*" + kind.Extension, SearchOption.AllDirectories)
                    .Select(path => Path.GetRelativePath(contentFolder, path).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal)
                    .Select(file => (file, kind.Type))
                : [];
        });

    public static string Key(string file) => Path.GetFileNameWithoutExtension(file);
}
