/*
 * Draws three bending skinned tubes over a floor for 45 frames and prints the median and fastest
 * time of the last 40. The scene is built once; after that each pass sets the joint angles, ticks
 * the loop with drawing on and waits for the graphics device before the clock is read. The final
 * frame is then read back and saved as a picture.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>
/// How long a frame of about 80,000 skinned triangles takes, with outlines, soft shadows and edge smoothing, at the
/// phone's size on this machine. It reports and asserts nothing about speed; set VRMORVANE_RENDER_TIMING=1 to run it.
/// </summary>
public sealed class RenderTimingTests(ITestOutputHelper output)
{
    private const int Frames = 40;

    [GlFact]
    public void SkinnedCrowdFrame()
    {
        if (Environment.GetEnvironmentVariable("VRMORVANE_RENDER_TIMING") != "1")
            return;
        using var scene = new RenderScene();
        Display.PixelScale = 720f / Display.ShortSide;
        var target = new RenderTexture(Display.Width, Display.Height, screenSized: true);
        var camera = scene.Camera(new Vector3(0, 1.2f, -6), new Vector3(0, 0.9f, 0), target);
        camera.FieldOfView = 40;
        camera.AntiAliasing = AntiAliasing.Auto;
        scene.Sun(new Vector3(35, 30, 0), ShadowMode.Soft);
        var joints = new List<Transform>();
        var triangles = 0;
        for (var i = 0; i < 3; i++)
        {
            var (renderer, joint) = SkinnedRenderTests.BendableCylinder();
            // 140 rings of 96 segments, two triangles to a cell, come to 26,880 for a tube and
            // 80,640 for the three.
            var mesh = TestMeshes.Cylinder(0.05f, 0.4f, rings: 140, segments: 96);
            mesh.BoneWeights =
            [
                .. mesh.Positions.Select(p => new BoneWeight(
                    0,
                    1 - Maths.SmoothStep(0.4f, 0.6f, p.Y / 0.4f),
                    1,
                    Maths.SmoothStep(0.4f, 0.6f, p.Y / 0.4f)
                )),
            ];
            // The denser tube keeps the helper's height and joint, so its bind poses still fit.
            // They are read here because the next line swaps out the mesh that holds them.
            mesh.BindPoses = renderer.SharedMesh!.BindPoses;
            renderer.SharedMesh = mesh;
            renderer.SharedMaterials =
            [
                RenderScene.Toon(RenderScene.Skin),
                RenderScene.Outline(Color.Hex(0x6B3B3B), 0.002f),
            ];
            renderer.Transform.LocalScale = new Vector3(3, 4, 3);
            renderer.Transform.Position = new Vector3(-0.7f + 0.7f * i, 0, 0);
            joints.Add(joint);
            triangles += mesh.TriangleCount;
        }
        scene.Model(TestMeshes.Quad(6), Vector3.Zero, RenderScene.Toon(Color.Hex(0xDDE4EA))).CastShadows = false;

        var gl = scene.Gl.Gl;
        var times = new List<double>();
        // Frames -5 to -1 are drawn but not recorded, which keeps first-use costs out of the
        // figures.
        for (var frame = -5; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            foreach (var joint in joints)
                joint.LocalEulerAngles = new Vector3(0, 0, 30 + 20 * MathF.Sin(frame * 0.2f));
            scene.Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
            // Finish blocks until the device has carried out its commands; without it the time
            // could cover little more than handing them over.
            gl.Finish();
            if (frame >= 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // Sorting puts the fastest time at index 0 and the median at 20, the upper of the two
        // middle values of 40.
        times.Sort();
        using var image = target.ReadPixels();
        Pictures.Save(image, "timing");
        var pixels = target.PixelSize;
        output.WriteLine(
            $"{triangles} skinned triangles, {pixels.Width}x{pixels.Height}, {scene.Device.Renderer}: "
                + $"median {times[Frames / 2]:F1} ms a frame, fastest {times[0]:F1} ms"
        );
    }
}
