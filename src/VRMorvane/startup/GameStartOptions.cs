using VRMorvane.Data;
using VRMorvane.Networking;
using VRMorvane.Scenes.Main.Option;

namespace VRMorvane.Startup;

/// <summary>What the program tells the game as it starts.</summary>
/// <param name="Scene">The scene to start in, or null for <see cref="GameEntry.DefaultScene"/>.</param>
/// <param name="Arguments">What followed the program's own options, for the first scene to read.</param>
/// <param name="Data">The player's data folder, already open and locked.</param>
public sealed record GameStartOptions(string? Scene, IReadOnlyList<string> Arguments, DataFolder Data)
{
    /// <summary>Where catalogues, bundles, tables and the version come from.</summary>
    public DeliverySettings Delivery { get; init; } = new();

    /// <summary>The game server's addresses and this build's secrets.</summary>
    public GameServerSettings GameServer { get; init; } = new();

    /// <summary>The pages the title opens in the browser.</summary>
    public TitleSettings Title { get; init; } = new();

    /// <summary>The pages the settings window's support page shows.</summary>
    public SupportSettings Support { get; init; } = new();

    /// <summary>The built content tree that ships with the program; null to look for it beside the program.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>What carries requests that the content tree does not answer; null for the system's sockets.</summary>
    public HttpMessageHandler? Network { get; init; }
}
