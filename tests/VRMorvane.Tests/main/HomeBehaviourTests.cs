using VRMorvane.Core;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Main;

/// <summary>His life at home on the real game: greeting, idling, waiting motions, taps, and the loop's stop and return.</summary>
public sealed class HomeBehaviourTests
{
    [Fact]
    public void He_greets_on_the_first_visit_idles_waits_answers_a_tap_and_stops_when_home_closes()
    {
        using var home = new HomeGame(bfid: 2);
        var game = home.Game;

        // The first visit of the run: boyfriend 2's own introduction, with his line over the footer.
        Assert.Equal(ActionPattern.Introduction, Pattern(game));
        Assert.Equal("home_bf2_introduction", Playing(game));
        game.Until(() => IsShown(game, "BoyfriendPrinter"), 5, "His line");
        game.Seconds(1.5);
        game.Picture("home-greeting");

        game.Until(() => Pattern(game) == ActionPattern.StayLoop, 20, "The idle after his introduction");
        Assert.False(IsShown(game, "BoyfriendPrinter"));
        game.Seconds(2);
        game.Picture("home");
        game.Until(() => Pattern(game) == ActionPattern.Wait, 6, "A waiting motion after five seconds");
        game.Until(() => Playing(game).StartsWith("home_bf2_wait_", StringComparison.Ordinal), 3, "His waiting script");

        // A tap while he waits answers at once; a second tap during the answer changes nothing.
        TapHim(game);
        Assert.Equal(ActionPattern.Tap, Pattern(game));
        game.Until(() => Playing(game).StartsWith("home_bf2_tap_", StringComparison.Ordinal), 3, "His answer's script");
        var answer = Playing(game);
        game.Until(() => IsShown(game, "BoyfriendPrinter"), 5, "His answer");
        game.Seconds(1);
        TapHim(game);
        Assert.Equal(answer, Playing(game));
        game.Picture("home-tap");
        game.Until(() => Pattern(game) == ActionPattern.StayLoop, 20, "The idle after his answer");

        // Another page stops it all; home again goes straight to the idle, with no second introduction.
        game.Run(() => MainNameRegistrationRoot.ChangeSceneAsync(false).Forget());
        game.WaitForPage(SceneName.MainNameRegistration);
        Assert.Equal(ActionPattern.None, Pattern(game));
        Assert.False(game.Run(() => World.Find<HomeMorvaneActionController>(includeInactive: true)!.Enabled));
        game.Run(() => MainHomeRoot.ChangeSceneAsync(false).Forget());
        game.WaitForHome();
        Assert.Equal(ActionPattern.StayLoop, Pattern(game));
        Assert.False(IsShown(game, "BoyfriendPrinter"));
    }

    [Fact]
    public void Ten_minutes_of_random_taps_at_home_leave_no_error_no_stuck_pose_and_nothing_piling_up()
    {
        using var home = new HomeGame(bfid: 4);
        var game = home.Game;
        game.Until(() => Pattern(game) == ActionPattern.StayLoop, 20, "The idle");
        var random = new Random(8);
        // His scripts stay cached once read, so they are left out of what must not grow.
        (int Objects, int Assets) Count() =>
            game.Run(() =>
            {
                var cached = World
                    .Find<HomeMorvaneActionController>(includeInactive: true)!
                    .MorvaneMotionTextAssets.Sum(static set =>
                        (set.IntroductionTextAsset is null ? 0 : 1)
                        + set.WaitActionTextAssets.Count(static asset => asset is not null)
                        + set.TapActionTextAssets.Count(static asset => asset is not null)
                    );
                return (
                    World.Objects(includeInactive: true).Count(),
                    GameLoop.Current.Require<AssetSystem>().LoadedCount - cached
                );
            });

        (int Objects, int Assets)? settled = null;
        var patterns = new HashSet<ActionPattern>();
        for (var second = 0; second < 600; second += 2)
        {
            // Mostly on him, sometimes anywhere above the footer left of the button column (whose windows would cover
            // him), now and then the hide and show buttons.
            var roll = random.NextDouble();
            if (roll < 0.5)
                TapHim(game);
            else if (roll < 0.9)
                game.Tap(new Vector2(random.Next(40, 860), random.Next(400, 2380)));
            else if (game.IsShown("ShowUIButton"))
                game.Tap("ShowUIButton");
            else if (game.IsShown("HideUIButton") && game.Run(() => UIBlocker.Instance?.IsBlocking == false))
                game.Tap("HideUIButton");
            game.Seconds(2 - 2 * GameHarness.FrameTime);
            patterns.Add(Pattern(game));
            // By half time everything he uses once, his face's shapes and his props, has been loaded.
            if (second == 300)
                settled = Count();
        }
        Assert.Contains(ActionPattern.Tap, patterns);
        Assert.Contains(ActionPattern.Wait, patterns);

        // Left alone he comes back to his idle and goes on moving.
        game.Until(() => Pattern(game) == ActionPattern.StayLoop, 30, "The idle after the taps");
        game.Until(
            () =>
                World.Find<MorvaneHomeAnimationController>()!.CurrentState
                == MorvaneHomeAnimationController.AnimationState.Stay,
            30,
            "His stay loop"
        );
        var after = Count();
        Assert.True(
            after.Objects <= settled!.Value.Objects,
            $"Objects grew from {settled.Value.Objects} to {after.Objects}."
        );
        Assert.True(
            after.Assets <= settled.Value.Assets,
            $"Assets grew from {settled.Value.Assets} to {after.Assets}."
        );
    }

    private static ActionPattern Pattern(GameHarness game) =>
        game.Run(() => World.Find<HomeMorvaneActionController>(includeInactive: true)!.currentPattern);

    private static string Playing(GameHarness game) =>
        game.Run(() => World.Find<HomeMorvaneActionController>(includeInactive: true)!.currentTextAsset?.Name ?? "");

    private static bool IsShown(GameHarness game, string name) =>
        game.Run(() =>
            World.Find(name) is { ActiveInHierarchy: true } found && found.Get<CanvasGroup>() is not { Alpha: < 0.5f }
        );

    /// <summary>A tap on his chest, where the screen shows it.</summary>
    private static void TapHim(GameHarness game)
    {
        var point = game.Run(() =>
        {
            var chest = World.Find<Morvane>()!.Transform.Position + new Vector3(0, 1.3f, 0);
            var screen = World.Find(MainSystemLayout.MainCameraName)!.Require<Camera>().WorldToScreenPoint(chest);
            return new Vector2(screen.X, screen.Y);
        });
        game.Tap(point);
    }
}
