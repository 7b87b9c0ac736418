namespace VRMorvane.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchRequest(
    string? Scene,
    IReadOnlyList<string> Arguments,
    Dictionary<string, string?> Settings
);
