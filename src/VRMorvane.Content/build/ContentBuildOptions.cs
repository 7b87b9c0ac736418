namespace VRMorvane.Content;

/// <summary>What to build from, where to, and with which generators and rules.</summary>
public sealed class ContentBuildOptions
{
    /// <summary>The asset version that a build names its catalogue after, unless told otherwise.</summary>
    public const string DefaultAssetVersion = "1.0.0";

    public required string ContentFolder { get; init; }

    public required string OutFolder { get; init; }

    public string AssetVersion { get; init; } = DefaultAssetVersion;

    /// <summary>The tree's folder for the catalogue and bundles.</summary>
    public string Platform { get; init; } = "Android";

    public IReadOnlyList<IContentGenerator> Generators { get; init; } = ContentGenerators.All;

    public IReadOnlyList<IContentValidator> Validators { get; init; } = ContentValidators.Discover();
}
