namespace VRMorvane.UI;

/// <summary>
/// Loads and releases assets by key: the game's asset facade, behind the few operations the image rows need. Each
/// load that gives an asset takes one reference, which exactly one release gives back.
/// </summary>
public interface IAssetSource
{
    /// <summary>Null when the catalogue holds no asset of that type under the key, or the load failed.</summary>
    Task<T?> LoadAssetAsync<T>(string key)
        where T : class;

    /// <summary>Gives back one reference of each, in order; a null is only reported.</summary>
    void ReleaseAssets(IReadOnlyList<object?> assets);
}
