namespace VRMorvane.Platform;

/// <summary>
/// Assets by key, from a catalogue of bundles. It starts by itself on first use: it reads the shipped catalogue, and
/// the catalogue last loaded from an address, which wins only while its version is higher. Shipped bundles count as
/// downloaded; others are downloaded into the cache, checked against their hash first. Every operation reports
/// failure in its result and to <see cref="ExceptionHandler"/>, and completes on the game thread.
/// </summary>
/// <remarks>Scenes and object templates will come as further asset types with their own loaders.</remarks>
public sealed class AssetSystem : IDisposable
{
    private readonly AssetSettings _settings;
    private readonly WebClient _web;
    private readonly AssetLoaders _loaders = new();
    private readonly LoadedAssets _loaded = new();
    private readonly BundleStore _bundles;
    private CatalogueIndex _catalogue = new(AssetCatalogue.Empty, null);
    private Task<AssetResult>? _ready;

    public AssetSystem(AssetSettings settings, WebClient web)
    {
        _settings = settings;
        _web = web;
        _bundles = new BundleStore(settings, web);
    }

    /// <summary>Receives every failure the system reports. Unset, a failure is written to the log as an error.</summary>
    public Action<Exception>? ExceptionHandler { get; set; }

    /// <summary>The version of the catalogue in use (known once <see cref="InitializeAsync"/> has finished).</summary>
    public string CatalogueVersion => _catalogue.Version;

    /// <summary>The number of distinct assets held now.</summary>
    public int LoadedCount => _loaded.Count;

    /// <summary>The references to the assets held now, which every release lowers by one.</summary>
    public int HeldReferences => _loaded.TotalReferences;

    /// <summary>Each asset held now as "key (type) x references", in order, for checks that nothing stays held.</summary>
    public IReadOnlyList<string> Held() => _loaded.Held();

    /// <summary>Makes entries of a catalogue type into assets. The loader runs on a worker: it must not touch scene objects.</summary>
    /// <param name="typeName">The type name in catalogue locations; the type's own name when not given.</param>
    public void RegisterLoader<T>(Func<byte[], string, T> load, string? typeName = null)
        where T : Asset => _loaders.Register((entry, key) => load(entry.ReadAll(), key), typeName);

    /// <summary>As <see cref="RegisterLoader{T}(Func{byte[], string, T}, string?)"/>, for a loader that may read its entry in place.</summary>
    public void RegisterEntryLoader<T>(Func<BundleEntry, string, T> load, string? typeName = null)
        where T : Asset => _loaders.Register(load, typeName);

    /// <summary>The type name that locations of <paramref name="type"/> carry.</summary>
    public string TypeName(Type type) => _loaders.NameOf(type);

    /// <summary>The asset type a location loads as, or null when no loader knows its type name.</summary>
    public Type? ResourceType(AssetLocation location) => _loaders.TypeOf(location.Type);

    /// <summary>Reads the shipped and the remembered catalogue. Runs once; every other operation waits for it.</summary>
    public Task<AssetResult> InitializeAsync() => _ready ??= Start();

    /// <summary>Loads a catalogue from an address, uses it from now on and remembers it for later runs.</summary>
    public async Task<AssetResult> LoadCatalogueAsync(string url)
    {
        await InitializeAsync();
        var response = await _web.SendAsync(new WebRequest("GET", url) { Timeout = _settings.Timeout });
        if (!response.IsSuccess)
            return Fail(new AssetException($"Could not load the catalogue {url}: {response.ErrorText}"));
        try
        {
            var catalogue = await Worker.Run(() =>
            {
                var read = AssetCatalogue.Read(response.Body);
                new RememberedCatalogue(url, read).Write(_settings.CacheFolder);
                return read;
            });
            _catalogue = new CatalogueIndex(catalogue, new Uri(url));
            return AssetResult.Success;
        }
        catch (Exception exception)
        {
            return Fail(new AssetException($"The catalogue {url} could not be used: {exception.Message}", exception));
        }
    }

    /// <summary>Every location of a key (or label) of exactly the given type, or of any type. An unknown key gives none.</summary>
    public async Task<IReadOnlyList<AssetLocation>> LocateAsync(string key, Type? type = null)
    {
        await InitializeAsync();
        return Filter(_catalogue.Find(key), type);
    }

    /// <summary>The locations of all the keys together, each once, in key order.</summary>
    public async Task<IReadOnlyList<AssetLocation>> LocateAsync(IEnumerable<string> keys, Type? type = null)
    {
        await InitializeAsync();
        return Filter(keys.SelectMany(_catalogue.Find).Distinct(), type);
    }

    /// <summary>The bytes still to download for the keys and labels: bundles neither shipped nor cached. No keys give 0.</summary>
    public async Task<long> DownloadSizeAsync(params IEnumerable<string> keys)
    {
        await InitializeAsync();
        return Missing(keys).Sum(bundle => bundle.Size);
    }

    /// <summary>Downloads every bundle that the keys and labels need and the cache lacks, with progress from 0 to 1.</summary>
    public async Task<AssetResult> DownloadAsync(
        IEnumerable<string> keys,
        IProgress<float>? progress = null,
        CancellationToken cancellationToken = default
    )
    {
        await InitializeAsync();
        try
        {
            var result = await _bundles.Download(Missing(keys), _catalogue.Source, progress, cancellationToken);
            return result.IsSuccess ? result : Fail(result.Error!);
        }
        catch (Exception exception)
        {
            return Fail(exception);
        }
    }

    /// <summary>The shared asset of the key and type, one more reference to it. Downloads its bundle when needed.</summary>
    public async Task<AssetResult<T>> LoadAsync<T>(string key)
        where T : Asset
    {
        var locations = await LocateAsync(key, typeof(T));
        if (locations.Count == 0)
            return Fail<T>(new InvalidKeyException(key, TypeName(typeof(T))));
        return await LoadAsync<T>(locations[0]);
    }

    /// <inheritdoc cref="LoadAsync{T}(string)"/>
    public async Task<AssetResult<T>> LoadAsync<T>(AssetLocation location)
        where T : Asset
    {
        await InitializeAsync();
        var result = await _loaded.Take<T>(location, () => Read(location));
        return result.IsSuccess ? result : Fail<T>(result.Error!);
    }

    /// <summary>Gives back one reference; the last frees the asset. False for an asset this system does not hold.</summary>
    public bool Release(Asset asset)
    {
        if (_loaded.Release(asset))
            return true;
        SystemLog.Warning($"{asset} was released more often than it was loaded, or never came from the asset system.");
        return false;
    }

    /// <summary>How many references to the asset are held.</summary>
    public int References(Asset asset) => _loaded.References(asset);

    /// <summary>Deletes every downloaded bundle. Shipped content and the remembered catalogue stay.</summary>
    public int ClearCache() => _bundles.Clear(null);

    /// <summary>Deletes the downloaded bundles that the keys and labels need.</summary>
    public int ClearCache(IEnumerable<string> keys) => _bundles.Clear(_catalogue.BundlesOf(keys));

    /// <summary>The free bytes on the drive that holds the cache.</summary>
    public long FreeCacheSpace()
    {
        if (_settings.FreeSpace is { } measure)
            return measure();
        Directory.CreateDirectory(_settings.CacheFolder);
        return new DriveInfo(Path.GetFullPath(_settings.CacheFolder)).AvailableFreeSpace;
    }

    public void Dispose() => _loaded.Dispose();

    private async Task<AssetResult> Start()
    {
        try
        {
            var (shipped, remembered) = await Worker.Run(ReadCatalogues);
            _catalogue =
                remembered is not null
                && AssetCatalogue.CompareVersions(remembered.Catalogue.Version, shipped.Version) > 0
                    ? new CatalogueIndex(remembered.Catalogue, new Uri(remembered.Source))
                    : new CatalogueIndex(shipped, null);
            return AssetResult.Success;
        }
        catch (Exception exception)
        {
            return Fail(new AssetException($"The asset system could not start: {exception.Message}", exception));
        }
    }

    private (AssetCatalogue Shipped, RememberedCatalogue? Remembered) ReadCatalogues()
    {
        var shipped = ReadShipped();
        _bundles.Open(shipped);
        RememberedCatalogue? remembered = null;
        try
        {
            remembered = RememberedCatalogue.Read(_settings.CacheFolder);
        }
        catch (Exception exception)
        {
            // A damaged copy is only a cache: the shipped catalogue still serves.
            SystemLog.Warning($"The remembered catalogue was ignored: {exception.Message}");
        }
        return (shipped, remembered);
    }

    /// <summary>The newest catalogue file of the shipped tree; none makes an empty catalogue.</summary>
    private AssetCatalogue ReadShipped()
    {
        if (!Directory.Exists(_bundles.ShippedFolder))
            return AssetCatalogue.Empty;
        return Directory
                .EnumerateFiles(_bundles.ShippedFolder, "catalog_*.json")
                .Select(file => AssetCatalogue.Read(File.ReadAllBytes(file)))
                .MaxBy(catalogue => catalogue.Version, Comparer<string>.Create(AssetCatalogue.CompareVersions))
            ?? AssetCatalogue.Empty;
    }

    private async Task<Asset> Read(AssetLocation location)
    {
        var load =
            _loaders.Find(location.Type)
            ?? throw new AssetException($"No loader is registered for {location.Type} ({location}).");
        var bundle =
            _catalogue.Bundle(location.Bundle)
            ?? throw new AssetException($"The catalogue has no bundle {location.Bundle} for {location}.");
        if (_bundles.PathOf(bundle) is null)
        {
            var download = await _bundles.Download([bundle], _catalogue.Source, null, CancellationToken.None);
            if (!download.IsSuccess)
                throw download.Error!;
        }
        var path = _bundles.PathOf(bundle) ?? throw new AssetException($"The bundle {bundle.Name} went missing.");
        return await Worker.Run(() =>
        {
            try
            {
                return load(new BundleEntry(path, location.Entry), location.Key);
            }
            catch (Exception exception) when (exception is not AssetException)
            {
                throw new AssetException($"Could not load {location}: {exception.Message}", exception);
            }
        });
    }

    private List<BundleRecord> Missing(IEnumerable<string> keys) =>
        _catalogue.BundlesOf(keys).Where(bundle => _bundles.PathOf(bundle) is null).ToList();

    private List<AssetLocation> Filter(IEnumerable<AssetLocation> locations, Type? type)
    {
        var name = type is null ? null : TypeName(type);
        return locations.Where(location => name is null || location.Type == name).ToList();
    }

    private AssetResult Fail(Exception error)
    {
        Report(error);
        return new AssetResult(error);
    }

    private AssetResult<T> Fail<T>(Exception error)
        where T : Asset
    {
        Report(error);
        return new AssetResult<T>(null, error);
    }

    private void Report(Exception error)
    {
        if (error is OperationCanceledException)
            return;
        if (ExceptionHandler is { } handler)
            SystemLog.Guard(() => handler(error));
        else
            SystemLog.Error(error.Message);
    }
}
