using System.Text.Json;

namespace VRMorvane.Content;

/// <summary>What the last build was made from, so that the next one redoes only what changed.</summary>
internal sealed class BuildManifest
{
    public const string Folder = ".build";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    /// <summary>Each bundle's input hash and what it gave.</summary>
    public SortedDictionary<string, BuiltBundle> Bundles { get; init; } = new(StringComparer.Ordinal);

    /// <summary>The hash of each published file, by its path in the tree.</summary>
    public SortedDictionary<string, string> Files { get; init; } = new(StringComparer.Ordinal);

    /// <summary>The hash of everything the validators saw when they last passed.</summary>
    public string Validated { get; set; } = "";

    public static string PathIn(string outFolder) => Path.Combine(outFolder, Folder, "manifest.json");

    public static BuildManifest Read(string outFolder)
    {
        try
        {
            return JsonSerializer.Deserialize<BuildManifest>(File.ReadAllBytes(PathIn(outFolder)), Json) ?? new();
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // No manifest, or a damaged one: everything is made again.
            return new BuildManifest();
        }
    }

    public byte[] Write() => JsonSerializer.SerializeToUtf8Bytes(this, Json);
}

/// <param name="Inputs">The hash of the generator's code, the bundle's declaration and its input files.</param>
internal sealed record BuiltBundle(string Inputs, BundleRecord Record);
