using Microsoft.Extensions.Configuration;

namespace VRMorvane.Desktop;

/// <summary>
/// The program's settings: <c>appsettings.json</c> beside the program, then <c>VRMORVANE_*</c> variables (such as
/// <c>VRMORVANE_DATADIR</c>), then the command line, each winning over the one before.
/// </summary>
internal sealed record DesktopSettings
{
    public const string FileName = "appsettings.json";
    public const string EnvironmentPrefix = "VRMORVANE_";

    /// <summary>The data folder; empty for the system's usual place.</summary>
    public string? DataDir { get; init; }

    public int? WindowWidth { get; init; }
    public int? WindowHeight { get; init; }
    public bool FullScreen { get; init; }

    /// <summary>Frames a second that win over what the game asks for.</summary>
    public int? FrameRate { get; init; }

    public string DataPath => string.IsNullOrWhiteSpace(DataDir) ? DataFolder.DefaultPath : DataDir;

    public static DesktopSettings Load(string folder, IReadOnlyDictionary<string, string?> commandLine) =>
        new ConfigurationBuilder()
            .SetBasePath(folder)
            .AddJsonFile(FileName, optional: true)
            .AddEnvironmentVariables(EnvironmentPrefix)
            .AddInMemoryCollection(commandLine)
            .Build()
            .Get<DesktopSettings>()
        ?? new DesktopSettings();
}
