using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// Loads assets by key after checking the catalogue lists them, and keeps each asset it gave out, once per load, until
/// it is released, so that an episode can give back everything in one call.
/// </summary>
public sealed class AASDownloader : IAdvAssetDownloader
{
    public const string EmptyKey = "何も記述されていないため、取得できません。";
    public const string NullAsset = "アセットがnullです";
    public const string NamelessAsset = "アセット名がありません";
    public const string NothingHeld = "downloadAssetsに何も登録されてません。";

    private readonly List<Asset> downloadAssets = [];

    /// <summary>What it holds, in load order.</summary>
    public IReadOnlyList<Asset> Held => downloadAssets;

    public async Task<T?> Load<T>(string fileName)
        where T : Asset
    {
        if (string.IsNullOrEmpty(fileName))
        {
            Debug.LogError(EmptyKey);
            return null;
        }
        if (!await AASController.CheckAssetExist<T>(fileName))
        {
            Debug.LogError("カタログに" + fileName + "というアセットは登録されていません。");
            return null;
        }
        var result = await AASController.LoadAssetResult<T>(fileName);
        if (result is { IsSuccess: true, Instance: { } asset })
        {
            downloadAssets.Add(asset);
            return asset;
        }
        AdvAppServices.ShowError(result?.OperationException?.Message ?? "");
        return null;
    }

    public void Release<T>(T? asset)
        where T : Asset
    {
        if (asset is null)
        {
            Debug.LogError(NullAsset);
            return;
        }
        if (string.IsNullOrWhiteSpace(asset.Name))
        {
            Debug.LogError(NamelessAsset);
            return;
        }
        if (downloadAssets.Count == 0)
        {
            Debug.LogError(NothingHeld);
            return;
        }
        if (!downloadAssets.Exists(held => held.Name == asset.Name))
            return;
        downloadAssets.Remove(asset);
        AASController.ReleaseAsset(asset);
    }

    public void ALLRelease<T>()
        where T : Asset
    {
        foreach (var asset in downloadAssets.ToList())
            Release(asset);
    }
}
