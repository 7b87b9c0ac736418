using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// Every body clip played on the real, dressed boyfriend through his shipped controller, each at its start, its
/// middle and the moment it is furthest from how he stands at home, drawn from the front and nearly side on.
/// </summary>
public sealed class MotionSheetTests
{
    private const int Cell = 200;
    private const float Tall = 1.7f;
    private const int ClipsPerRow = 3;

    [Fact]
    public void EveryClipAtItsStartMiddleAndExtreme()
    {
        using var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Seconds(0.5);
        game.Run(() => World.Find<Canvas>()!.Object.Active = false);
        var rig = BodyRig.Build(new HandLayout());
        var home = BodyMotions.All.Single(static m => m.Name == "loop_001").At(rig, 0).World().Positions;
        // The chair and the counter the clips are made against, where they stand about him.
        var (chair, counter) = game.Run(() =>
        {
            var under = World.Find<BoyfriendView>()!.Chara!.Transform;
            return (
                GltfImporter.Load(MotionProps.Chair(), "Chair").Place(under),
                GltfImporter.Load(MotionProps.Kitchen(), "Counter").Place(under)
            );
        });
        var cells = new List<(string Label, SKImage Picture)>();
        foreach (var motion in BodyMotions.All)
        {
            Assert.Contains(motion.Name, MorvaneBodyController.StateNames);
            game.Run(() =>
            {
                chair.Active = motion.Name.StartsWith("sit_", StringComparison.Ordinal);
                counter.Active = motion.Name == "cook_001";
            });
            foreach (var (label, time) in Moments(motion, rig, home))
            {
                game.Run(() =>
                {
                    var animator = World.Find<BoyfriendView>()!.Chara!.BodyAnimator!;
                    animator.Speed = 0;
                    animator.PlayInFixedTime(motion.Name, 0, time);
                });
                game.Frames(2);
                foreach (var yaw in (float[])[180, 115])
                    cells.Add(($"{motion.Name} {label}", Shot(game, yaw)));
            }
        }
        Save(cells, "sheet-motions");
    }

    /// <summary>The start, the middle, and the time at which his joints are furthest from his home stance.</summary>
    private static IEnumerable<(string, float)> Moments(BodyMotion motion, Rig rig, Vector3[] home)
    {
        var extreme = Enumerable
            .Range(0, 31)
            .Select(i => motion.Length * i / 30)
            .MaxBy(t =>
                motion.At(rig, t).World().Positions.Zip(home).Sum(static p => Vector3.Distance(p.First, p.Second))
            );
        return [("start", 0), ("middle", motion.Length / 2), ($"most {extreme:0.0}s", extreme)];
    }

    private static SKImage Shot(GameHarness game, float yaw)
    {
        game.Run(() => World.Find<TouchCamera>()!.SetPosition(new Vector3(0, 0.98f, 0), new Vector3(3, yaw, 0), 4.9f));
        game.Frames();
        using var full = game.Snapshot();
        // The screen is tall: a standing figure fills a cell as tall as it is narrow times this.
        var (width, height) = (full.Width, Math.Min(full.Height, (int)(full.Width * Tall)));
        return full.Subset(SKRectI.Create(0, (full.Height - height) / 2, width, height))!.ToRasterImage(true);
    }

    private static void Save(List<(string Label, SKImage Picture)> cells, string name)
    {
        var columns = ClipsPerRow * 6;
        var rows = (cells.Count + columns - 1) / columns;
        var tall = (int)(Cell * Tall);
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows * tall));
        surface.Canvas.Clear(new SKColor(0xF3, 0xEC, 0xEF));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = new SKColor(0x40, 0x30, 0x40), IsAntialias = true };
        for (var i = 0; i < cells.Count; i++)
        {
            var (x, y) = (i % columns * Cell, i / columns * tall);
            surface.Canvas.DrawImage(
                cells[i].Picture,
                SKRect.Create(x, y, Cell, tall),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
            if (i % 2 == 0)
                surface.Canvas.DrawText(cells[i].Label, x + 6, y + 18, SKTextAlign.Left, font, ink);
        }
        using var image = surface.Snapshot();
        Artifacts.SavePicture(image, name);
    }
}
