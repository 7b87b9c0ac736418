using SkiaSharp;
using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// Imports the bare body as the game will, with a head on its mount, bends its bones into a relaxed stance (weight
/// on his right leg, elbows soft, fingers curled) and draws it with the toon shader from the front, three-quarters
/// and the side.
/// </summary>
public sealed class BodyPictureTests
{
    private const int Panel = 400;
    private static readonly Color Background = Color.Hex(0xECEAF2);

    [GlFact]
    public void TheBodyStandsRelaxedFromThreeSides()
    {
        using var gl = GlContext.Use();
        using var loop = new TestLoop();
        loop.Loop.Provide(GraphicsDevice.Create(gl.Gl, gl.Skia));
        SceneObject.Create("Key").Add<Light>().Transform.EulerAngles = new Vector3(28, 218, 0);
        var body = BodyModels.Build();
        var (head, hair) = HeadModels.Build(Cast.All[0]);
        var target = new RenderTexture(Panel * 3, 900);
        // Closer: the shoulders and chest, his left hand from the front and his right from behind.
        var detail = new RenderTexture(Panel * 3, 600);
        // The feet from the side, the front and three-quarters behind.
        var feet = new RenderTexture(Panel * 3, 300);
        (float Turn, float Across, float Height, float Size, RenderTexture Target)[] views =
        [
            (0, 0, 0.92f, 1.95f, target),
            (35, 0, 0.92f, 1.95f, target),
            (90, 0, 0.92f, 1.95f, target),
            (0, 0, 1.3f, 0.75f, detail),
            (0, -0.26f, 0.8f, 0.38f, detail),
            (180, -0.26f, 0.8f, 0.38f, detail),
            (90, 0, 0.1f, 0.4f, feet),
            (0, 0, 0.1f, 0.4f, feet),
            (150, 0, 0.1f, 0.4f, feet),
        ];
        for (var i = 0; i < views.Length; i++)
        {
            var view = views[i];
            var at = new Vector3(i * 3, 0, 0);
            var root = SceneObject.Create("Stand");
            root.Transform.Position = at;
            root.Transform.EulerAngles = new Vector3(0, view.Turn, 0);
            var model = GltfImporter.Load(body, "Body");
            model.Transform.SetParent(root.Transform, keepWorldPose: false);
            Pose(model.Transform);
            var mount = Bone(model.Transform, "HeadMount");
            GltfImporter.Load(head, "Head").Place(mount);
            GltfImporter.Load(hair, "Hair").Place(mount);
            mount.Find("Head/Neck")!.Object.Destroy();
            var viewport = new Rect(i % 3 / 3f, 0, 1 / 3f, 1);
            Camera(at + new Vector3(view.Across, 0, 0), view.Target, viewport, view.Height, view.Size);
        }
        loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        using var image = target.ReadPixels();
        Save(image, "body-base");
        using (var close = detail.ReadPixels())
            Save(close, "body-base-detail");
        using (var close = feet.ReadPixels())
            Save(close, "body-base-feet");

        // Lit skin at the chest of the front view, and the background beside him.
        using var bitmap = SKBitmap.FromImage(image);
        var chest = bitmap.GetPixel(Panel / 2, 260);
        Assert.True(chest.Red > 200 && chest.Green > 170 && chest.Blue < chest.Red, $"{chest}");
        Assert.Equal(new SKColor(0xEC, 0xEA, 0xF2), bitmap.GetPixel(8, 450));
    }

    /// <summary>Weight on the right leg with the hip raised over it, the left knee eased forward, arms down and soft, fingers curled.</summary>
    private static void Pose(Transform body)
    {
        Turn(body, "Hips", Vector3.UnitZ, 4);
        Turn(body, "Spine", Vector3.UnitZ, -2.5f);
        Turn(body, "Spine1", Vector3.UnitZ, -2);
        Turn(body, "Neck", Vector3.UnitZ, 2);
        Turn(body, "R_UpLeg", Vector3.UnitZ, -3);
        Turn(body, "L_UpLeg", Vector3.UnitX, -12);
        Turn(body, "L_UpLeg", Vector3.UnitZ, -2);
        Turn(body, "L_Leg", Vector3.UnitX, 20);
        Turn(body, "L_Foot", Vector3.UnitX, -7);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            var p = side > 0 ? "R_" : "L_";
            var down = Vector3.Normalize(new Vector3(0.574f * side, -0.819f, 0));
            var outward = new Vector3(-down.Y * side, down.X * side, 0);
            Turn(body, $"{p}UpperArm", Vector3.UnitZ, -27 * side);
            Turn(body, $"{p}ForeArm", Vector3.Cross(down, Vector3.UnitZ), 18);
            Turn(body, $"{p}Hand", Vector3.Cross(down, -outward), 8);
            foreach (var finger in (string[])["Index", "Middle", "Ring", "Pinky"])
            {
                var curl =
                    finger == "Index" ? 0.7f
                    : finger == "Pinky" ? 1.3f
                    : 1;
                Turn(body, $"{p}Hand{finger}1", Vector3.Cross(down, -outward), 22 * curl);
                Turn(body, $"{p}Hand{finger}2", Vector3.Cross(down, -outward), 32 * curl);
                Turn(body, $"{p}Hand{finger}3", Vector3.Cross(down, -outward), 20 * curl);
            }
            Turn(body, $"{p}HandThumb2", Vector3.Cross(down, -outward), 12);
            Turn(body, $"{p}HandThumb3", Vector3.Cross(down, -outward), 15);
        }
    }

    private static void Turn(Transform body, string bone, Vector3 axis, float degrees)
    {
        var transform = Bone(body, bone);
        transform.LocalRotation = Quaternion.About(Vector3.Normalize(axis), degrees) * transform.LocalRotation;
    }

    private static Transform Bone(Transform under, string name) =>
        Qem.Utility.Transform_Utility.FindTransform(under, name) ?? throw new KeyNotFoundException(name);

    private static void Save(SKImage image, string name) => Artifacts.SavePicture(image, name);

    /// <summary>A camera in front of the point at <paramref name="height"/>, framing <paramref name="size"/> metres of picture.</summary>
    private static void Camera(Vector3 at, RenderTexture target, Rect viewport, float height, float size)
    {
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var look = at + new Vector3(0, height, 0);
        const float distance = 6;
        camera.Transform.Position = look + new Vector3(0, 0.1f, distance);
        camera.Transform.LookAt(look);
        camera.FieldOfView = 2 * MathF.Atan(size / 2 / distance) * 180 / MathF.PI;
        camera.NearClip = 3;
        camera.FarClip = 9;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Background;
        camera.TargetTexture = target;
        camera.Viewport = viewport;
    }
}
