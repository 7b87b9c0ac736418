/*
 * Draws a sheet with one row of pictures for each place, to be looked over by eye. The test sets
 * the stage and takes over the camera once, then for each place loads the model, applies the light
 * described in its extras, shoots it and destroys it before the next is loaded. Shot and Fixed
 * only pose the camera; both end in Cut, which takes the snapshot and trims it to the cell's
 * shape. Cut also records the snapshot's size in the static Screen, which Across reads when the
 * next Shot sets its field of view.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;

namespace VRMorvane.Tests.Tools;

/// <summary>
/// Every place as a player sees it: loaded from the shipped content, lit by the light its file describes, with the
/// dressed boyfriend standing where scenes put him, from four sides at eye height, and the room also through the
/// dressing room's fixed camera.
/// </summary>
public sealed class PlaceSheetTests
{
    private const int Width = 480;
    private const int Height = 360;
    private const float Wide = 68;

    /// <summary>
    /// Starting size for the first Shot, before any snapshot exists; Cut replaces it with the
    /// measured one. Across uses only the ratio of the two.
    /// </summary>
    private static (float Width, float Height) Screen = (1125, 2436);

    /// <summary>Where he stands and how far the camera stands back from him on each side, inside the walls.</summary>
    private static readonly Dictionary<string, float[]> Distances = new()
    {
        ["room_living"] = [3.3f, 1.5f, 2.7f, 4.2f],
        ["bg_cafe"] = [3.2f, 1.2f, 2.6f, 3.2f],
        ["bg_street_dusk"] = [6, 6, 3.2f, 7],
        ["stage_making"] = [3.8f, 3.8f, 3.8f, 3.8f],
    };

    [Fact]
    public void EveryPlaceFromFourSidesWithHimStandingInIt()
    {
        using var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Run(() =>
        {
            World.Find<Canvas>()!.Object.Active = false;
            // Shot and Fixed write the camera's transform directly, so the touch control is
            // switched off first.
            World.Find<TouchCamera>()!.Enabled = false;
            var camera = World.Find<Camera>()!;
            camera.FarClip = 200;
            var stage = World.Find<BoyfriendView>()!.stage!;
            stage.Position = new Vector3(0, 0, -2);
            // A quarter turn points the stage's forward axis along +X, towards the camera of the
            // yaw 270 shot and of Fixed.
            stage.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0);
        });
        game.Seconds(0.5);
        var rows = new List<List<SKImage>>();
        foreach (var (key, build) in PlaceModels.All)
        {
            // The light is read from a freshly built GLB, while the model shown is loaded by key
            // below. Single makes the test fail unless the scene has exactly one root node.
            var light = (JsonObject)
                (
                    (JsonObject)
                        SharpGLTF
                            .Schema2.ModelRoot.ParseGLB(build().Write())
                            .DefaultScene.VisualChildren.Single()
                            .Extras!
                )["light"]!;
            SceneObject? place = null;
            game.Complete(async () =>
            {
                var model = await AASController.LoadAsset<ModelAsset>(key);
                place = Assert.IsType<ModelAsset>(model).Instantiate();
            });
            game.Run(() =>
            {
                var sun = World.Find<Light>()!;
                sun.Color = Colour(light["color"]!);
                sun.Transform.LocalEulerAngles = Vector(light["euler"]!);
                Lighting.AmbientColor = Colour(light["ambient"]!);
            });
            // Distances pair by index with the yaws below, so for room_living the 1.5 belongs to
            // yaw 90. A place without an entry gets 4.5 on all sides.
            var distances = Distances.GetValueOrDefault(key) ?? [4.5f, 4.5f, 4.5f, 4.5f];
            float[] yaws = [270, 90, 0, 180];
            var row = new List<SKImage>();
            for (var i = 0; i < 4; i++)
                row.Add(Shot(game, yaws[i], distances[i]));
            // This fifth picture makes its row longer than the others, and Save widens the sheet
            // to fit.
            if (key == "room_living")
                row.Add(Fixed(game));
            rows.Add(row);
            // Each place is removed, and a frame run, before the next loads, so that two never
            // share a picture.
            game.Run(() => place!.Destroy());
            game.Frames();
        }
        Save(rows, "sheet-places");
    }

    /// <summary>From eye height, looking along <paramref name="yaw"/> at him from <paramref name="distance"/> away.</summary>
    private static SKImage Shot(GameHarness game, float yaw, float distance)
    {
        game.Run(() =>
        {
            var camera = World.Find<Camera>()!.Transform;
            var rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 8 * MathF.PI / 180, 0);
            // Built from the yaw alone, so the 8 degree downward tilt does not lift the camera off
            // 1.6. At yaw 270 this is -X, and a distance of 3.3 puts the camera at (3.3, 1.6, -2).
            var back = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0));
            camera.Position = new Vector3(0, 1.6f, -2) - back * distance;
            camera.Rotation = rotation;
            World.Find<Camera>()!.FieldOfView = Across(Wide);
        });
        return Cut(game);
    }

    /// <summary>The dressing room's camera as it opens.</summary>
    private static SKImage Fixed(GameHarness game)
    {
        game.Run(() =>
        {
            var camera = World.Find<Camera>()!;
            camera.Transform.Position = new Vector3(3.3f, 1.23f, -2);
            camera.Transform.LocalEulerAngles = new Vector3(5, 270, 0);
            // Set directly as the upright angle, without Across; the next Shot sets its own again.
            camera.FieldOfView = 30;
        });
        return Cut(game);
    }

    /// <summary>
    /// The upright field of view that shows <paramref name="degrees"/> across the cut, whose height is a share of the
    /// tall screen's.
    /// </summary>
    private static float Across(float degrees)
    {
        var (w, h) = Screen;
        // Tangent of half the angle, in radians, scaled by height over width. With 68 degrees on
        // 1125 by 2436, 0.675 becomes 1.461, which gives about 111 degrees upright.
        var half = MathF.Tan(degrees * MathF.PI / 360);
        return 2 * MathF.Atan(half * h / w) * 180 / MathF.PI;
    }

    private static SKImage Cut(GameHarness game)
    {
        game.Frames(2);
        using var full = game.Snapshot();
        Screen = (full.Width, full.Height);
        // Keeps the full width and the 4:3 shape of a cell, so Save scales without stretching. A
        // 1125 by 2436 snapshot gives a band 843 high starting at 796.
        var height = full.Width * Height / Width;
        var top = (full.Height - height) / 2;
        return full.Subset(SKRectI.Create(0, top, full.Width, height))!.ToRasterImage(true);
    }

    private static Color Colour(JsonNode node) => new((float)node[0]!, (float)node[1]!, (float)node[2]!);

    private static Vector3 Vector(JsonNode node) => new((float)node[0]!, (float)node[1]!, (float)node[2]!);

    private static void Save(List<List<SKImage>> rows, string name)
    {
        // The longest row sets the width; shorter rows leave the background colour showing at
        // their end.
        var columns = rows.Max(static row => row.Count);
        using var surface = SKSurface.Create(new SKImageInfo(columns * Width, rows.Count * Height));
        surface.Canvas.Clear(new SKColor(0xF3, 0xEC, 0xEF));
        for (var r = 0; r < rows.Count; r++)
        for (var c = 0; c < rows[r].Count; c++)
            surface.Canvas.DrawImage(
                rows[r][c],
                SKRect.Create(c * Width, r * Height, Width, Height),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        using var image = surface.Snapshot();
        Artifacts.SavePicture(image, name);
    }
}
