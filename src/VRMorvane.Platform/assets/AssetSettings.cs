namespace VRMorvane.Platform;

/// <summary>Where the asset system finds its content.</summary>
public sealed class AssetSettings
{
    /// <summary>The built content tree that came with the program. Its bundles count as downloaded.</summary>
    public required string ShippedFolder { get; init; }

    /// <summary>The data folder's cache: downloaded bundles, and the last catalogue that was loaded.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>The folder of the tree that holds the catalogues and bundles.</summary>
    public string Platform { get; init; } = "Android";

    /// <summary>Measures the free bytes for the cache; null for the free space of the drive that holds it.</summary>
    public Func<long>? FreeSpace { get; init; }

    /// <summary>How long a catalogue or bundle transfer may go without receiving anything.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);
}
