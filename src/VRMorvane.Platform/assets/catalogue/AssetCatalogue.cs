using System.Text.Json;
using System.Text.Json.Serialization;

namespace VRMorvane.Platform;

/// <summary>
/// The list of every asset that a version of the content holds: typed locations by key, labels (keys that stand for
/// other keys) and the bundles with their sizes and hashes. The content builder writes it; the asset system reads it.
/// </summary>
public sealed class AssetCatalogue
{
    internal static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        IndentSize = 1,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    /// <summary>Dotted integers, compared as such ("1.10.0" is above "1.9.0").</summary>
    public string Version { get; init; } = "0.0.0";

    public List<BundleRecord> Bundles { get; init; } = [];

    public List<AssetLocation> Locations { get; init; } = [];

    /// <summary>The keys that each label stands for.</summary>
    public SortedDictionary<string, List<string>> Labels { get; init; } = new(StringComparer.Ordinal);

    public static AssetCatalogue Empty { get; } = new();

    /// <summary>
    /// Reads a catalogue file, and refuses one that is incomplete or would make the asset system reach outside its
    /// folders.
    /// </summary>
    public static AssetCatalogue Read(ReadOnlySpan<byte> json)
    {
        var catalogue =
            JsonSerializer.Deserialize<AssetCatalogue>(json, Json)
            ?? throw new AssetException("The catalogue is empty.");
        catalogue.Check();
        return catalogue;
    }

    internal void Check()
    {
        // The reader takes null wherever a value is missing or written as null; such a catalogue could only fail
        // later, at a look-up, with an error the asset system does not expect.
        if (
            Version is null
            || Bundles is null
            || Locations is null
            || Labels is null
            || Bundles.Any(static bundle => bundle?.Name is null || bundle.File is null || bundle.Hash is null)
            || Locations.Any(static location =>
                location?.Key is null || location.Type is null || location.Bundle is null || location.Entry is null
            )
            || Labels.Values.Any(static keys => keys is null || keys.Contains(null!))
        )
            throw new AssetException("The catalogue is incomplete: a value is missing or null.");
        foreach (var bundle in Bundles)
        {
            if (!SafeFileName.IsSafe(bundle.File))
                throw new AssetException($"The catalogue names a bundle file outside its folder: \"{bundle.File}\".");
        }
    }

    /// <summary>The file's bytes. The same catalogue always gives the same bytes.</summary>
    public byte[] Write() => JsonSerializer.SerializeToUtf8Bytes(this, Json);

    /// <summary>Orders two versions: by their integers when both are dotted integers, else as plain text.</summary>
    public static int CompareVersions(string a, string b) =>
        System.Version.TryParse(a, out var left) && System.Version.TryParse(b, out var right)
            ? left.CompareTo(right)
            : string.CompareOrdinal(a, b);
}
