/*
 * Photographs the boyfriend in pairs of bottoms and shoes and saves two sheets, with one row for
 * each pair. Pairs gives the asset keys, Wear loads and equips them, and Shot takes the pictures.
 * The first test shows each pair in one pose from six views. The second works out on a separate
 * rig when each body clip is furthest from a home pose, then stops the game's animator at that
 * time for the picture.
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
/// Every bottom and every pair of shoes on the real boyfriend, loaded from the shipped content as the fashion page
/// loads them and dressed by the game's own rules for how trousers and shoes meet: front and side, the legs close up,
/// then held at the furthest moment of every body clip, where cloth must cover him and his feet stay on the floor.
/// </summary>
public sealed class BottomSheetTests
{
    /// <summary>Each bottom with low shoes and with boots, then each pair of shoes under slim and loose trousers.</summary>
    private static IEnumerable<(string Bottoms, string Shoes)> Pairs()
    {
        // Gives two pairs for each bottom, so even positions have the canvas shoes and odd ones
        // the boots. The motion test picks its pairs by position and depends on this.
        foreach (var bottom in BottomModels.All)
        {
            yield return (bottom.ColourKey(bottom.Colours[0]), "shoes_canvas_01_white");
            yield return (bottom.ColourKey(bottom.Colours[0]), "shoes_boots_01_brown");
        }
        // The first shoe model is left out here. The others appear in their first and second
        // colours, so each of them needs at least two.
        foreach (var shoe in ShoeModels.All.Skip(1))
        {
            yield return ("btms_chinos_01_navy", shoe.ColourKey(shoe.Colours[0]));
            yield return ("btms_trousers_01_grey", shoe.ColourKey(shoe.Colours[1]));
        }
    }

    [Fact]
    public void EveryBottomAndShoeOnHimFromTheFrontAndSide()
    {
        using var game = Start();
        var rows = new List<List<SKImage>>();
        foreach (var (bottoms, shoes) in Pairs())
        {
            Wear(game, bottoms, shoes);
            // Starts the clip again for each pair, so that the rows show the same pose and differ
            // by the clothes.
            game.Run(() => Shown().BodyAnimator!.Play("Take 001", 0, 0));
            game.Frames(2);
            rows.Add([
                Shot(game, new Vector3(0, 0.92f, 0), 180, 7.4f),
                Shot(game, new Vector3(0, 0.92f, 0), 90, 7.4f),
                Shot(game, new Vector3(0, 0.55f, 0), 200, 2.6f),
                Shot(game, new Vector3(0, 0.55f, 0), 20, 2.6f),
                Shot(game, new Vector3(0, 0.12f, 0.05f), 130, 1.3f, pitch: 12),
                Shot(game, new Vector3(0, 0.12f, 0.05f), 270, 1.3f, pitch: 6),
            ]);
        }
        Save(rows, "sheet-bottoms");
    }

    [Fact]
    public void EveryBottomCoversHimThroughEveryClip()
    {
        using var game = Start();
        var rig = BodyRig.Build(new HandLayout());
        // The joint positions at the start of loop_001 are the pose from which every clip's
        // distance is measured.
        var home = BodyMotions.All.Single(static m => m.Name == "loop_001").At(rig, 0).World().Positions;
        var chair = game.Run(() => GltfImporter.Load(MotionProps.Chair(), "Chair").Place(Shown().Transform));
        var rows = new List<List<SKImage>>();
        // Keeps positions 0, 1, 2, 4, 6 and so on: each bottom with canvas shoes, the first bottom
        // with boots too, and the remaining shoes under the chinos only.
        foreach (var (bottoms, shoes) in Pairs().Where(static (_, i) => i % 2 == 0 || i == 1))
        {
            Wear(game, bottoms, shoes);
            var row = new List<SKImage>();
            foreach (var motion in BodyMotions.All)
            {
                // Tries 31 moments from start to end, so a three-second clip is sampled every 0.1
                // seconds. The one with the largest sum of joint distances from home wins, and the
                // earliest wins a tie.
                var time = Enumerable
                    .Range(0, 31)
                    .Select(i => motion.Length * i / 30)
                    .MaxBy(t =>
                        motion
                            .At(rig, t)
                            .World()
                            .Positions.Zip(home)
                            .Sum(static p => Vector3.Distance(p.First, p.Second))
                    );
                game.Run(() =>
                {
                    chair.Active = motion.Name.StartsWith("sit_", StringComparison.Ordinal);
                    var animator = Shown().BodyAnimator!;
                    // With the speed at zero, the clip stays at the chosen time while the frames
                    // below are drawn.
                    animator.Speed = 0;
                    animator.PlayInFixedTime(motion.Name, 0, time);
                });
                game.Frames(2);
                row.Add(Shot(game, new Vector3(0, 0.9f, 0), 150, 4.4f, pitch: 6, tall: true));
            }
            rows.Add(row);
        }
        game.Run(() => Shown().BodyAnimator!.Speed = 1);
        Save(rows, "sheet-bottoms-motions", tall: true);
    }

    /// <summary>
    /// Both items are loaded and checked before either is put on. The aftertreatment comes after
    /// both changes, so it works on the new trousers together with the new shoes.
    /// </summary>
    private static void Wear(GameHarness game, string bottoms, string shoes) =>
        game.Complete(async () =>
        {
            var pair = await EquipmentResources.LoadAsset<Wear>(
                new ModelMasterItem { asset_path = bottoms, category = 13 },
                false
            );
            var feet = await EquipmentResources.LoadAsset<Wear>(
                new ModelMasterItem { asset_path = shoes, category = 14 },
                false
            );
            Assert.NotNull(pair);
            Assert.NotNull(feet);
            Shown().Equipments.ChangeEquipment(Equipment.TYPE.BOTTOMS, pair, true);
            Shown().Equipments.ChangeEquipment(Equipment.TYPE.SHOES, feet, true);
            Shown().Equipments.EquipAftertreatment();
        });
}
