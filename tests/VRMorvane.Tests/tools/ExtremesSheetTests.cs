/*
 * Renders one picture sheet to be judged by eye, with a row for each body clip and a pair of
 * columns for each outfit. The test works out from the rig alone when each clip strays furthest
 * from the first frame of loop_001, then dresses him, freezes the animator at each of those times
 * and shoots his torso from two sides. The outfits run in list order in one running game, so the
 * wardrobe tops go onto the boyfriend the last preset left shown. Save places cells by index and
 * relies on the order they were added.
 */
using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using static VRMorvane.Tests.Tools.ViewerStage;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// Every body clip held at the moment it is furthest from his home stance, on each boyfriend in his own outfit and
/// then in every top of the wardrobe, seen from both front quarters, close enough to find skin through cloth, gaps,
/// folds at the shoulders and hands inside him.
/// </summary>
public sealed class ExtremesSheetTests
{
    private const int Cell = 190;
    private const float Tall = 1.25f;

    [Fact]
    public void EveryClipAtItsExtremeInEveryOutfit()
    {
        using var game = Start();
        var rig = BodyRig.Build(new HandLayout());
        var home = BodyMotions.All.Single(static m => m.Name == "loop_001").At(rig, 0).World().Positions;
        // Extreme samples 31 evenly spaced times, both ends included, so a 3 s clip is tried every
        // 0.1 s; the earliest wins a tie.
        var moments = BodyMotions.All.Select(m => (m.Name, Time: Extreme(m, rig, home))).ToList();
        var outfits = new List<(string Label, Action<GameHarness> Dress)>();
        for (var preset = 1; preset <= 4; preset++)
        {
            // The lambda runs after this loop has ended; capturing preset itself would give all
            // four entries the value 5.
            var shown = preset;
            outfits.Add(($"outfit {preset}", g => Show(g, shown)));
        }
        foreach (var top in TopModels.All.Select(static t => t.ColourKey(t.Colours[0])).Prepend("tops_shirt_01_navy"))
            outfits.Add((top["tops_".Length..], g => Wear(g, top)));

        var columns = new List<(string Label, List<SKImage> Cells)>();
        foreach (var (label, dress) in outfits)
        {
            dress(game);
            var cells = new List<SKImage>();
            foreach (var (name, time) in moments)
            {
                game.Run(() =>
                {
                    var animator = Shown().BodyAnimator!;
                    // Speed 0 holds the pose at the given time while the frames below pass.
                    animator.Speed = 0;
                    animator.PlayInFixedTime(name, 0, time);
                });
                game.Frames(2);
                // 180 looks at him face on, so these stand 30 degrees to either side of it.
                foreach (var yaw in (float[])[150, 210])
                    cells.Add(Torso(game, yaw));
            }
            columns.Add((label, cells));
        }
        Save(columns, [.. moments.Select(static m => $"{m.Name} {m.Time:0.0}s")]);
    }

    /// <summary>The time at which his joints are furthest from his home stance.</summary>
    private static float Extreme(BodyMotion motion, Rig rig, Vector3[] home) =>
        Enumerable
            .Range(0, 31)
            .Select(i => motion.Length * i / 30)
            .MaxBy(t =>
                motion.At(rig, t).World().Positions.Zip(home).Sum(static p => Vector3.Distance(p.First, p.Second))
            );

    private static void Show(GameHarness game, int preset)
    {
        int Shown() => game.Run(static () => World.Find<BoyfriendView>()!.Preset);
        // Steps through the presets in a ring, 1, 2, 3, 4 and back to 1, until the wanted one is
        // shown; from 3 to 2 takes three steps.
        while (Shown() != preset)
            Next(game, Shown() % 4 + 1);
    }

    private static void Wear(GameHarness game, string key) =>
        game.Complete(async () =>
        {
            var top = await EquipmentResources.LoadAsset<Wear>(
                new ModelMasterItem { asset_path = key, category = 12 },
                false
            );
            Assert.NotNull(top);
            Shown().Equipments.ChangeEquipment(Equipment.TYPE.TOPS, top, true);
            Shown().Equipments.EquipAftertreatment();
        });

    // From the head to the knees, where the clips bend him and the tops must hold.
    private static SKImage Torso(GameHarness game, float yaw)
    {
        using var full = Shot(game, new Vector3(0, 1.2f, 0), yaw, 2.8f, tall: true);
        var height = (int)(full.Width * Tall);
        // Puts 55% of the cut above the screen's middle: a 1000 wide shot gives a height of 1250,
        // starting 687 above the middle and ending 563 below it.
        return full.Subset(SKRectI.Create(0, full.Height / 2 - height * 55 / 100, full.Width, height))!
            .ToRasterImage(true);
    }

    private static void Save(List<(string Label, List<SKImage> Cells)> columns, string[] rows)
    {
        var tall = (int)(Cell * Tall);
        const int margin = 24;
        var across = columns.Count * 2;
        using var surface = SKSurface.Create(new SKImageInfo(across * Cell, margin + rows.Length * tall));
        surface.Canvas.Clear(new SKColor(0xF3, 0xEC, 0xEF));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = new SKColor(0x40, 0x30, 0x40), IsAntialias = true };
        for (var c = 0; c < columns.Count; c++)
        {
            surface.Canvas.DrawText(columns[c].Label, c * 2 * Cell + 6, 17, SKTextAlign.Left, font, ink);
            for (var i = 0; i < columns[c].Cells.Count; i++)
            {
                // Even cells are the first yaw and odd ones the second, two to a clip. Cell 5 of
                // column 3 lands at x = (6 + 1) * 190 = 1330 and y = 24 + 2 * 237 = 498.
                var (x, y) = ((c * 2 + i % 2) * Cell, margin + i / 2 * tall);
                surface.Canvas.DrawImage(
                    columns[c].Cells[i],
                    SKRect.Create(x, y, Cell, tall),
                    new SKSamplingOptions(SKCubicResampler.Mitchell)
                );
                // Clip names are written once, over the leftmost picture of each row, as the rows
                // match across all outfits.
                if (c == 0 && i % 2 == 0)
                    surface.Canvas.DrawText(rows[i / 2], x + 4, y + 15, SKTextAlign.Left, font, ink);
            }
        }
        using var image = surface.Snapshot();
        Artifacts.SavePicture(image, "sheet-extremes");
    }
}
