/*
 * Drives the debug menu by taps, as a player would, and judges it by the raw requests that reach a
 * loopback server and by the errors the game logs. Open points both server roots at one address
 * and leaves the menu open, so the other helpers can take it as present. A test then types a
 * value, taps a button, waits in Settle for the busy flag to drop, and reads the request lines
 * with Lines. The second test runs the same path with nothing listening on the port.
 */
using VRMorvane.Networking;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.UserData;

namespace VRMorvane.Tests.Tools.UserData;

/// <summary>The user-data debug menu, opened from its tool scene, against a loopback server and against none.</summary>
public sealed class UserDataDebugMenuTests
{
    private const string Ok = """{"error_id":0,"enc":0,"raw_result":{}}""";

    /// <summary>
    /// The button is awaited because the scene is still loading when the harness returns, and the
    /// assertion after the tap is what lets Menu() ignore null.
    /// </summary>
    private static GameHarness Open(string root)
    {
        var game = new GameHarness(
            null,
            null,
            options =>
                options with
                {
                    GameServer = new GameServerSettings { ServerRoot = root + "/game/", AdminRoot = root },
                },
            UserDataDebugLayout.SceneName
        );
        game.Until(() => World.Find("OpenMenuButton") is not null, 10, "The debug scene");
        game.Tap("OpenMenuButton");
        Assert.NotNull(game.Run(() => World.Find<UserDataDebugMenu>()));
        return game;
    }

    private static UserDataDebugMenu Menu() => World.Find<UserDataDebugMenu>()!;

    private static void Type(GameHarness game, string text)
    {
        game.Tap("OptInput");
        game.Run(() => Input.Feed.TextTyped(text));
        game.Frames();
    }

    /// <summary>
    /// Returns as soon as no request is under way, so it belongs after the tap that starts one; a
    /// flag that stays set fails the test after the limit of 10.
    /// </summary>
    private static void Settle(GameHarness game) => game.Until(() => !Menu()._isSending, 10, "The request");

    /// <summary>
    /// The first line of each raw request, such as "GET /path HTTP/1.1". ToList finishes the copy
    /// inside the lock, so the result can be read while the server goes on receiving.
    /// </summary>
    private static List<string> Lines(LoopbackServer server)
    {
        lock (server.Received)
            return server.Received.Select(r => r.Split("\r\n")[0]).ToList();
    }

    [Fact]
    public void TypedValuesReplaceTheDefaultsOnceAndAFailedDebugRequestFreesTheMenu()
    {
        using var server = new LoopbackServer();
        // 250 is the amount typed below and 100 the default; no route is given for add_present,
        // which makes that request fail.
        server.On("/admin/add_diamond/1/250", 200, "ok 250");
        server.On("/admin/add_diamond/1/100", 200, "ok 100");
        server.On("/game/debug/add_partnership", 200, Ok);
        using var game = Open(server.Url(""));

        Type(game, "250");
        game.Picture("tool-debug-menu");
        game.Tap("DiamondButton");
        // The tap has used up the typed 250 and emptied the field, so the next tap sends 100.
        Assert.Equal("", game.Run(() => Menu()._OptInput!.Text));
        Settle(game);
        game.Tap("DiamondButton");
        Settle(game);

        // Nothing answers the present request: its failure is logged and the next request still goes.
        game.Tap("ItemButton");
        Settle(game);
        Assert.Contains(game.TakeErrors(), e => e.StartsWith("デバッグリクエストに失敗しました"));
        // Text that is no number falls back to the default: the body checked below carries an
        // amount of 10.
        Type(game, "abc");
        game.Tap("AddPartnershipButton");
        Settle(game);

        Assert.Equal(
            [
                "GET /admin/add_diamond/1/250 HTTP/1.1",
                "GET /admin/add_diamond/1/100 HTTP/1.1",
                "POST /game/debug/add_present HTTP/1.1",
                "POST /game/debug/add_partnership HTTP/1.1",
            ],
            Lines(server)
        );
        lock (server.Received)
            Assert.EndsWith("\"amount\":10,\"bfid\":1}", server.Received[^1]);

        // While one request is under way an admin action sends nothing but still takes the value; a guarded one
        // leaves the value for later.
        game.Run(() =>
        {
            // These calls share one Run, with no wait between them, so the coin request still
            // counts as under way when the other two are made.
            Menu().Debug_GetCoin();
            Menu()._OptInput!.Text = "7";
            Menu().Debug_GetDiamond();
            Assert.Equal("", Menu()._OptInput!.Text);
            Menu()._OptInput!.Text = "8";
            Menu().Debug_Item();
            Assert.Equal("8", Menu()._OptInput!.Text);
        });
        Settle(game);
        // The coin request is still the last one received, so neither the 7 nor the 8 went out.
        Assert.Equal("GET /admin/add_tinsork/1/100 HTTP/1.1", Lines(server)[^1]);
        Assert.Contains(game.TakeErrors(), e => e.Contains("add_tinsork"));

        game.Run(() =>
            GameLoop
                .Current.Require<PreferenceStore>()
                .SetString(VRMorvane.Scenes.Main.SceneRootMain.LastIntroductionDateKey, "2026/12/29")
        );
        game.Tap("IntroductionResetButton");
        // The fallback "x" tells the two outcomes apart: a missing key would give "x", while the
        // reset leaves the key stored as empty text.
        Assert.Equal(
            "",
            game.Run(() =>
                GameLoop
                    .Current.Require<PreferenceStore>()
                    .GetString(VRMorvane.Scenes.Main.SceneRootMain.LastIntroductionDateKey, "x")
            )
        );
        game.Tap("CloseMenuButton");
        game.Frames();
        Assert.Null(game.Run(() => World.Find<UserDataDebugMenu>()));
    }

    [Fact]
    public void WithoutAServerEveryKindOfRequestReportsItsFailureAndClearsTheBusyFlag()
    {
        int port;
        // The server is opened only to learn a port and is closed again before the game starts, so
        // connections to that port find no listener.
        using (var closed = new LoopbackServer())
            port = new Uri(closed.Url("/")).Port;
        using var game = Open($"http://127.0.0.1:{port}");

        foreach (
            var button in new[] { "CoinButton", "StaminaResetButton", "AllScenariosButton", "UnlockAllStoryButton" }
        )
        {
            game.Tap(button);
            // A busy flag left set by the failure would time out here, before the next button is
            // tried.
            Settle(game);
            Assert.NotEmpty(game.TakeErrors());
        }
    }
}
