using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Fonts;

namespace VRMorvane.Tests.Tools.Fonts;

/// <summary>The font meter driven by its controls: variants, group count, text length, GPU read-out and the box.</summary>
public sealed class FontMeterTests
{
    private static FontPerformanceTest Meter() => World.Find<FontPerformanceTest>()!;

    private static void Retype(GameHarness game, string field, string text)
    {
        game.Tap(field);
        game.Run(() =>
        {
            World.Find(field)!.Require<TextField>().Text = "";
            Input.Feed.TextTyped(text);
        });
        game.Frames();
    }

    [Fact]
    public void TheControlsChangeEveryGroupAndTheBoxTurnsAtItsEnds()
    {
        using var game = new GameHarness(FontMeterLayout.SceneName);
        game.Until(() => World.Find<FontPerformanceTest>() is not null, 10, "The font meter");
        game.Frames();

        // From height 0 going down, ten units a frame: it turns at -960 and at 820.
        var path = game.Run(() =>
        {
            var box = Meter().box!;
            box.LocalPosition = box.LocalPosition with { Y = 0 };
            Meter().isMoveDown = true;
            var heights = new List<float>();
            for (var i = 0; i < 96 + 178 + 2; i++)
            {
                GameLoop.Current.Tick(GameHarness.FrameTime);
                heights.Add(box.LocalPosition.Y);
            }
            return heights;
        });
        Assert.Equal((-960f, -950f), (path[95], path[96]));
        Assert.Equal((820f, 810f), (path[95 + 178], path[96 + 178]));

        Retype(game, "DisplayNumInput", "100");
        game.Tap("DisplayApplyButton");
        Assert.Equal(
            ("20", 20),
            game.Run(() => (Meter().DisplayNumInputField!.Text, Meter().TextObjs.Count(g => g.Object.Active)))
        );
        Retype(game, "StringNumInput", "5");
        game.Tap("StringApplyButton");
        game.Tap("Variant2");
        game.Run(() =>
        {
            foreach (var group in Meter().TextObjs)
            {
                Assert.All(group.TextObjs, label => Assert.Equal("NNNNN", label.Text));
                Assert.Equal("NNNNN", group.GlowText!.Text);
                Assert.Equal([false, false, true, false], group.TextObjs.Select(label => label.Object.Active));
            }
        });

        // With no frame drawn yet there is no timing to show.
        game.Tap("GpuButton");
        Assert.Equal("", game.Run(() => Meter().GPUText!.Text));
        Retype(game, "StringNumInput", "11");
        game.Tap("StringApplyButton");
        game.Tap("Variant3");
        Retype(game, "DisplayNumInput", "14");
        game.Tap("DisplayApplyButton");
        game.Seconds(1);
        // Drawn frames are timed; their GPU times arrive a few frames later.
        for (var i = 0; i < 8; i++)
            game.Snapshot().Dispose();
        if (game.DrawsIn3D)
        {
            var times = game.Run(() => Meter().GPUText!.Text).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.StartsWith("GPU[0]:", times[0]);
            // Every time is one a frame can take, even on a busy machine whose games wait their turn on the GPU: none
            // runs to hours, as a driver's stray reading once did.
            Assert.All(times, line => Assert.InRange(double.Parse(line.Split(':')[1]), 0, 10_000));
        }
        game.Picture("tool-font-meter");
        Assert.StartsWith("FPS:\n", game.Run(() => Meter().FPSText!.Text));

        Retype(game, "DisplayNumInput", "abc");
        game.Tap("DisplayApplyButton");
        Assert.Single(game.TakeErrors());
        Assert.Equal(14, game.Run(() => Meter().TextObjs.Count(g => g.Object.Active)));
    }
}
