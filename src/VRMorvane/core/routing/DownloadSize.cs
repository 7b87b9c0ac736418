namespace VRMorvane.Scenes;

/// <summary>How much a change must download, and whether the storage can take it.</summary>
internal static class DownloadSize
{
    public const string OutOfStorageText =
        "ストレージの空き容量が足りません。\nアプリを削除するなどして空き容量を確保して下さい\nタイトルに移動します。\n";

    private const long Megabyte = 1_048_576;

    public static Task<long> Of(IReadOnlyList<string> keys) =>
        GameLoop.Current.Require<AssetSystem>().DownloadSizeAsync(keys);

    /// <summary>Whole megabytes, rounded down, strictly below the free ones: even nothing needs one free megabyte.</summary>
    public static bool Fits(long size) =>
        size / Megabyte < GameLoop.Current.Require<AssetSystem>().FreeCacheSpace() / Megabyte;
}
