/*
 * Takes the music test scene and the debug console over it through one long session. A tap on a
 * console row changes DebugOptionSet.Current, which acts on the BGMTest component, so the
 * assertions read both ends. Values carry over from step to step: the clip number left at 1 by the
 * audio steps is where the later run of taps starts. The tab chosen before the console closes is
 * the one expected when it opens again.
 */
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Console;
using VRMorvane.Tools.Debug;
using VRMorvane.Tools.Music;

namespace VRMorvane.Tests.Tools.Debug;

/// <summary>The music test scene and the debug console over it, driven by taps and keys.</summary>
public sealed class ConsoleSceneTests
{
    /// <summary>
    /// The key goes down for one tick and up for the next, so the loop sees press and release in
    /// separate frames.
    /// </summary>
    private static void Press(GameHarness game, Key key) =>
        game.Run(() =>
        {
            Input.Feed.KeyDown(key);
            GameLoop.Current.Tick(GameHarness.FrameTime);
            Input.Feed.KeyUp(key);
            GameLoop.Current.Tick(GameHarness.FrameTime);
        });

    [Fact]
    public void TheConsoleShowsTheLogAndDrivesTheMusicTestThroughItsOptions()
    {
        using var game = new GameHarness(MusicTestLayout.SceneName);
        // Waiting for both clips matters because playing starts at once and the numbers tried
        // later are measured against these two.
        game.Until(() => World.Find<BGMTest>() is { audioClip.Length: 2 }, 10, "The music test's clips");
        BGMTest Music() => World.Find<BGMTest>()!;

        game.Tap("PlayButton");
        Assert.True(game.Run(() => Music().IsPlaying));
        game.Picture("tool-bgm-test");
        Assert.Equal(VRMorvane.Core.BGMManager.TitleBgm, game.Run(() => DebugOptionSet.Current.BGMName));

        Press(game, Key.F12);
        Assert.True(game.Run(() => DebugConsole.Current.IsOpen));
        game.Frames(2);
        // Descendants without a label give null, which string.Join writes as an empty line, so
        // they need no filtering.
        Assert.Contains(
            "Log: AppOpen",
            game.Run(() => string.Join('\n', World.Find("Content")!.Descendants().Select(o => o.Get<Label>()?.Text)))
        );
        game.Tap("CopyButton");
        Assert.Contains("Log: AppOpen", game.Run(Clipboard.GetText));
        game.Picture("tool-console-log");

        game.Tap("TabAudio");
        game.Tap("ChangeBGMNum.Plus");
        game.Tap("ChangeBGMVolume.Minus");
        game.Tap("PlayBGM.Run");
        game.Frames();
        // One step up from 0 makes the number 1, which selects MainBgm. The new name and volume
        // are read a frame after the run button.
        Assert.Equal(
            (VRMorvane.Core.BGMManager.MainBgm, 0.4f, 1),
            game.Run(() =>
                (DebugOptionSet.Current.BGMName, Music().audioSource!.Volume, DebugOptionSet.Current.changeBGMNum)
            )
        );
        Assert.Equal(
            VRMorvane.Core.BGMManager.MainBgm,
            game.Run(() => World.Find("BGMName")!.Descendants().Select(o => o.Get<Label>()).OfType<Label>().Last().Text)
        );
        game.Picture("tool-console");

        // Ten clips are reachable by number; past the two there are, nothing changes but a warning.
        for (var i = 0; i < 9; i++)
            game.Tap("ChangeBGMNum.Plus");
        // The number was already 1, so nine more steps would make 10; reading 9 shows that it
        // stops at its upper limit.
        Assert.Equal(9, game.Run(() => DebugOptionSet.Current.changeBGMNum));
        game.Tap("StopBGM.Run");
        Assert.False(game.Run(() => Music().IsPlaying));

        game.Tap("TabOption");
        game.Tap("TimeScale.Plus");
        // Compared to four decimals, since a float reached by adding a step need not equal 1.1
        // exactly.
        Assert.Equal(1.1f, game.Run(() => Clock.TimeScale), 4);
        game.Tap("TimeScale.Minus");
        game.Tap("CloseButton");
        // Both the open flag and the view object must be gone; either one left over fails the
        // check.
        Assert.False(game.Run(() => DebugConsole.Current.IsOpen || World.Find<DebugConsoleView>() is not null));

        Press(game, Key.F12);
        Assert.Equal(DebugOptionSet.CategoryOption, game.Run(() => World.Find<DebugConsoleView>()!.Shown));
        Press(game, Key.F12);

        // The crash tester throws on C, and only the error line tells of it.
        Press(game, Key.C);
        Assert.Contains(CrashReportTester.Message, game.TakeErrors());
    }
}
