using Silk.NET.OpenGL;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The screen's pixels on the GPU: a texture with depth and stencil behind a framebuffer, wrapped for Skia, remade
/// whenever the letterbox changes size, and copied into the window pixel for pixel.
/// </summary>
internal sealed class GpuFrame(GL gl, GRContext gpu) : IDisposable
{
    private uint _framebuffer;
    private uint _color;
    private uint _depthStencil;

    public SKSurface? Surface { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    public SKSurface Prepare(int width, int height)
    {
        if (Surface is not null && width == Width && height == Height)
            return Surface;
        Release();
        Width = width;
        Height = height;

        _color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _color);
        unsafe
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);

        _depthStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depthStencil);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer,
            InternalFormat.Depth24Stencil8,
            (uint)width,
            (uint)height
        );

        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            _color,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer,
            _depthStencil
        );
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gpu.ResetContext();
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The frame's framebuffer is incomplete ({status}).");

        var target = new GRBackendRenderTarget(
            width,
            height,
            0,
            8,
            new GRGlFramebufferInfo(_framebuffer, (uint)GLEnum.Rgba8)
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
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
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

    public void Dispose() => Release();

    private void Release()
    {
        Surface?.Dispose();
        Surface = null;
        if (_framebuffer == 0)
            return;
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffer(_depthStencil);
        gl.DeleteTexture(_color);
        _framebuffer = _depthStencil = _color = 0;
        gpu.ResetContext();
    }
}
