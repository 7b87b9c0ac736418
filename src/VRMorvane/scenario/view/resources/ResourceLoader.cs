using VRMorvane.Data;

namespace VRMorvane.Scenario.View;

/// <summary>
/// Where the scenario view gets its assets by key: each is first brought onto the machine, when its bundle fits in the
/// free space, then loaded through the asset facade. Nothing here throws to the caller: a load that cannot be done
/// gives no asset. Keys are used as they stand.
/// </summary>
public static class ResourceLoader
{
    /// <summary>Brings the key's bundle onto the machine; a failure that is not about space is logged.</summary>
    public static async Task<DownloadResult> DownLoad(string path)
    {
        var size = await AASController.CheckDownloadSize(path);
        if (!StorageUtil.CanDownload(size))
            return new DownloadResult(false, new AssetException(StorageUtil.OUT_OF_STOREAGE_SPACE_TEXT));
        var result = await AASController.Download(path, null);
        if (!result.IsSuccess)
            SystemLog.Error(path + "がダウンロードできませんでした。" + result.OperationException?.Message);
        return result;
    }

    public static async Task<T?> LoadAsync<T>(string path)
        where T : Asset
    {
        var result = await DownLoad(path);
        return result.IsSuccess ? await AASController.LoadAsset<T>(path) : null;
    }

    public static Task<Texture?> LoadBackTextureAsync(string fileName) => LoadAsync<Texture>(fileName);

    public static Task<AudioClip?> LoadBGMAsync(string fileName) => LoadAsync<AudioClip>(fileName);

    public static Task<AudioClip?> LoadSEAsync(string fileName) => LoadAsync<AudioClip>(fileName);

    public static Task<AudioClip?> LoadCharaVoiceAsync(string fileName) => LoadAsync<AudioClip>(fileName);

    /// <summary>Loads the scene even when its download failed: the scene load then stands or falls on its own.</summary>
    public static async Task<SceneInstance?> LoadSceneAsync(
        string sceneName,
        SceneLoadMode loadSceneMode,
        bool activeScene
    )
    {
        await DownLoad(sceneName);
        return await AASController.LoadScene(sceneName, loadSceneMode, activeOnLoad: true, priority: 100, activeScene);
    }
}
