using Silk.NET.OpenGL;

namespace VRMorvane.Platform;

/// <summary>What a post pass can use: the device, the camera, the scene's depth and scratch targets.</summary>
internal sealed class PostPass(GraphicsDevice device, Camera camera, PostChain chain, GpuTarget scene)
{
    public GraphicsDevice Device => device;
    public Camera Camera => camera;

    /// <summary>The scene's depth, 0 at the near plane and 1 at the far.</summary>
    public uint Depth => scene.Depth;

    /// <summary>Whether the effect running now is the chain's last and smooths its picture's edges on the way.</summary>
    public bool SmoothsSource { get; set; }

    /// <summary>Tells a last pass that reads its picture through <c>sourceAt</c> whether to smooth it.</summary>
    public void SetSourceSmoothing(ShaderProgram program, GpuTarget source)
    {
        program.Set("uSmoothSource", SmoothsSource ? 1 : 0);
        program.Set("uSourceTexel", new Vector2(1f / source.Width, 1f / source.Height));
    }

    public GpuTarget Scratch(int width, int height, int slot) => chain.Scratch(width, height, slot);

    public GpuTarget Rent(int width, int height) => chain.Rent(width, height);

    public void Return(GpuTarget target) => chain.Return(target);

    /// <summary>Draws a full-screen pass with <c>uSource</c> on unit 0; <paramref name="setup"/> sets the rest.</summary>
    public void Run(
        string fragmentFile,
        uint source,
        PostOutput output,
        Action<ShaderProgram>? setup = null,
        System.Reflection.Assembly? fragmentAssembly = null
    )
    {
        var gl = device.Gl;
        var program = device.Program("FullScreen.vert.glsl", fragmentFile, fragmentAssembly);
        output.Target.BindForDrawing();
        gl.Viewport(output.X, output.Y, (uint)output.Width, (uint)output.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        program.Use();
        device.Bind(0, source, FilterMode.Bilinear, WrapMode.Clamp);
        program.Set("uSource", 0);
        setup?.Invoke(program);
        device.DrawFullScreen();
    }
}
