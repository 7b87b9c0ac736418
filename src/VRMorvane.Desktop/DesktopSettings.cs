using Microsoft.Extensions.Configuration;
using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Startup;

namespace VRMorvane.Desktop;

/// <summary>
/// The program's settings: <c>appsettings.json</c> beside the program, then <c>VRMORVANE_*</c> variables (such as
/// <c>VRMORVANE_DATADIR</c>, or <c>VRMORVANE_DELIVERY__CONTENTBASE</c> for a section's entry), then the command line,
/// each winning over the one before.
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

    /// <summary>Section "Delivery": where content, tables and the version come from.</summary>
    public DeliverySettings Delivery { get; init; } = new();

    /// <summary>Section "GameServer": the game server's addresses and this build's secrets.</summary>
    public GameServerSettings GameServer { get; init; } = new();

    /// <summary>Section "Title": the pages the title opens in the browser.</summary>
    public TitleSettings Title { get; init; } = new();

    /// <summary>Section "Support": the pages the settings window's support page shows.</summary>
    public SupportSettings Support { get; init; } = new();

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
