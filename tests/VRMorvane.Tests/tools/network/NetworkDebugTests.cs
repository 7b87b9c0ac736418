/*
 * Taps the network debug scene's buttons, first against a LoopbackServer with prepared replies and
 * then against a port where nothing listens. Open builds the game around the given addresses and
 * returns once the scene and the managers are ready. LogArea and SystemLines read the two places
 * where text can show up, the scene's own area and the console. Replies arrive in later frames, so
 * taps are followed by a wait for text expected from that button.
 */
using VRMorvane.Networking;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Network;

namespace VRMorvane.Tests.Tools.Network;

/// <summary>The network debug scene's buttons against a loopback game server, and against none.</summary>
public sealed class NetworkDebugTests
{
    /// <summary>
    /// This key and the token below are put into the login reply, then expected whole in the
    /// network manager and nowhere whole on screen.
    /// </summary>
    private const string SessionKey = "sessionkey1234";
    private const string AccessToken = "tokenABCD5678";

    /// <summary>
    /// The addresses become part of the game's settings at construction, so the server's port must
    /// be known before this is called.
    /// </summary>
    private static GameHarness Open(string serverRoot, string testDocument)
    {
        var game = new GameHarness(
            null,
            null,
            options =>
                options with
                {
                    GameServer = new GameServerSettings { ServerRoot = serverRoot, TestDocumentUrl = testDocument },
                },
            NetworkDebugLayout.SceneName
        );
        game.Until(() => World.Find<SceneRootNetworkDebug>() is not null, 10, "The network debug scene");
        // The scene root can be there before the managers are, and the login steps ask Conductor
        // for one of them.
        game.Until(() => VRMorvane.Core.Conductor.Instance?.IsInitialized == true, 10, "The managers");
        return game;
    }

    private static string LogArea(GameHarness game) =>
        game.Run(() => World.Find<SceneRootNetworkDebug>()!.logarea!.Text);

    private static string SystemLines(GameHarness game) =>
        game.Run(() => string.Join('\n', DebugConsole.Current.Lines.Select(line => line.Message)));

    [Fact]
    public void EveryCallReachesTheLoopbackServerAndNoCredentialIsShownWhole()
    {
        // Declared before the game, so it is disposed after it and the game never outlives its
        // server.
        using var server = new LoopbackServer();
        server.On("/test/sample.json", 200, """{"error_id":0,"enc":0,"raw_result":{"sample_result":7}}""");
        server.On(
            "/game/system/login",
            200,
            "{\"error_id\":0,\"enc\":0,\"raw_result\":{\"ssk\":\""
                + SessionKey
                + "\",\"token\":\""
                + AccessToken
                + "\",\"user\":{\"uuid\":\"u-1\",\"player_id\":5}}}"
        );
        server.On("/game/debug/echo", 200, """{"echo":"はい"}""");
        using var game = Open(server.Url("/game/"), server.Url("/test/sample.json"));

        game.Tap("TestApiButton");
        game.Until(() => LogArea(game).Contains("testtest"), 10, "The test reply");
        // The 7 comes from sample_result in the prepared reply, so it proves that the body was
        // parsed and not just received.
        Assert.Contains("[---] 7", LogArea(game));

        game.Tap("AnonymousButton");
        game.Until(() => LogArea(game).Contains("player_id"), 10, "The login reply");
        var deviceId = game.Run(() =>
            VRMorvane.Core.Conductor.Manager<VRMorvane.Networking.Sns.SnsManager>().LocalUUID
        );
        var shown = LogArea(game).Split('\n')[0];
        // The id is shown as 24 stars and its last four characters: one ending in 9f3c gives the
        // stars followed by 9f3c.
        Assert.Equal(new string('*', 24) + deviceId[^4..], shown);
        // Masking touches the display only; the manager must hold both values unchanged for later
        // requests.
        Assert.Equal(
            (SessionKey, AccessToken),
            game.Run(() => (ZorbeNetworkManager.GetInstance().SSK, ZorbeNetworkManager.GetInstance().AccessToken))
        );
        game.Tap("AnonymousButton");
        game.Until(() => LogArea(game).Contains("player_id"), 10, "The second login reply");
        // The same first line after a second login means the device id was kept, not made anew for
        // each request.
        Assert.Equal(shown, LogArea(game).Split('\n')[0]);

        game.Tap("CustomApiUrl");
        // Only the path is typed; the full address checked below shows that it is joined to the
        // server root.
        game.Run(() => Input.Feed.TextTyped("debug/echo"));
        game.Frames();
        game.Tap("CustomApiButton");
        game.Until(() => LogArea(game).Contains("はい"), 10, "The custom reply");
        Assert.Contains(server.Url("/game/debug/echo"), LogArea(game));
        // The lock keeps the list from changing under the search while the server records
        // requests. The token in the header shows that the login carries over to later calls.
        lock (server.Received)
            Assert.Contains(
                server.Received,
                r => r.StartsWith("POST /game/debug/echo") && r.Contains($"x-authtoken: {AccessToken}")
            );

        game.Tap("HomeApiButton");
        game.Until(() => LogArea(game).Contains("Home result"), 10, "The home reply");
        game.Picture("tool-network");

        game.Tap("GoogleButton");
        // Compared for equality, so this text must replace what the area held before, not be added
        // to it.
        game.Until(() => LogArea(game) == "mock value for gsignin one", 5, "The placeholder sign-in");
        game.Tap("MockButton");
        game.Until(() => LogArea(game).StartsWith('*'), 5, "The mock token");
        var token = game.Run(() => VRMorvane.Core.Conductor.Manager<VRMorvane.Networking.Sns.SnsManager>().MockToken);
        Assert.EndsWith(token[^4..], LogArea(game));

        // The search is for whole values, so the masked forms with their last four characters may
        // appear.
        foreach (var secret in new[] { deviceId, token, SessionKey, AccessToken })
        {
            Assert.DoesNotContain(secret, LogArea(game));
            Assert.DoesNotContain(secret, SystemLines(game));
        }
    }

    [Fact]
    public void WithoutAServerTheRequestsReportTheirFailure()
    {
        int port;
        // A server is opened just to get a free port and closed again at once, so requests to that
        // port find no listener.
        using (var closed = new LoopbackServer())
            port = new Uri(closed.Url("/")).Port;
        var root = $"http://127.0.0.1:{port}/game/";
        using var game = Open(root, root + "test/sample.json");

        game.Tap("TestApiButton");
        game.Until(() => LogArea(game).Contains("通信に失敗しました"), 15, "The failed test request");
        game.Tap("AnonymousButton");
        game.Until(() => LogArea(game).Contains("通信に失敗しました"), 15, "The failed login");
        Assert.Contains("api error", game.TakeErrors());
        // A failed login must leave no session key behind.
        Assert.Equal("", game.Run(() => ZorbeNetworkManager.GetInstance().SSK));
    }
}
