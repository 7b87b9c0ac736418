using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// An RGBA picture with straight alpha, kept in memory with its bottom row first and uploaded when first drawn
/// and after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : GpuTexture
{
    private readonly byte[] _pixels;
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
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, MaxSide);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, MaxSide);
        Width = width;
        Height = height;
        Name = name;
        _pixels = new byte[width * height * 4];
    }

    public override int Width { get; }
    public override int Height { get; }

    /// <summary>Four bytes a pixel, rows from the bottom. Call <see cref="Apply"/> after changing them.</summary>
    public Span<byte> Pixels => _pixels;

    /// <summary>Reads a PNG, JPEG or WebP. Throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Texture2D Decode(ReadOnlySpan<byte> encoded, string name = "")
    {
        using var data = SKData.CreateCopy(encoded);
        using var image = SKImage.FromEncodedData(data) ?? throw new InvalidDataException($"{name} is not a picture.");
        CheckSize(image, name);
        return FromImage(image, name);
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
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Reading an image on the GPU, such as a snapshot of the screen, is GL work.
        using var turn = image.IsTextureBacked ? GpuTurn.Take(GraphicsDevice.Current?.Gl) : (GpuTurn.Turn?)null;
        unsafe
        {
            fixed (byte* data = texture._pixels)
            {
                if (!image.ReadPixels(info, (nint)data, info.RowBytes, 0, 0))
                    throw new InvalidDataException($"The pixels of {name} could not be read.");
            }
        }
        // Skia's rows run from the top. Turned over in place: a second copy of a large picture would be garbage the
        // size of the picture for each one loaded.
        var stride = info.RowBytes;
        var pixels = texture._pixels.AsSpan();
        Span<byte> row = stride <= 16384 ? stackalloc byte[stride] : new byte[stride];
        for (int top = 0, bottom = image.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = pixels.Slice(top * stride, stride);
            var lower = pixels.Slice(bottom * stride, stride);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
        return texture;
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
        var rows = new byte[_pixels.Length];
        for (var y = 0; y < Height; y++)
            _pixels.AsSpan((Height - 1 - y) * stride, stride).CopyTo(rows.AsSpan(y * stride));
        using var image = SKImage.FromPixelCopy(info, rows, stride);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The picture as an uncompressed 32-bit TGA file: bottom row first, blue, green, red, alpha.</summary>
    public byte[] EncodeToTGA()
    {
        const int header = 18;
        var file = new byte[header + _pixels.Length];
        file[2] = 2; // uncompressed true colour
        BitConverter.TryWriteBytes(file.AsSpan(12), (ushort)Width);
        BitConverter.TryWriteBytes(file.AsSpan(14), (ushort)Height);
        file[16] = 32;
        file[17] = 8; // eight alpha bits, origin at the bottom left
        for (var i = 0; i < _pixels.Length; i += 4)
        {
            file[header + i] = _pixels[i + 2];
            file[header + i + 1] = _pixels[i + 1];
            file[header + i + 2] = _pixels[i];
            file[header + i + 3] = _pixels[i + 3];
        }
        return file;
    }

    public Color GetPixel(int x, int y)
    {
        var at = Offset(x, y);
        return Color.Bytes(_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var at = Offset(x, y);
        var skia = color.ToSkia();
        (_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]) = (
            skia.Red,
            skia.Green,
            skia.Blue,
            skia.Alpha
        );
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
            device.UploadTexture(_handle, Width, Height, _pixels, mipmaps);
            (_uploaded, _uploadedMipmaps) = (_version, mipmaps);
        }
        return _handle;
    }

    protected override void Free()
    {
        if (_device is { IsDisposed: false })
            _device.DeleteTexture(_handle);
        _device = null;
    }

    private int Offset(int x, int y) =>
        (uint)x < Width && (uint)y < Height
            ? (y * Width + x) * 4
            : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside {Width}x{Height}.");
}
