/*
 * Keeps loaded assets in two indexes: one by key and type, which finds an asset or a load still
 * under way, and one by the asset itself, which finds its count again on release. Take starts or
 * joins a load and awaits it; Load enters a finished asset in the second index. Release takes the
 * asset out of both before disposing it.
 */
namespace VRMorvane.Platform;

/// <summary>
/// One shared asset per key and type, counted: every load takes a reference, every release gives one back, and the
/// last release frees the asset. Loads that overlap share one read.
/// </summary>
internal sealed class LoadedAssets : IDisposable
{
    private readonly Dictionary<(string Key, string Type), Entry> _byLocation = [];
    private readonly Dictionary<Asset, Entry> _byAsset = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Loads still under way are not counted, since an asset enters this index only once its load
    /// succeeds.
    /// </summary>
    public int Count => _byAsset.Count;

    /// <summary>The references taken and not yet given back, over every asset held.</summary>
    public int TotalReferences => _byAsset.Values.Sum(static entry => entry.References);

    public async Task<AssetResult<T>> Take<T>(AssetLocation location, Func<Task<Asset>> load)
        where T : Asset
    {
        var id = (location.Key, location.Type);
        if (!_byLocation.TryGetValue(id, out var entry))
        {
            // The entry goes in before the load starts, so a load that fails at once finds it
            // there to remove.
            _byLocation[id] = entry = new Entry();
            entry.Loading = Load(id, entry, load);
        }
        // Counted before the await: with two overlapping loads the count is 2, so if the first
        // caller releases early, 1 remains and the asset lives on for the second.
        entry.References++;
        var error = await entry.Loading;
        if (entry.Asset is T asset)
            return new AssetResult<T>(asset, null);
        entry.References--;
        error ??= new AssetException($"{location} loaded as {entry.Asset?.GetType().Name}, not {typeof(T).Name}.");
        return new AssetResult<T>(null, error);
    }

    public bool Release(Asset asset)
    {
        if (!_byAsset.TryGetValue(asset, out var entry))
            return false;
        if (--entry.References > 0)
            return true;
        _byAsset.Remove(asset);
        _byLocation.Remove(entry.Id);
        asset.Dispose();
        return true;
    }

    public IReadOnlyList<string> Held() =>
        [.. _byAsset.Values.Select(static entry => $"{entry.Id.Key} ({entry.Id.Type}) x{entry.References}").Order()];

    public int References(Asset asset) => _byAsset.TryGetValue(asset, out var entry) ? entry.References : 0;

    public void Dispose()
    {
        foreach (var asset in _byAsset.Keys)
            SystemLog.Guard(asset.Dispose);
        _byAsset.Clear();
        _byLocation.Clear();
    }

    private async Task<Exception?> Load((string Key, string Type) id, Entry entry, Func<Task<Asset>> load)
    {
        try
        {
            var asset = await load();
            asset.Name = id.Key;
            entry.Asset = asset;
            entry.Id = id;
            _byAsset[asset] = entry;
            return null;
        }
        catch (Exception exception)
        {
            // Forgetting the key lets a later Take try again, while callers already waiting all
            // get this exception.
            _byLocation.Remove(id);
            return exception;
        }
    }

    private sealed class Entry
    {
        public Task<Exception?> Loading = Task.FromResult<Exception?>(null);
        public Asset? Asset;
        public (string Key, string Type) Id;
        public int References;
    }
}
