using System.IO.Compression;

namespace VRMorvane.Data.Legacy;

/// <summary>
/// A bundle of the older delivery: a zip archive whose entries are assets named by their file names without
/// extension. Entries are decoded when first asked for: PNG as textures, WAV as clips, text as text, the rest as bytes.
/// </summary>
public sealed class LegacyBundle
{
    private readonly Dictionary<string, byte[]> _entries;
    private readonly Dictionary<string, Asset> _loaded = [];

    private LegacyBundle(string name, Dictionary<string, byte[]> entries) => (Name, _entries) = (name, entries);

    public string Name { get; }

    public bool IsUnloaded { get; private set; }

    public IReadOnlyCollection<string> AssetNames => _entries.Keys;

    /// <exception cref="InvalidDataException">The bytes are not a zip archive.</exception>
    public static LegacyBundle Open(byte[] bytes, string name)
    {
        using var archive = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
        var entries = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var entry in archive.Entries.Where(static entry => entry.Name.Length > 0))
        {
            using var stream = entry.Open();
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            // Only the entry's own name counts, so no path inside the archive reaches the disk or the caller.
            entries[entry.Name] = copy.ToArray();
        }
        return new LegacyBundle(name, entries);
    }

    /// <summary>The asset of that name (file name without extension), decoded once; null when the bundle has none.</summary>
    public Asset? LoadAsset(string name)
    {
        if (IsUnloaded)
            return null;
        if (_loaded.TryGetValue(name, out var known))
            return known;
        var file = _entries.Keys.FirstOrDefault(key => Path.GetFileNameWithoutExtension(key) == name);
        if (file is null)
            return null;
        var asset = Decode(file, _entries[file], name);
        _loaded[name] = asset;
        return asset;
    }

    /// <summary>The same a frame later, as a bundle request would be; null unless the asset is a <typeparamref name="T"/>.</summary>
    public async Task<T?> LoadAssetAsync<T>(string name)
        where T : Asset
    {
        await Wait.NextFrame();
        return LoadAsset(name) as T;
    }

    /// <summary>Lets go of the archive; with <paramref name="unloadAllLoadedObjects"/> the assets taken from it are freed too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        IsUnloaded = true;
        if (unloadAllLoadedObjects)
            foreach (var asset in _loaded.Values)
                asset.Dispose();
        _loaded.Clear();
        _entries.Clear();
    }

    private static Asset Decode(string file, byte[] bytes, string name)
    {
        Asset asset = Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".png" => Texture.FromPng(bytes, name),
            ".wav" => AudioClip.FromWavFile(bytes, name),
            ".txt" or ".json" or ".csv" or ".xml" => TextAsset.FromBytes(bytes),
            _ => new BytesAsset(bytes),
        };
        asset.Name = name;
        return asset;
    }
}
