/*
 * Draws grids of heads into one picture per test, and in the first test also samples pixels to
 * check skin and hair colour. A test opens a Stage, calls Place and Camera once for every panel,
 * then calls Draw, whose single tick renders the cameras into their own parts of the shared
 * target. Everything placed therefore has to exist before Draw. Stage holds the graphics lease,
 * the test loop and a cache of built hairs, while the template and neck bytes are static and
 * shared between stages. The picture is saved before pixels are checked, so a failed colour check
 * still leaves it to look at.
 */
using SkiaSharp;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// Imports the character template and the hairs as the game will, sets each preset's face from its shape texts, and
/// draws them with the toon and outline shaders under a soft key light: the four presets from four sides, then their
/// expressions, blinks and open mouths.
/// </summary>
public sealed class HeadPictureTests
{
    /// <summary>
    /// Side of one square panel in pixels. The sample positions in the first test are fractions of
    /// it, so they move with it.
    /// </summary>
    private const int Panel = 420;
    private static readonly Color Background = Color.Hex(0xECEAF2);

    /// <summary>
    /// Rows are presets and columns are turns. Only column 0, the view with turn 0, is sampled; the
    /// other three sides are there for the saved picture.
    /// </summary>
    [GlFact]
    public void EveryPresetIsDrawnFromFourSides()
    {
        using var scene = new Stage();
        float[] turns = [0, 35, 90, 160];
        var target = new RenderTexture(Panel * turns.Length, Panel * Cast.All.Count);
        for (var row = 0; row < Cast.All.Count; row++)
        {
            var look = Cast.All[row];
            for (var i = 0; i < turns.Length; i++)
            {
                // Heads stand 2 m apart both ways, because they share one scene and a camera
                // frames only 0.32 m at its own head.
                var at = new Vector3(i * 2, 0, row * 2);
                scene.Place(look, at, turns[i]);
                // Viewports are fractions of the target measured from the bottom, while pixels are
                // read from the top. With four presets, row 0 gets y = 1 - 1/4 = 0.75, the top
                // quarter, which matches top = row * Panel below.
                var viewport = new Rect(
                    i / (float)turns.Length,
                    1 - (row + 1f) / Cast.All.Count,
                    1f / turns.Length,
                    1f / Cast.All.Count
                );
                scene.Camera(at, target, viewport, 0.32f);
            }
        }
        using var image = scene.Draw(target);
        Artifacts.SavePicture(image, "head-sides");

        // Each front view has lit skin in the middle of the face and the hair's colour on top of the head.
        for (var row = 0; row < Cast.All.Count; row++)
        {
            var top = row * Panel;
            // With a panel of 420 this is x = 240 and y = 235 within the panel: a little right of
            // the middle, just below half height.
            var skin = Pixel(image, Panel / 2 + 30, top + Panel * 56 / 100);
            Assert.True(skin.Red > 225 && skin.Green > 185, $"{Cast.All[row].Name}: skin {skin}");
            // At 14% of the height, 58 pixels down, the sample must differ from the skin by more
            // than 20 in red or in blue. Either channel will do, so the check holds for dark,
            // light and tinted hair alike, and fails if skin shows there.
            var hair = Pixel(image, Panel / 2, top + Panel * 14 / 100);
            Assert.True(Math.Abs(hair.Red - skin.Red) > 20 || Math.Abs(hair.Blue - skin.Blue) > 20, $"hair {hair}");
        }
    }

    /// <summary>
    /// Each entry of faces is one column, and an empty entry shows the face as the preset leaves
    /// it. The weights go on after Place has set the preset's own shapes, and the last column
    /// combines a smile, both blinks and a partly open mouth.
    /// </summary>
    [GlFact]
    public void ExpressionsBlinksAndSpeechShowOnEveryPreset()
    {
        (string Name, float Weight)[][] faces =
        [
            [],
            [(HeadBuilder.Smile, 100)],
            [(HeadBuilder.Anger, 100)],
            [(HeadBuilder.Sad, 100)],
            [(HeadBuilder.BlinkLeft, 100), (HeadBuilder.BlinkRight, 100)],
            [(HeadBuilder.MouthOpen, 100)],
            [
                (HeadBuilder.Smile, 100),
                (HeadBuilder.BlinkLeft, 100),
                (HeadBuilder.BlinkRight, 100),
                (HeadBuilder.MouthOpen, 75),
            ],
        ];
        using var scene = new Stage();
        const int size = 300;
        var target = new RenderTexture(size * faces.Length, size * Cast.All.Count);
        for (var row = 0; row < Cast.All.Count; row++)
        for (var i = 0; i < faces.Length; i++)
        {
            // Every panel gets its own freshly placed head, so weights set for one expression
            // cannot carry over into the next column.
            var at = new Vector3(i * 2, 0, row * 2);
            var root = scene.Place(Cast.All[row], at, 0);
            foreach (var (name, weight) in faces[i])
            foreach (var renderer in root.GetAllInChildren<SkinnedMeshRenderer>())
                renderer.SetBlendShapeWeight(ShapeOn(renderer, name), weight);
            var viewport = new Rect(
                i / (float)faces.Length,
                1 - (row + 1f) / Cast.All.Count,
                1f / faces.Length,
                1f / Cast.All.Count
            );
            // The smaller height of 0.17 m brings the face closer than the 0.32 m used for whole
            // heads.
            scene.Camera(at, target, viewport, 0.17f);
        }
        using var image = scene.Draw(target);
        Artifacts.SavePicture(image, "head-expressions");
    }

    // The lashes carry the face's expressions under the same names, and the blink under their own.
    private static string ShapeOn(SkinnedMeshRenderer renderer, string name) =>
        renderer.Object.Name == HeadBuilder.LashMesh && name.StartsWith("FACIAL1.", StringComparison.Ordinal)
            ? name.Replace("FACIAL1.", "FACIAL_MATUGE.", StringComparison.Ordinal)
            : name;

    /// <summary>
    /// Copies the whole image into a bitmap for each call, which is fine for a few samples but slow
    /// for a scan. The origin is the top left corner.
    /// </summary>
    private static SKColor Pixel(SKImage image, int x, int yFromTop)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, yFromTop);
    }

    /// <summary>A test loop drawing on the shared context, with a soft key light from his right, above and in front.</summary>
    private sealed class Stage : IDisposable
    {
        /// <summary>
        /// Built on first use and then kept for the whole run, since Place loads the template again
        /// for every panel and only the import has to be repeated.
        /// </summary>
        private static readonly Lazy<byte[]> Template = new(MorvaneBase.Build);
        private static readonly Lazy<byte[]> Neck = new(() => GlbWriter.Write(new HeadBuilder().Build().Neck));
        /// <summary>
        /// Field initialisers run before the constructor's body, so the lease is already held when
        /// the constructor makes the graphics device from it.
        /// </summary>
        private readonly GlContext.Lease _gl = GlContext.Use();
        private readonly TestLoop _loop = new();
        /// <summary>
        /// Hair files by key, built once per stage. The first test places each look four times but
        /// builds its hair only the first time.
        /// </summary>
        private readonly Dictionary<string, byte[]> _hairs = [];

        public Stage()
        {
            _loop.Loop.Provide(GraphicsDevice.Create(_gl.Gl, _gl.Skia));
            var sun = SceneObject.Create("Key").Add<Light>();
            sun.Transform.EulerAngles = new Vector3(28, 218, 0);
        }

        /// <summary>The template with his face set from his preset's shape texts and his first hair.</summary>
        public SceneObject Place(CastLook look, Vector3 at, float turn)
        {
            var root = SceneObject.Create(look.Name);
            root.Transform.Position = at;
            root.Transform.EulerAngles = new Vector3(0, turn, 0);
            var template = GltfImporter.Load(Template.Value, "MorvaneBase");
            template.Transform.SetParent(root.Transform, keepWorldPose: false);
            // The preset's choices count from 1 and the lists from 0, hence the - 1: contour 1
            // reads Contours[0], and a choice of 0 would throw.
            var preset = look.Preset;
            var texts = new[]
            {
                HeadModels.ShapeText(FaceChoices.Contours[preset.Contour - 1]),
                HeadModels.ShapeText(FaceChoices.Noses[preset.Nose - 1]),
                HeadModels.ShapeText(FaceChoices.Mouths[preset.Mouth - 1]),
                EyeRecord.ShapeText(FaceChoices.Eyes[preset.Eye - 1]),
            };
            foreach (
                var line in texts.SelectMany(static text => text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            )
            {
                // A line is split at its commas: field 1 names the mesh, field 2 the blend shape
                // and field 3 its weight. The weight is parsed with the invariant culture, so a
                // decimal point reads the same on every machine.
                var fields = line.Split(',');
                // Single makes the test fail if no mesh, or more than one, has that name.
                var mesh = template.GetAllInChildren<SkinnedMeshRenderer>().Single(r => r.Object.Name == fields[1]);
                // A shape that the mesh refuses fails the test with the whole line as its message,
                // so a shape text cannot silently drift away from the template.
                Assert.True(
                    mesh.SetBlendShapeWeight(
                        fields[2],
                        float.Parse(fields[3], System.Globalization.CultureInfo.InvariantCulture)
                    ),
                    line
                );
            }
            var key = look.DefaultHairKey;
            if (!_hairs.TryGetValue(key, out var hair))
                _hairs[key] = hair = HairModel.Build(key, look.Hair, look.Colours[0].Paint);
            GltfImporter.Load(hair, key).Transform.SetParent(root.Transform, keepWorldPose: false);
            var neck = GltfImporter.Load(Neck.Value, "Neck");
            neck.Transform.SetParent(root.Transform, keepWorldPose: false);
            // HeadOrigin is in millimetres and the scene in metres. Camera applies the same
            // division to aim at the head.
            neck.Transform.LocalPosition = BodyRig.HeadOrigin / 1000;
            return root;
        }

        /// <summary>A camera in front of the point, framing a head that is <paramref name="height"/> metres of picture tall.</summary>
        public void Camera(Vector3 at, RenderTexture target, Rect viewport, float height)
        {
            var camera = SceneObject.Create("Camera").Add<Camera>();
            // The aim point lies about a tenth of a metre above the head's origin, slightly lower
            // for the whole-head framing than for the close one.
            var look = at + BodyRig.HeadOrigin / 1000 + new Vector3(0, height > 0.3f ? 0.095f : 0.1f, 0);
            const float distance = 1.6f;
            camera.Transform.Position = look + new Vector3(0, 0.03f, distance);
            camera.Transform.LookAt(look);
            // The vertical angle that spans the given height at the camera's distance, in degrees.
            // For 0.32 m at 1.6 m it is 2 * atan(0.1), about 11.4 degrees; for 0.17 m it is about
            // 6.1. A square panel shows the same width.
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

        /// <summary>
        /// The loop goes first, while the graphics context is still held, and the finally block
        /// gives the lease back even if the loop throws.
        /// </summary>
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
