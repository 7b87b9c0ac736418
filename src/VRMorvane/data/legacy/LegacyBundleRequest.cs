using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace VRMorvane.Data.Legacy;

/// <summary>
/// One cached download of a bundle: from the versioned cache when it holds the address under that version (and, with a
/// checksum, the same bytes), otherwise from the web, checked and then kept in the cache. It is polled, not awaited.
/// </summary>
public sealed class LegacyBundleRequest
{
    public const string CacheFolderName = "legacy-bundles";

    private readonly string _url;
    private Task? _run;

    private LegacyBundleRequest(string url) => _url = url;

    public bool IsDone { get; private set; }
    public float Progress { get; private set; }

    /// <summary>Empty unless the request failed: the web's error text, or a checksum that did not match.</summary>
    public string Error { get; private set; } = "";

    public LegacyBundle? Bundle { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>The request for <paramref name="url"/>; a checksum of 0 is not checked.</summary>
    public static LegacyBundleRequest Start(string url, int version, uint checksum)
    {
        var request = new LegacyBundleRequest(url);
        request._run = request.Run(version, checksum);
        return request;
    }

    /// <summary>The CRC-32 that a manifest gives for these bytes.</summary>
    public static uint Checksum(ReadOnlySpan<byte> bytes) => Crc32.HashToUInt32(bytes);

    /// <summary>Ends the request; a transfer still under way finishes into the cache but reaches nobody.</summary>
    public void Release() => IsReleased = true;

    private async Task Run(int version, uint checksum)
    {
        try
        {
            var file = CacheFile(_url, version);
            // On a worker, which a manual clock waits for as it waits for a transfer.
            var bytes = await Worker.Run(() => File.Exists(file) ? File.ReadAllBytes(file) : null);
            if (bytes is not null && checksum != 0 && Checksum(bytes) != checksum)
                bytes = null;
            if (bytes is null)
            {
                var response = await GameLoop
                    .Current.Require<WebClient>()
                    .SendAsync(WebRequest.Get(_url), new Progress<float>(value => Progress = value));
                if (response.Error != WebError.None)
                {
                    Error = response.ErrorText.Length > 0 ? response.ErrorText : $"HTTP {response.Status}";
                    return;
                }
                bytes = response.Body;
                if (checksum != 0 && Checksum(bytes) != checksum)
                {
                    Error = $"CRC mismatch: {_url}";
                    return;
                }
                var written = bytes;
                await Worker.Run(() =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllBytes(file, written);
                    return true;
                });
            }
            Progress = 1;
            if (!IsReleased)
                Bundle = LegacyBundle.Open(bytes, Path.GetFileNameWithoutExtension(_url));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Error = exception.Message;
        }
        finally
        {
            IsDone = true;
        }
    }

    /// <summary>Named by a hash of the address, so that no address can reach outside the cache folder.</summary>
    private static string CacheFile(string url, int version)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(url));
        var name = $"{Convert.ToHexStringLower(hash.AsSpan(0, 16))}_{version}.bundle";
        return Path.Combine(GameLoop.Current.Require<DataFolder>().Cache, CacheFolderName, name);
    }
}
