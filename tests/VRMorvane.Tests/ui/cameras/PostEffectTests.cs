/*
 * Tests the bloom and colour grade effect at two levels. Most tests call RenderImage or BuildLut
 * directly; RecordingBlitter stands in for the graphics device, draws nothing and keeps the list
 * of passes, sizes and textures that the assertions read. The enabling test watches the loop's log
 * for warnings and checks when the colour table exists. The last test renders a real scene through
 * two identical cameras, one with the effect, and compares pixels at the same spots.
 */
using SkiaSharp;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI.Cameras;

public sealed class PostEffectTests
{
    /// <summary>
    /// Columns are height, radius, anti-flicker, wide upsample, expected passes and sample scale.
    /// The rows fit L = log2(height) + radius - 8, with the whole part held between 1 and 16 levels
    /// and the scale being 0.5 plus the fraction: 256 and 2.5 give 8 + 2.5 - 8 = 2.5, so two levels
    /// and a scale of 1. Anti-flicker turns passes 0 and 2 into 1 and 3; the wide upsample turns 5
    /// and 7 into 6 and 8.
    /// </summary>
    public static TheoryData<int, float, bool, bool, int[], float> Chains =>
        new()
        {
            // Working height 256, radius 2: L = 2, two levels down, one up.
            { 256, 2, false, true, [0, 2, 4, 6, 8], 0.5f },
            // Height 64: L = 0, still one level down and none up; the final pass reads the first down picture.
            { 64, 2, false, false, [0, 2, 7], 0.5f },
            // Anti-flicker picks its passes even with the wide upsample.
            { 256, 2.5f, true, true, [1, 3, 4, 6, 8], 1 },
            { 256, 2, true, false, [1, 3, 4, 5, 7], 0.5f },
            // A huge radius stops at sixteen levels.
            { 1024, 40, false, true, [0, 2, .. Enumerable.Repeat(4, 15), .. Enumerable.Repeat(6, 15), 8], 0.5f },
        };

    [Theory]
    [MemberData(nameof(Chains))]
    public void The_bloom_goes_down_and_up_its_levels_and_hands_every_picture_back(
        int height,
        float radius,
        bool antiFlicker,
        bool hiSample,
        int[] passes,
        float sampleScale
    )
    {
        using var test = new TestLoop();
        var effect = Effect(
            new VRMorvanePostEffect.Settings
            {
                radius = radius,
                antiFlicker = antiFlicker,
                hiSample = hiSample,
            }
        );
        var blitter = new RecordingBlitter();
        var (source, destination) = (new EffectImage(height, height), new EffectImage(height, height));

        effect.RenderImage(blitter, source, destination);

        // The order matters as much as the set: one prefilter, the levels down, one fewer up, then
        // the final pass. Sixteen levels make 1 + 16 + 15 + 1 = 33 blits.
        Assert.Equal(passes, blitter.Blits.Select(blit => blit.Pass));
        Assert.Equal(sampleScale, effect.material!.GetFloat("_SampleScale"), 4);
        Assert.Equal(antiFlicker && !hiSample ? -0.5f : 0, effect.material.GetFloat("_PrefilterOffs"));
        // Each temporary picture must have been released by the end of the call, and the effect's
        // own buffer array must not keep references to them.
        Assert.Empty(blitter.Lent);
        Assert.All(effect.m_blurBuffer1, Assert.Null);

        // Each level halves the last; each upsample lands on the size of its level's down picture.
        var downs = blitter.Blits.Skip(1).Take(passes.Count(pass => pass is 2 or 3 or 4)).ToList();
        // The floor of 1 matters for the sixteen-level row: a height of 1024 reaches 1 after ten
        // halvings, and the remaining levels must stay there instead of becoming 0.
        for (var i = 1; i < downs.Count; i++)
            Assert.Equal(Math.Max(1, downs[i - 1].Destination.Height / 2), downs[i].Destination.Height);
        foreach (var up in blitter.Blits.Where(blit => blit.Pass is 5 or 6))
            Assert.Equal(up.BaseTex!.Height, up.Destination.Height);

        // The final pass combines the untouched source, bound as _BaseTex, with whatever the
        // previous blit wrote. With one level that is the first down picture, as no upsample ran.
        var last = blitter.Blits[^1];
        Assert.Same(destination, last.Destination);
        Assert.Same(source, last.BaseTex);
        Assert.Same(blitter.Blits[^2].Destination, last.Source);
    }

    [Fact]
    public void The_divider_sets_the_working_size_and_the_threshold_reads_in_linear_light()
    {
        using var test = new TestLoop();
        var effect = Effect(new VRMorvanePostEffect.Settings { divider = 3, threshold = 0.5f });
        var blitter = new RecordingBlitter();

        effect.RenderImage(blitter, new EffectImage(1125, 2436), new EffectImage(1125, 2436));

        // The first blit writes at the working size: 1125 / 3 = 375 and 2436 / 3 = 812.
        Assert.Equal((375, 812), (blitter.Blits[0].Destination.Width, blitter.Blits[0].Destination.Height));
        // The threshold is set as an sRGB value, and the shader gets ((0.5 + 0.055) / 1.055) ^ 2.4
        // = 0.2140. The next lines check the way back, and that a negative threshold reads as 0.
        Assert.Equal(0.2140f, effect.material!.GetFloat("_Threshold"), 3);
        var settings = new VRMorvanePostEffect.Settings { thresholdLinear = 0.2140f };
        Assert.Equal(0.5f, settings.threshold, 3);
        Assert.Equal(0f, new VRMorvanePostEffect.Settings { threshold = -1 }.thresholdGamma);
        Assert.Equal(
            (0.9f, 2f, 0.7f, 1, false, true),
            (
                VRMorvanePostEffect.Settings.defaultSettings.threshold,
                VRMorvanePostEffect.Settings.defaultSettings.radius,
                VRMorvanePostEffect.Settings.defaultSettings.intensity,
                VRMorvanePostEffect.Settings.defaultSettings.divider,
                VRMorvanePostEffect.Settings.defaultSettings.antiFlicker,
                VRMorvanePostEffect.Settings.defaultSettings.hiSample
            )
        );
    }

    /// <summary>
    /// The strip holds sixteen 16 x 16 tiles side by side: red runs across a tile, blue picks the
    /// tile and green runs down. Steps of 17 spread 0 to 15 over 0 to 255 exactly. Entry (3, 7, 11)
    /// comes from x = 11 x 16 + 3 = 179 and row 15 - 7 = 8, with the bytes 51, 119 and 187.
    /// </summary>
    [Fact]
    public void The_colour_strip_becomes_a_table_with_green_counted_from_the_top()
    {
        var strip = new Texture2D(256, 16);
        for (var x = 0; x < 256; x++)
        for (var row = 0; row < 16; row++)
            // Rows count from the bottom, so the top row (green 0) is row 15.
            strip.SetPixel(x, row, Color.Bytes((byte)(x % 16 * 17), (byte)((15 - row) * 17), (byte)(x / 16 * 17)));

        using var table = VRMorvanePostEffect.BuildLut(strip)!;

        Assert.Equal((16, 16, 16), (table.Width, table.Height, table.Depth));
        foreach (var (r, g, b) in new[] { (0, 0, 0), (15, 0, 0), (0, 15, 0), (0, 0, 15), (3, 7, 11), (15, 15, 15) })
            Assert.Equal(Color.Bytes((byte)(r * 17), (byte)(g * 17), (byte)(b * 17)), table.GetPixel(r, g, b));
    }

    [Fact]
    public void A_wrong_strip_or_a_missing_shader_is_warned_about()
    {
        using var test = new TestLoop();
        var warnings = new List<string>();
        // The handler has to be attached before the effects are added, because adding one enables
        // it and that is when it warns.
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };

        var camera = SceneObject.Create("Camera").Add<Camera>();
        var effect = camera.Object.Add<VRMorvanePostEffect>();
        // Lacking a strip costs only the colour table: the effect stays enabled and warns. A
        // missing shader, tested below, switches the effect off.
        Assert.True(effect.Enabled);
        Assert.Null(effect.lut3D);
        Assert.Contains("Invalid texture.", warnings);

        effect.lut2D = new Texture2D(256, 16);
        // The table is built on enabling, so a strip assigned to a running effect needs this off
        // and on. Disabling drops the table again.
        effect.Enabled = false;
        effect.Enabled = true;
        Assert.NotNull(effect.lut3D);
        effect.Enabled = false;
        Assert.Null(effect.lut3D);

        var plain = camera.Object.Add<PlainEffect>();
        Assert.False(plain.Enabled);
        Assert.Contains(
            warnings,
            warning => warning.StartsWith("Missing shader for image effect", StringComparison.Ordinal)
        );
    }

    [GlFact]
    public void A_lit_scene_glows_around_its_bright_parts_and_takes_the_warm_grade()
    {
        // Locals declared with using are disposed in reverse order, so the pictures and the loop
        // go before the GL context they were made under.
        using var gl = GlContext.Use();
        using var test = new TestLoop();
        test.Loop.Provide(GraphicsDevice.Create(gl.Gl, gl.Skia));
        var sun = SceneObject.Create("Sun").Add<Light>();
        sun.Transform.EulerAngles = new Vector3(40, 210, 0);
        Lighting.AmbientColor = new Color(0.45f, 0.45f, 0.5f);
        Place(TestMeshes.Quad(6), Vector3.Zero, new Material("Toon") { Color = Color.Hex(0xD8CFC4) });
        Place(
            TestMeshes.Sphere(0.45f),
            new Vector3(-0.6f, 0.45f, 0),
            new Material("Toon") { Color = Color.Hex(0xF2A7B5) }
        );
        Place(
            TestMeshes.Cylinder(0.3f, 0.9f),
            new Vector3(0.7f, 0.45f, 0.3f),
            new Material("Toon") { Color = Color.Hex(0x8FB8DE) }
        );
        var lamp = new Material("Unlit") { Color = Color.White };
        Place(TestMeshes.Sphere(0.16f), new Vector3(0.1f, 1.25f, -0.4f), lamp);

        // Both cameras share position, aim and background, so a difference between the two
        // pictures at one pixel comes from the effect.
        var (plainTarget, gradedTarget) = (new RenderTexture(540, 400), new RenderTexture(540, 400));
        Camera(plainTarget);
        var effect = Camera(gradedTarget).Object.Add<VRMorvanePostEffect>();
        effect.settings.intensity = 0.9f;
        effect.settings.radius = 4;
        effect.lut2D = WarmStrip();
        // WarmStrip was assigned after the effect was enabled, so it is toggled to build the
        // colour table before the frame is drawn.
        effect.Enabled = false;
        effect.Enabled = true;

        test.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var plain = plainTarget.ReadPixels();
        using var graded = gradedTarget.ReadPixels();
        Artifacts.SavePicture(graded, "post-effect");

        // Beside the lamp the glow lifts the dark sky; the grade warms the floor.
        var (before, after) = (Pixel(plain, 252, 137), Pixel(graded, 252, 137));
        Assert.True(
            after.Red + after.Green + after.Blue > before.Red + before.Green + before.Blue + 20,
            $"{before} {after}"
        );
        // Red minus blue measures warmth apart from brightness, so glow that lifts all channels
        // equally would not pass this check.
        var (floorBefore, floorAfter) = (Pixel(plain, 270, 360), Pixel(graded, 270, 360));
        Assert.True(
            floorAfter.Red - floorAfter.Blue > floorBefore.Red - floorBefore.Blue + 10,
            $"{floorBefore} {floorAfter}"
        );
    }

    /// <summary>
    /// Settings are replaced after the component has been added and enabled, so a test sees them
    /// take effect only in the RenderImage call that follows.
    /// </summary>
    private static VRMorvanePostEffect Effect(VRMorvanePostEffect.Settings settings)
    {
        var effect = SceneObject.Create("Camera").Add<VRMorvanePostEffect>();
        effect.settings = settings;
        return effect;
    }

    private static void Place(Mesh mesh, Vector3 at, Material material)
    {
        var thing = SceneObject.Create(mesh.Name);
        thing.Transform.Position = at;
        thing.Add<MeshFilter>().Mesh = mesh;
        thing.Add<MeshRenderer>().SharedMaterial = material;
    }

    private static Camera Camera(RenderTexture target)
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 1.6f, -3.2f);
        camera.Transform.LookAt(new Vector3(0, 0.6f, 0));
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.Hex(0x2A2F45);
        camera.TargetTexture = target;
        return camera;
    }

    /// <summary>A colour table that lifts red and lowers blue a little.</summary>
    private static Texture2D WarmStrip()
    {
        var strip = new Texture2D(256, 16);
        for (var x = 0; x < 256; x++)
        for (var row = 0; row < 16; row++)
        {
            // x / 16 is a whole-number division that gives the tile, and only then is it scaled to
            // 0..1; 15 - row turns bottom-up rows into green counted from the top.
            var (r, g, b) = (x % 16 / 15f, (15 - row) / 15f, x / 16 / 15f);
            // Red 0 becomes 0.02 and red 1 would become 1.06, hence the cap; blue 1 becomes 0.92
            // and green is unchanged.
            strip.SetPixel(x, row, new Color(Math.Min(1, r * 1.04f + 0.02f), g, b * 0.92f));
        }
        return strip;
    }

    private static SKColor Pixel(SKImage image, int x, int yFromTop)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(x, yFromTop);
    }

    /// <summary>
    /// Adds nothing to the base class, so it names no shader and takes the missing-shader path when
    /// enabled.
    /// </summary>
    private sealed class PlainEffect : CustomPostEffectBase;

    /// <summary>
    /// Records the calls of one RenderImage. Lent holds the temporary pictures that are out, so an
    /// empty set afterwards means all were returned.
    /// </summary>
    private sealed class RecordingBlitter : IEffectBlitter
    {
        public List<(GpuTexture Source, GpuTexture Destination, int Pass, GpuTexture? BaseTex)> Blits { get; } = [];
        public HashSet<EffectImage> Lent { get; } = [];

        public EffectImage GetTemporary(int width, int height)
        {
            var image = new EffectImage(width, height);
            Lent.Add(image);
            return image;
        }

        /// <summary>
        /// Remove is false for a picture that is not out, so a second release, or the release of
        /// one never lent, fails the test on the spot.
        /// </summary>
        public void ReleaseTemporary(EffectImage image) => Assert.True(Lent.Remove(image));

        /// <summary>
        /// _BaseTex is read at the time of the call because the same material is reused with other
        /// textures for later passes; reading it after the run would show only the last one.
        /// </summary>
        public void Blit(GpuTexture source, GpuTexture destination, Material? material = null, int pass = 0) =>
            Blits.Add((source, destination, pass, material?.GetTexture("_BaseTex")));
    }
}
