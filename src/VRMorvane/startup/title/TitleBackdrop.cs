/*
 * Paints the title's background from one recorded picture. The first Draw calls Record, which runs
 * the painting methods from back to front at a fixed size, and later draws only scale and replay
 * the result. Positions and sizes of the scattered shapes come from Noise, a hash without state,
 * so a new recording gives the same picture.
 */
using SkiaSharp;

namespace VRMorvane.Startup;

/// <summary>
/// The title's sky: a blush-to-lilac gradient with a bloom of light at the top, soft rays, drifting bokeh and a few
/// petals, and a pale glow where the boyfriends stand. Drawn on the 1125 x 2436 screen, stretched to the rectangle.
/// </summary>
public sealed class TitleBackdrop : Graphic
{
    private const float Width = 1125;
    private const float Height = 2436;

    /// <summary>
    /// Null until the first Draw and again after OnDestroyed. This object owns the picture and must
    /// dispose of it.
    /// </summary>
    [NotCopied]
    private SKPicture? _picture;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        _picture ??= Record();
        canvas.Save();
        // Each axis is scaled on its own, so another aspect ratio stretches the picture instead of
        // cropping it.
        canvas.Scale(bounds.Width / Width, bounds.Height / Height);
        if (alpha < 1)
        {
            // The whole picture is faded as one layer; fading each shape by itself would let
            // overlapping ones show through each other. An alpha of 0.5 gives a layer alpha of
            // 128.
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Round(alpha * 255)) };
            canvas.SaveLayer(layer);
            canvas.DrawPicture(_picture);
            canvas.Restore();
        }
        else
            canvas.DrawPicture(_picture);
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        // Clearing the field after the disposal keeps a disposed picture from being drawn or
        // disposed of again.
        _picture?.Dispose();
        _picture = null;
        base.OnDestroyed();
    }

    /// <summary>Drawn once: nothing in it moves.</summary>
    private static SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, Width, Height));
        // The sky is opaque and has to come first, or it would cover the rest.
        Sky(canvas);
        Rays(canvas);
        Bokeh(canvas);
        Stage(canvas);
        Petals(canvas);
        return recorder.EndRecording();
    }

    private static void Sky(SKCanvas canvas)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, Height),
            [new SKColor(0xFF, 0xF6, 0xF2), new SKColor(0xFD, 0xE4, 0xEA), new SKColor(0xF3, 0xDC, 0xEE)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, Width, Height, sky);
        // The bloom reaches 900 from its centre at 520, so it ends at 1420; its last stop is fully
        // clear, which leaves no visible edge.
        using var bloom = new SKPaint { IsAntialias = true };
        bloom.Shader = SKShader.CreateRadialGradient(
            new SKPoint(Width * 0.5f, 520),
            900,
            [SKColors.White.WithAlpha(0xE0), new SKColor(0xFF, 0xF0, 0xF4, 0x60), SKColors.White.WithAlpha(0)],
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, Width, Height, bloom);
    }

    /// <summary>Wide, faint wedges of light falling from the top left.</summary>
    private static void Rays(SKCanvas canvas)
    {
        using var ray = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(0x38) };
        ray.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 28);
        (float X, float Spread)[] rays = [(-120, 150), (140, 90), (420, 160), (760, 70)];
        foreach (var (x, spread) in rays)
        {
            // Each wedge is 120 wide at the top and twice its spread at the bottom, 520 further
            // right. The first runs from -180 to -60 above the screen, and from 250 to 550 at
            // 1900.
            using var builder = new SKPathBuilder();
            builder.MoveTo(x - 60, -40);
            builder.LineTo(x + 60, -40);
            builder.LineTo(x + 520 + spread, 1900);
            builder.LineTo(x + 520 - spread, 1900);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, ray);
        }
    }

    /// <summary>Out-of-focus lights, placed by a fixed sequence so that every run draws the same sky.</summary>
    private static void Bokeh(SKCanvas canvas)
    {
        SKColor[] tints =
        [
            SKColors.White.WithAlpha(0x90),
            new SKColor(0xF7, 0xB6, 0xC8, 0x60),
            new SKColor(0xF6, 0xD2, 0x9A, 0x58),
            new SKColor(0xD9, 0xC4, 0xF0, 0x58),
        ];
        using var light = new SKPaint { IsAntialias = true };
        using var rim = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 3,
        };
        for (var i = 0; i < 34; i++)
        {
            var x = Noise(i, 1) * Width;
            var y = 120 + Noise(i, 2) * (Height - 300);
            // Multiplying two values favours small lights within 18 to 138: two halves give 48,
            // while two values of 0.6 give 61.2 and so earn a rim below.
            var radius = 18 + Noise(i, 3) * Noise(i, 4) * 120;
            var tint = tints[i % tints.Length];
            light.Color = tint;
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2 + radius * 0.12f);
            canvas.DrawCircle(x, y, radius, light);
            if (radius > 50)
            {
                rim.Color = SKColors.White.WithAlpha(0x50);
                canvas.DrawCircle(x, y, radius - 2, rim);
            }
            // The blur depends on the radius, so every light needs its own filter, released here
            // rather than left to the finalizer.
            light.MaskFilter?.Dispose();
            light.MaskFilter = null;
        }
    }

    /// <summary>A pale pool of light where the four stand.</summary>
    private static void Stage(SKCanvas canvas)
    {
        using var pool = new SKPaint { IsAntialias = true };
        pool.Shader = SKShader.CreateRadialGradient(
            new SKPoint(Width / 2, 1560),
            640,
            [SKColors.White.WithAlpha(0xB0), SKColors.White.WithAlpha(0x40), SKColors.White.WithAlpha(0)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        canvas.Save();
        // Squashes around the pool's own centre, which therefore stays put: the circle of 640
        // becomes an ellipse about 269 high to each side. The restore keeps the petals from being
        // squashed too.
        canvas.Scale(1, 0.42f, Width / 2, 1560);
        canvas.DrawCircle(Width / 2, 1560, 640, pool);
        canvas.Restore();
    }

    /// <summary>Petals drifting down, each a small tilted drop with a notch.</summary>
    private static void Petals(SKCanvas canvas)
    {
        using var petal = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 22; i++)
        {
            // Petals use channels 11 to 14 and the lights 1 to 4, so the two do not line up.
            var x = Noise(i, 11) * Width;
            var y = 80 + Noise(i, 12) * (Height - 160);
            var size = 16 + Noise(i, 13) * 22;
            // Every third petal is paler in colour; the others step through alphas 168, 150, 132
            // and 114 by their index modulo 4.
            petal.Color =
                i % 3 == 0
                    ? new SKColor(0xF9, 0xC9, 0xD6, 0xD0)
                    : new SKColor(0xF2, 0xA7, 0xBD, (byte)(0xA8 - i % 4 * 0x12));
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(Noise(i, 14) * 360);
            using var builder = new SKPathBuilder();
            // The outline runs from the tip down the right side and up the left, stops short of
            // the tip and dips to the middle, which cuts the notch.
            builder.MoveTo(0, -size);
            builder.CubicTo(size * 0.9f, -size * 0.6f, size * 0.7f, size * 0.6f, 0, size);
            builder.CubicTo(-size * 0.7f, size * 0.6f, -size * 0.9f, -size * 0.6f, -size * 0.15f, -size * 0.8f);
            builder.LineTo(0, -size * 0.55f);
            builder.Close();
            using var path = builder.Detach();
            canvas.DrawPath(path, petal);
            canvas.Restore();
        }
    }

    /// <summary>A fixed value in [0, 1) for an index and a channel.</summary>
    private static float Noise(int index, int channel)
    {
        // The index product passes the int range from index 30 on and relies on unchecked
        // wrapping; checked arithmetic would throw.
        var hash = (uint)(index * 73856093) ^ (uint)(channel * 19349663) ^ 0x9E3779B9u;
        hash ^= hash >> 16;
        hash *= 0x7FEB352D;
        hash ^= hash >> 15;
        hash *= 0x846CA68B;
        hash ^= hash >> 16;
        // The low 24 bits fit a float exactly, so the largest result stays just below 1.
        return (hash & 0xFFFFFF) / (float)0x1000000;
    }
}
