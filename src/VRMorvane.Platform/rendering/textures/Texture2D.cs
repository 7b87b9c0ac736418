using System.Runtime.InteropServices;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// An RGBA picture with straight alpha, kept in memory with its bottom row first and uploaded when first drawn
/// and after <see cref="Apply"/>. One made by <see cref="DecodeForDrawing"/> holds its pixels outside the managed heap
/// until they are uploaded, lets them go then, and decodes them again from its file whenever they are needed.
/// </summary>
public sealed partial class Texture2D : GpuTexture
{
    private byte[]? _pixels;

    // The pixels of a picture decoded for drawing, waiting for their upload.
    private NativePixels? _decoded;

    // The encoded file while the pixels may be let go after each upload; empty once a caller may have changed them.
    private ReadOnlyMemory<byte> _file;
    private int _version = 1;
    private int _uploaded;
    private uint _handle;
    private GraphicsDevice? _device;

    /// <summary>
    /// The longest side a picture may have: what graphics drivers take at the least, far beyond what the game ships.
    /// A decoded file that claims more is damaged, and its pixels would not even fit one array.
    /// </summary>
    public const int MaxSide = 16384;

    public Texture2D(int width, int height, string name = "")
        : this(width, height, name, withPixels: true) { }

    private Texture2D(int width, int height, string name, bool withPixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxSide);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, MaxSide);
        Width = width;
        Height = height;
        Name = name;
        if (withPixels)
            _pixels = new byte[width * height * 4];
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>Four bytes a pixel, rows from the bottom. Call <see cref="Apply"/> after changing them.</summary>
    /// <remarks>A caller may change them, so from then on they are kept.</remarks>
    public Span<byte> Pixels
    {
        get
        {
            var pixels = Restored();
            _file = default;
            return pixels;
        }
    }

    /// <summary>True while the pixels are in memory; false between an upload and the next need of them.</summary>
    internal bool HoldsPixels => _pixels is not null || _decoded is not null;

    /// <summary>
    /// As <see cref="Decode"/>, for a picture that is drawn and seldom read: its pixels in memory go once they are
    /// uploaded, and are decoded again from <paramref name="encoded"/>, which the texture keeps, should anything ask
    /// for them. A large picture that is drawn from the graphics device is then in memory only as its small file.
    /// </summary>
    public static Texture2D DecodeForDrawing(ReadOnlyMemory<byte> encoded, string name = "")
    {
        using var data = SKData.CreateCopy(encoded.Span);
        using var codec = Codec(data, name);
        var texture = new Texture2D(codec.Info.Width, codec.Info.Height, name, withPixels: false) { _file = encoded };
        texture._decoded = DecodeNative(codec, name);
        return texture;
    }

    /// <summary>Reads a PNG, JPEG or WebP. Throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Texture2D Decode(ReadOnlySpan<byte> encoded, string name = "")
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = Codec(data, name);
        var texture = new Texture2D(codec.Info.Width, codec.Info.Height, name);
        DecodeInto(codec, texture._pixels!, name);
        return texture;
    }

    // Decoded straight into the texture's own pixels: through an image, the library would also keep a decoded copy of
    // its own in its cache, a large picture's size for each picture loaded side by side.
    private static SKCodec Codec(SKData data, string name)
    {
        var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{name} is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width > MaxSide || height > MaxSide)
        {
            codec.Dispose();
            throw new InvalidDataException($"{name} claims {width}x{height} pixels, more than a picture can have.");
        }
        return codec;
    }

    private static unsafe void DecodeInto(SKCodec codec, byte[] into, string name)
    {
        fixed (byte* data = into)
            DecodeInto(codec, data, into.Length, name);
    }

    private static unsafe NativePixels DecodeNative(SKCodec codec, string name)
    {
        var pixels = new NativePixels(codec.Info.Width * codec.Info.Height * 4);
        try
        {
            DecodeInto(codec, pixels.Pointer, pixels.Length, name);
            return pixels;
        }
        catch
        {
            pixels.Dispose();
            throw;
        }
    }

    private static unsafe void DecodeInto(SKCodec codec, byte* into, int length, string name)
    {
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var result = codec.GetPixels(info, (nint)into);
        // A file cut short decodes as far as it goes, as a picture read through an image does.
        if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new InvalidDataException($"The pixels of {name} could not be read.");
        TurnOver(new Span<byte>(into, length), info.RowBytes, info.Height);
    }

    /// <summary>Refuses a decoded file whose header claims a size no texture can have.</summary>
    internal static void CheckSize(SKImage image, string name)
    {
        if (image.Width > MaxSide || image.Height > MaxSide)
            throw new InvalidDataException(
                $"{name} claims {image.Width}x{image.Height} pixels, more than a picture can have."
            );
    }

    /// <summary>A copy of an interface texture that materials can sample.</summary>
    public static Texture2D FromTexture(Texture texture) => FromImage(texture.Image, texture.Name);

    public static Texture2D FromImage(SKImage image, string name = "")
    {
        var texture = new Texture2D(image.Width, image.Height, name);
        ReadInto(image, texture._pixels!, name);
        return texture;
    }

    private static void ReadInto(SKImage image, byte[] into, string name)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Reading an image on the GPU, such as a snapshot of the screen, is GL work.
        using var turn = image.IsTextureBacked ? GpuTurn.Take(GraphicsDevice.Current?.Gl) : (GpuTurn.Turn?)null;
        unsafe
        {
            fixed (byte* data = into)
            {
                if (!image.ReadPixels(info, (nint)data, info.RowBytes, 0, 0))
                    throw new InvalidDataException($"The pixels of {name} could not be read.");
            }
        }
        TurnOver(into, info.RowBytes, info.Height);
    }

    /// <summary>
    /// Skia's rows run from the top. Turned over in place: a second copy of a large picture would be garbage the size
    /// of the picture for each one loaded.
    /// </summary>
    private static void TurnOver(Span<byte> pixels, int stride, int height)
    {
        Span<byte> row = stride <= 16384 ? stackalloc byte[stride] : new byte[stride];
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }

    /// <summary>The pixels, decoded again from the file if they were let go.</summary>
    private byte[] Restored()
    {
        if (_pixels is { } pixels)
            return pixels;
        pixels = new byte[Width * Height * 4];
        if (_decoded is { } decoded)
        {
            decoded.Span.CopyTo(pixels);
            decoded.Dispose();
            _decoded = null;
            return _pixels = pixels;
        }
        using var data = SKData.CreateCopy(_file.Span);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{Name} is no longer a picture.");
        DecodeInto(codec, pixels, Name);
        return _pixels = pixels;
    }

    /// <summary>The pixels to upload: those in memory, or else decoded again from the file outside the managed heap.</summary>
    private ReadOnlySpan<byte> ForUpload()
    {
        if (_pixels is { } pixels)
            return pixels;
        if (_decoded is null && !_file.IsEmpty)
        {
            using var data = SKData.CreateCopy(_file.Span);
            using var codec = SKCodec.Create(data) ?? throw new InvalidDataException($"{Name} is no longer a picture.");
            _decoded = DecodeNative(codec, Name);
        }
        return _decoded is { } decoded ? decoded.Span : Restored();
    }

    /// <summary>A texture of one colour.</summary>
    public static Texture2D Solid(Color color, int size = 1)
    {
        var texture = new Texture2D(size, size, color.ToHtml());
        for (var i = 0; i < size * size; i++)
            texture.SetPixel(i % size, i / size, color);
        return texture;
    }

    /// <summary>The picture as a PNG file, top row first as the format counts.</summary>
    public byte[] EncodeToPNG()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var stride = info.RowBytes;
        var pixels = Restored();
        var rows = new byte[pixels.Length];
        for (var y = 0; y < Height; y++)
            pixels.AsSpan((Height - 1 - y) * stride, stride).CopyTo(rows.AsSpan(y * stride));
        using var image = SKImage.FromPixelCopy(info, rows, stride);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The picture as an uncompressed 32-bit TGA file: bottom row first, blue, green, red, alpha.</summary>
    public byte[] EncodeToTGA()
    {
        const int header = 18;
        var pixels = Restored();
        var file = new byte[header + pixels.Length];
        file[2] = 2; // uncompressed true colour
        BitConverter.TryWriteBytes(file.AsSpan(12), (ushort)Width);
        BitConverter.TryWriteBytes(file.AsSpan(14), (ushort)Height);
        file[16] = 32;
        file[17] = 8; // eight alpha bits, origin at the bottom left
        for (var i = 0; i < pixels.Length; i += 4)
        {
            file[header + i] = pixels[i + 2];
            file[header + i + 1] = pixels[i + 1];
            file[header + i + 2] = pixels[i];
            file[header + i + 3] = pixels[i + 3];
        }
        return file;
    }

    public Color GetPixel(int x, int y)
    {
        var at = Offset(x, y);
        var pixels = Restored();
        return Color.Bytes(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var at = Offset(x, y);
        var skia = color.ToSkia();
        var pixels = Pixels;
        (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (skia.Red, skia.Green, skia.Blue, skia.Alpha);
    }

    /// <summary>Sends changed pixels to the device before the next draw.</summary>
    public void Apply() => _version++;

    private bool _uploadedMipmaps;

    internal override uint Prepare(GraphicsDevice device)
    {
        if (_device != device)
        {
            (_device, _handle, _uploaded) = (device, device.CreateTexture(), 0);
        }
        // A texture made trilinear after its upload needs its smaller levels, or it samples as incomplete.
        var mipmaps = Filter == FilterMode.Trilinear;
        if (_uploaded != _version || (mipmaps && !_uploadedMipmaps))
        {
            var pixels = ForUpload();
            // A picture of one colour samples the same from a single texel whatever the coordinates or filter (a flat
            // normal map of a megapixel was five megabytes on the device).
            if (OneColour(pixels))
                device.UploadTexture(_handle, 1, 1, pixels[..4], mipmaps);
            else
                device.UploadTexture(_handle, Width, Height, pixels, mipmaps);
            (_uploaded, _uploadedMipmaps) = (_version, mipmaps);
            if (!_file.IsEmpty)
            {
                _pixels = null;
                _decoded?.Dispose();
                _decoded = null;
            }
        }
        return _handle;
    }

    private static bool OneColour(ReadOnlySpan<byte> pixels)
    {
        var texels = MemoryMarshal.Cast<byte, int>(pixels);
        return texels.Length > 1 && texels.IndexOfAnyExcept(texels[0]) < 0;
    }

    /// <summary>
    /// Lets the graphics device's copy go, for a picture read from its file that is not drawn again for a while: it is
    /// decoded and uploaded again should it be drawn. False, and nothing done, for one whose pixels are its callers'.
    /// </summary>
    public bool ReleaseUpload()
    {
        if (_file.IsEmpty || _device is null)
            return false;
        if (!_device.IsDisposed)
            _device.DeleteTexture(_handle);
        (_device, _handle, _uploaded) = (null, 0, 0);
        return true;
    }

    protected override void Free()
    {
        _decoded?.Dispose();
        _decoded = null;
        if (_device is { IsDisposed: false })
            _device.DeleteTexture(_handle);
        _device = null;
    }

    private int Offset(int x, int y) =>
        (uint)x < Width && (uint)y < Height
            ? (y * Width + x) * 4
            : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width}x{Height}.");
}
