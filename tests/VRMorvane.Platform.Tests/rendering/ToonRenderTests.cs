using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

public sealed class ToonRenderTests
{
    [GlFact]
    public void ToonSphereHasTwoTonesARimAndAnOutline()
    {
        using var scene = new RenderScene();
        var target = OutlinedSphere(scene, 0.45f, ShadowMode.Soft);
        var floor = scene.Model(TestMeshes.Quad(2), new Vector3(0, -0.1f, 0), RenderScene.Toon(Color.Hex(0xDDE4EA)));
        floor.CastShadows = false;

        using var image = scene.Draw(target);
        Pictures.Save(image, "toon-sphere");

        // Lit skin keeps its colour; the far side is the skin times the shade colour.
        Assert.True(
            Pictures.Near(Pictures.Pixel(image, 215, 265), new SKColor(255, 230, 214)),
            $"{Pictures.Pixel(image, 215, 265)}"
        );
        Assert.True(
            Pictures.Near(Pictures.Pixel(image, 425, 200), new SKColor(237, 179, 165), 8),
            $"{Pictures.Pixel(image, 425, 200)}"
        );
        // The outline rings the silhouette, just outside the sphere's edge on the left.
        var edge = Enumerable.Range(0, 240).Select(x => Pictures.Pixel(image, x, 240)).ToList();
        Assert.Contains(edge, pixel => pixel.Red < 140 && pixel.Green < 90);
        // The background is as cleared.
        Assert.True(Pictures.Near(Pictures.Pixel(image, 5, 475), new SKColor(0xF4, 0xEE, 0xF2)));
    }

    [GlFact]
    public void AFarOutlineKeepsAPixelsWidthRatherThanBreakingIntoDots()
    {
        using var scene = new RenderScene();
        // Six metres off, a pixel is about 7 mm: the 0.8 mm line alone would hardly ever cover a pixel's centre.
        var target = OutlinedSphere(scene, 6, ShadowMode.None);

        using var image = scene.Draw(target);
        Pictures.Save(image, "toon-sphere-far");

        // Each row across the middle of the sphere meets the line first, coming in from the left.
        var background = new SKColor(0xF4, 0xEE, 0xF2);
        for (var y = 232; y <= 248; y++)
        {
            var row = Enumerable.Range(0, 240).Select(x => Pictures.Pixel(image, x, y)).ToList();
            var edge = row.FindIndex(pixel => !Pictures.Near(pixel, background, 24));
            var darkest = row.Skip(edge).Take(3).MinBy(static pixel => pixel.Red + pixel.Green);
            Assert.True(darkest.Red < 200 && darkest.Green < 160, $"row {y} meets the sphere at {darkest}");
        }
    }

    [GlFact]
    public void TheEmissionKeywordAddsItsColourOnlyWhileEnabled()
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(64, 64);
        var camera = scene.Camera(new Vector3(0, 0, -0.45f), Vector3.Zero, target, background: Color.Black);
        // Lit from behind, so that only the emission can brighten the side the camera sees.
        scene.Sun(new Vector3(0, 180, 0));
        var material = RenderScene.Toon(Color.Hex(0x404040));
        material.SetColor("_EmissionColor", Color.Hex(0xA0A0A0));
        scene.Model(TestMeshes.Sphere(0.1f), Vector3.Zero, material);

        using var dark = scene.Draw(target);
        material.EnableKeyword("_EMISSION");
        using var glowing = scene.Draw(target);
        material.DisableKeyword("_EMISSION");
        using var again = scene.Draw(target);

        var before = Pictures.Pixel(dark, 32, 32);
        var lit = Pictures.Pixel(glowing, 32, 32);
        Assert.True(lit.Red >= before.Red + 0x90, $"{before} then {lit}");
        Assert.Equal(before, Pictures.Pixel(again, 32, 32));
    }

    /// <summary>
    /// A ball out of the camera's view throws its shadow across the middle of the floor it looks straight down on,
    /// where the light has shadows and the floor takes them.
    /// </summary>
    [GlTheory]
    [InlineData(ShadowMode.Hard, true)]
    [InlineData(ShadowMode.Soft, true)]
    [InlineData(ShadowMode.Soft, false)]
    [InlineData(ShadowMode.None, true)]
    public void AShadowFallsWhereTheLightAndTheFloorAllow(ShadowMode mode, bool floorTakesShadows)
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(96, 96);
        var camera = scene.Camera(new Vector3(0, 2, 0.01f), Vector3.Zero, target, background: Color.Black);
        camera.FieldOfView = 20;
        // Down at 45 degrees towards +x: the ball's shadow lands as far along x as the ball is high.
        scene.Sun(new Vector3(45, 90, 0), mode).ShadowStrength = 1;
        var floor = scene.Model(TestMeshes.Quad(3), Vector3.Zero, RenderScene.Toon(Color.White));
        (floor.CastShadows, floor.ReceiveShadows) = (false, floorTakesShadows);
        scene.Model(TestMeshes.Sphere(0.15f), new Vector3(-0.6f, 0.6f, 0), RenderScene.Toon(Color.White));

        using var image = scene.Draw(target);
        Pictures.Save(image, $"shadow-{mode}-{floorTakesShadows}".ToLowerInvariant());

        var middle = Pictures.Pixel(image, 48, 48);
        var corner = Pictures.Pixel(image, 6, 6);
        var shaded = mode != ShadowMode.None && floorTakesShadows;
        Assert.True(
            shaded == middle.Green < corner.Green - 40,
            $"{mode}, floor takes shadows {floorTakesShadows}: {middle} in the middle, {corner} in the corner"
        );
    }

    /// <summary>A quad facing the camera, lit from just behind one edge, is in shade unless its normals lean to that edge.</summary>
    [GlTheory]
    [InlineData(79, 180, 128, 218, true)] // light above, normals up (+v)
    [InlineData(79, 180, 128, 38, false)] // light above, normals down
    [InlineData(0, -101, 218, 128, true)] // light at +x, normals towards +u
    [InlineData(0, -101, 38, 128, false)]
    public void ANormalMapTurnsTheShadeWithTheSurface(float pitch, float yaw, byte red, byte green, bool lit)
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(64, 64);
        var camera = scene.Camera(new Vector3(0, 0, -1), Vector3.Zero, target, background: Color.Black);
        scene.Sun(new Vector3(pitch, yaw, 0));
        var material = RenderScene.Toon(RenderScene.Skin);
        material.SetColor("_RimColor", Color.Clear);
        scene.Model(TestMeshes.Quad(1, upright: true), Vector3.Zero, material);

        using var plain = scene.Draw(target);
        material.SetTexture("_BumpMap", Texture2D.Solid(Color.Bytes(red, green, 218)));
        using var bumped = scene.Draw(target);

        var shade = new SKColor(237, 179, 165);
        Assert.True(Pictures.Near(Pictures.Pixel(plain, 32, 32), shade, 8), $"{Pictures.Pixel(plain, 32, 32)}");
        var expected = lit ? new SKColor(255, 230, 214) : shade;
        Assert.True(Pictures.Near(Pictures.Pixel(bumped, 32, 32), expected, 8), $"{Pictures.Pixel(bumped, 32, 32)}");
    }

    /// <summary>A skin-toned ball of 10 cm radius with a 0.8 mm outline, <paramref name="distance"/> metres before a 480 x 480 camera.</summary>
    private static RenderTexture OutlinedSphere(RenderScene scene, float distance, ShadowMode shadows)
    {
        var target = new RenderTexture(480, 480);
        var camera = scene.Camera(new Vector3(0, 0, -distance), Vector3.Zero, target, background: Color.Hex(0xF4EEF2));
        camera.FieldOfView = 30;
        camera.NearClip = 0.05f;
        scene.Sun(new Vector3(30, 40, 0), shadows);
        scene.Model(
            TestMeshes.Sphere(0.1f),
            Vector3.Zero,
            RenderScene.Toon(RenderScene.Skin),
            RenderScene.Outline(Color.Hex(0x6B3B3B), 0.0008f)
        );
        return target;
    }
}
