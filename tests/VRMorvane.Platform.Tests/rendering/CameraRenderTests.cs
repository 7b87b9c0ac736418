/*
 * Renders small scenes through cameras and checks pixels of the result. A RenderScene supplies the
 * device, loop, lights and models; a test sets up cameras, draws either into a RenderTexture or
 * onto a frame surface, then compares chosen points. Tests that draw to the frame fill in the
 * loop's FrameTarget themselves, tick the loop with drawing on, and clear the surface again at the
 * end. The row given to Pictures.Pixel counts from the bottom, while SKBitmap.GetPixel counts from
 * the top.
 */
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

public sealed class CameraRenderTests
{
    [GlFact]
    public void TransparentClearKeepsTrueAlpha()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(320, 240);
        var camera = scene.FrontCamera(target, background: Color.Clear, antiAliasing: AntiAliasing.None);
        scene.Sun(new Vector3(30, 30, 0));
        scene.Model(TestMeshes.Sphere(0.5f), new Vector3(-0.8f, 0, 0), RenderScene.Toon(Color.White));
        var glass = new Material("UnlitTransparent") { Color = new Color(1, 0, 0, 0.5f) };
        scene.Model(TestMeshes.Quad(1, upright: true), new Vector3(0.9f, 0, 0), glass);

        using var image = scene.Draw(target);
        Pictures.Save(image, "transparent-clear");

        // A corner no model covers must stay fully empty, not black with some alpha.
        Assert.Equal((0, 0, 0, 0), Pictures.Premultiplied(image, 2, 2));
        // 64 pixels left of the middle lies on the opaque sphere, which has to write full alpha
        // into the transparent target.
        Assert.Equal(255, Pictures.Premultiplied(image, 160 - 64, 120).A);
        // The column is projected from the quad's centre; row 120 is the middle of the 240, where
        // y is 0.
        var (r, g, b, a) = Pictures.Premultiplied(
            image,
            (int)camera.WorldToScreenPoint(new Vector3(0.9f, 0, 0)).X,
            120
        );
        // Half alpha is 127.5 of 255. Premultiplied red must equal it: a value near 64 would mean
        // that alpha had been applied twice, one near 255 not at all.
        Assert.InRange(a, 126, 129);
        Assert.InRange(r, 126, 129);
        Assert.Equal((0, 0), (g, b));
    }

    [GlFact]
    public void ACameraSwitchedOffLetsItsBuffersGoAndDrawsTheSameWhenBack()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(160, 120);
        var camera = scene.FrontCamera(target, background: Color.Black, antiAliasing: AntiAliasing.EdgeSmoothing);
        scene.Sun(new Vector3(30, 30, 0));
        scene.Model(TestMeshes.Sphere(0.8f), Vector3.Zero, RenderScene.Toon(Color.White));
        using var first = scene.Draw(target);
        // Counted after the first draw, so the camera's own buffers are included.
        var drawing = scene.Device.LiveObjects;

        camera.Enabled = false;
        // No frame runs in between, so the buffers are released by the switch itself.
        Assert.True(scene.Device.LiveObjects < drawing);
        camera.Enabled = true;
        using var again = scene.Draw(target);
        // An equal count shows that the buffers were made again once, with none left over from
        // before.
        Assert.Equal(drawing, scene.Device.LiveObjects);
        Assert.Equal(Pictures.Premultiplied(first, 80, 60), Pictures.Premultiplied(again, 80, 60));
        Assert.Equal(Pictures.Premultiplied(first, 40, 60), Pictures.Premultiplied(again, 40, 60));
    }

    [GlFact]
    public void ReadBackKeepsTheTrueSizeWhateverTheBacking()
    {
        using var scene = new RenderScene();
        // At 0.4 the display of 1125 by 2436 becomes 450 by 974.4, and the height is expected as
        // 975.
        Display.PixelScale = 0.4f;
        var screen = new RenderTexture(Display.Width, Display.Height, screenSized: true);
        var thumbnail = new RenderTexture(300, 200);
        var shown = new RenderTexture(591, 1280, fitWindow: true);
        Assert.Equal((450, 975), screen.PixelSize);
        Assert.Equal((300, 200), thumbnail.PixelSize);
        // A target fitted to the window is held to the window's pixels: 591 by 1280 shrinks to 450
        // by 975. The smaller 300 by 200 below already fits and keeps its size.
        Assert.Equal((450, 975), shown.PixelSize);
        Assert.Equal((300, 200), new RenderTexture(300, 200, fitWindow: true).PixelSize);
        foreach (var target in new[] { screen, thumbnail, shown })
        {
            var camera = scene.FrontCamera(target, background: Color.Black, name: $"{target.Width}");
        }
        scene.Model(
            TestMeshes.Sphere(0.5f),
            new Vector3(0, 0.3f, 0),
            new Material("Unlit") { Color = Color.Hex(0x30C060) }
        );

        // One tick draws all three cameras, each into its own target.
        scene.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var large = screen.ReadPixels();
        using var small = thumbnail.ReadPixels();
        using var fitted = shown.ReadPixels();
        // By default a read returns the declared size, scaled from the backing; asDrawn returns
        // the backing's own pixels.
        using var still = shown.ReadPixels(asDrawn: true);

        Assert.Equal((1125, 2436), (large.Width, large.Height));
        Assert.Equal((300, 200), (small.Width, small.Height));
        Assert.Equal((591, 1280), (fitted.Width, fitted.Height));
        Assert.Equal((450, 975), (still.Width, still.Height));
        // The sphere reaches from y = -0.2 to 0.8, so the middle of each picture lies on it,
        // whatever the proportions.
        Assert.True(Pictures.Near(Pictures.Pixel(fitted, 295, 640), new SKColor(0x30, 0xC0, 0x60)));
        Assert.True(Pictures.Near(Pictures.Pixel(large, 562, 1218), new SKColor(0x30, 0xC0, 0x60)));
        Assert.True(Pictures.Near(Pictures.Pixel(small, 150, 100), new SKColor(0x30, 0xC0, 0x60)));

        // The interface draws the target's own texture, upright, with no copy in between.
        using var surface = SKSurface.Create(scene.Gl.Skia, true, new SKImageInfo(300, 200));
        surface.Canvas.DrawImage(thumbnail.AsImage()!, 0, 0, SKSamplingOptions.Default);
        using var drawn = surface.Snapshot().ToRasterImage();
        // The sphere sits above the middle, so row 135 is on it and the mirrored row 65 is
        // background; an upside-down texture would swap the two.
        Assert.Equal(new SKColor(0x30, 0xC0, 0x60), Pictures.Pixel(drawn, 150, 135));
        Assert.Equal(SKColors.Black, Pictures.Pixel(drawn, 150, 65));
    }

    [GlFact]
    public void AnEffectThatPassesThroughIsLeftOutOfTheChain()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(64, 64);
        var camera = scene.FrontCamera(target, background: Color.Black);
        var effect = camera.Object.Add(new CountingCopy { Idle = true });
        scene.Model(TestMeshes.Sphere(0.5f), Vector3.Zero, new Material("Unlit") { Color = Color.Hex(0x30C060) });

        // The same effect object serves both draws, so the chain has to ask PassesThrough again
        // for each frame.
        foreach (var idle in new[] { true, false })
        {
            effect.Idle = idle;
            using var picture = scene.Draw(target);
            Assert.True(Pictures.Near(Pictures.Pixel(picture, 32, 32), new SKColor(0x30, 0xC0, 0x60)));
        }
        // Two pictures were drawn, and only the one with Idle false may have run the effect.
        Assert.Equal(1, effect.Runs);
    }

    /// <summary>Copies the picture as it stands, counting its runs; idle, it says it would change nothing.</summary>
    private sealed class CountingCopy : ScriptedImageEffect
    {
        public bool Idle;
        public int Runs;

        public override bool PassesThrough => Idle;

        protected internal override void OnRenderImage(
            IEffectBlitter blitter,
            EffectImage source,
            EffectImage destination
        )
        {
            Runs++;
            // The effect must hand the picture on itself; without this copy the sphere would be
            // missing from the destination.
            blitter.Blit(source, destination);
        }
    }

    [GlFact]
    public void OrthographicCameraShowsNearAndFarAtOneSize()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(400, 200);
        var camera = scene.Camera(new Vector3(0, 0, -5), new Vector3(0, 0, 0), target, background: Color.Black);
        camera.Orthographic = true;
        // The size is half the view height, so 2 units fill 200 pixels and one unit takes 100. The
        // quads at x = -1 and 1 are therefore centred on columns 100 and 300.
        camera.OrthographicSize = 1;
        // Texture rows, like texture coordinates, start at the bottom.
        var picture = new Texture2D(1, 2) { Filter = FilterMode.Point };
        picture.SetPixel(0, 0, Color.Hex(0xFF0000));
        picture.SetPixel(0, 1, Color.Hex(0xFFFF00));
        var painted = new Material("Unlit") { MainTexture = picture };
        scene.Model(TestMeshes.Quad(1, upright: true), new Vector3(-1, 0, 0), painted);
        // This quad is 25 units from the camera and the other 5, so under perspective it would
        // look a fifth as tall.
        scene.Model(TestMeshes.Quad(1, upright: true), new Vector3(1, 0, 20), painted);

        using var image = scene.Draw(target);
        Pictures.Save(image, "orthographic");

        // Half the view height is a quad's height, near or far.
        Assert.Equal(100, Column(image, 100));
        Assert.Equal(100, Column(image, 300));
        // The quad covers rows 50 to 150, so row 70 is in its lower, red half and row 130 in its
        // upper, yellow one.
        Assert.Equal(
            (new SKColor(255, 0, 0), new SKColor(255, 255, 0)),
            (Pictures.Pixel(image, 100, 70), Pictures.Pixel(image, 100, 130))
        );
    }

    [GlFact]
    public void LayerMasksChooseWhatEachCameraSees()
    {
        using var scene = new RenderScene();
        var (left, right) = (new RenderTexture(64, 64), new RenderTexture(64, 64));
        var seesDefault = scene.FrontCamera(left, name: "Default");
        var seesFive = scene.FrontCamera(right, name: "Five");
        // Bit n of the mask stands for layer n. The red quad is left on its default layer, and the
        // blue one is moved to 5 below.
        seesDefault.CullingMask = 1 << 0;
        seesFive.CullingMask = 1 << 5;
        var red = scene.Model(
            TestMeshes.Quad(1, upright: true),
            Vector3.Zero,
            new Material("Unlit") { Color = Color.Hex(0xFF0000) }
        );
        // Blue stands behind red and is the same size, so the second camera can show it only if
        // red is really left out.
        var blue = scene.Model(
            TestMeshes.Quad(1, upright: true),
            new Vector3(0, 0, 0.5f),
            new Material("Unlit") { Color = Color.Hex(0x0000FF) }
        );
        blue.Object.Layer = 5;

        scene.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var a = left.ReadPixels();
        using var b = right.ReadPixels();

        Assert.Equal(new SKColor(255, 0, 0), Pictures.Pixel(a, 32, 32));
        Assert.Equal(new SKColor(0, 0, 255), Pictures.Pixel(b, 32, 32));
        // IsVisible reflects the camera drawn last in the tick, not whether any camera saw the
        // model.
        Assert.True(red.IsVisible == false && blue.IsVisible, "The last camera saw only the blue quad.");
    }

    [GlTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ScreenCamerasAreLaidOnTheFrameInTheirViewport(bool gpuFrame)
    {
        using var scene = new RenderScene();
        var info = new SKImageInfo(200, 400, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The frame may live on the graphics device or in plain memory; in the second case Gpu
        // stays null and the picture has to be brought over.
        using var surface = gpuFrame ? SKSurface.Create(scene.Gl.Skia, true, info) : SKSurface.Create(info);
        var frame = scene.Loop.Loop.Get<FrameTarget>();
        (frame.Surface, frame.Gpu, frame.PixelWidth, frame.PixelHeight) = (
            surface,
            gpuFrame ? scene.Gl.Skia : null,
            200,
            400
        );
        // A camera without a target draws to the frame.
        var camera = scene.FrontCamera(null);
        // Viewport fractions start at the bottom left, so this is the lower right quarter: columns
        // 100 to 199 and, counted from the top, rows 200 to 399.
        camera.Viewport = new Rect(0.5f, 0, 0.5f, 0.5f);
        camera.BackgroundColor = Color.Hex(0x2060E0);

        // Black marks what the camera must leave alone outside its viewport.
        surface.Canvas.Clear(SKColors.Black);
        scene.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        surface.Flush();
        using var image = surface.Snapshot();
        using var raster = image.ToRasterImage();
        using var bitmap = SKBitmap.FromImage(raster);

        Assert.Equal(new SKColor(0x20, 0x60, 0xE0), bitmap.GetPixel(150, 300));
        // One probe lies left of the viewport and the next above it, so a wrong offset or a
        // flipped y fails one of the checks.
        Assert.Equal(SKColors.Black, bitmap.GetPixel(50, 300));
        Assert.Equal(SKColors.Black, bitmap.GetPixel(150, 100));
        // The surface is disposed before the scene is, so the frame lets go of it first.
        frame.Surface = null;
    }

    [GlFact]
    public void PostChainBloomsAndBlurs()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(320, 240);
        var camera = scene.FrontCamera(target, background: Color.Hex(0x202030));
        var bloom = camera.Object.Add<Bloom>();
        bloom.Intensity = 1;
        var focus = camera.Object.Add<DepthOfField>();
        focus.FocusDistance = 3;
        focus.FocusRange = 2;
        scene.Model(TestMeshes.Sphere(0.4f), Vector3.Zero, new Material("Unlit"));
        scene.Model(
            TestMeshes.Sphere(0.4f),
            new Vector3(3, 1.5f, 8),
            new Material("Unlit") { Color = Color.Hex(0x40A0FF) }
        );

        using var image = scene.Draw(target);
        Pictures.Save(image, "post-chain");

        // The white sphere glows past its edge over the dark background, by the bloom alone: the blur behind it
        // gathers little of the sphere in focus.
        var beside = Pictures.At(image, camera, new Vector3(0.47f, 0, -0.1f));
        // The point is 0.47 from the centre of a sphere of radius 0.4, so it shows background,
        // whose red is 0x20 = 32. The glow has to lift it above 37.
        Assert.True(beside.Red > 0x20 + 5, $"{beside}");
    }

    // With effects that change nothing here, the smoothing still reaches the picture: the last effect's own pass
    // smooths its edges in place of a pass of its own.
    [GlTheory]
    [InlineData(AntiAliasing.None, "")]
    [InlineData(AntiAliasing.Multisample, "")]
    [InlineData(AntiAliasing.EdgeSmoothing, "")]
    [InlineData(AntiAliasing.None, "focus")]
    [InlineData(AntiAliasing.EdgeSmoothing, "focus")]
    [InlineData(AntiAliasing.EdgeSmoothing, "focus glow")]
    [InlineData(AntiAliasing.EdgeSmoothing, "glow focus")]
    public void EverySmoothingDrawsTheSamePicture(AntiAliasing mode, string effects)
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(160, 160);
        var camera = scene.FrontCamera(target, background: Color.Black);
        camera.AntiAliasing = mode;
        // Effects are added in the order written, as the last one takes over the smoothing. An
        // empty text gives no entries and so no effects.
        foreach (var effect in effects.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (effect == "focus")
                camera.Object.Add(new DepthOfField { FocusDistance = 3, SharpDepth = 10 });
            else
                camera.Object.Add(
                    new Bloom
                    {
                        Threshold = 1,
                        SoftKnee = 0,
                        Intensity = 0,
                    }
                );
        }
        // Turned by 20 degrees, the quad's edges cross the pixel rows at a slant; upright edges
        // could fall exactly between pixels and show no grey even when smoothed.
        scene.Model(TestMeshes.Quad(1.2f, upright: true), Vector3.Zero, new Material("Unlit")).Transform.EulerAngles =
            new Vector3(0, 0, 20);

        using var image = scene.Draw(target);
        Pictures.Save(image, $"smoothing-{mode}{effects.Replace(' ', '-')}".ToLowerInvariant());

        Assert.Equal(SKColors.White, Pictures.Pixel(image, 80, 80));
        Assert.Equal(SKColors.Black, Pictures.Pixel(image, 3, 3));
        // Only a smoothed edge has pixels between black and white.
        var greys = Enumerable.Range(0, 160).Count(x => Pictures.Pixel(image, x, 80).Red is > 24 and < 232);
        // Reads as (mode != None) == (greys > 0): a smoothed picture must have greys, and an
        // unsmoothed one must have none.
        Assert.True(
            mode != AntiAliasing.None == greys > 0,
            $"{greys} greys, {scene.Device.MaxSamples} samples at most"
        );
    }

    [GlFact]
    public void SkyAndAddedLightsAndADepthOnlyCameraOnTop()
    {
        using var scene = new RenderScene();
        var info = new SKImageInfo(160, 160, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var frame = scene.Loop.Loop.Get<FrameTarget>();
        (frame.Surface, frame.PixelWidth, frame.PixelHeight) = (surface, 160, 160);
        Lighting.Sky = new Material("Sky");
        // With no ambient light, the lamp alone brightens the sphere, and its far side can be
        // expected to stay dark.
        Lighting.AmbientColor = Color.Black;
        var back = scene.FrontCamera(null, name: "Back");
        back.AntiAliasing = AntiAliasing.None;
        var front = scene.FrontCamera(null, name: "Front");
        (front.Depth, front.Clear, front.CullingMask) = (1, CameraClear.Depth, 1 << 2);
        var lamp = SceneObject.Create("Lamp").Add<Light>();
        (lamp.Type, lamp.Color, lamp.Range) = (LightType.Point, Color.Hex(0xFF0000), 3);
        // The lamp is to the left and slightly towards the camera, so part of the side it lights
        // can be seen.
        lamp.Transform.Position = new Vector3(-1.5f, 0, -0.5f);
        scene.Model(TestMeshes.Sphere(0.6f), Vector3.Zero, RenderScene.Toon(Color.White));
        var marker = scene.Model(
            TestMeshes.Quad(0.2f, upright: true),
            new Vector3(0.9f, 0.9f, 0),
            new Material("Unlit") { Color = Color.Hex(0x00FF00) }
        );
        // Layer 2 is the only one the front camera draws.
        marker.Object.Layer = 2;

        surface.Canvas.Clear(SKColors.Black);
        scene.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var image = surface.Snapshot();
        Pictures.Save(image, "sky-lamp-layers");
        frame.Surface = null;

        // Above the horizon the sky is bluer than below; the lamp lights the sphere's left only; the depth-only
        // camera adds its marker and hides nothing of the camera below it.
        var (up, down) = (Pictures.Pixel(image, 80, 155), Pictures.Pixel(image, 80, 4));
        Assert.True(up.Blue - up.Red > down.Blue - down.Red, $"{up} {down}");
        // Both points are 18 columns from the middle, so they differ only in the side they lie on.
        var (left, right) = (Pictures.Pixel(image, 62, 80), Pictures.Pixel(image, 98, 80));
        Assert.True(left.Red > 60 && left.Green < 20 && right.Red < 20, $"{left} {right}");
        // The whole row is searched, so the marker's exact column need not be known.
        Assert.Contains(new SKColor(0, 255, 0), Enumerable.Range(0, 160).Select(x => Pictures.Pixel(image, x, 121)));
    }

    /// <summary>
    /// Gives a shape's height in pixels by counting the rows with strong red in one column. The red
    /// and yellow halves of the painted quad both count, since yellow has full red too.
    /// </summary>
    private static int Column(SKImage image, int x) =>
        Enumerable.Range(0, image.Height).Count(y => Pictures.Pixel(image, x, y).Red > 128);
}
