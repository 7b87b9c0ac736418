namespace VRMorvane.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Frames">Frames to run off screen, on a manual clock, with no window; null for a window.</param>
/// <param name="Picture">Where to write the last of those frames as a PNG.</param>
internal sealed record LaunchRequest(
    string? Scene,
    IReadOnlyList<string> Arguments,
    Dictionary<string, string?> Settings,
    int? Frames = null,
    string? Picture = null
);
