/*
 * Puts each top of the wardrobe on the viewer's boyfriend and draws him from several sides and in
 * several clips. Both tests start one game, then for each key dress him through Wear, play a clip,
 * run two frames and take pictures with Shot, one row per top. Save lays the rows out as a sheet
 * at the end. The code asserts only that each garment loads, so fit and cover have to be judged
 * from the saved sheets.
 */
using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;
using static VRMorvane.Tests.Tools.ViewerStage;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// Every top of the wardrobe on the real boyfriend, loaded from the shipped content as the fashion page loads it and
/// drawn by the game: front, side and back, then held at moments of every body clip, where cloth must cover him.
/// </summary>
public sealed class WardrobeSheetTests
{
    private static readonly string[] States =
    [
        "Take 001",
        "Take 002",
        "Take 003",
        "Take 004",
        "pose1",
        "pose2",
        "pose3",
        "pose4",
        "loop_001",
    ];

    /// <summary>
    /// The shirt comes first, then each model in its first colour, so row 1 of a sheet is the shirt
    /// and row 2 is the first entry of TopModels.All.
    /// </summary>
    private static IEnumerable<string> Tops() =>
        TopModels.All.Select(static t => t.ColourKey(t.Colours[0])).Prepend("tops_shirt_01_navy");

    [Fact]
    public void EveryTopOnHimFromTheFrontSideAndBack()
    {
        using var game = Start();
        var rows = new List<List<SKImage>>();
        foreach (var key in Tops())
        {
            Wear(game, key);
            game.Run(() => Shown().BodyAnimator!.Play("Take 001", 0, 0));
            game.Frames(2);
            // Yaw 180 looks at his front, 90 at his side and 0 at his back; the last two come
            // closer, to the collar and shoulders.
            rows.Add([
                Shot(game, new Vector3(0, 1.1f, 0), 180, 6f),
                Shot(game, new Vector3(0, 1.1f, 0), 90, 6f),
                Shot(game, new Vector3(0, 1.1f, 0), 0, 6f),
                Shot(game, new Vector3(0, 1.42f, 0), 160, 2.6f),
                Shot(game, new Vector3(0, 1.45f, 0), 20, 2.6f),
            ]);
        }
        Save(rows, "sheet-wardrobe");
    }

    [Fact]
    public void EveryTopCoversHimThroughEveryClip()
    {
        using var game = Start();
        var rows = new List<List<SKImage>>();
        foreach (var key in Tops())
        {
            Wear(game, key);
            var row = new List<SKImage>();
            // Nine states at two moments each give 18 pictures, a row 5400 pixels wide at 300 a
            // cell.
            foreach (var state in States)
            foreach (var moment in (float[])[0.3f, 0.7f])
            {
                game.Run(() => Shown().BodyAnimator!.Play(state, 0, moment));
                game.Frames(2);
                row.Add(
                    Shot(
                        game,
                        new Vector3(0, 1.2f, 0),
                        state.StartsWith("pose", StringComparison.Ordinal) ? 200 : 150,
                        3.2f
                    )
                );
            }
            rows.Add(row);
        }
        Save(rows, "sheet-wardrobe-motions");
    }

    private static void Wear(GameHarness game, string key) =>
        game.Complete(async () =>
        {
            var top = await EquipmentResources.LoadAsset<Wear>(
                new ModelMasterItem { asset_path = key, category = 12 },
                false
            );
            Assert.NotNull(top);
            // The TOPS slot is reused for each key, and the aftertreatment follows the change.
            Shown().Equipments.ChangeEquipment(Equipment.TYPE.TOPS, top, true);
            Shown().Equipments.EquipAftertreatment();
        });
}
