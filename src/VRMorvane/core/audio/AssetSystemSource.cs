using VRMorvane.UI;

namespace VRMorvane.Core;

/// <summary>
/// The shared services' way to assets by key: the running game's asset system, unless a test or the host provided
/// another <see cref="IAssetSource"/>. A key without an asset of the asked type is a warning, not an error.
/// </summary>
internal sealed class AssetSystemSource : IAssetSource
{
    public const string MissingAssetWarning = "アセットがない:";

    /// <summary>The source the loop holds, made over the asset system on first use.</summary>
    public static IAssetSource Current =>
        GameLoop.Current.Find<IAssetSource>() ?? GameLoop.Current.Provide<IAssetSource>(new AssetSystemSource());

    private static AssetSystem Assets => GameLoop.Current.Require<AssetSystem>();

    public async Task<T?> LoadAssetAsync<T>(string key)
        where T : class
    {
        var locations = await Assets.LocateAsync(key, typeof(T));
        if (locations.Count == 0)
        {
            SystemLog.Warning(MissingAssetWarning + key);
            return null;
        }
        var result = await Assets.LoadAsync<Asset>(locations[0]);
        return result.Asset as T;
    }

    public void ReleaseAssets(IReadOnlyList<object?> assets)
    {
        foreach (var asset in assets)
        {
            if (asset is Asset { IsDisposed: false } held)
                Assets.Release(held);
            else
                SystemLog.Warning("nullのアセットを解放しようとしました");
        }
    }
}
