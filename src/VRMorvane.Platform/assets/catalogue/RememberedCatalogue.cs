/*
 * Round-trips one JSON file in the cache folder: Write replaces it whole through AtomicFile, and
 * Read hands it back only once its address and catalogue have been checked.
 */
using System.Text.Json;

namespace VRMorvane.Platform;

/// <summary>The last catalogue loaded from an address, kept in the cache with that address for later runs.</summary>
internal sealed record RememberedCatalogue(string Source, AssetCatalogue Catalogue)
{
    public const string FileName = "catalog.json";

    /// <summary>
    /// Null means that no file exists; malformed JSON throws JsonException, and missing values
    /// throw AssetException.
    /// </summary>
    public static RememberedCatalogue? Read(string cacheFolder)
    {
        var path = Path.Combine(cacheFolder, FileName);
        if (!File.Exists(path))
            return null;
        var remembered =
            JsonSerializer.Deserialize<RememberedCatalogue>(File.ReadAllBytes(path), AssetCatalogue.Json)
            ?? throw new AssetException($"{path} is empty.");
        if (remembered.Catalogue is null || !Uri.TryCreate(remembered.Source, UriKind.Absolute, out _))
            throw new AssetException($"{path} names no catalogue or no address it came from.");
        // Deserializing here bypasses AssetCatalogue.Read, so its check for nulls and unsafe
        // bundle file names must be run again.
        remembered.Catalogue.Check();
        return remembered;
    }

    public void Write(string cacheFolder)
    {
        Directory.CreateDirectory(cacheFolder);
        AtomicFile.Write(
            Path.Combine(cacheFolder, FileName),
            JsonSerializer.SerializeToUtf8Bytes(this, AssetCatalogue.Json)
        );
    }
}
