/*
 * Renders each shot to PNG bytes on a separate thread that the caller waits for. Render starts the
 * thread and hands back its pictures or its exception. RenderHere makes the loop, the off-screen
 * host, one light and one render target, which the shots share. For each shot Place builds the
 * head, Camera frames it, a frame is drawn and read back, Compose lays it over the backdrop, and
 * the shot's objects are destroyed. The template and neck files are built on first use and kept
 * for later calls.
 */
using System.Globalization;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace VRMorvane.Content.Models;

/// <summary>
/// Renders thumbnails of the real head with the game's renderer, off screen: the template with the shot's shapes set,
/// its hair and the neck, under the same soft key light as every picture of him, over a soft light backdrop. Each is
/// drawn at twice its size and scaled down, which smooths its edges where the renderer cannot.
/// </summary>
internal static class ThumbnailStudio
{
    public const int Size = 256;
    private const int Drawn = Size * 2;
    /// <summary>
    /// Metres from the camera to the point it looks at. The field of view is worked out from this,
    /// but the clip planes in Camera are fixed numbers and must still enclose the head if it
    /// changes.
    /// </summary>
    private const float Distance = 1.6f;

    private static readonly Lazy<byte[]> Template = new(MorvaneBase.Build);
    private static readonly Lazy<byte[]> Neck = new(() => GlbWriter.Write(new HeadBuilder().Build().Neck));

    /// <summary>
    /// One PNG per shot, by key. The drawing runs on a thread of its own, which then owns the game loop and the GL
    /// context, so it neither needs nor disturbs a loop of the caller's.
    /// </summary>
    public static Dictionary<string, byte[]> Render(IReadOnlyList<ThumbnailShot> shots)
    {
        Dictionary<string, byte[]>? pictures = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                pictures = RenderHere(shots);
            }
            catch (Exception exception)
            {
                // An exception that escaped the thread would end the process, so it is kept and
                // thrown again on the caller's thread with its stack trace intact.
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            Name = "thumbnails",
        };
        thread.Start();
        thread.Join();
        failure?.Throw();
        return pictures!;
    }

    private static Dictionary<string, byte[]> RenderHere(IReadOnlyList<ThumbnailShot> shots)
    {
        using var loop = new GameLoop();
        var reasons = new List<string>();
        // Listening starts before the host is made, so that messages logged while it is being made
        // can go into the exception below.
        loop.Logged += entry => reasons.Add(entry.Message);
        using var host = new OffscreenHost(loop);
        if (!host.HasGpu)
            throw new InvalidOperationException(
                "The head's thumbnails are renders and need an OpenGL 3.3 context, and none could be made "
                    + $"({string.Join("; ", reasons)}). Build with SDL_VIDEODRIVER=offscreen on a machine with an "
                    + "OpenGL driver (libEGL and Mesa will do)."
            );
        var key = SceneObject.Create("Key").Add<Light>();
        key.Transform.EulerAngles = new Vector3(28, 218, 0);
        var target = new RenderTexture(Drawn, Drawn, name: "thumbnail");
        var pictures = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var shot in shots)
        {
            var root = Place(shot);
            var camera = Camera(shot, target);
            host.DrawFrame();
            using var image = target.ReadPixels();
            // Add throws on a repeated key, so two shots with the same key fail the whole batch.
            pictures.Add(shot.Key, Compose(image));
            // The next shot is drawn in the same scene, so this head must be gone first. The
            // camera does not hang under the root and needs its own call.
            root.DestroyNow();
            camera.Object.DestroyNow();
        }
        target.Dispose();
        return pictures;
    }

    private static SceneObject Place(ThumbnailShot shot)
    {
        var root = SceneObject.Create(shot.Key);
        root.Transform.EulerAngles = new Vector3(0, shot.Turn, 0);
        var template = GltfImporter.Load(Template.Value, "MorvaneBase");
        // Without keeping the world pose, the template takes on the root's turn; the hair and neck
        // are attached the same way and turn with it.
        template.Transform.SetParent(root.Transform, keepWorldPose: false);
        var meshes = template.GetAllInChildren<SkinnedMeshRenderer>().ToDictionary(r => r.Object.Name);
        foreach (var text in shot.ShapeTexts)
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split(',');
            // A line must read BS,mesh,shape,weight. The tests run in order, so the weight is
            // parsed and set only once the mesh is found; an unknown mesh or a refused shape stops
            // the render instead of giving a wrong picture.
            if (
                fields is not ["BS", var mesh, var shape, var weight]
                || !meshes.TryGetValue(mesh, out var renderer)
                || !renderer.SetBlendShapeWeight(shape, float.Parse(weight, CultureInfo.InvariantCulture))
            )
                throw new InvalidOperationException($"The thumbnail {shot.Key} cannot set \"{line}\".");
        }
        if (shot.Hair is not null)
            GltfImporter.Load(shot.Hair, "Hair").Transform.SetParent(root.Transform, keepWorldPose: false);
        var neck = GltfImporter.Load(Neck.Value, "Neck");
        neck.Transform.SetParent(root.Transform, keepWorldPose: false);
        neck.Transform.LocalPosition = BodyRig.HeadOrigin / 1000;
        return root;
    }

    private static Camera Camera(ThumbnailShot shot, RenderTexture target)
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        // Millimetres become metres here. The point is not turned with the root, which is why
        // CentreX counts after the turn.
        var look = BodyRig.HeadOrigin / 1000 + new Vector3(shot.CentreX, shot.CentreY, 0) / 1000;
        camera.Transform.Position = look + new Vector3(0, 0.02f, Distance);
        camera.Transform.LookAt(look);
        // The angle that makes Height fill the picture at Distance: 300 mm gives 2 * atan(0.15 /
        // 1.6), about 10.7 degrees.
        camera.FieldOfView = 2 * MathF.Atan(shot.Height / 1000 / 2 / Distance) * 180 / MathF.PI;
        // With the camera about 1.6 m away, these planes keep what lies from 0.6 m before the
        // point looked at to 0.9 m behind it.
        camera.NearClip = 1;
        camera.FarClip = 2.5f;
        camera.Clear = CameraClear.Color;
        // Pixels the head does not cover stay transparent, so the backdrop drawn in Compose shows
        // through them.
        camera.BackgroundColor = Color.Clear;
        camera.TargetTexture = target;
        return camera;
    }

    /// <summary>The render, scaled down, over a pale rose-to-lilac backdrop with a soft glow behind the head.</summary>
    private static byte[] Compose(SKImage render)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using (var wash = new SKPaint())
        {
            wash.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, Size),
                [new SKColor(0xFF, 0xF8, 0xF6), new SKColor(0xEE, 0xE8, 0xF4)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, Size, Size, wash);
            // The glow fades from three quarters white to nothing and must go over the gradient
            // but under the head.
            wash.Shader = SKShader.CreateRadialGradient(
                new SKPoint(Size * 0.5f, Size * 0.42f),
                Size * 0.55f,
                [new SKColor(0xFF, 0xFF, 0xFF, 0xC0), new SKColor(0xFF, 0xFF, 0xFF, 0)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, Size, Size, wash);
        }
        canvas.DrawImage(
            render,
            new SKRect(0, 0, Size, Size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
