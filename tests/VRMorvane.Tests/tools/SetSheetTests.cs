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
/// Every wear set on the real boyfriend, loaded from the shipped content as the fashion page loads it and put on in
/// place of his tops, bottoms and shoes: front, side and back, seated on the chair his clips are made against and in
/// mid-stride; then each held at moments of the body clips that bend him furthest, where cloth must cover him.
/// </summary>
public sealed class SetSheetTests
{
    private static readonly string[] States =
    [
        "Take 001",
        "Take 003",
        "pose1",
        "pose2",
        "pose3",
        "pose4",
        "walk",
        "sit_in",
        "sit_loop",
        "cook_001",
        "arms_cross_loop",
        "stretch",
        "reach_out",
        "greeting",
    ];

    private static readonly Vector3 Middle = new(0, 0.92f, 0);
    private const float Whole = 6.4f;

    [Fact]
    public void EverySetOnHimFromTheFrontSideAndBackSeatedAndWalking()
    {
        using var game = Start();
        var chair = Chair(game);
        var rows = new List<List<SKImage>>();
        foreach (var (key, _, _) in SetModels.Items())
        {
            Wear(game, key);
            Hold(game, chair, "Take 001", 0);
            List<SKImage> row =
            [
                Shot(game, Middle, 180, Whole, tall: true),
                Shot(game, Middle, 90, Whole, tall: true),
                Shot(game, Middle, 0, Whole, tall: true),
                Shot(game, new Vector3(0, 1.3f, 0), 165, 3.4f, tall: true),
                Shot(game, new Vector3(0, 0.15f, 0.05f), 145, 1.8f, pitch: 18, tall: true),
            ];
            Hold(game, chair, "sit_loop", 0.5f);
            row.Add(Shot(game, new Vector3(0, 0.75f, 0.15f), 130, 4.8f, tall: true));
            Hold(game, chair, "walk", 0.3f);
            row.Add(Shot(game, Middle, 120, Whole, tall: true));
            rows.Add(row);
        }
        Save(rows, "sheet-sets", tall: true);
    }

    [Fact]
    public void EverySetCoversHimThroughTheClipsThatBendHimMost()
    {
        using var game = Start();
        var chair = Chair(game);
        var rows = new List<List<SKImage>>();
        foreach (var set in SetModels.All)
        {
            Wear(game, set.ColourKey(set.Colours[0]));
            var row = new List<SKImage>();
            foreach (var state in States)
            foreach (var moment in (float[])[0.3f, 0.7f])
            {
                Hold(game, chair, state, moment);
                if (row.Count == States.Length)
                {
                    rows.Add(row);
                    row = [];
                }
                row.Add(
                    Shot(
                        game,
                        new Vector3(0, 0.95f, 0),
                        state.StartsWith("pose", StringComparison.Ordinal) ? 200 : 140,
                        4.3f,
                        tall: true
                    )
                );
            }
            rows.Add(row);
        }
        Save(rows, "sheet-sets-motions", tall: true);
    }

    private static SceneObject Chair(GameHarness game) =>
        game.Run(() => GltfImporter.Load(MotionProps.Chair(), "Chair").Place(Shown().Transform));

    private static void Hold(GameHarness game, SceneObject chair, string state, float moment)
    {
        game.Run(() =>
        {
            chair.Active = state.StartsWith("sit_", StringComparison.Ordinal);
            var animator = Shown().BodyAnimator!;
            animator.Speed = 0;
            animator.Play(state, 0, moment);
        });
        game.Frames(2);
    }

    /// <summary>The set in the wear slot, his tops, bottoms and shoes taken off, as the outfit rule has it.</summary>
    private static void Wear(GameHarness game, string key) =>
        game.Complete(async () =>
        {
            var set = await EquipmentResources.LoadAsset<Wear>(
                new ModelMasterItem { asset_path = key, category = 11 },
                false
            );
            Assert.NotNull(set);
            var slots = Shown().Equipments;
            foreach (var slot in (Equipment.TYPE[])[Equipment.TYPE.TOPS, Equipment.TYPE.BOTTOMS, Equipment.TYPE.SHOES])
                slots.RemoveEquipment(slot);
            slots.ChangeEquipment(Equipment.TYPE.WEAR_SET, set, true);
            slots.EquipAftertreatment();
        });
}
