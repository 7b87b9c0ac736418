using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// What a camera draws into instead of the screen: colour and depth. A screen-sized one keeps its size in screen
/// units but is backed at the window's <see cref="Display.PixelScale"/>, so nothing is shaded finer than the window
/// shows. One made to fit the window is shown over the whole screen: its pixels are its own size, scaled down to the
/// window's pixels should it be larger. Any other is backed at its own size. What is read back to a file has the
/// texture's own size in every case.
/// </summary>
public sealed class RenderTexture : GpuTexture
{
    private GpuTarget? _target;
    private GraphicsDevice? _device;
    private SKImage? _image;
    private int _imageGeneration;

    public RenderTexture(
        int width,
        int height,
        bool screenSized = false,
        bool depth = true,
        string name = "",
        bool fitWindow = false
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, IsScreenSized, HasDepth, Name, FitsWindow) = (
            width,
            height,
            screenSized,
            depth,
            name,
            fitWindow
        );
    }

    public override int Width { get; }
    public override int Height { get; }
    public bool IsScreenSized { get; }
    public bool HasDepth { get; }
    public bool FitsWindow { get; }

    /// <summary>The size of the pixels behind it.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            var scale = 1f;
            if (IsScreenSized)
                scale = Display.PixelScale;
            else if (FitsWindow)
            {
                var pixels = Display.PixelScale;
                scale = Math.Min(1, Math.Min(Display.Width * pixels / Width, Display.Height * pixels / Height));
            }
            if (scale == 1)
                return (Width, Height);
            return (Math.Max(1, (int)MathF.Ceiling(Width * scale)), Math.Max(1, (int)MathF.Ceiling(Height * scale)));
        }
    }

    /// <summary>True once a camera has drawn into it on a device.</summary>
    public bool HasContent
    {
        get => _hasContent;
        internal set
        {
            _hasContent = value;
            _mipsStale |= value;
        }
    }

    private bool _hasContent;

    // A trilinear target rebuilds its smaller levels when it is next sampled after a draw: a large picture seen small
    // (a face texture on a distant face) then reads a few nearby pixels instead of scattering over the whole image.
    private bool _mipsStale;

    /// <summary>
    /// A copy of what was drawn, <see cref="Width"/> by <see cref="Height"/>, with premultiplied alpha. Before anything
    /// is drawn, or with no device, it is transparent. A still that is only to be shown in the texture's place may keep
    /// the pixels as drawn (<paramref name="asDrawn"/>), which spares scaling them.
    /// </summary>
    public SKImage ReadPixels(bool asDrawn = false)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (_target is null || !HasContent)
        {
            using var blank = new SKBitmap(info);
            blank.Erase(SKColors.Transparent);
            return SKImage.FromBitmap(blank);
        }
        var backed = _target.ReadImage();
        _device!.HandBack();
        if (asDrawn || (backed.Width == Width && backed.Height == Height))
            return backed;
        using (backed)
        {
            using var bitmap = new SKBitmap(info);
            backed.ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return SKImage.FromBitmap(bitmap);
        }
    }

    /// <summary>
    /// A copy of what was drawn as a picture in memory, <see cref="Width"/> by <see cref="Height"/>, with the alpha
    /// as drawn. Transparent before anything is drawn or with no device.
    /// </summary>
    public Texture2D ReadTexture2D(string name = "")
    {
        if (_target is null || !HasContent || _target.Width != Width || _target.Height != Height)
        {
            using var image = ReadPixels();
            return Texture2D.FromImage(image, name);
        }
        var texture = new Texture2D(Width, Height, name);
        // Both count rows from the bottom, four bytes a pixel.
        _target.ReadColor().CopyTo(texture.Pixels);
        _device!.HandBack();
        return texture;
    }

    /// <summary>
    /// The GPU texture as a Skia image, without a copy, for drawing on a Skia surface of the same context. Null with
    /// no device or no Skia. The image stays valid until the texture is resized.
    /// </summary>
    public SKImage? AsImage()
    {
        if (_target is null || _device?.Skia is not { } skia)
            return null;
        if (_image is null || _imageGeneration != _target.Generation)
        {
            _image?.Dispose();
            _image = WrapTarget(skia, _target);
            _imageGeneration = _target.Generation;
        }
        return _image;
    }

    internal static SKImage? WrapTarget(GRContext skia, GpuTarget target)
    {
        var texture = new GRBackendTexture(
            target.Width,
            target.Height,
            false,
            new GRGlTextureInfo(
                (uint)Silk.NET.OpenGL.GLEnum.Texture2D,
                target.Color,
                (uint)Silk.NET.OpenGL.GLEnum.Rgba8
            )
        );
        return SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>
    /// The target at its backing size, made or remade as needed. A camera whose post passes draw the scene elsewhere
    /// only lays its finished picture here, and asks for no depth; a blit, which draws no depth, keeps what is there.
    /// </summary>
    internal GpuTarget Target(GraphicsDevice device, int samples, bool? depth = null)
    {
        if (_device != device)
        {
            _target?.Dispose();
            (_device, _target) = (device, new GpuTarget(device.Gl));
        }
        var (width, height) = PixelSize;
        var withDepth = HasDepth && (depth ?? (_target!.Framebuffer == 0 || _target.HasDepth));
        // Room for the smaller levels is settled when the target is made: a filter changed later must not remake it
        // and lose what it holds.
        var fresh = _target!.Framebuffer == 0 || (_target.Width, _target.Height) != (width, height);
        var mipmaps = fresh ? Filter == FilterMode.Trilinear : _target.HasMipmaps;
        _target.Ensure(width, height, withDepth, samples, mipmaps: mipmaps);
        return _target;
    }

    internal override uint Prepare(GraphicsDevice device)
    {
        if (_device != device || _target is null)
            return 0;
        if (_mipsStale && Filter == FilterMode.Trilinear && _target.Samples <= 1)
        {
            var gl = device.Gl;
            gl.BindTexture(Silk.NET.OpenGL.TextureTarget.Texture2D, _target.Color);
            // Made trilinear after its target was, it gets its smaller levels now, in a texture made again.
            if (!_target.HasMipmaps)
                gl.TexParameter(
                    Silk.NET.OpenGL.TextureTarget.Texture2D,
                    Silk.NET.OpenGL.TextureParameterName.TextureMaxLevel,
                    1000
                );
            gl.GenerateMipmap(Silk.NET.OpenGL.TextureTarget.Texture2D);
            _mipsStale = false;
        }
        return _target.Color;
    }

    protected override void Free()
    {
        _image?.Dispose();
        if (_device is { IsDisposed: false })
            _target?.Dispose();
        (_image, _target, _device) = (null, null, null);
    }
}
