using SkiaSharp;

namespace VRMorvane.Content.Models;

/// <summary>A picture being painted: straight-alpha colours in 0..1, rows from the top, encoded as PNG when done.</summary>
internal sealed class Raster(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector4[] Pixels { get; } = new Vector4[width * height];

    public Vector4 this[int column, int row] => Pixels[row * Width + column];

    /// <summary>A picture of one colour; the skin records' shift pictures are no more than that.</summary>
    public static Raster Plain(int size, Vector4 colour)
    {
        var raster = new Raster(size, size);
        Array.Fill(raster.Pixels, colour);
        return raster;
    }

    /// <summary>Paints a picture from a function of (0..1 across, 0..1 down from the top row) at pixel centres.</summary>
    public static Raster Paint(int width, int height, Func<float, float, Vector4> colour)
    {
        var raster = new Raster(width, height);
        Parallel.For(
            0,
            height,
            row =>
            {
                for (var column = 0; column < width; column++)
                    raster.Pixels[row * width + column] = colour((column + 0.5f) / width, (row + 0.5f) / height);
            }
        );
        return raster;
    }

    /// <summary>
    /// Gives the clear pixels the mark's own average colour (still clear), so that a filtered read at a mark's edge
    /// blends toward the mark's colour and not toward black.
    /// </summary>
    public Raster Bleed()
    {
        var (sum, weight) = (Vector3.Zero, 0f);
        foreach (var pixel in Pixels)
        {
            sum += new Vector3(pixel.X, pixel.Y, pixel.Z) * pixel.W;
            weight += pixel.W;
        }
        if (weight <= 0)
            return this;
        var fill = new Vector4(sum / weight, 0);
        for (var i = 0; i < Pixels.Length; i++)
        {
            if (Pixels[i].W * 255 < 0.5f)
                Pixels[i] = fill;
        }
        return this;
    }

    /// <summary>Reads the picture bilinearly at (0..1 across, 0..1 down), clamped at the edges.</summary>
    public Vector4 Sample(float u, float v)
    {
        var x = Math.Clamp(u * Width - 0.5f, 0, Width - 1);
        var y = Math.Clamp(v * Height - 0.5f, 0, Height - 1);
        var (x0, y0) = ((int)x, (int)y);
        var (x1, y1) = (Math.Min(x0 + 1, Width - 1), Math.Min(y0 + 1, Height - 1));
        var (fx, fy) = (x - x0, y - y0);
        var top = Vector4.Lerp(this[x0, y0], this[x1, y0], fx);
        var bottom = Vector4.Lerp(this[x0, y1], this[x1, y1], fx);
        return Vector4.Lerp(top, bottom, fy);
    }

    public byte[] Png()
    {
        var bytes = new byte[Pixels.Length * 4];
        for (var i = 0; i < Pixels.Length; i++)
        {
            var c = Vector4.Clamp(Pixels[i], Vector4.Zero, Vector4.One) * 255;
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (
                (byte)MathF.Round(c.X),
                (byte)MathF.Round(c.Y),
                (byte)MathF.Round(c.Z),
                (byte)MathF.Round(c.W)
            );
        }
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        System.Runtime.InteropServices.Marshal.Copy(bytes, 0, bitmap.GetPixels(), bytes.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
