using System.Globalization;
using VRMorvane.Core;

namespace VRMorvane.Data.Legacy;

/// <summary>
/// The older way of fetching bundles: straight from a bundle folder with a manifest beside each bundle that carries its
/// checksum, through the versioned download cache, into a table of loaded bundles from which assets are taken by name.
/// Nothing in the game calls it; it stays available, one per game, alive across scenes.
/// </summary>
public sealed class AssetBundleManager : Immortal<AssetBundleManager>
{
    public const string BundleExtension = ".bundle";
    public const string DefaultFolder = "AssetBundles/Android/";
    public const string NetworkError = "network error";

    /// <summary>A transfer that takes longer than this fails as a network error.</summary>
    public const double TransferLimitSeconds = 5;

    /// <summary>How long the network may be unreachable during a transfer.</summary>
    public const double NoNetworkLimitSeconds = 10;

    public delegate void OnDownloadProgressUpdate(int fileIndex, float progress, bool isComplete, string error);

    public delegate void OnLoadComplete(bool isSuccess, string error);

    public delegate void OnGetAssetComplete<T>(T? asset, bool isSuccess);

    private string baseURL = "";
    private int assetVersion = 1;
    private readonly Dictionary<string, LegacyBundle?> bundleDic = [];
    private readonly List<string> loadBundle = [];

    /// <summary>Whether the network can be reached; a host may replace it. The desktop always can.</summary>
    public Func<bool> IsNetworkReachable { get; set; } = static () => true;

    /// <summary>The one instance, made (and kept alive) on first use.</summary>
    public static AssetBundleManager Instance =>
        World.Find<AssetBundleManager>() is { } found
            ? found
            : SceneObject.Create(nameof(AssetBundleManager)).Add(new AssetBundleManager());

    /// <summary>Fills the bundle folder with the default one when it is empty. Always true.</summary>
    public static bool IsEnabled
    {
        get
        {
            var manager = Instance;
            if (manager.baseURL.Length == 0)
            {
                manager.baseURL = DeliverySettings.Current.ContentBase + DefaultFolder;
                SystemLog.Info(manager.baseURL);
            }
            return true;
        }
    }

    public static string AssetBundleDirectoryURL
    {
        get => Instance.baseURL;
        set => Instance.baseURL = value;
    }

    public static int AssetVersion
    {
        get => Instance.assetVersion;
        set => Instance.assetVersion = value;
    }

    /// <summary>Adds ".bundle" unless the name holds it anywhere.</summary>
    public static string ShapeName(string name) =>
        name.Contains(BundleExtension, StringComparison.Ordinal) ? name : name + BundleExtension;

    public static string BareName(string name) => Path.GetFileNameWithoutExtension(name);

    /// <summary>The checksum after "CRC: " up to the line's end; null when the text has none or it is not a number.</summary>
    public static uint? ChecksumOf(string manifest)
    {
        var parts = manifest.Split("CRC: ");
        if (parts.Length < 2)
            return null;
        var line = parts[1].Split('\n')[0].Trim();
        return uint.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var crc) ? crc : null;
    }

    public static Task DownloadAssetBundle(string[] assetBundleNames, OnDownloadProgressUpdate? update)
    {
        for (var i = 0; i < assetBundleNames.Length; i++)
            assetBundleNames[i] = ShapeName(assetBundleNames[i]);
        return Instance.Download(assetBundleNames, update);
    }

    public static Task DownloadAssetBundle(string assetBundleName, OnDownloadProgressUpdate? update)
    {
        var name = ShapeName(assetBundleName);
        SystemLog.Info(name);
        return Instance.Download([name], update);
    }

    public static Task LoadAssetBundle(string[] assetBundleNames, OnLoadComplete? cb)
    {
        for (var i = 0; i < assetBundleNames.Length; i++)
            assetBundleNames[i] = ShapeName(assetBundleNames[i]);
        return Instance.Load(assetBundleNames, cb);
    }

    public static Task LoadAssetBundle(string assetBundleName, OnLoadComplete? cb) =>
        Instance.Load([ShapeName(assetBundleName)], cb);

    public static Asset? GetAsset(string bundleName, string assetName)
    {
        var manager = Instance;
        var bare = BareName(bundleName);
        if (assetName.Length == 0)
            assetName = bare;
        if (!manager.bundleDic.TryGetValue(bare, out var bundle))
        {
            SystemLog.Error($"Could not load {assetName}. because {bare} has not loaded.");
            return null;
        }
        if (bundle is null)
        {
            SystemLog.Warning("AssetBundle Load Error : " + bare);
            return null;
        }
        return bundle.LoadAsset(assetName);
    }

    public static T? GetAsset<T>(string bundleName, string assetName)
        where T : Asset => GetAsset(bundleName, assetName) as T;

    /// <summary>Takes the bundle's name as it is given, unlike <see cref="GetAsset"/>.</summary>
    public static async Task GetAssetAsync<T>(string bundleName, string assetName, OnGetAssetComplete<T>? cb)
        where T : Asset
    {
        if (!Instance.bundleDic.TryGetValue(bundleName, out var bundle) || bundle is null)
        {
            SystemLog.Error($"Could not load {assetName}. because {bundleName} has not loaded.");
            cb?.Invoke(null, false);
            return;
        }
        var asset = await bundle.LoadAssetAsync<T>(assetName);
        cb?.Invoke(asset, asset is not null);
    }

    public static string[] GetAllAssetBundleName() => [.. Instance.bundleDic.Keys];

    /// <summary>Unloads every bundle; the assets already taken from them stay.</summary>
    public static void Unload()
    {
        var manager = Instance;
        foreach (var bundle in manager.bundleDic.Values)
            bundle?.Unload(false);
        manager.bundleDic.Clear();
        manager.loadBundle.Clear();
    }

    /// <summary>Unloads one bundle together with the assets taken from it.</summary>
    public static void Unload(string bundleName)
    {
        var manager = Instance;
        if (string.IsNullOrEmpty(bundleName))
        {
            SystemLog.Warning("Unload失敗 : ");
            return;
        }
        if (manager.bundleDic.TryGetValue(bundleName, out var bundle) && bundle is not null)
            bundle.Unload(true);
        else
            SystemLog.Warning("Unload失敗 : " + bundleName);
        manager.bundleDic.Remove(bundleName);
        manager.loadBundle.Remove(bundleName);
    }

    private async Task Download(string[] names, OnDownloadProgressUpdate? update)
    {
        _ = IsEnabled;
        await Wait.NextFrame();
        for (var index = 0; index < names.Length; index++)
        {
            var name = names[index];
            if (loadBundle.Contains(BareName(name)))
            {
                SystemLog.Error("既にロード済みのアセットバンドルです。");
                continue;
            }
            var url = baseURL + name;
            SystemLog.Info("try download " + url);
            var manifest = await Manifest(url);
            var started = Clock.RealTime;
            var reachable = started;
            uint checksum = 0;
            if (manifest is null)
                SystemLog.Info(name + ".manifest has not found.");
            else
            {
                checksum = ChecksumOf(manifest) ?? 0;
                SystemLog.Info("CRC : " + checksum.ToString(CultureInfo.InvariantCulture));
            }
            var request = LegacyBundleRequest.Start(url, assetVersion, checksum);
            while (!request.IsDone)
            {
                var now = Clock.RealTime;
                if (IsNetworkReachable())
                    reachable = now;
                if (now - started > TransferLimitSeconds || now - reachable > NoNetworkLimitSeconds)
                    break;
                await Wait.NextFrame();
            }
            var (done, error, bundle) = (request.IsDone, request.Error, request.Bundle);
            if (done && error.Length == 0 && bundle is not null)
            {
                SystemLog.Info("success");
                update?.Invoke(index, request.Progress, false, "");
            }
            else if (!done || error.Length == 0)
            {
                SystemLog.Info(NetworkError);
                update?.Invoke(index, request.Progress, false, NetworkError);
            }
            else
            {
                SystemLog.Error(error);
                update?.Invoke(index, request.Progress, false, error);
            }
            bundle?.Unload(false);
            request.Release();
        }
        update?.Invoke(names.Length, 1, true, "");
    }

    private async Task Load(string[] names, OnLoadComplete? cb)
    {
        _ = IsEnabled;
        await Wait.NextFrame();
        foreach (var name in names)
        {
            var bare = BareName(name);
            if (loadBundle.Contains(bare))
            {
                // Another load fetches it: wait for its bundle, or fail with it when it gives up.
                while (loadBundle.Contains(bare) && !bundleDic.ContainsKey(bare))
                    await Wait.NextFrame();
                if (!bundleDic.ContainsKey(bare))
                {
                    cb?.Invoke(false, $"{bare} の読み込みに失敗しました");
                    return;
                }
            }
            if (bundleDic.ContainsKey(bare))
                continue;
            loadBundle.Add(bare);
            var url = baseURL + name;
            var manifest = await Manifest(url);
            var checksum = manifest is null ? null : ChecksumOf(manifest);
            if (checksum is null)
                SystemLog.Info(name);
            var request = LegacyBundleRequest.Start(url, assetVersion, checksum ?? 0);
            while (!request.IsDone)
                await Wait.NextFrame();
            if (request.Error.Length > 0 || request.Bundle is null)
            {
                // No bundle is as much a failure as an error.
                var error = request.Error.Length > 0 ? request.Error : $"{bare} has no bundle";
                loadBundle.Remove(bare);
                SystemLog.Error("Load Errror");
                cb?.Invoke(false, error);
                request.Release();
                return;
            }
            bundleDic[bare] = request.Bundle;
            request.Release();
        }
        cb?.Invoke(true, "");
    }

    /// <summary>The manifest's text, or null when it could not be had.</summary>
    private static async Task<string?> Manifest(string url)
    {
        var response = await GameLoop.Current.Require<WebClient>().SendAsync(WebRequest.Get(url + ".manifest"));
        return response.Error == WebError.None ? response.Text : null;
    }
}
