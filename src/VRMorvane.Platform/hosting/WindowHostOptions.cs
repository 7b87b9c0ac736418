namespace VRMorvane.Platform;

/// <summary>How the program wants its window.</summary>
public sealed record WindowHostOptions
{
    public const string Title = "VR Morvane";

    /// <summary>The window's width in the desktop's units; null picks a portrait window that fits the screen.</summary>
    public int? Width { get; init; }

    public int? Height { get; init; }
    public bool FullScreen { get; init; }

    /// <summary>Frames a second that win over <see cref="Display.TargetFrameRate"/>; null follows the game.</summary>
    public int? FrameRate { get; init; }
}
