using SkiaSharp;
using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// Every top of the wardrobe on the real boyfriend, loaded from the shipped content as the fashion page loads it and
/// drawn by the game: front, side and back, then held at moments of every body clip, where cloth must cover him.
/// </summary>
public sealed class WardrobeSheetTests
{
    private const int Cell = 300;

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

    private static IEnumerable<string> Tops() =>
        TopModels.All.Select(static t => t.ColourKey(t.Colours[0])).Prepend("tops_shirt_01_navy");

    [Fact]
    public void EveryTopOnHimFromTheFrontSideAndBack()
    {
        using var game = Viewer();
        var rows = new List<List<SKImage>>();
        foreach (var key in Tops())
        {
            Wear(game, key);
            game.Run(() => Chara(game).BodyAnimator!.Play("Take 001", 0, 0));
            game.Frames(2);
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
        using var game = Viewer();
        var rows = new List<List<SKImage>>();
        foreach (var key in Tops())
        {
            Wear(game, key);
            var row = new List<SKImage>();
            foreach (var state in States)
            foreach (var moment in (float[])[0.3f, 0.7f])
            {
                game.Run(() => Chara(game).BodyAnimator!.Play(state, 0, moment));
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
            Chara(game).Equipments.ChangeEquipment(Equipment.TYPE.TOPS, top, true);
            Chara(game).Equipments.EquipAftertreatment();
        });

    private static GameHarness Viewer()
    {
        var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Seconds(0.5);
        return game;
    }

    private static MorvaneChara Chara(GameHarness game) => World.Find<BoyfriendView>()!.Chara!;

    private static SKImage Shot(GameHarness game, Vector3 focus, float yaw, float distance)
    {
        game.Run(() =>
        {
            World.Find<Canvas>()!.Object.Active = false;
            World.Find<TouchCamera>()!.SetPosition(focus, new Vector3(2, yaw, 0), distance);
        });
        game.Frames();
        using var full = game.Snapshot();
        game.Run(() => World.Find<Canvas>(includeInactive: true)!.Object.Active = true);
        var size = full.Width;
        return full.Subset(SKRectI.Create(0, (full.Height - size) / 2, size, size))!.ToRasterImage(true);
    }

    private static void Save(List<List<SKImage>> rows, string name)
    {
        var columns = rows.Max(static row => row.Count);
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows.Count * Cell));
        surface.Canvas.Clear(new SKColor(0xF3, 0xEC, 0xEF));
        for (var r = 0; r < rows.Count; r++)
        for (var c = 0; c < rows[r].Count; c++)
            surface.Canvas.DrawImage(
                rows[r][c],
                SKRect.Create(c * Cell, r * Cell, Cell, Cell),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        using var image = surface.Snapshot();
        Artifacts.SavePicture(image, name);
    }
}
