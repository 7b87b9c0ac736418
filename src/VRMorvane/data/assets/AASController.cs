namespace VRMorvane.Data;

/// <summary>
/// The game's one way to the asset system: loads, instances and scenes by key (here), and catalogue, sizes and
/// downloads (<c>AASController.Delivery.cs</c>). It keeps no handles and no counts: every successful load or
/// instantiation takes one reference in the asset system, and the caller gives it back with exactly one release.
/// Failures come back as null or as result records, with one log line.
/// </summary>
public static partial class AASController
{
    public const string MissingAssetWarning = "アセットがない:";

    /// <summary>The asset system of the running game.</summary>
    private static AssetSystem Assets => GameLoop.Current.Require<AssetSystem>();

    /// <summary>The key objects loaded or instantiated since start (or since the cache was last cleared).</summary>
    public static IReadOnlyList<object> LoadedKeys => LoadedKeyList.Current.Keys;

    public static Task<T?> LoadAsset<T>(string key)
        where T : Asset => LoadAsset_ObjectKey<T>(key);

    public static Task<T?> LoadAsset<T>(AssetReference key)
        where T : Asset => LoadAsset_ObjectKey<T>(key);

    public static Task<T?> LoadAsset<T>(AssetLocation key)
        where T : Asset => LoadAsset_ResourceLocation<T>(key);

    /// <summary>Starts the load and hands the asset to <paramref name="completedAction"/> when it is done.</summary>
    public static void LoadAsset<T>(string key, Action<T?> completedAction)
        where T : Asset => Then(LoadAsset<T>(key), completedAction);

    /// <summary>The load with its outcome; null when the key has no location of type T.</summary>
    public static Task<ResourceLoadResult<T>?> LoadAssetResult<T>(string key)
        where T : Asset => LoadAsset_ObjectKeyResult<T>(key);

    public static Task<ResourceLoadResult<T>?> LoadAssetResult<T>(AssetReference key)
        where T : Asset => LoadAsset_ObjectKeyResult<T>(key);

    /// <summary>Whether the key has a location of exactly type T (a location of a related type does not count).</summary>
    public static Task<bool> CheckAssetExist<T>(string key)
        where T : Asset => CheckAssetExist_ObjectKey<T>(key);

    public static Task<bool> CheckAssetExist<T>(AssetReference key)
        where T : Asset => CheckAssetExist_ObjectKey<T>(key);

    /// <summary>Gives back one reference to the asset. Null only writes a warning.</summary>
    public static void ReleaseAsset<T>(T? releaseObject)
        where T : Asset
    {
        if (releaseObject is null || releaseObject.IsDisposed)
        {
            SystemLog.Warning("nullのアセットを解放しようとしました");
            return;
        }
        Assets.Release(releaseObject);
    }

    /// <summary><see cref="ReleaseAsset{T}"/> for each element, in order.</summary>
    public static void ReleaseAssets<T>(IEnumerable<T?> releaseObjects)
        where T : Asset
    {
        foreach (var asset in releaseObjects)
            ReleaseAsset(asset);
    }

    /// <summary>The locations of the key, of exactly <paramref name="type"/> or of any type; give it back when done.</summary>
    public static async Task<LocationList> LoadLocations(string key, Type? type = null) =>
        new(await Assets.LocateAsync(key, type));

    /// <summary>The locations of all the keys together, each once.</summary>
    public static async Task<LocationList> LoadLocations(IEnumerable<string> keys, Type? type = null) =>
        new(await Assets.LocateAsync([.. keys], type));

    public static void LoadLocations(string key, Action<LocationList> finishAction) =>
        Then(LoadLocations(key), finishAction);

    public static void LoadLocations(IEnumerable<string> keys, Action<LocationList> finishAction) =>
        Then(LoadLocations(keys), finishAction);

    public static void ReleaseLocations(LocationList handle) => handle.Release();

    /// <summary>The first location, in order, whose resource type is exactly T.</summary>
    public static AssetLocation? FindResouceLocationFromType<T>(IEnumerable<AssetLocation> locations)
        where T : Asset =>
        locations.FirstOrDefault(location => Assets.ResourceType(location) == CheckUseAssetType(typeof(T)));

    private static AssetLocation? FindResouceLocationFromType<T>(LocationList handle)
        where T : Asset => FindResouceLocationFromType<T>(handle.Result);

    /// <summary>Every type comparison passes the wanted type through here.</summary>
    private static Type CheckUseAssetType(Type type) => type;

    private static string KeyOf(object key) =>
        key switch
        {
            string text => text,
            AssetReference reference => reference.RuntimeKey,
            AssetLocation location => location.Key,
            _ => throw new ArgumentException($"{key} is no asset key.", nameof(key)),
        };

    private static async Task<bool> CheckAssetExist_ObjectKey<T>(object key)
        where T : Asset
    {
        var handle = await LoadLocations(KeyOf(key));
        try
        {
            return FindResouceLocationFromType<T>(handle) is not null;
        }
        finally
        {
            ReleaseLocations(handle);
        }
    }

    private static async Task<T?> LoadAsset_ObjectKey<T>(object key)
        where T : Asset => (await LoadAsset_ObjectKeyResult<T>(key))?.Instance;

    private static async Task<ResourceLoadResult<T>?> LoadAsset_ObjectKeyResult<T>(object key)
        where T : Asset
    {
        if (!await CheckAssetExist_ObjectKey<T>(key))
        {
            SystemLog.Warning(MissingAssetWarning + KeyOf(key));
            return null;
        }
        var loaded = await Assets.LoadAsync<T>(KeyOf(key));
        LoadedKeyList.Current.Add(key);
        return new ResourceLoadResult<T>(loaded.Asset, loaded.IsSuccess, loaded.Error);
    }

    private static async Task<T?> LoadAsset_ResourceLocation<T>(AssetLocation location)
        where T : Asset
    {
        var loaded = await Assets.LoadAsync<T>(location);
        LoadedKeyList.Current.Add(location);
        return loaded.Asset;
    }

    /// <summary>Runs the task by itself and hands its value on; a failure is only logged, and the callback not called.</summary>
    private static void Then<T>(Task<T> task, Action<T> done) => Continue(task, done).Forget();

    private static async Task Continue<T>(Task<T> task, Action<T> done) => done(await task);
}
