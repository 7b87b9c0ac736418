namespace VRMorvane.Data;

/// <summary>
/// Where the start-up version check asks, and the pages its version-update panel opens, bound by the program from its
/// configuration (section "VersionCheck"). The default address lies under the in-process content tree, whose
/// "version/prod/version" answers it, so nothing goes out over a socket unless a host is configured.
/// </summary>
public sealed record VersionCheckSettings
{
    public const string SectionName = "VersionCheck";

    /// <summary>The version backend's base address, ending in "/"; the stage folder and the method follow it.</summary>
    public string HttpPath { get; init; } = ContentTree.DefaultAddress + "version/";

    /// <summary>The app's page in the store. Empty: the button only logs.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The maker's contact page. Empty: the button only logs.</summary>
    public string EnquiriesUrl { get; init; } = "";

    /// <summary>The loop's settings, or the defaults when the program provided none.</summary>
    public static VersionCheckSettings Current => GameLoop.CurrentOrNull?.Find<VersionCheckSettings>() ?? Default;

    private static readonly VersionCheckSettings Default = new();
}
