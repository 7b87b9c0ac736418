using System.Text.RegularExpressions;
using CustomDebugLog;

namespace VRMorvane.Data;

public static partial class AASController
{
    /// <summary>Reads the key and the type out of the asset system's message for a key it does not know.</summary>
    public static readonly Regex REGEX = new("Key=(.*), Type=(.*)");

    public const string UnknownKeyError = "AASに登録されていないキー：";
    public const string MissingDownloadKeyError = "存在しないキーをダウンロードしようとしました:";
    public const string SizeCheckFailedError = "ダウンロードサイズチェック失敗:";

    private static readonly string[] SizeUnits = ["B", "KB", "MB", "GB"];

    public enum BuildProfileType
    {
        None = 0,
        AWSServer = 1,
        Develop = 2,
        Production = 3,
        Staging = 4,
    }

    /// <summary>The build's profile by member name; <see cref="BuildProfileType.None"/> when it names no member.</summary>
    public static BuildProfileType GetBuildProfileType => ProfileOf(AASProfileInfo.AAS_PROFILE);

    internal static BuildProfileType ProfileOf(string name) =>
        Enum.GetNames<BuildProfileType>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<BuildProfileType>(name)
            : BuildProfileType.None;

    /// <summary>The folder of the content tree that holds the catalogues and bundles.</summary>
    private static string GetPlatformPath => "Android";

    /// <summary>The current profile's storage bucket.</summary>
    private static string GetPlofilePath => DeliverySettings.Current.BucketOf(GetBuildProfileType);

    /// <summary>The catalogue address format of the current profile: "{0}" is the asset version.</summary>
    private static string RemoteCatalogPath => CatalogueAddressFormat(GetBuildProfileType);

    /// <summary>Production reads from the content-delivery address, every other profile from its storage bucket.</summary>
    internal static string CatalogueAddressFormat(BuildProfileType profile)
    {
        var settings = DeliverySettings.Current;
        var host =
            profile == BuildProfileType.Production
                ? settings.ContentBase
                : string.Format(settings.BucketAddress, settings.BucketOf(profile));
        return host + GetPlatformPath + "/catalog_{0}.json";
    }

    /// <summary>
    /// Waits until the asset system has read its catalogues, then sends every failure it reports, from now on, to the
    /// handler: an unknown key reaches <paramref name="exceptionAction"/> as a sentence, anything else only the log.
    /// </summary>
    public static async Task<DownloadResult> InitializeAssetSystem(Action<string>? exceptionAction)
    {
        var assets = Assets;
        var started = await assets.InitializeAsync();
        assets.ExceptionHandler = exception => Handler(exception, exceptionAction);
        return new DownloadResult(started.IsSuccess, started.Error);
    }

    private static void Handler(Exception exception, Action<string>? exceptionAction)
    {
        var message = exception.Message;
        if (
            message.Contains($"'{typeof(InvalidKeyException).FullName}'", StringComparison.Ordinal)
            && REGEX.Match(message) is { Success: true } match
        )
        {
            var text = $"{match.Groups[1].Value} が見つかりませんでした。（{match.Groups[2].Value} 型）";
            SystemLog.Info(text);
            exceptionAction?.Invoke(text);
            return;
        }
        SystemLog.Info(message);
    }

    /// <summary>Loads the catalogue of an asset version from the profile's address; the asset system remembers it.</summary>
    public static async Task<DownloadResult> LoadCatalog(string version)
    {
        var assets = Assets;
        if (GameLoop.Current.Find<AssetSettings>() is { } local)
        {
            Debug.Log(local.CacheFolder, "AAS", Debug.AutoColor);
            Debug.Log(Path.Combine(local.ShippedFolder, local.Platform), "AAS", Debug.AutoColor);
        }
        var url = string.Format(RemoteCatalogPath, version);
        Debug.Log(url, "AAS", Debug.AutoColor);
        var loaded = await assets.LoadCatalogueAsync(url);
        return new DownloadResult(loaded.IsSuccess, loaded.Error);
    }

    /// <summary>
    /// Applies catalogue updates. A catalogue here is loaded whole by its version, so once the asset system has started
    /// nothing is left to update; a failed start is the only failure.
    /// </summary>
    public static async Task<DownloadResult> UpdateCatalog()
    {
        var started = await Assets.InitializeAsync();
        return new DownloadResult(started.IsSuccess, started.Error);
    }

    /// <summary>Waits until the download cache can answer.</summary>
    private static Task WaitCachingReady() => Assets.InitializeAsync();

    /// <summary>Whether the key has a location of any type.</summary>
    public static async Task<bool> CheckKeyExist(string key)
    {
        var handle = await LoadLocations(key);
        try
        {
            return handle.Result.Count > 0;
        }
        finally
        {
            ReleaseLocations(handle);
        }
    }

    /// <summary><see cref="CheckKeyExist"/> for every key, all started together; element i answers key i.</summary>
    public static async Task<List<bool>> CheckKeysExist(IEnumerable<string> keys) =>
        [.. await Task.WhenAll(keys.Select(CheckKeyExist))];

    /// <summary>The keys that exist, in order; with <paramref name="errorLogging"/>, one error line per missing key.</summary>
    public static async Task<List<string>> RemoveNonExistentKeys(IEnumerable<string> keys, bool errorLogging)
    {
        var list = keys.ToList();
        var exists = await CheckKeysExist(list);
        var kept = new List<string>();
        for (var i = 0; i < list.Count; i++)
        {
            if (exists[i])
                kept.Add(list[i]);
            else if (errorLogging)
                SystemLog.Error(UnknownKeyError + list[i]);
        }
        return kept;
    }

    /// <summary>The bytes the keys still need; keys without a location are skipped, and a failed query counts as 0.</summary>
    public static async Task<long> CheckDownloadSize(IEnumerable<string> keys)
    {
        await WaitCachingReady();
        var remaining = await RemoveNonExistentKeys(keys, true);
        if (remaining.Count == 0)
            return 0;
        try
        {
            return await Assets.DownloadSizeAsync(remaining);
        }
        catch (Exception exception)
        {
            SystemLog.Error(SizeCheckFailedError + exception.Message);
            return 0;
        }
    }

    /// <summary>The bytes the key still needs; 0 for a key without a location, with no log line.</summary>
    public static async Task<long> CheckDownloadSize(string key)
    {
        await WaitCachingReady();
        return await CheckKeyExist(key) ? await Assets.DownloadSizeAsync(key) : 0;
    }

    public static void CheckDownloadSize(IEnumerable<string> keys, Action<long> callback) =>
        Then(CheckDownloadSize(keys), callback);

    public static void CheckDownloadSize(string key, Action<long> callback) => Then(CheckDownloadSize(key), callback);

    /// <summary>
    /// Downloads what the key needs. Progress runs 0, then once a frame the fraction done, then 1 on success; a failed
    /// download ends at its last fraction.
    /// </summary>
    public static async Task<DownloadResult> Download(string key, Action<float>? progressAction)
    {
        await WaitCachingReady();
        if (!await CheckKeyExist(key))
        {
            var text = MissingDownloadKeyError + key;
            SystemLog.Error(text);
            return new DownloadResult(false, new AssetException(text));
        }
        return await Transfer([key], progressAction);
    }

    /// <summary>Downloads what all the keys need in one go; keys without a location are skipped (one error line each).</summary>
    public static async Task<DownloadResult> Download(string[] keys, Action<float>? progressAction)
    {
        await WaitCachingReady();
        var remaining = await RemoveNonExistentKeys(keys, true);
        if (remaining.Count == 0)
            return new DownloadResult(true);
        return await Transfer(remaining, progressAction);
    }

    public static void Download(string key, Action<float>? progressAction, Action<DownloadResult> finishAction) =>
        Then(Download(key, progressAction), finishAction);

    public static void Download(string[] keys, Action<float>? progressAction, Action<DownloadResult> finishAction) =>
        Then(Download(keys, progressAction), finishAction);

    private static async Task<DownloadResult> Transfer(IReadOnlyList<string> keys, Action<float>? progressAction)
    {
        var latest = 0f;
        var download = Assets.DownloadAsync(keys, new Progress(fraction => latest = fraction));
        progressAction?.Invoke(0);
        while (!download.IsCompleted)
        {
            await Wait.NextFrame();
            progressAction?.Invoke(latest);
        }
        var result = await download;
        if (result.IsSuccess)
            progressAction?.Invoke(1);
        return new DownloadResult(result.IsSuccess, result.Error);
    }

    /// <summary>
    /// Deletes the downloaded bundles of every key loaded or instantiated since start, then forgets those keys. Shipped
    /// content and the remembered catalogue stay, so every key still resolves afterwards.
    /// </summary>
    public static void ClearAssetCache()
    {
        var loaded = LoadedKeyList.Current.Keys;
        foreach (var key in loaded)
            Assets.ClearCache([KeyOf(key)]);
        loaded.Clear();
    }

    /// <summary>
    /// A size for people: divided by <paramref name="standard"/> until it is no more than that or the unit is GB, then
    /// written with at most two decimals and no forced leading zero ("1.5 KB", "1024 B", ".5 B").
    /// </summary>
    public static string ToReadableSize(double size, int scale = 0, int standard = 1024)
    {
        while (scale < SizeUnits.Length - 1 && size > standard)
        {
            size /= standard;
            scale++;
        }
        return size.ToString(".##") + " " + SizeUnits[scale];
    }

    private sealed class Progress(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
