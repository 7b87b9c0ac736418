using CustomDebugLog;
using VRMorvane.Data;

namespace VRMorvane.Adv;

/// <summary>
/// The episode's loaders, one per kind of resource, and its name lists. It lives from its first use (the play dialog's
/// survey or the episode's start) until the episode ends, and gives back everything its loaders hold in one call.
/// </summary>
public sealed class AASResourceManager : Singleton<AASResourceManager>
{
    public const string MacroKey = "adv_macro";

    /// <summary>The kinds that have a loader, in the order they are registered and released.</summary>
    public static readonly IReadOnlyList<ResourceType> LoaderKinds =
    [
        ResourceType.BGM,
        ResourceType.EnvSound,
        ResourceType.SE,
        ResourceType.Voice,
        ResourceType.BG,
        ResourceType.Chip,
        ResourceType.Ruvel,
        ResourceType.Silhouette,
        ResourceType.CommandName,
        ResourceType.TSV,
        ResourceType.Macro,
    ];

    private readonly Dictionary<ResourceType, IAdvAssetDownloader> downloaders = [];

    public FileNameCreator ResourceFileName { get; private set; } = FileNameCreator.FromTexts(static _ => "");

    /// <summary>Registers a loader for each kind that has none; a second set-up keeps the loaders it finds.</summary>
    public void Init()
    {
        foreach (var kind in LoaderKinds)
            downloaders.TryAdd(kind, new AASDownloader());
    }

    public IAdvAssetDownloader? GetDownloader(ResourceType type)
    {
        if (downloaders.TryGetValue(type, out var downloader))
            return downloader;
        Debug.LogError(type + "のDownloaderクラスがありません。");
        return null;
    }

    /// <summary>Downloads the macro file and the name lists, then builds the lists; false after the error dialog.</summary>
    /// <exception cref="InvalidOperationException">A list is missing once downloaded.</exception>
    /// <exception cref="ArgumentException">A list holds an id twice.</exception>
    public async Task<bool> DownLoadStartUpResource()
    {
        ResourceFileName = FileNameCreator.FromTexts(static _ => "");
        List<string> keys = [MacroKey, .. FileNameCreator.GetDownLoadFileName()];
        var result = await AASDownLoad(keys);
        if (!result.IsSuccess)
        {
            AdvAppServices.ShowError(result.OperationException?.Message ?? "");
            return false;
        }
        var lists = GetDownloader(ResourceType.CommandName)!;
        ResourceFileName = await FileNameCreator.Create(async name => (await lists.Load<TextAsset>(name))?.Text);
        return true;
    }

    /// <summary>Downloads every key in one batch behind the loading gauge, waiting a frame at a time for the end.</summary>
    public async Task<DownloadResult> AASDownLoad(List<string> assetKeys)
    {
        DownloadResult? finished = null;
        var loading = AdvAppServices.Loading;
        loading?.DrawLoadingGage(0);
        AASController.Download(
            [.. assetKeys],
            progress => loading?.DrawLoadingGage(progress),
            result => finished = new DownloadResult(result.IsSuccess, result.OperationException)
        );
        await Wait.Until(() => finished is not null);
        loading?.HideLoadingGage();
        return finished!;
    }

    /// <summary>Every loader gives back everything it holds.</summary>
    public void AllRelease()
    {
        foreach (var kind in Enum.GetValues<ResourceType>())
        {
            if (downloaders.TryGetValue(kind, out var downloader))
                downloader.ALLRelease<Asset>();
        }
    }

    /// <summary>Sets the resources up for an episode, or for a survey of a script's keys.</summary>
    public static async Task<bool> AASResourceManagerInitialize()
    {
        Instance.Init();
        return await Instance.DownLoadStartUpResource();
    }
}
