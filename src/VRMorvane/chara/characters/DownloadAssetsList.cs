namespace VRMorvane.Chara;

/// <summary>The asset keys a boyfriend needs and how many bytes of them are still to download.</summary>
public sealed class DownloadAssetsList
{
    private readonly string[] _assetKeys;

    public DownloadAssetsList(IEnumerable<string> assetKeys, long downloadSize)
    {
        _assetKeys = [.. assetKeys];
        this.downloadSize = downloadSize;
    }

    public DownloadAssetsList(string[] assetKeys, long downloadSize)
        : this((IEnumerable<string>)assetKeys, downloadSize) { }

    public IReadOnlyList<string> assetKeys => _assetKeys;

    public long downloadSize { get; }

    public bool isRequiresDownload => downloadSize != 0;
}
