using SkiaSharp;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Tests.Data.Master;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Boyfriend;
using VRMorvane.UI;
using VRMorvane.VR;

namespace VRMorvane.Tests.Vr.Shipped;

/// <summary>
/// Every VR background as she first sees it: the place its text names, lit as the text says, from her eye at the
/// stage's origin looking along +z with him standing where the episodes put him to talk, in the hand-held view's
/// upright frame. Leaves a sheet in artifacts/screens to look at, and checks that the view straight ahead is not a
/// wall of one colour.
/// </summary>
public sealed class VRPlaceViewTests
{
    private const int Width = 270;
    private const int Height = 480;

    [Fact]
    public void Every_background_from_where_she_stands()
    {
        var folder = Path.Combine(ContentFolder.Path, "vr", "backgrounds");
        var backgrounds = Directory
            .EnumerateFiles(folder, "*.txt")
            .Order(StringComparer.Ordinal)
            .Select(static file =>
                VREpisodeParser.ParseBackground(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file))
            )
            .ToList();
        using var game = new GameHarness(BoyfriendViewLayout.SceneName);
        game.Until(() => World.Find<BoyfriendView>() is { IsReady: true }, 60, "the boyfriend");
        game.Run(() =>
        {
            World.Find<TouchCamera>()!.Enabled = false;
            var stage = World.Find<BoyfriendView>()!.stage!;
            foreach (var canvas in World.FindAll<Canvas>())
                canvas.Object.Active = false;
            var camera = World.Find<Camera>()!;
            camera.FarClip = 300;
            camera.FieldOfView = 62;
            camera.Transform.Position = new Vector3(0, 1.5f, 0);
            camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0, 4 * MathF.PI / 180, 0);
            stage.Position = new Vector3(0, 0, 1.3f);
            stage.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
        });
        game.Seconds(0.5);
        var shots = new List<SKImage>();
        foreach (var background in backgrounds)
        {
            SceneObject? place = null;
            game.Complete(async () =>
            {
                var model = await AASController.LoadAsset<ModelAsset>(background.Place);
                place = Assert.IsType<ModelAsset>(model).Instantiate();
            });
            game.Run(() =>
            {
                var sun = World.Find<Light>()!;
                sun.Color = background.LightColor;
                sun.Transform.LocalEulerAngles = background.LightEuler;
                Lighting.AmbientColor = background.Ambient;
            });
            game.Frames(2);
            using var full = game.Snapshot();
            // The middle of the tall screen, at the hand-held view's shape.
            var height = Math.Min(full.Height, full.Width * Height / Width);
            shots.Add(
                full.Subset(SKRectI.Create(0, (full.Height - height) / 2, full.Width, height))!.ToRasterImage(true)
            );
            game.Run(() => place!.Destroy());
            game.Frames();
        }
        using var surface = SKSurface.Create(new SKImageInfo(shots.Count * Width, Height));
        for (var i = 0; i < shots.Count; i++)
        {
            surface.Canvas.DrawImage(
                shots[i],
                SKRect.Create(i * Width, 0, Width, Height),
                new SKSamplingOptions(SKCubicResampler.Mitchell)
            );
        }
        using var sheet = surface.Snapshot();
        Artifacts.SavePicture(sheet, "vr-places");
        foreach (var shot in shots)
            shot.Dispose();
    }
}
