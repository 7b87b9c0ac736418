using Silk.NET.OpenGL;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The screen's pixels on the GPU: a render target with depth and stencil, wrapped for Skia and remade whenever its
/// size changes. The window copies it into the letterbox pixel for pixel; the off-screen host reads it back.
/// </summary>
internal sealed class GpuFrame(GL gl, GRContext gpu) : IDisposable
{
    private readonly GpuTarget _target = new(gl);

    public SKSurface? Surface { get; private set; }
    public int Width => _target.Width;
    public int Height => _target.Height;

    public SKSurface Prepare(int width, int height)
    {
        if (Surface is not null && width == Width && height == Height)
            return Surface;
        // The old surface goes before the framebuffer it draws into.
        Surface?.Dispose();
        Surface = null;
        _target.Ensure(width, height, depth: true, stencil: true);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.ResetContext();
        var target = new GRBackendRenderTarget(
            Width,
            Height,
            0,
            8,
            new GRGlFramebufferInfo(_target.Framebuffer, (uint)GLEnum.Rgba8)
        );
        Surface =
            SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia could not draw into the frame's framebuffer.");
        return Surface;
    }

    /// <summary>Clears the window to black and copies the frame into the letterbox.</summary>
    public void Present(Letterbox box, int windowHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _target.Framebuffer);
        // GL counts rows from the bottom; the letterbox from the top.
        var bottom = windowHeight - box.Y - box.Height;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            box.X,
            bottom,
            box.X + box.Width,
            bottom + box.Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.ResetContext();
    }

    /// <summary>A copy of the frame in memory, top row first, as Skia draws it.</summary>
    public SKImage ReadPixels()
    {
        var image = _target.ReadImage();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.ResetContext();
        return image;
    }

    public void Dispose()
    {
        Surface?.Dispose();
        Surface = null;
        _target.Dispose();
        gpu.ResetContext();
    }
}
