namespace VRMorvane.Platform;

/// <summary>A catalogue made ready for look-ups, with the address its bundles are downloaded from.</summary>
internal sealed class CatalogueIndex
{
    private readonly Dictionary<string, List<AssetLocation>> _byKey = new(StringComparer.Ordinal);
    private readonly Dictionary<string, BundleRecord> _bundles = new(StringComparer.Ordinal);

    public CatalogueIndex(AssetCatalogue catalogue, Uri? source)
    {
        Catalogue = catalogue;
        Source = source;
        foreach (var bundle in catalogue.Bundles)
            _bundles[bundle.Name] = bundle;
        var own = catalogue.Locations.ToLookup(location => location.Key, StringComparer.Ordinal);
        foreach (var location in catalogue.Locations)
            Add(location.Key, location);
        // A label is a key too: it stands for every location of the keys it names.
        foreach (var (label, keys) in catalogue.Labels)
        {
            foreach (var location in keys.SelectMany(key => own[key]))
                Add(label, location);
        }
    }

    public AssetCatalogue Catalogue { get; }

    /// <summary>The catalogue's own address; null for the shipped one, whose bundles are all at hand.</summary>
    public Uri? Source { get; }

    public string Version => Catalogue.Version;

    public IReadOnlyList<AssetLocation> Find(string key) => _byKey.TryGetValue(key, out var found) ? found : [];

    public BundleRecord? Bundle(string name) => _bundles.GetValueOrDefault(name);

    /// <summary>The bundles that the locations of the keys need, each once, in catalogue order.</summary>
    public List<BundleRecord> BundlesOf(IEnumerable<string> keys)
    {
        var names = keys.SelectMany(Find).Select(location => location.Bundle).ToHashSet(StringComparer.Ordinal);
        return Catalogue.Bundles.Where(bundle => names.Contains(bundle.Name)).ToList();
    }

    private void Add(string key, AssetLocation location)
    {
        if (!_byKey.TryGetValue(key, out var list))
            _byKey[key] = list = [];
        if (!list.Contains(location))
            list.Add(location);
    }
}
