using SkiaSharp;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

/// <summary>
/// Lays the catalogue's face and eye pictures out on one sheet: each face overlay over the base skin, cropped to the
/// front of the face, each skin tone, the feature normal maps, every pupil, the lens over an eye, and the thumbnails.
/// </summary>
internal sealed class ChoiceSheet : IDisposable
{
    private const int Width = 2200;
    private const int Gap = 12;
    private readonly SKSurface _surface;
    private readonly SKPaint _label = new() { Color = new SKColor(0x50, 0x40, 0x48), IsAntialias = true };
    private readonly SKFont _font = new(SKTypeface.Default, 15);
    private float _x = Gap;
    private float _y = Gap;
    private float _row;

    public ChoiceSheet(int height)
    {
        _surface = SKSurface.Create(new SKImageInfo(Width, height));
        _surface.Canvas.Clear(new SKColor(0xF4, 0xF0, 0xF2));
    }

    /// <summary>The part of the face layout that holds the face seen from the front.</summary>
    public static readonly (float U0, float V0, float U1, float V1) Front = (0.3f, 0.36f, 0.7f, 0.94f);

    public void Row()
    {
        _x = Gap;
        _y += _row + Gap + 20;
        _row = 0;
    }

    public void Add(string label, Raster raster, float height, (float U0, float V0, float U1, float V1)? crop = null)
    {
        var (u0, v0, u1, v1) = crop ?? (0, 0, 1, 1);
        var width = height * (u1 - u0) * raster.Width / ((v1 - v0) * raster.Height);
        if (_x + width > Width - Gap)
            Row();
        using var image = Image(raster);
        var source = SKRect.Create(
            u0 * raster.Width,
            v0 * raster.Height,
            (u1 - u0) * raster.Width,
            (v1 - v0) * raster.Height
        );
        var target = SKRect.Create(_x, _y + 18, width, height);
        using var paint = new SKPaint { IsAntialias = true };
        _surface.Canvas.DrawImage(image, source, target, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        _surface.Canvas.DrawText(label, _x, _y + 14, SKTextAlign.Left, _font, _label);
        _x += width + Gap;
        _row = Math.Max(_row, height);
    }

    public SKImage Snapshot() => _surface.Snapshot();

    /// <summary>An overlay laid over another picture of the same layout, as the combine pass lays it.</summary>
    public static Raster Over(Raster under, Raster overlay, Vector3 tint)
    {
        var result = new Raster(under.Width, under.Height);
        for (var row = 0; row < under.Height; row++)
        for (var column = 0; column < under.Width; column++)
        {
            var u = (column + 0.5f) / under.Width;
            var v = (row + 0.5f) / under.Height;
            var top = overlay.Sample(u, v);
            var bottom = under[column, row];
            var mixed = Vector3.Lerp(
                new Vector3(bottom.X, bottom.Y, bottom.Z),
                new Vector3(top.X, top.Y, top.Z) * tint,
                top.W
            );
            result.Pixels[row * under.Width + column] = new Vector4(mixed, 1);
        }
        return result;
    }

    private static SKImage Image(Raster raster)
    {
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = new byte[raster.Pixels.Length * 4];
        for (var i = 0; i < raster.Pixels.Length; i++)
        {
            var c = Vector4.Clamp(raster.Pixels[i], Vector4.Zero, Vector4.One) * 255;
            (bytes[i * 4], bytes[i * 4 + 1], bytes[i * 4 + 2], bytes[i * 4 + 3]) = (
                (byte)c.X,
                (byte)c.Y,
                (byte)c.Z,
                (byte)c.W
            );
        }
        return SKImage.FromPixelCopy(info, bytes);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _label.Dispose();
        _font.Dispose();
    }
}
