using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Main;

namespace VRMorvane.Tests.Robustness.Leaks;

/// <summary>Scripts read as text are not held after they are read: a talk's at once, his home motions' with home.</summary>
public sealed class ScriptReleaseTests
{
    [Fact]
    public void A_talks_script_goes_back_once_read_and_his_home_scripts_go_with_home()
    {
        using var home = new HomeGame(bfid: 1);
        var game = home.Game;

        var text = "";
        game.Complete(async () => text = await TalkUtility.LoadTextAsset("talk_kairi_01"));
        Assert.NotEmpty(text);
        Assert.DoesNotContain(Held(game), static asset => asset.StartsWith("talk_", StringComparison.Ordinal));

        // Left alone, he plays a waiting motion, whose script home keeps for the next time.
        game.Until(
            () => World.Find<HomeMorvaneActionController>()?.currentPattern == ActionPattern.Wait,
            20,
            "A waiting motion"
        );
        game.Seconds(1);
        Assert.Contains(Held(game), static asset => asset.StartsWith("home_bf1_wait_", StringComparison.Ordinal));

        game.Complete(SceneUtil.BackToTitle);
        game.Frames(2);
        Assert.DoesNotContain(Held(game), static asset => asset.StartsWith("home_bf1_", StringComparison.Ordinal));
    }

    private static IReadOnlyList<string> Held(Harness.GameHarness game) =>
        game.Run(() => GameLoop.Current.Require<AssetSystem>().Held());
}
