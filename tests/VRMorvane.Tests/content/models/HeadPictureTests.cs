using SkiaSharp;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// Imports each generated head and its hair as the game will, and draws them with the toon and outline shaders
/// under a soft key light: front, three-quarter, profile and from behind, then a sheet of his expressions.
/// </summary>
public sealed class HeadPictureTests
{
    private const int Panel = 480;
    private static readonly Color Background = Color.Hex(0xECEAF2);

    [GlFact]
    public void EveryHeadIsDrawnFromFourSides()
    {
        foreach (var look in Cast.All)
        {
            using var scene = new Stage();
            var (head, hair) = HeadModels.Build(look);
            float[] turns = [0, 35, 90, 150];
            var target = new RenderTexture(Panel * turns.Length, 600);
            for (var i = 0; i < turns.Length; i++)
            {
                var at = new Vector3(i * 2, 0, 0);
                scene.Place(head, hair, at, turns[i]);
                scene.Camera(at, target, new Rect(i / (float)turns.Length, 0, 1f / turns.Length, 1), 0.42f);
            }
            using var image = scene.Draw(target);
            Save(image, $"head-{look.Name}");

            // The face is lit skin in the middle of the front view, and the hair's colour is on top of the head.
            var skin = Pixel(image, Panel / 2 + 20, 300);
            Assert.True(skin.Red > 230 && skin.Green > 190, $"{look.Name}: {skin}");
            var top = Pixel(image, Panel / 2, 130);
            Assert.True(
                Math.Abs(top.Red - skin.Red) > 20 || Math.Abs(top.Blue - skin.Blue) > 20,
                $"{look.Name}: {top}"
            );
        }
    }

    [GlFact]
    public void EveryHeadShowsItsExpressions()
    {
        string[][] faces =
        [
            [],
            ["Blink"],
            ["EyeSmile", "Smile"],
            ["Angry"],
            ["Sad"],
            ["Surprised"],
            ["A"],
            ["I"],
            ["U"],
            ["O"],
        ];
        foreach (var look in Cast.All)
        {
            using var scene = new Stage();
            var (head, hair) = HeadModels.Build(look);
            const int size = 320;
            var target = new RenderTexture(size * 5, size * 2);
            for (var i = 0; i < faces.Length; i++)
            {
                var at = new Vector3(i * 2, 0, 0);
                var root = scene.Place(head, hair, at, 0);
                var renderer = root.Transform.Find("Head")!.Object.Get<SkinnedMeshRenderer>()!;
                foreach (var shape in faces[i])
                    renderer.SetBlendShapeWeight(renderer.SharedMesh!.BlendShapeIndex(shape), 100);
                var (column, row) = (i % 5, 1 - i / 5);
                scene.Camera(at, target, new Rect(column / 5f, row / 2f, 0.2f, 0.5f), 0.2f);
            }
            using var image = scene.Draw(target);
            Save(image, $"head-{look.Name}-faces");
        }
    }

    private static void Save(SKImage image, string name) => Artifacts.SavePicture(image, name);

    private static SKColor Pixel(SKImage image, int x, int yFromTop)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, yFromTop);
    }

    /// <summary>A test loop drawing on the shared context, with a soft key light from his right, above and in front.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly GlContext.Lease _gl = GlContext.Use();
        private readonly TestLoop _loop = new();

        public Stage()
        {
            _loop.Loop.Provide(GraphicsDevice.Create(_gl.Gl, _gl.Skia));
            var sun = SceneObject.Create("Key").Add<Light>();
            sun.Transform.EulerAngles = new Vector3(28, 218, 0);
        }

        public SceneObject Place(byte[] head, byte[] hair, Vector3 at, float turn)
        {
            var root = SceneObject.Create("Look");
            root.Transform.Position = at;
            root.Transform.EulerAngles = new Vector3(0, turn, 0);
            GltfImporter.Load(head, "Head").Place(root.Transform);
            GltfImporter.Load(hair, "Hair").Place(root.Transform);
            return root.Transform.Find("Head")!.Object;
        }

        /// <summary>A camera in front of the point, framing a head that is <paramref name="height"/> metres of picture tall.</summary>
        public void Camera(Vector3 at, RenderTexture target, Rect viewport, float height)
        {
            var camera = SceneObject.Create("Camera").Add<Camera>();
            var look = at + new Vector3(0, height > 0.4f ? 0.1f : 0.115f, 0);
            const float distance = 1.6f;
            camera.Transform.Position = look + new Vector3(0, 0.03f, distance);
            camera.Transform.LookAt(look);
            camera.FieldOfView = 2 * MathF.Atan(height / 2 / distance) * 180 / MathF.PI;
            camera.NearClip = 0.5f;
            camera.FarClip = 4;
            camera.Clear = CameraClear.Color;
            camera.BackgroundColor = Background;
            camera.TargetTexture = target;
            camera.Viewport = viewport;
        }

        public SKImage Draw(RenderTexture target)
        {
            _loop.Loop.Tick(TestLoop.FrameTime, draw: true);
            return target.ReadPixels();
        }

        public void Dispose()
        {
            try
            {
                _loop.Dispose();
            }
            finally
            {
                _gl.Dispose();
            }
        }
    }
}
