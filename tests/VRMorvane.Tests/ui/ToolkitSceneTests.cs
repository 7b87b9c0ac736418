/*
 * Runs the toolkit scene in the full game harness and checks its two pages from the outside. The
 * tests wait for a page's root to appear, tap on elements as a player would, and read the scene's
 * state inside game.Run. The second page is sampled twice some seconds apart, so moving parts are
 * judged by the difference and not by exact values.
 */
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Toolkit;

namespace VRMorvane.Tests.UI;

public sealed class ToolkitSceneTests
{
    [Fact]
    public void The_toolkit_scene_starts_once_the_managers_are_up_and_runs_every_widget()
    {
        using var game = new GameHarness("Toolkit");
        // The scene comes up over several frames, so the root is polled for up to five seconds.
        // Once it is there, the conductor must already be initialized.
        game.Until(() => World.Find<ToolkitRoot>() is not null, 5, "The toolkit scene");
        Assert.True(game.Run(() => VRMorvane.Core.Conductor.Instance!.IsInitialized));
        game.Seconds(3.2);
        game.Run(() =>
        {
            // After 3.2 seconds at least two rounds have been counted, and the play list is still
            // running.
            var root = World.Find<ToolkitRoot>()!;
            Assert.Equal(3, root.tabs!.m_TabNum);
            Assert.Equal(4, root.images!.list.Count);
            Assert.True(root.rounds >= 2);
            Assert.True(root.lists!.IsPlay);
        });
        game.Tap("Height0");
        game.Frames();
        // A tap on the first height entry must reach the real display setting, not just the
        // widget.
        Assert.Equal((472, 1024), game.Run(() => Display.Resolution));
        game.Picture("toolkit");
    }

    [Fact]
    public void The_second_page_fills_its_rows_scrolls_its_list_and_keeps_its_bars_and_colours_moving()
    {
        using var game = new GameHarness("Toolkit");
        game.Until(() => World.Find<ToolkitRoot>() is not null, 5, "The toolkit scene");
        game.Tap("PageTab1");
        game.Until(() => World.Find<ToolkitMoreRoot>() is not null, 2, "The second page");
        game.Frames(2);
        var before = game.Run(() => Sample(World.Find<ToolkitMoreRoot>()!));
        Assert.Equal((4, 4, 4, 3), before.Rows);
        // Opening the second page takes the first one out of the scene.
        Assert.Null(game.Run(() => World.Find("Page0")));
        game.Until(() => World.Find("NoticeBar") is not null, 1, "The notice");
        game.Seconds(2.5);
        var after = game.Run(() => Sample(World.Find<ToolkitMoreRoot>()!));
        Assert.True(after.Scroll > before.Scroll + 10, $"The list stayed at {after.Scroll}.");
        Assert.NotEqual(before.Tint, after.Tint);
        Assert.NotEqual(before.Blend, after.Blend);
        Assert.True(after.Pitch > before.Pitch, "The props do not turn.");

        // A fresh news line each few seconds, each gone after its own three.
        var firstNews = game.Run(() => World.Find<ToolkitMoreRoot>()!.news!);
        game.Seconds(2);
        game.Run(() =>
        {
            Assert.False(firstNews.IsAlive());
            Assert.True(World.Find<ToolkitMoreRoot>()!.news.IsAlive());
        });

        game.Tap("NoticeBar");
        Assert.Null(game.Run(() => World.Find("NoticeBar")));
        Assert.Equal(1, game.Run(() => World.Find<ToolkitMoreRoot>()!.noticesClosed));
        // A closed notice comes back by itself within this time.
        game.Seconds(1.6);
        Assert.NotNull(game.Run(() => World.Find("NoticeBar")));

        // Picking a chip, a swatch and a background; pressing a stamp names it.
        game.Run(() =>
        {
            var root = World.Find<ToolkitMoreRoot>()!;
            // These are the choices the page opens with. The taps below must move them, so each
            // row is tapped on a cell that is not yet on.
            Assert.True(root.texts!.list[0].toggle!.IsOn);
            Assert.True(root.textImages!.list[0].toggle!.IsOn);
            Assert.True(root.images!.list[1].toggle!.IsOn);
        });
        TapElement(game, root => root.texts!.list[2]);
        TapElement(game, root => root.textImages!.list[1]);
        TapElement(game, root => root.buttons!.list[1]);
        game.Frames();
        game.Run(() =>
        {
            var root = World.Find<ToolkitMoreRoot>()!;
            // Whole rows are compared, which also proves that the earlier choice was switched off.
            // The label counts from one, so the button at index 1 reads 2.
            Assert.Equal([false, false, true, false], root.texts!.list.Select(chip => chip.toggle!.IsOn));
            Assert.Equal([false, true, false, false], root.textImages!.list.Select(cell => cell.toggle!.IsOn));
            Assert.Equal("押したスタンプ: 2", root.pressed!.Text);
        });
        game.Picture("toolkit-2");
    }

    /// <summary>
    /// Tuples of plain values are copied out here, so the earlier sample does not change with the
    /// scene. Pitch is the bare X part of the rotation, good for comparing but not an angle in
    /// degrees.
    /// </summary>
    private static (float Scroll, Color Tint, float Blend, float Pitch, (int, int, int, int) Rows) Sample(
        ToolkitMoreRoot root
    ) =>
        (
            root.list!.contenTfm!.LocalPosition.Y,
            root.tint!.Object.Transform.Find("Moon")!.Object.Require<Image>().Color,
            root.blend!.BlendRange,
            root.spider!.Transform.LocalRotation.X,
            (root.texts!.list.Count, root.textImages!.list.Count, root.images!.list.Count, root.buttons!.list.Count)
        );

    /// <summary>
    /// Finds the element's centre on the screen first and then taps there, so the tap goes through
    /// normal hit testing and would miss a covered or scrolled-away element.
    /// </summary>
    private static void TapElement(GameHarness game, Func<ToolkitMoreRoot, Component> element)
    {
        var point = game.Run(() => EventSystem.ScreenRectOf(element(World.Find<ToolkitMoreRoot>()!).Object).Center);
        game.Tap(point);
    }
}
