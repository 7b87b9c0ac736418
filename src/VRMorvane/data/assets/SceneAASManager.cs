namespace VRMorvane.Data;

/// <summary>
/// A screen's own asset cache: each key is loaded once, failed loads included, and everything is released together
/// when the screen closes. Afterwards it is empty and can be used again.
/// </summary>
public sealed class SceneAASManager
{
    private readonly Dictionary<string, Task<Asset?>> loaded = new(StringComparer.Ordinal);

    public int Count => loaded.Count;

    /// <summary>The cached asset of the key if it is a T, else null; the first request of a key loads it.</summary>
    public async Task<T?> LoadAsset<T>(string key)
        where T : Asset
    {
        if (string.IsNullOrEmpty(key))
            return null;
        // A second request while the first load runs waits for that load, so the key still has one entry.
        if (!loaded.TryGetValue(key, out var entry))
            loaded[key] = entry = Load<T>(key);
        return await entry as T;
    }

    /// <summary>The keys one after another; element i is the asset of key i.</summary>
    public async Task<T?[]> LoadAssets<T>(IReadOnlyList<string> keys)
        where T : Asset
    {
        var assets = new T?[keys.Count];
        for (var i = 0; i < keys.Count; i++)
            assets[i] = await LoadAsset<T>(keys[i]);
        return assets;
    }

    /// <summary>The keys one after another, handing each asset on as soon as it is there. The token does not stop the loop.</summary>
    public async Task LoadAssets<T>(
        IReadOnlyList<string> keys,
        CancellationToken cancellationToken,
        Action<int, T?> continueAction
    )
        where T : Asset
    {
        for (var i = 0; i < keys.Count; i++)
            continueAction(i, await LoadAsset<T>(keys[i]));
    }

    /// <summary>Releases every cached asset (a cached failure writes the null warning) and empties the cache.</summary>
    public void Release()
    {
        var entries = loaded.Values.ToArray();
        loaded.Clear();
        AASController.ReleaseAssets(entries.Where(entry => entry.IsCompleted).Select(Finished));
        // A load still running is given back as soon as it has finished.
        foreach (var running in entries.Where(entry => !entry.IsCompleted))
            ReleaseWhenLoaded(running).Forget();
    }

    private static Asset? Finished(Task<Asset?> entry) =>
        entry.IsCompletedSuccessfully ? entry.GetAwaiter().GetResult() : null;

    private static async Task ReleaseWhenLoaded(Task<Asset?> running) => AASController.ReleaseAsset(await running);

    private static async Task<Asset?> Load<T>(string key)
        where T : Asset => await AASController.LoadAsset<T>(key);
}
