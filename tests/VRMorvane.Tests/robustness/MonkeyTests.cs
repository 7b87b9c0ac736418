using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Main;
using VRMorvane.Tests.Startup.Title;
using Xunit.Abstractions;

namespace VRMorvane.Tests.Robustness;

/// <summary>
/// A seeded monkey over the player's screens: no error line, and never a screen that stays blocked or offers nothing
/// to touch. A short run here; <c>scripts/test --monkey N</c> runs N actions a seed.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int Checkpoint = 100;

    private static int Actions =>
        int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_MONKEY_ACTIONS"), out var actions) ? actions : 300;

    [Theory]
    [InlineData(11)]
    [InlineData(29)]
    public void A_returning_player_at_home_cannot_break_the_game(int seed)
    {
        using var home = new HomeGame(realCharacterSelect: true);
        Run(home.Game, seed);
    }

    [Fact]
    public void A_new_player_on_the_title_cannot_break_the_game()
    {
        using var title = new TitleGame(withCharacterSelect: false);
        title.WaitForManagers();
        Run(title.Game, 7);
    }

    private void Run(GameHarness game, int seed)
    {
        var monkey = new Monkey(game, seed)
        {
            PicturesFrom = int.TryParse(Environment.GetEnvironmentVariable("VRMORVANE_MONKEY_PICTURES"), out var from)
                ? from
                : null,
        };
        for (var done = 0; done < Actions && game.ExitCode is null; done += Checkpoint)
        {
            try
            {
                monkey.Act(Math.Min(Checkpoint, Actions - done));
                if (game.ExitCode is null)
                    AssertCanGoOn(game, monkey, seed);
                monkey.CheckErrors();
            }
            catch (Exception)
            {
                output.WriteLine(
                    $"Seed {seed}, after {done} actions; the last ones:\n" + string.Join('\n', monkey.Trail)
                );
                throw;
            }
        }
    }

    /// <summary>Left alone for a while, the screen takes touches again and shows something to touch.</summary>
    private static void AssertCanGoOn(GameHarness game, Monkey monkey, int seed)
    {
        game.Until(() => UIBlocker.Instance?.IsBlocking != true, 40, "Taps going through again");
        game.Seconds(1);
        if (monkey.Targets().Count > 0)
            return;
        var picture = game.Picture($"monkey-stuck-{seed}");
        var scenes = game.Run(() => string.Join(", ", World.Scenes.Select(s => s.Name)));
        var hits = game.Run(() =>
            string.Join(
                ", ",
                Enumerable
                    .Range(0, 10)
                    .Select(i => EventSystem.Current.HitTest(new Vector2(560, 240 * i + 100))?.Name ?? "-")
            )
        );
        Assert.Fail($"Nothing on the screen takes a touch. Scenes: {scenes}; hits: {hits}; picture: {picture}");
    }
}
