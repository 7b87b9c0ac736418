using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The making lists' pictures: thumbnails ship as textures, and the image rows take sprites, so each loaded texture
/// is handed out as a sprite over the whole of it and released again through that sprite.
/// </summary>
public sealed class ThumbnailSource : IAssetSource
{
    private readonly Dictionary<Sprite, Texture> _held = new(ReferenceEqualityComparer.Instance);

    /// <summary>The game loop's one source, made on first use.</summary>
    public static ThumbnailSource Instance => GameLoop.Current.Get<ThumbnailSource>();

    /// <summary>How many sprites are out and not yet given back.</summary>
    public int HeldCount => _held.Count;

    public async Task<T?> LoadAssetAsync<T>(string key)
        where T : class
    {
        if (typeof(T) != typeof(Sprite))
            return await AssetSystemSource.Current.LoadAssetAsync<T>(key);
        if (await AASController.LoadAsset<Texture>(key) is not { } texture)
            return null;
        var sprite = new Sprite(texture);
        _held[sprite] = texture;
        return sprite as T;
    }

    public void ReleaseAssets(IReadOnlyList<object?> assets)
    {
        foreach (var asset in assets)
        {
            if (asset is Sprite sprite && _held.Remove(sprite, out var texture))
                AASController.ReleaseAsset(texture);
            else
                AssetSystemSource.Current.ReleaseAssets([asset]);
        }
    }
}
