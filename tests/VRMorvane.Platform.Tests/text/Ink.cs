using SkiaSharp;

namespace VRMorvane.Platform.Tests.Text;

/// <summary>Draws a layout onto white at one pixel a unit and reports where the ink landed.</summary>
internal sealed class Ink : IDisposable
{
    public static readonly SKPoint Margin = new(20, 20);

    private Ink(SKBitmap bitmap) => Bitmap = bitmap;

    public SKBitmap Bitmap { get; }

    public static Ink Of(
        TextLayout layout,
        int visibleCharacters = int.MaxValue,
        Color[]? colors = null,
        float alpha = 1
    )
    {
        var bitmap = new SKBitmap(
            (int)MathF.Ceiling(layout.Bounds.Right + 2 * Margin.X),
            (int)MathF.Ceiling(layout.Bounds.Bottom + 2 * Margin.Y)
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        layout.Draw(canvas, Margin, visibleCharacters, colors, alpha);
        return new Ink(bitmap);
    }

    /// <summary>The box round every pixel that is not white, in layout space; empty when there is none.</summary>
    public SKRect Bounds() => Box((x, y) => Bitmap.GetPixel(x, y) != SKColors.White);

    /// <summary>The box round the pixels that differ from another drawing of the same size, in layout space.</summary>
    public SKRect Difference(Ink other) => Box((x, y) => Bitmap.GetPixel(x, y) != other.Bitmap.GetPixel(x, y));

    private SKRect Box(Func<int, int, bool> counts)
    {
        int left = int.MaxValue,
            top = int.MaxValue,
            right = int.MinValue,
            bottom = int.MinValue;
        for (var y = 0; y < Bitmap.Height; y++)
        for (var x = 0; x < Bitmap.Width; x++)
        {
            if (!counts(x, y))
                continue;
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
        }
        return left > right
            ? SKRect.Empty
            : new SKRect(left - Margin.X, top - Margin.Y, right - Margin.X, bottom - Margin.Y);
    }

    /// <summary>The darkest pixel inside a box in layout space.</summary>
    public SKColor Darkest(SKRect rect)
    {
        var darkest = SKColors.White;
        for (var y = (int)(rect.Top + Margin.Y); y < rect.Bottom + Margin.Y; y++)
        for (var x = (int)(rect.Left + Margin.X); x < rect.Right + Margin.X; x++)
        {
            var pixel = Bitmap.GetPixel(x, y);
            if (pixel.Red + pixel.Green + pixel.Blue < darkest.Red + darkest.Green + darkest.Blue)
                darkest = pixel;
        }
        return darkest;
    }

    public void Dispose() => Bitmap.Dispose();
}
