namespace VRMorvane.UI;

/// <summary>
/// Fills a row of loading pictures with sprites fetched by key, one after another, and keeps what it fetched until
/// <see cref="Release"/>, so that a key fetched once is served again without a fetch. A new load or a release ends
/// the running load at once: it places nothing more, and a fetch that arrives after a release is given back.
/// </summary>
public sealed class ToggleImageLoader(ScrollViewToggleLoadImages toggles, IAssetSource assets)
{
    private readonly Dictionary<string, object?> loaded = [];
    private CancellationTokenSource? cancellationTokenSource;
    private int _releases;

    public void StartLoading(string[] keys)
    {
        cancellationTokenSource?.Cancel();
        var source = cancellationTokenSource = new CancellationTokenSource();
        toggles.SetToggles(keys.Length);
        LoadAssets<Sprite>(keys, source.Token, toggles.SetLoadedImage).Forget();
    }

    public void Release()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = null;
        _releases++;
        var held = loaded.Values.ToList();
        loaded.Clear();
        assets.ReleaseAssets(held);
    }

    public async Task<T?> LoadAsset<T>(string key)
        where T : class
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (loaded.TryGetValue(key, out var cached))
            return cached as T;
        var releases = _releases;
        var asset = await assets.LoadAssetAsync<T>(key);
        if (releases != _releases)
        {
            // Released while it was on its way: nobody holds it any more.
            if (asset is not null)
                assets.ReleaseAssets([asset]);
            return null;
        }
        if (loaded.TryGetValue(key, out var stored))
        {
            // Another load fetched the key meanwhile: keep that one, give this reference back.
            if (asset is not null)
                assets.ReleaseAssets([asset]);
            return stored as T;
        }
        loaded[key] = asset;
        return asset;
    }

    public async Task<T?[]> LoadAssets<T>(IReadOnlyList<string> keys)
        where T : class
    {
        var result = new T?[keys.Count];
        for (var i = 0; i < keys.Count; i++)
            result[i] = await LoadAsset<T>(keys[i]);
        return result;
    }

    public async Task LoadAssets<T>(
        IReadOnlyList<string> keys,
        CancellationToken cancellationToken,
        Action<int, T?> continueAction
    )
        where T : class
    {
        for (var i = 0; i < keys.Count && !cancellationToken.IsCancellationRequested; i++)
        {
            var asset = await LoadAsset<T>(keys[i]);
            if (cancellationToken.IsCancellationRequested)
                return;
            continueAction(i, asset);
        }
    }
}
