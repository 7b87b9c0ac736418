using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

public sealed class DepthOfFieldTests
{
    /// <summary>A card facing the camera lies all at the focus distance; a ball's near half needs a sharp depth.</summary>
    [GlTheory]
    [InlineData(false, 0)]
    [InlineData(true, 0.4f)]
    public void TheSubjectInFocusStaysAsSharpAsWithoutTheEffectWhileWhatLiesBehindBlurs(bool ball, float sharpDepth)
    {
        using var scene = new RenderScene();
        var target = new RenderTexture(320, 240);
        var camera = scene.FrontCamera(target, background: Color.Hex(0x202030), antiAliasing: AntiAliasing.None);
        var focus = camera.Object.Add<DepthOfField>();
        (focus.FocusDistance, focus.SharpDepth, focus.FocusRange, focus.BlurSize) = (3, sharpDepth, 1, 2);
        var subject = ball ? TestMeshes.Sphere(0.4f) : TestMeshes.Quad(0.8f, upright: true);
        scene.Model(subject, Vector3.Zero, new Material("Unlit"));
        var far = new Vector3(-5, -2.5f, 8);
        scene.Model(TestMeshes.Sphere(0.4f), far, new Material("Unlit") { Color = Color.Hex(0x40A0FF) });

        focus.Enabled = false;
        using var plain = SKBitmap.FromImage(scene.Draw(target));
        focus.Enabled = true;
        using var image = scene.Draw(target);
        Pictures.Save(image, ball ? "depth-of-field-ball" : "depth-of-field");
        using var blurred = SKBitmap.FromImage(image);

        // The subject and the background just around it, where a blur that gathered the subject would leave a halo.
        var near = Around(camera, Vector3.Zero, 0.4f, margin: 12);
        Assert.True(Differences(plain, blurred, near, 3) == 0, $"The subject in focus changed around {near}.");
        // The far sphere's outline melts into the background.
        Assert.True(Differences(plain, blurred, Around(camera, far, 0.4f, margin: 6), 24) > 40);
    }

    /// <summary>The pixels a subject of that radius covers, and a margin around it, in bitmap rows counted from the top.</summary>
    private static SKRectI Around(Camera camera, Vector3 centre, float radius, int margin)
    {
        var middle = camera.WorldToScreenPoint(centre);
        var edge = camera.WorldToScreenPoint(centre + new Vector3(radius, 0, 0));
        var reach = (int)MathF.Ceiling(Vector3.Distance(middle with { Z = 0 }, edge with { Z = 0 })) + margin;
        var (x, y) = ((int)middle.X, camera.TargetTexture!.Height - 1 - (int)middle.Y);
        return new SKRectI(x - reach, y - reach, x + reach, y + reach);
    }

    private static int Differences(SKBitmap expected, SKBitmap actual, SKRectI area, int tolerance)
    {
        var count = 0;
        for (var y = Math.Max(0, area.Top); y < Math.Min(expected.Height, area.Bottom); y++)
        for (var x = Math.Max(0, area.Left); x < Math.Min(expected.Width, area.Right); x++)
        {
            if (!Pictures.Near(actual.GetPixel(x, y), expected.GetPixel(x, y), tolerance))
                count++;
        }
        return count;
    }
}
