using VRMorvane.Content.Models;
using VRMorvane.Platform.Tests;
using VRMorvane.Platform.Tests.Rendering;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// A little stage for pictures of him: a key light, and cameras that frame a figure standing at a place, side by
/// side on one target.
/// </summary>
internal sealed class StandingPicture : IDisposable
{
    public static readonly Color Background = Color.Hex(0xECEAF2);

    private readonly GlContext.Lease _gl;

    public StandingPicture()
    {
        _gl = GlContext.Use();
        Loop = new TestLoop();
        Loop.Loop.Provide(GraphicsDevice.Create(_gl.Gl, _gl.Skia));
        SceneObject.Create("Key").Add<Light>().Transform.EulerAngles = new Vector3(28, 218, 0);
    }

    public TestLoop Loop { get; }

    /// <summary>The head and hair of one of the cast, put on a body's head mount.</summary>
    public static void PutHead(Transform body, int cast = 0)
    {
        var (head, hair) = HeadModels.Build(Cast.All[cast]);
        var mount = Bone(body, "HeadMount");
        GltfImporter.Load(head, "Head").Place(mount);
        GltfImporter.Load(hair, "Hair").Place(mount);
        mount.Find("Head/Neck")!.Object.Destroy();
    }

    public static Transform Bone(Transform under, string name) =>
        Qem.Utility.Transform_Utility.FindTransform(under, name) ?? throw new KeyNotFoundException(name);

    /// <summary>A camera in front of the point at <paramref name="height"/>, framing <paramref name="size"/> metres of picture.</summary>
    public static void Camera(Vector3 at, RenderTexture target, Rect viewport, float height, float size)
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

    public void Dispose()
    {
        Loop.Dispose();
        _gl.Dispose();
    }
}
