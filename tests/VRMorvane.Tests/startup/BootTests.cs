/*
 * Boots the whole game in a harness without arguments and follows the Boot scene by its pictures
 * and scene names: black, logo, notice, and then the touch that brings First_Loading. The steps
 * share one running game, so each wait leaves the state from which the next step starts.
 */
using SkiaSharp;
using VRMorvane.Core;
using VRMorvane.Startup;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Startup;

public sealed class BootTests
{
    [Fact]
    public void The_logo_then_the_notice_stay_until_a_touch_and_then_first_loading_takes_over()
    {
        using var game = new GameHarness();
        game.Until(() => Conductor.Instance?.IsInitialized == true, 5, "The managers' start");
        Assert.Equal(30, game.Run(() => Display.TargetFrameRate));

        // Black for a second, then the logo fades in; a touch meanwhile is ignored.
        game.Seconds(0.5);
        using (var black = Decode(game.Picture("boot-black")))
            Assert.Equal(SKColors.Black, black.GetPixel(270, 300));
        game.Tap(new Vector2(560, 1200));
        game.Seconds(1.5);
        using (var logo = Decode(game.Picture("boot-logo")))
            Assert.NotEqual(SKColors.Black, logo.GetPixel(270, 100));

        // Conditions run on the game's thread already.
        game.Until(
            () => World.Find("Notice") is { ActiveInHierarchy: true } && !World.Find<FadeScreen>()!.IsFadeRun(),
            3,
            "The notice"
        );
        game.Picture("boot-notice");
        // Two seconds pass without a touch and Boot must still be the active scene, so the notice
        // does not leave by itself within that time.
        game.Seconds(2);
        Assert.Equal("Boot", game.Run(() => World.ActiveScene.Name));

        game.Tap("BG");
        game.Until(() => World.FindScene("First_Loading") is not null, 2, "First loading");
        // Boot must be unloaded, not just covered, while the managers live on through the change
        // of scene.
        Assert.Null(game.Run(() => World.FindScene("Boot")));
        Assert.True(game.Run(() => Conductor.Instance!.IsInitialized));
    }

    private static SKBitmap Decode(string path) => SKBitmap.Decode(path);
}
