using SkiaSharp;

namespace VRMorvane.Platform.Tests.Rendering;

/// <summary>A test loop with a graphics device on the shared GL context, and shortcuts for building what it draws.</summary>
internal sealed class RenderScene : IDisposable
{
    public static readonly Color Skin = Color.Bytes(255, 230, 214);

    private readonly GlContext.Lease _gl;

    public RenderScene()
    {
        _gl = GlContext.Use();
        Loop = new TestLoop();
        Device = Loop.Loop.Provide(GraphicsDevice.Create(_gl.Gl, _gl.Skia));
    }

    public TestLoop Loop { get; }
    public GraphicsDevice Device { get; }
    public GlContext.Lease Gl => _gl;

    /// <summary>A camera looking at a point; with a background it clears to that colour, with anti-aliasing given it uses that.</summary>
    public Camera Camera(
        Vector3 position,
        Vector3 lookAt,
        RenderTexture? target,
        string name = "Camera",
        Color? background = null,
        AntiAliasing? antiAliasing = null
    )
    {
        var camera = SceneObject.Create(name).Add<Camera>();
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        camera.TargetTexture = target;
        if (background is { } colour)
            (camera.Clear, camera.BackgroundColor) = (CameraClear.Color, colour);
        if (antiAliasing is { } smoothing)
            camera.AntiAliasing = smoothing;
        return camera;
    }

    /// <summary>A camera three metres in front of the origin, looking at it, as most of the drawing tests frame things.</summary>
    public Camera FrontCamera(
        RenderTexture? target,
        Color? background = null,
        AntiAliasing? antiAliasing = null,
        string name = "Camera"
    ) => Camera(new Vector3(0, 0, -3), Vector3.Zero, target, name, background, antiAliasing);

    public Light Sun(Vector3 euler, ShadowMode shadows = ShadowMode.None)
    {
        var light = SceneObject.Create("Sun").Add<Light>();
        light.Transform.EulerAngles = euler;
        light.Shadows = shadows;
        return light;
    }

    public MeshRenderer Model(Mesh mesh, Vector3 position, params Material[] materials)
    {
        var sceneObject = SceneObject.Create(mesh.Name);
        sceneObject.Transform.Position = position;
        sceneObject.Add<MeshFilter>().Mesh = mesh;
        var renderer = sceneObject.Add<MeshRenderer>();
        renderer.SharedMaterials = materials;
        return renderer;
    }

    public static Material Toon(Color color) => new("Toon") { Color = color };

    public static Material Outline(Color color, float width)
    {
        var outline = new Material("ToonOutline");
        outline.SetColor("_OutlineColor", color);
        outline.SetFloat("_OutlineWidth", width);
        return outline;
    }

    /// <summary>Runs one frame that draws, and reads the target back.</summary>
    public SKImage Draw(RenderTexture target)
    {
        Loop.Loop.Tick(TestLoop.FrameTime, draw: true);
        return target.ReadPixels();
    }

    public void Dispose()
    {
        try
        {
            Loop.Dispose();
        }
        finally
        {
            _gl.Dispose();
        }
    }
}
