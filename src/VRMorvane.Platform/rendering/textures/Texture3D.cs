/*
 * Keeps a volume's bytes in a managed array and mirrors them to a device texture on demand.
 * SetPixel changes only the array; Apply raises a version count, and the next Prepare finds it
 * differs from the count last uploaded and sends the whole block again.
 */
namespace VRMorvane.Platform;

/// <summary>
/// A block of RGBA pixels with straight alpha, such as a colour table, sampled by a shader's <c>sampler3D</c>. Kept in
/// memory slice by slice (each slice rows from the bottom) and uploaded when first drawn and after <see cref="Apply"/>.
/// </summary>
public sealed class Texture3D : GpuTexture
{
    private readonly byte[] _pixels;
    /// <summary>
    /// Starts one ahead of _uploaded, so the first Prepare uploads even without a call to Apply.
    /// </summary>
    private int _version = 1;
    private int _uploaded;
    private uint _handle;
    private GraphicsDevice? _device;

    public Texture3D(int width, int height, int depth, string name = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(depth);
        (Width, Height, Depth, Name) = (width, height, depth, name);
        _pixels = new byte[width * height * depth * 4];
    }

    public override int Width { get; }
    public override int Height { get; }
    public int Depth { get; }

    public Color GetPixel(int x, int y, int z)
    {
        var at = Offset(x, y, z);
        return Color.Bytes(_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]);
    }

    public void SetPixel(int x, int y, int z, Color color)
    {
        var at = Offset(x, y, z);
        var skia = color.ToSkia();
        (_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3]) = (
            skia.Red,
            skia.Green,
            skia.Blue,
            skia.Alpha
        );
    }

    public void Apply() => _version++;

    internal override bool IsVolume => true;

    internal override uint Prepare(GraphicsDevice device)
    {
        // A handle belongs to the device that made it: another device gets a new texture, and the
        // zeroed count makes the check below fill it.
        if (_device != device)
            (_device, _handle, _uploaded) = (device, device.CreateTexture(), 0);
        if (_uploaded != _version)
        {
            device.UploadVolume(_handle, Width, Height, Depth, _pixels);
            _uploaded = _version;
        }
        return _handle;
    }

    protected override void Free()
    {
        if (_device is { IsDisposed: false })
            _device.DeleteTexture(_handle);
        _device = null;
    }

    /// <summary>
    /// x runs fastest, then y, then z: in a 4x3x2 block, (1, 2, 1) gives ((1 * 3 + 2) * 4 + 1) * 4
    /// = 84. The casts turn negative coordinates into huge ones, so one comparison covers both
    /// ends.
    /// </summary>
    private int Offset(int x, int y, int z) =>
        (uint)x < Width && (uint)y < Height && (uint)z < Depth
            ? ((z * Height + y) * Width + x) * 4
            : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}, {z}) is outside {Width}x{Height}x{Depth}.");
}
