using Silk.NET.OpenGL;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A framebuffer with a colour texture and, if asked, a depth texture that later passes can sample. With samples
/// above one it draws into multisampled buffers first and resolves them into the textures. The cameras draw into
/// these, and so does the host's frame, which asks for a stencil beside the depth for Skia's clips.
/// </summary>
internal sealed class GpuTarget(GL gl) : IDisposable
{
    private uint _framebuffer;
    private uint _multisampled;
    private uint _msColor;
    private uint _msDepth;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Samples { get; private set; }
    public bool HasDepth { get; private set; }
    public bool HasStencil { get; private set; }
    public uint Framebuffer => _framebuffer;
    public uint Color { get; private set; }
    public uint Depth { get; private set; }

    /// <summary>Bumped when the textures are remade, so that whoever wraps them wraps them again.</summary>
    public int Generation { get; private set; }

    /// <summary>Whether the colour texture has room for its smaller levels, for a picture that is sampled trilinear.</summary>
    public bool HasMipmaps { get; private set; }

    /// <summary>
    /// Makes the buffers unless they already have this shape. A stencil comes with a depth. With
    /// <paramref name="mipmaps"/>, the colour texture is made with every smaller level from the start.
    /// </summary>
    public unsafe void Ensure(
        int width,
        int height,
        bool depth,
        int samples = 1,
        bool stencil = false,
        bool mipmaps = false
    )
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        depth |= stencil;
        mipmaps &= samples <= 1;
        if (
            _framebuffer != 0
            && (width, height, depth, stencil, samples, mipmaps)
                == (Width, Height, HasDepth, HasStencil, Samples, HasMipmaps)
        )
            return;
        Release();
        (Width, Height, HasDepth, HasStencil, Samples, HasMipmaps) = (width, height, depth, stencil, samples, mipmaps);
        var (depthFormat, depthData, depthType, depthAttachment) = stencil
            ? (
                InternalFormat.Depth24Stencil8,
                PixelFormat.DepthStencil,
                PixelType.UnsignedInt248,
                FramebufferAttachment.DepthStencilAttachment
            )
            : (
                InternalFormat.DepthComponent24,
                PixelFormat.DepthComponent,
                PixelType.UnsignedInt,
                FramebufferAttachment.DepthAttachment
            );
        Generation++;

        Color = gl.GenTexture();
        GpuObjects.Made(gl);
        gl.BindTexture(TextureTarget.Texture2D, Color);
        // One level unless asked: the driver would otherwise keep room for a third more, for smaller levels nothing
        // draws. Asked, every level is there from the start: levels added later would have the driver make the texture
        // again beside the first, which the framebuffer would keep alive.
        var levels = mipmaps ? MipLevels(width, height) : 1;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, levels - 1);
        for (var level = 0; level < levels; level++)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)Math.Max(1, width >> level),
                (uint)Math.Max(1, height >> level),
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
        // Skia samples the texture without a sampler object of ours.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Color,
            0
        );
        if (depth)
        {
            Depth = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Depth);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                depthFormat,
                (uint)width,
                (uint)height,
                0,
                depthData,
                depthType,
                null
            );
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, depthAttachment, TextureTarget.Texture2D, Depth, 0);
        }
        Check();

        if (samples > 1)
        {
            _multisampled = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
            _msColor = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _msColor);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer,
                _msColor
            );
            _msDepth = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _msDepth);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                depthFormat,
                (uint)width,
                (uint)height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                depthAttachment,
                RenderbufferTarget.Renderbuffer,
                _msDepth
            );
            Check();
        }
    }

    /// <summary>Binds where drawing goes, and sets the viewport to all of it.</summary>
    public void BindForDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled != 0 ? _multisampled : _framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings multisampled drawing into the textures; nothing to do otherwise.</summary>
    public void Resolve()
    {
        if (_multisampled == 0)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _multisampled);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _framebuffer);
        var mask = ClearBufferMask.ColorBufferBit | (HasDepth ? ClearBufferMask.DepthBufferBit : 0);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, mask, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The resolved colour, top row last, four bytes a pixel.</summary>
    public unsafe byte[] ReadColor()
    {
        var pixels = new byte[Width * Height * 4];
        using var turn = GpuTurn.Take(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        return pixels;
    }

    /// <summary>A copy of the resolved colour in memory, top row first as Skia counts, with premultiplied alpha.</summary>
    public SKImage ReadImage()
    {
        var pixels = ReadColor();
        var stride = Width * 4;
        var rows = new byte[pixels.Length];
        for (var y = 0; y < Height; y++)
            pixels.AsSpan((Height - 1 - y) * stride, stride).CopyTo(rows.AsSpan(y * stride));
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, rows, stride);
    }

    public void Dispose() => Release();

    private static int MipLevels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    private void Check()
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"A render target of {Width}x{Height} is incomplete ({status}).");
    }

    private void Release()
    {
        if (_framebuffer == 0)
            return;
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(Color);
        if (Depth != 0)
            gl.DeleteTexture(Depth);
        if (_multisampled != 0)
        {
            gl.DeleteFramebuffer(_multisampled);
            gl.DeleteRenderbuffer(_msColor);
            gl.DeleteRenderbuffer(_msDepth);
        }
        _framebuffer = _multisampled = _msColor = _msDepth = Color = Depth = 0;
        GpuObjects.Freed(gl);
    }
}
