namespace VRMorvane.Networking;

/// <summary>
/// The game server's addresses and the fixed secrets of this build, bound by the program from its configuration
/// (section "GameServer"). The defaults are the build's own values. The default addresses lie under the in-process
/// content tree, so nothing goes out over a socket unless a host is configured.
/// </summary>
public sealed record GameServerSettings
{
    public const string SectionName = "GameServer";

    /// <summary>The base address of the game server; request paths are joined to it as they stand.</summary>
    public string ServerRoot { get; init; } = "https://content.vrmorvane.invalid/game/";

    /// <summary>The root of a development server on this machine, used instead when <see cref="Localhost"/> is set.</summary>
    public string LoopbackRoot { get; init; } = "http://127.0.0.1:3000/";

    public bool Localhost { get; init; }

    /// <summary>Carried, not read.</summary>
    public bool OfflineMode { get; init; }

    /// <summary>The session key that the local server's sign-in hands out.</summary>
    public string LocalSessionKey { get; init; } = "offkeyzz";

    /// <summary>The access token that the local server's sign-in hands out.</summary>
    public string LocalAccessToken { get; init; } = "stubbearer";

    /// <summary>The payload cipher's initialisation vector, shared with the server: 16 ASCII characters.</summary>
    public string CipherIv { get; init; } = "tzqm5831tzqm5831";

    /// <summary>The development admin server (scheme and host) that the user-data debug menu sends its GETs to.</summary>
    public string AdminRoot { get; init; } = "https://content.vrmorvane.invalid";

    /// <summary>The JSON document of the connection test.</summary>
    public string TestDocumentUrl { get; init; } = "https://content.vrmorvane.invalid/game/test/sample.json";

    /// <summary>Milliseconds a game request may go without an answer.</summary>
    public int TimeoutMilliseconds { get; init; } = 30_000;

    /// <summary>The loop's settings, or the defaults when the program provided none.</summary>
    public static GameServerSettings Current => GameLoop.CurrentOrNull?.Find<GameServerSettings>() ?? Default;

    private static readonly GameServerSettings Default = new();
}
