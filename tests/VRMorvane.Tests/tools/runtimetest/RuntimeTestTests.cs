/*
 * Runs the scenario runtime test from its command line, through the optional settings screen, to
 * the scene that plays a script. The CommandLines table checks the parser alone; the other tests
 * start at the setting scene with their own arguments. WaitForLine returns the root of a pass once
 * its line is on screen. A finished pass loads the scene anew, so passes are told apart by
 * comparing root objects, while SceneData carries the settings on. Tests that need a script file
 * write one to the temporary folder and delete it in a finally block.
 */
using VRMorvane.Data;
using VRMorvane.Scenario.View;
using VRMorvane.ScenarioPlayer.RuntimeTest;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Tools.RuntimeTest;

/// <summary>The runtime test read from its command line and played pass after pass, as a writer runs it.</summary>
public sealed class RuntimeTestTests
{
    /// <summary>
    /// Pairs of arguments and the result expected from them, compared by value. A value that does
    /// not parse leaves what was there: 2.5 followed by fast stays 2.5, and yes leaves Setting at
    /// its default. Of two good values the last wins, so 2 then 4 gives 4. Flag names need their
    /// dash and exact case, while the value TRUE is accepted.
    /// </summary>
    public static TheoryData<string[], CommandLineArgs> CommandLines =>
        new()
        {
            { [], new CommandLineArgs() },
            { ["-setting", "true", "-boyfriendId", "3"], new CommandLineArgs(Setting: true, BoyfriendId: 3) },
            { ["-setting"], new CommandLineArgs() },
            { ["-setting", "yes"], new CommandLineArgs() },
            { ["-setting", "TRUE"], new CommandLineArgs(Setting: true) },
            { ["-boyfriendId", "x", "-timeScale"], new CommandLineArgs() },
            // The value is read again as an argument, so a path that is a flag is that flag as well.
            { ["-scriptPath", "-auto", "true"], new CommandLineArgs(ScriptPath: "-auto", Auto: true) },
            { ["-timeScale", "2.5", "-timeScale", "fast"], new CommandLineArgs(TimeScale: 2.5f) },
            { ["-boyfriendId", "2", "-boyfriendId", "4"], new CommandLineArgs(BoyfriendId: 4) },
            { ["-BoyfriendId", "2", "scriptPath", "a.txt"], new CommandLineArgs() },
        };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void FlagsTakeTheArgumentAfterThemWhenItParses(string[] arguments, CommandLineArgs expected) =>
        Assert.Equal(expected, Utility.GetCommandLineArgs(arguments));

    [Fact]
    public void WithoutArgumentsItPlaysTheFailureLineAsBoyfriendOneAndReplaysIt()
    {
        using var game = new GameHarness(RuntimeTestScenes.Setting);
        // With no script path there is nothing to load, and the failure message is itself played
        // as his line.
        var first = WaitForLine(game, "スクリプトの読み込みに失敗しました。");
        var data = game.Run(() => first.SceneData!);
        // These are the settings a run gets when the command line says nothing.
        Assert.Equal((1, false, 1.0f, null), (data.BoyfriendId, data.Auto, data.TimeScale, data.ScriptPath));

        // Manual mode: the line waits for a tap, then the pass ends and the scene loads itself again. A writer who
        // has named him in the game sees his name on the next pass.
        game.Run(() =>
        {
            LocalDB
                .GetInstance()
                .bfs.Add(
                    new ModelBoyfriend
                    {
                        bfid = 1,
                        lastName = "冬木",
                        firstName = "カイリ",
                    }
                );
            // The stored character number matches the bfid added above, so the saved name belongs
            // to the one being played.
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, 1);
        });
        game.Seconds(1);
        // The same root after a second shows that manual mode does not move on by itself.
        Assert.Same(first, game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTest>()));
        game.Tap(new Vector2(560, 1400));
        // Both passes show the same text, so the first root is passed in; without it the wait
        // could end on the old line.
        var second = WaitForLine(game, "スクリプトの読み込みに失敗しました。", first);
        // The next pass gets the very same data object, not an equal copy.
        Assert.Same(data, game.Run(() => second.SceneData));
        game.Seconds(1);
        game.Picture("tool-runtime-test");
    }

    [Fact]
    public void TheSettingsScreenStartsAsTheCommandLineSaysAndHandsOnWhatWasChosen()
    {
        using var game = new GameHarness(RuntimeTestScenes.Setting, "-setting", "true", "-boyfriendId", "3");
        game.Until(() => World.Find<SceneRootScenarioPlayerRuntimeTestSetting>() is { Data: not null }, 30, "settings");
        game.Frames(2);
        var root = game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTestSetting>()!);
        // Ids start at 1 and the toggles at 0, so id 3 switches on the third toggle.
        Assert.Equal(
            [false, false, true, false],
            game.Run(() => root._boyfriendToggles.Select(static toggle => toggle.IsOn).ToArray())
        );
        game.Picture("tool-runtime-test-setting");

        game.Tap("Boyfriend2");
        game.Tap("AutoToggle");
        // The slider is set directly, not dragged; the label two frames later shows that the
        // change was taken up.
        game.Run(() => root._timeScaleSlider!.Value = 2);
        game.Frames(2);
        Assert.Equal("2.00倍", game.Run(() => World.Find("TimeScaleValue")!.Require<Label>().Text));
        game.Tap("StartButton");
        game.Until(() => World.Find<SceneRootScenarioPlayerRuntimeTest>() is not null, 10, "the test scene");
        var data = game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTest>()!.SceneData!);
        // The id is now 2, so the choice on the screen takes precedence over the 3 from the
        // command line.
        Assert.Equal((2, true, 2f), (data.BoyfriendId, data.Auto, data.TimeScale));
        WaitForLine(game, "スクリプトの読み込みに失敗しました。");
    }

    [Fact]
    public void AScriptFilePlaysAtItsTimeScaleAndAnEditShowsInTheNextPass()
    {
        // The random part of the name keeps test runs that share the temporary folder from
        // touching each other's script.
        var script = Path.Combine(Path.GetTempPath(), $"runtime-test-{Guid.NewGuid():N}.txt");
        // The file starts with a byte order mark, which must not become part of the first command,
        // or Print would not be recognised.
        File.WriteAllText(script, "\uFEFFPrint モルヴァン,一回目のせりふ,1\nWait 1\n");
        try
        {
            using var game = new GameHarness(
                RuntimeTestScenes.Setting,
                "-scriptPath",
                script,
                "-boyfriendId",
                "2",
                "-auto",
                "true",
                "-timeScale",
                "2"
            );
            var first = WaitForLine(game, "一回目のせりふ");
            Assert.Equal(2f, game.Run(() => Clock.TimeScale));
            // Rewritten while the first pass is on screen: the new line can appear only if the
            // file is read again for the next pass.
            File.WriteAllText(script, "Print モルヴァン,二回目のせりふ,1\nWait 1\n");

            // Automatic mode moves on alone; while the next pass loads the time scale is 1 again.
            game.Until(() => World.Find<SceneRootScenarioPlayerRuntimeTest>() != first, 30, "the reload");
            Assert.Equal(1f, game.Run(() => Clock.TimeScale));
            WaitForLine(game, "二回目のせりふ", first);
            // The time scale from the command line is applied again for the second pass.
            Assert.Equal(2f, game.Run(() => Clock.TimeScale));
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Fact]
    public void AMissingFileGivesItsErrorLineAndPlaysNothing()
    {
        var missing = Path.Combine(Path.GetTempPath(), $"runtime-test-missing-{Guid.NewGuid():N}.txt");
        using var game = new GameHarness(RuntimeTestScenes.Setting, "-scriptPath", missing);
        var errors = new List<string>();
        game.Until(
            () =>
            {
                // Errors are gathered over the polls, so a line taken in one of them is not lost
                // to the check.
                errors.AddRange(game.TakeErrors());
                return errors.Any(line => line.Contains(missing));
            },
            30,
            "the error line"
        );
        game.Seconds(1);
        // Null covers both outcomes: no test scene at all, or a scene that never made a player.
        Assert.Null(game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTest>()?.Player));
        game.TakeErrors();
    }

    [Fact]
    public void AFaultyLineGivesAnErrorLine()
    {
        var script = Path.Combine(Path.GetTempPath(), $"runtime-test-{Guid.NewGuid():N}.txt");
        // The first line is valid and the second has a word where Wait takes a number, so the
        // fault is met after playing has begun.
        File.WriteAllText(script, "Print モルヴァン,ここまでは読める,1\nWait soon\n");
        try
        {
            using var game = new GameHarness(RuntimeTestScenes.Setting, "-scriptPath", script, "-auto", "true");
            // Seeing the first line proves that a fault further down does not stop the lines
            // before it.
            WaitForLine(game, "ここまでは読める");
            var errors = new List<string>();
            game.Until(
                () =>
                {
                    errors.AddRange(game.TakeErrors());
                    return errors.Any(line => line.Contains("Wait soon"));
                },
                30,
                "the error line"
            );

            // A failed play does not start another pass.
            var root = game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTest>());
            // Automatic mode would go on to a new pass by itself, so two seconds with the same
            // root show that the failure stopped it.
            game.Seconds(2);
            Assert.Same(root, game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTest>()));
            game.TakeErrors();
        }
        finally
        {
            File.Delete(script);
        }
    }

    /// <summary>Waits for a pass other than <paramref name="after"/> to show his line with that text.</summary>
    private static SceneRootScenarioPlayerRuntimeTest WaitForLine(
        GameHarness game,
        string text,
        SceneRootScenarioPlayerRuntimeTest? after = null
    )
    {
        // Between passes the root, its player or the UI may be missing, and each part of the
        // condition then just fails until the next poll. The text is tested last, when everything
        // it is read through exists.
        game.Until(
            () =>
                World.Find<SceneRootScenarioPlayerRuntimeTest>() is { Player: not null } root
                && root != after
                && World.Find<UIController>() is { } ui
                && ui.BoyfriendPrinter.Text.Text.Contains(text),
            60,
            $"the line \"{text}\""
        );
        return game.Run(() => World.Find<SceneRootScenarioPlayerRuntimeTest>()!);
    }
}
