namespace VRMorvane.Platform;

/// <summary>
/// Draws what its layer mask lets it see, from its object's place, looking along +z. Every running camera draws in
/// the frame's camera phase in <see cref="Depth"/> order: into its <see cref="TargetTexture"/>, or else into a
/// texture the size of its part of the screen, which is then laid on the frame before the interface.
/// </summary>
public sealed class Camera : Component
{
    [NotCopied]
    internal GpuTarget? ScreenTarget;

    [NotCopied]
    internal PostChain? Post;

    [NotCopied]
    internal SkiaSharp.SKImage? ScreenImage;

    [NotCopied]
    internal int ScreenImageGeneration;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 100;

    /// <summary>A bit for each object layer that it sees.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Color BackgroundColor { get; set; } = Color.Hex(0x31334A);

    /// <summary>The sky this camera clears to, in place of <see cref="Lighting.Sky"/>; null for the world's.</summary>
    public Material? Sky { get; set; }

    /// <summary>Lower draws first, so higher ones draw over it.</summary>
    public float Depth { get; set; }

    /// <summary>The part of the target it draws into, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? TargetTexture { get; set; }

    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Auto;

    /// <summary>The lowest running camera that draws on the screen, or null.</summary>
    public static Camera? Main
    {
        get
        {
            // Read every frame by whatever faces the viewer, so found without a query.
            Camera? main = null;
            foreach (var camera in GameLoop.Current.Get<RendererSet>().Cameras)
            {
                if (camera.TargetTexture is null && (main is null || camera.Depth < main.Depth))
                    main = camera;
            }
            return main;
        }
    }

    /// <summary>Every running camera, in the order they draw.</summary>
    public static IReadOnlyList<Camera> All =>
        [.. GameLoop.Current.Get<RendererSet>().Cameras.OrderBy(static camera => camera.Depth)];

    /// <summary>Width over height of what it draws into.</summary>
    public float Aspect
    {
        get
        {
            var (width, height) = TargetTexture is { } target
                ? ((float)target.Width, (float)target.Height)
                : (Display.Width, Display.Height);
            return width * Viewport.Width / Math.Max(1e-6f, height * Viewport.Height);
        }
    }

    /// <summary>From world to the camera's own space: x right, y up, z forward (row vectors).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
            pose.Translation = Transform.Position;
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>From the camera's space to GL's clip space, depth -1 at the near plane.</summary>
    public Matrix4x4 ProjectionMatrix => Projection(Aspect);

    public bool Sees(SceneObject sceneObject) => (CullingMask & (1 << sceneObject.Layer)) != 0;

    /// <summary>Whether a renderer would be drawn: its layer is in the mask and its bounds meet the view.</summary>
    public bool InView(Renderer renderer) =>
        Sees(renderer.Object) && new Frustum(ViewMatrix * ProjectionMatrix).Intersects(renderer.Bounds);

    /// <summary>0 to 1 across its viewport from the bottom left, and z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1), ViewMatrix * ProjectionMatrix);
        var view = Vector3.Transform(world, ViewMatrix);
        return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, view.Z);
    }

    /// <summary>In screen units, or the target's pixels, from the bottom left.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var point = WorldToViewportPoint(world);
        var (size, rect) = (TargetSize, Viewport);
        return new Vector3(
            (rect.X + point.X * rect.Width) * size.X,
            (rect.Y + point.Y * rect.Height) * size.Y,
            point.Z
        );
    }

    /// <summary>The ray from the camera through a point given in screen units (or the target's pixels) from the bottom left.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var (size, rect) = (TargetSize, Viewport);
        var viewport = new Vector2(
            (screen.X / size.X - rect.X) / rect.Width,
            (screen.Y / size.Y - rect.Y) / rect.Height
        );
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var unproject);
        var ndc = viewport * 2 - Vector2.One;
        var near = Vector4.Transform(new Vector4(ndc, -1, 1), unproject);
        var far = Vector4.Transform(new Vector4(ndc, 1, 1), unproject);
        var from = near.AsVector3() / near.W;
        return new Ray(from, (far.AsVector3() / far.W - from).Normalized);
    }

    /// <summary>Draws now, outside the frame's camera phase, such as for a thumbnail. Does nothing with no device.</summary>
    public void Render()
    {
        if (GraphicsDevice.Current is { } device)
            CameraRenderer.Render(device, this, GameLoop.Current.Find<FrameTarget>(), device.NextEpoch());
    }

    internal Matrix4x4 Projection(float aspect)
    {
        var (near, far) = (NearClip, Math.Max(FarClip, NearClip + 1e-3f));
        var projection = new Matrix4x4();
        if (Orthographic)
        {
            projection.M11 = 1 / (OrthographicSize * aspect);
            projection.M22 = 1 / OrthographicSize;
            projection.M33 = 2 / (far - near);
            projection.M43 = -(far + near) / (far - near);
            projection.M44 = 1;
        }
        else
        {
            var f = 1 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);
            projection.M11 = f / aspect;
            projection.M22 = f;
            projection.M33 = (far + near) / (far - near);
            projection.M34 = 1;
            projection.M43 = -2 * far * near / (far - near);
        }
        return projection;
    }

    private Vector2 TargetSize => TargetTexture is { } target ? new Vector2(target.Width, target.Height) : Display.Size;

    protected internal override void OnEnabled() => GameLoop.Current.Get<RendererSet>().Cameras.Add(this);

    protected internal override void OnDisabled()
    {
        GameLoop.Current.Get<RendererSet>().Cameras.Remove(this);
        // A camera switched off (a rig of a stage that has passed) would otherwise keep its pictures on the device.
        ReleaseTargets();
    }

    protected internal override void OnDestroyed() => ReleaseTargets();

    private void ReleaseTargets()
    {
        if (GraphicsDevice.Current is { IsDisposed: false })
        {
            ScreenTarget?.Dispose();
            Post?.Dispose();
        }
        ScreenImage?.Dispose();
        (ScreenTarget, Post, ScreenImage) = (null, null, null);
    }
}
