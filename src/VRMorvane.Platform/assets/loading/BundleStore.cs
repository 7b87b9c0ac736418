using System.IO.Compression;
using System.Security.Cryptography;

namespace VRMorvane.Platform;

/// <summary>
/// Where bundles are: shipped with the program (counted as downloaded) or downloaded into the cache. A download enters
/// the cache only once its size and hash are right, and only under a name that stays inside the cache.
/// </summary>
internal sealed class BundleStore(AssetSettings settings, WebClient web)
{
    private Dictionary<string, string> _shipped = new(StringComparer.Ordinal);

    public string ShippedFolder { get; } = Path.Combine(settings.ShippedFolder, settings.Platform);

    public string BundlesFolder { get; } = Path.Combine(settings.CacheFolder, "bundles");

    /// <summary>Takes note of the shipped bundles, and removes what an interrupted download left behind. Runs on a worker.</summary>
    public void Open(AssetCatalogue shipped)
    {
        _shipped = shipped
            .Bundles.Where(bundle => File.Exists(Path.Combine(ShippedFolder, bundle.File)))
            .ToDictionary(bundle => bundle.File, bundle => bundle.Hash, StringComparer.Ordinal);
        if (Directory.Exists(BundlesFolder))
        {
            foreach (var part in Directory.EnumerateFiles(BundlesFolder, "*" + AtomicFile.PartSuffix))
                File.Delete(part);
        }
    }

    /// <summary>The file of the bundle on this machine, or null when it still has to be downloaded.</summary>
    public string? PathOf(BundleRecord bundle)
    {
        if (_shipped.GetValueOrDefault(bundle.File) == bundle.Hash)
            return Path.Combine(ShippedFolder, bundle.File);
        if (!SafeFileName.IsSafe(bundle.File))
            return null;
        var cached = new FileInfo(Path.Combine(BundlesFolder, bundle.File));
        return cached.Exists && cached.Length == bundle.Size ? cached.FullName : null;
    }

    /// <summary>Downloads the bundles one after another, with one fraction over all their bytes.</summary>
    public async Task<AssetResult> Download(
        IReadOnlyList<BundleRecord> bundles,
        Uri? source,
        IProgress<float>? progress,
        CancellationToken cancellationToken
    )
    {
        var total = Math.Max(1L, bundles.Sum(bundle => bundle.Size));
        var done = 0L;
        foreach (var bundle in bundles)
        {
            var error = await Fetch(bundle, source, done, total, progress, cancellationToken);
            if (error is not null)
                return new AssetResult(error);
            done += bundle.Size;
        }
        return AssetResult.Success;
    }

    /// <summary>Deletes downloaded bundles: those given, or all. Shipped ones are never touched.</summary>
    public int Clear(IEnumerable<BundleRecord>? only)
    {
        if (!Directory.Exists(BundlesFolder))
            return 0;
        var files = only is null
            ? Directory.EnumerateFiles(BundlesFolder).ToList()
            : only.Where(bundle => SafeFileName.IsSafe(bundle.File))
                .Select(bundle => Path.Combine(BundlesFolder, bundle.File))
                .Where(File.Exists)
                .ToList();
        foreach (var file in files)
            File.Delete(file);
        return files.Count;
    }

    private async Task<Exception?> Fetch(
        BundleRecord bundle,
        Uri? source,
        long done,
        long total,
        IProgress<float>? progress,
        CancellationToken cancellationToken
    )
    {
        string target;
        try
        {
            target = SafeFileName.Inside(BundlesFolder, bundle.File);
        }
        catch (AssetException refused)
        {
            return refused;
        }
        if (source is null)
            return new AssetException($"The bundle {bundle.Name} is missing from the shipped content.");

        var url = new Uri(source, Uri.EscapeDataString(bundle.File)).AbsoluteUri;
        var relay = progress is null
            ? null
            : new Relay(fraction => progress.Report((float)((done + fraction * bundle.Size) / total)));
        var response = await web.SendAsync(
            new WebRequest("GET", url) { Timeout = settings.Timeout },
            relay,
            cancellationToken
        );
        if (response.Error == WebError.Cancelled)
            return new OperationCanceledException(cancellationToken);
        if (!response.IsSuccess)
            return new AssetException($"Could not download the bundle {bundle.Name}: {response.ErrorText}");
        return await Worker.Run(() => Store(response.Body, bundle, target));
    }

    private static Exception? Store(byte[] body, BundleRecord bundle, string target)
    {
        var hash = Convert.ToHexStringLower(SHA256.HashData(body));
        if (body.Length != bundle.Size || hash != bundle.Hash)
        {
            return new AssetException(
                $"The bundle {bundle.Name} arrived damaged: {body.Length} bytes with hash {hash}, "
                    + $"where the catalogue says {bundle.Size} bytes with hash {bundle.Hash}."
            );
        }
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        AtomicFile.Write(target, body);
        return null;
    }

    private sealed class Relay(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
