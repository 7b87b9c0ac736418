namespace VRMorvane.Platform;

public sealed partial class Texture2D
{
    /// <summary>Counts the changes applied: whatever was made from the pixels at another count is stale.</summary>
    public int Version => _version;

    /// <summary>
    /// The smallest part of the picture outside of which it is wholly transparent, with a ring of one pixel round it,
    /// as a picture of its own, and where that part lies, in pixels from the bottom left; null when that part is most
    /// of the picture. Sampled at the part's place, clamped at its edge and without smaller levels, the part gives what
    /// the whole gives wherever that is not wholly transparent: a layer that paints a small mark on a large picture
    /// then need not be uploaded whole. A picture read from its file lets its decoded pixels go.
    /// </summary>
    public Texture2D? TrimTransparent(out (int X, int Y, int Width, int Height) area)
    {
        area = (0, 0, Width, Height);
        Texture2D? part;
        if (_pixels is { } pixels)
            part = Trim(pixels, ref area);
        else
        {
            var decoded = _decoded ?? DecodeFile();
            part = Trim(decoded.Span, ref area);
            // Kept for an upload still to come should the whole be drawn after all.
            if (part is null && _uploaded != _version)
                _decoded = decoded;
            else
            {
                decoded.Dispose();
                _decoded = null;
            }
        }
        part?.Filter = Filter;
        return part;
    }

    private unsafe NativePixels DecodeFile()
    {
        using var data = SkiaSharp.SKData.CreateCopy(_file.Span);
        using var codec =
            SkiaSharp.SKCodec.Create(data) ?? throw new InvalidDataException($"{Name} is no longer a picture.");
        return DecodeNative(codec, Name);
    }

    private Texture2D? Trim(ReadOnlySpan<byte> pixels, ref (int X, int Y, int Width, int Height) area)
    {
        var (left, right, bottom, top) = (Width, -1, Height, -1);
        var stride = Width * 4;
        for (var y = 0; y < Height; y++)
        {
            var row = pixels.Slice(y * stride, stride);
            int first = -1,
                last = -1;
            for (var x = 3; x < stride; x += 4)
            {
                if (row[x] == 0)
                    continue;
                if (first < 0)
                    first = x / 4;
                last = x / 4;
            }
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, last));
            (bottom, top) = (Math.Min(bottom, y), y);
        }
        if (right < 0)
            (left, right, bottom, top) = (0, 0, 0, 0);
        // The ring of transparent pixels keeps what filtering reads at the mark's edge, and what clamping repeats.
        (left, bottom) = (Math.Max(0, left - 1), Math.Max(0, bottom - 1));
        (right, top) = (Math.Min(Width - 1, right + 1), Math.Min(Height - 1, top + 1));
        var (width, height) = (right - left + 1, top - bottom + 1);
        if ((long)width * height * 2 > (long)Width * Height)
            return null;
        area = (left, bottom, width, height);
        var part = new Texture2D(width, height, Name);
        for (var y = 0; y < height; y++)
            pixels.Slice((bottom + y) * stride + left * 4, width * 4).CopyTo(part._pixels.AsSpan(y * width * 4));
        return part;
    }
}
