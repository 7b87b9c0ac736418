using VRMorvane.Core;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Main;
using VRMorvane.Tests.Startup.Title;
using Xunit.Abstractions;

namespace VRMorvane.Tests.Robustness;

/// <summary>
/// A seeded monkey over the player's screens: no error line, never a screen that stays blocked or offers nothing
/// to touch, and home or the title always within reach of a player's taps. A short run here; <c>scripts/test --monkey
/// N</c> runs N actions a seed, <c>VRMORVANE_MONKEY_SEEDS</c> names the seeds, and <c>VRMORVANE_MONKEY_REPLAY</c> plays
/// a run written out by a failure again.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int Checkpoint = 100;

    // How often, in actions, and at the end, the monkey has to find its way home or to the title; the way back takes
    // it out of deep screens, so a long run that is to stay deep can ask for it more seldom.
    private static int WayOutEvery => Number("VRMORVANE_MONKEY_WAY_OUT_EVERY") ?? 1000;
    private const int WayOutBudget = 400;

    // How long a screen may show nothing to touch before the monkey looks for a way out of it.
    private const int NothingToTouchSeconds = 6;

    private static int Actions => Number("VRMORVANE_MONKEY_ACTIONS") ?? 300;

    public static TheoryData<int> HomeSeeds => Seeds(11, 29);

    public static TheoryData<int> TitleSeeds => Seeds(7);

    [Theory]
    [MemberData(nameof(HomeSeeds))]
    public void A_returning_player_at_home_cannot_break_the_game(int seed)
    {
        using var home = new HomeGame(realCharacterSelect: true);
        Run(home.Game, "home", seed);
    }

    [Theory]
    [MemberData(nameof(TitleSeeds))]
    public void A_new_player_on_the_title_cannot_break_the_game(int seed)
    {
        using var title = new TitleGame(withCharacterSelect: false);
        title.WaitForManagers();
        Run(title.Game, "title", seed);
    }

    private void Run(GameHarness game, string start, int seed)
    {
        var monkey = new Monkey(game, seed) { PicturesFrom = Number("VRMORVANE_MONKEY_PICTURES") };
        var replay = Environment.GetEnvironmentVariable("VRMORVANE_MONKEY_REPLAY");
        if (!string.IsNullOrEmpty(replay))
            monkey.Replay(File.ReadAllLines(replay).Where(static line => line.Length > 0).Select(MonkeyAction.Parse));
        var name = $"monkey-{start}-{seed}";
        try
        {
            for (var done = 0; done < Actions && monkey.HasMore && game.ExitCode is null; done += Checkpoint)
            {
                monkey.Act(Math.Min(Checkpoint, Actions - done));
                if (game.ExitCode is not null)
                    break;
                AssertCanGoOn(game, monkey, name);
                if ((done + Checkpoint) % WayOutEvery == 0 || done + Checkpoint >= Actions)
                    AssertWayOut(game, monkey, name);
                monkey.CheckErrors();
            }
            // A replay ends where the written run failed: the way out is looked for there.
            if (!monkey.HasMore)
                AssertWayOut(game, monkey, name);
            output.WriteLine(
                $"Seed {seed} from {start}, {monkey.Done.Count} actions, came to:\n"
                    + string.Join(
                        '\n',
                        monkey
                            .Visited.OrderByDescending(static pair => pair.Value)
                            .Select(static pair => $"{pair.Value} x {pair.Key}")
                    )
            );
        }
        catch (Exception failure)
        {
            var written = Write(monkey, name);
            // Error lines still untaken would fail the game's disposal and hide this failure behind their own.
            game.TakeErrors();
            output.WriteLine(
                $"{failure.Message}\nSeed {seed} from {start}, after {monkey.Done.Count} actions, written to {written}; the last ones:\n"
                    + string.Join('\n', monkey.Trail)
                    + "\nThe game's last log lines:\n"
                    + string.Join('\n', monkey.Log)
            );
            throw;
        }
    }

    /// <summary>
    /// Left alone for a while, the game ends its scene change, takes its loading display away and lets touches through;
    /// then it shows something to touch, or at least lets a player tap her way home.
    /// </summary>
    private static void AssertCanGoOn(GameHarness game, Monkey monkey, string name)
    {
        game.Frames(2);
        if (!Settles(game, 40))
            Fail(
                game,
                monkey,
                name,
                "A scene change, the loading display or a block still holds after 40 seconds of rest."
            );
        // A screen may play on by itself for a while with nothing to touch, as the title's welcome does.
        for (var waited = 0; waited < NothingToTouchSeconds; waited++)
        {
            game.Seconds(1);
            if (monkey.Targets().Count > 0)
                return;
        }
        // A screen that reads touches itself offers nothing to hit; the way out tells whether it can be left.
        var before = Describe(game, monkey, $"{name}-untouchable");
        monkey.Remember("-- nothing to touch: " + before);
        if (!monkey.FindWayOut(() => AtHomeOrTitle(monkey), WayOutBudget))
            Fail(game, monkey, name, $"Nothing on the screen took a touch ({before}), and taps led nowhere.");
    }

    /// <summary>A player who wants to go home, or back to the title, gets there by taps and the back key.</summary>
    private static void AssertWayOut(GameHarness game, Monkey monkey, string name)
    {
        monkey.Remember("-- looking for home or the title");
        if (!monkey.FindWayOut(() => AtHomeOrTitle(monkey), WayOutBudget))
            Fail(game, monkey, name, $"Neither home nor the title is reached in {WayOutBudget} actions.");
        monkey.Remember("-- found");
    }

    private static bool Settles(GameHarness game, double seconds)
    {
        try
        {
            game.Until(IsSettled, seconds, "The game at rest");
            return true;
        }
        catch (Xunit.Sdk.TrueException)
        {
            return false;
        }
    }

    /// <summary>No scene change under way, no loading display, and touches going through.</summary>
    private static bool IsSettled() =>
        Conductor.Instance is { IsInitialized: true } conductor
        && !conductor.GetManager<ZorbeSceneManager>().IsChanging
        && !conductor.GetManager<LoadingDisplayManager>().IsShowDisplay()
        && UIBlocker.Instance?.IsBlocking == false;

    /// <summary>
    /// At rest on home or the title, with something there to touch: a title that offers nothing, as while the welcome
    /// of a player with no name plays, has not been reached yet.
    /// </summary>
    private static bool AtHomeOrTitle(Monkey monkey)
    {
        if (!IsSettled())
            return false;
        var scenes = World.Scenes.Select(static scene => scene.Name).ToHashSet();
        var there =
            scenes.SetEquals([SceneNames.Title])
            || scenes.Contains(SceneNames.MainHome) && !scenes.Contains(SceneManager.LoadingSceneName);
        return there && monkey.Targets().Count > 0;
    }

    private static void Fail(GameHarness game, Monkey monkey, string name, string what) =>
        Assert.Fail($"{what} Now: {Describe(game, monkey, $"{name}-stuck")}");

    /// <summary>The scenes, the change, the loading display, the blocker and the top hits, and a picture of the screen.</summary>
    private static string Describe(GameHarness game, Monkey monkey, string picture)
    {
        var path = game.Picture(picture);
        var state = game.Run(() =>
        {
            var conductor = Conductor.Instance;
            return string.Join(
                "; ",
                $"scenes {string.Join(", ", World.Scenes.Select(static scene => scene.Name))}",
                $"shown {string.Join(", ", MultiSceneManager.Instance.ActiveScenes.Select(static scene => scene.Name))}",
                $"changing {conductor?.GetManager<ZorbeSceneManager>().IsChanging}",
                $"loading display {conductor?.GetManager<LoadingDisplayManager>().IsShowDisplay()}",
                $"blocker {UIBlocker.Instance?.IsBlocking} (wants {UIBlocker.Instance?.WantsBlock})",
                $"hits {monkey.HitNames()}"
            );
        });
        return $"{state}; to touch {monkey.TargetNames()}; picture {path}";
    }

    /// <summary>Writes the run's actions where <c>VRMORVANE_MONKEY_REPLAY</c> can take them.</summary>
    private static string Write(Monkey monkey, string name)
    {
        var folder = Path.Combine(RepositoryRoot.Path, "artifacts", "monkey");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".txt");
        File.WriteAllLines(path, monkey.Done.Select(static action => action.ToString()));
        return path;
    }

    private static TheoryData<int> Seeds(params int[] defaults)
    {
        var named = Environment.GetEnvironmentVariable("VRMORVANE_MONKEY_SEEDS");
        var seeds = string.IsNullOrWhiteSpace(named)
            ? defaults
            : named
                .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(int.Parse);
        var data = new TheoryData<int>();
        foreach (var seed in seeds)
            data.Add(seed);
        return data;
    }

    private static int? Number(string variable) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var number) ? number : null;
}
