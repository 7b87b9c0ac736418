namespace VRMorvane.Data;

/// <summary>Whether a download fits in the free space of the drive that holds the asset cache. It measures afresh at every call.</summary>
public static class StorageUtil
{
    public const string OUT_OF_STOREAGE_SPACE_TEXT =
        "ストレージの空き容量が足りません。\nアプリを削除するなどして空き容量を確保して下さい\nタイトルに移動します。\n";

    private const long Megabyte = 1024 * 1024;

    /// <summary>The free space in whole megabytes, rounded down.</summary>
    public static long GetFreeDiscSpaceMB()
    {
        var free = GetAvailableStorageByteMB();
        SystemLog.Info("空き容量 : " + free);
        return free;
    }

    /// <summary>
    /// Whether the download's whole megabytes (rounded down) are strictly fewer than the free ones, with no other
    /// margin: even a 0-byte download needs one free megabyte.
    /// </summary>
    public static bool CanDownload(long dlSize) => Fits(dlSize, GetFreeDiscSpaceMB());

    internal static bool Fits(long dlSize, long freeMegabytes) => dlSize / Megabyte < freeMegabytes;

    internal static long ToMegabytes(long freeBytes) => (freeBytes + 1023) / Megabyte;

    private static long GetAvailableStorageByteMB() =>
        ToMegabytes(GameLoop.Current.Require<AssetSystem>().FreeCacheSpace());
}
