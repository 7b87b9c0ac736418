using SkiaSharp;

namespace VRMorvane.Content.Adv.Episodes;

/// <summary>
/// The few strokes every story picture is painted with, in units of the picture (0..1 across and down), so a scene is
/// written once and painted at any size: washes, soft glows, blurred shapes, light shafts and bokeh.
/// </summary>
internal sealed class Brush(SKCanvas canvas, float width, float height)
{
    public SKCanvas Canvas { get; } = canvas;

    public float Width { get; } = width;

    public float Height { get; } = height;

    public float X(float u) => u * Width;

    public float Y(float v) => v * Height;

    public SKPoint P(float u, float v) => new(X(u), Y(v));

    public SKRect R(float left, float top, float right, float bottom) => new(X(left), Y(top), X(right), Y(bottom));

    /// <summary>A wash from top to bottom of a band, through evenly spaced colours.</summary>
    public void Wash(float top, float bottom, params SKColor[] colours) => Wash(R(0, top, 1, bottom), colours);

    public void Wash(SKRect rect, params SKColor[] colours)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.Left, rect.Top),
            new SKPoint(rect.Left, rect.Bottom),
            colours,
            SKShaderTileMode.Clamp
        );
        Canvas.DrawRect(rect, paint);
    }

    /// <summary>A wash from left to right.</summary>
    public void WashAcross(SKRect rect, params SKColor[] colours)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(rect.Left, rect.Top),
            new SKPoint(rect.Right, rect.Top),
            colours,
            SKShaderTileMode.Clamp
        );
        Canvas.DrawRect(rect, paint);
    }

    /// <summary>A round glow that fades to nothing at its radius (a fraction of the width).</summary>
    public void Glow(float u, float v, float radius, SKColor colour, float squash = 1)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.SrcOver };
        var centre = P(u, v);
        var r = X(radius);
        paint.Shader = SKShader.CreateRadialGradient(
            centre,
            r,
            [colour, colour.WithAlpha((byte)(colour.Alpha * 0.45f)), colour.WithAlpha(0)],
            [0, 0.4f, 1],
            SKShaderTileMode.Clamp
        );
        Canvas.Save();
        Canvas.Scale(1, squash, centre.X, centre.Y);
        Canvas.DrawCircle(centre, r, paint);
        Canvas.Restore();
    }

    /// <summary>A glow that brightens what lies under it (screen blending), for lamps and sunlight.</summary>
    public void Light(float u, float v, float radius, SKColor colour, float squash = 1)
    {
        Canvas.SaveLayer(new SKPaint { BlendMode = SKBlendMode.Screen });
        Glow(u, v, radius, colour, squash);
        Canvas.Restore();
    }

    public void Fill(SKRect rect, SKColor colour, float corner = 0, float blur = 0)
    {
        using var paint = Paint(colour, blur);
        if (corner > 0)
            Canvas.DrawRoundRect(rect, X(corner), X(corner), paint);
        else
            Canvas.DrawRect(rect, paint);
    }

    public void Fill(SKPath path, SKColor colour, float blur = 0)
    {
        using var paint = Paint(colour, blur);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A filled shape whose colour runs from top to bottom of its own bounds.</summary>
    public void Fill(SKPath path, SKColor top, SKColor bottom, float blur = 0)
    {
        var bounds = path.Bounds;
        using var paint = Paint(SKColors.White, blur);
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        Canvas.DrawPath(path, paint);
    }

    public void Oval(float u, float v, float rx, float ry, SKColor colour, float blur = 0)
    {
        using var paint = Paint(colour, blur);
        Canvas.DrawOval(P(u, v), new SKSize(X(rx), Y(ry)), paint);
    }

    public void Line(float u0, float v0, float u1, float v1, float thickness, SKColor colour, float blur = 0)
    {
        using var paint = Paint(colour, blur);
        paint.IsStroke = true;
        paint.StrokeWidth = X(thickness);
        paint.StrokeCap = SKStrokeCap.Round;
        Canvas.DrawLine(P(u0, v0), P(u1, v1), paint);
    }

    /// <summary>A shape from points in picture units, closed.</summary>
    public SKPath Shape(params (float U, float V)[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(P(points[0].U, points[0].V));
        foreach (var (u, v) in points.Skip(1))
            builder.LineTo(P(u, v));
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A band of light falling from a point at the top, widening as it goes, fading along its length.</summary>
    public void Shaft(float u0, float v0, float u1, float v1, float startWidth, float endWidth, SKColor colour)
    {
        var dx = u1 - u0;
        var dy = (v1 - v0) * Height / Width;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        var nx = -dy / length;
        var ny = dx / length * Width / Height;
        using var path = Shape(
            (u0 + nx * startWidth / 2, v0 + ny * startWidth / 2),
            (u1 + nx * endWidth / 2, v1 + ny * endWidth / 2),
            (u1 - nx * endWidth / 2, v1 - ny * endWidth / 2),
            (u0 - nx * startWidth / 2, v0 - ny * startWidth / 2)
        );
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        paint.Shader = SKShader.CreateLinearGradient(
            P(u0, v0),
            P(u1, v1),
            [colour, colour.WithAlpha((byte)(colour.Alpha / 3)), colour.WithAlpha(0)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        paint.ImageFilter = SKImageFilter.CreateBlur(X(0.012f), X(0.012f));
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Out-of-focus lights: soft discs with a brighter rim, scattered over a region by a fixed seed.</summary>
    public void Bokeh(int seed, int count, SKRect region, float minRadius, float maxRadius, params SKColor[] colours)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        for (var i = 0; i < count; i++)
        {
            var centre = new SKPoint(
                region.Left + (float)random.NextDouble() * region.Width,
                region.Top + (float)random.NextDouble() * region.Height
            );
            var radius = X(minRadius + (float)random.NextDouble() * (maxRadius - minRadius));
            var colour = colours[random.Next(colours.Length)];
            var alpha = (byte)(colour.Alpha * (0.35 + 0.65 * random.NextDouble()));
            paint.Shader = SKShader.CreateRadialGradient(
                centre,
                radius,
                [colour.WithAlpha((byte)(alpha * 0.55f)), colour.WithAlpha((byte)(alpha * 0.7f)), colour.WithAlpha(0)],
                [0, 0.82f, 1],
                SKShaderTileMode.Clamp
            );
            Canvas.DrawCircle(centre, radius, paint);
        }
    }

    /// <summary>Tiny sharp sparkles (stars, dust in the light), by a fixed seed.</summary>
    public void Specks(int seed, int count, SKRect region, float radius, SKColor colour)
    {
        var random = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        for (var i = 0; i < count; i++)
        {
            var r = X(radius) * (0.4f + (float)random.NextDouble());
            paint.Color = colour.WithAlpha((byte)(colour.Alpha * (0.3 + 0.7 * random.NextDouble())));
            Canvas.DrawCircle(
                region.Left + (float)random.NextDouble() * region.Width,
                region.Top + (float)random.NextDouble() * region.Height,
                r,
                paint
            );
        }
    }

    /// <summary>Darkens the corners a little, so the eye rests in the middle where he stands.</summary>
    public void Vignette(byte strength = 70)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            P(0.5f, 0.45f),
            Height * 0.62f,
            [SKColors.Transparent, SKColors.Transparent, new SKColor(30, 20, 40, strength)],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        Canvas.DrawRect(0, 0, Width, Height, paint);
    }

    /// <summary>Paints inside a layer that is blurred as a whole: distant things, soft shadows.</summary>
    public void Soft(float blur, Action draw)
    {
        using var paint = new SKPaint();
        paint.ImageFilter = SKImageFilter.CreateBlur(X(blur), X(blur));
        Canvas.SaveLayer(paint);
        draw();
        Canvas.Restore();
    }

    /// <summary>A light haze laid over everything, the softness of a painted scene.</summary>
    public void Haze(SKColor colour, float top = 0, float bottom = 1) =>
        Wash(R(0, top, 1, bottom), colour.WithAlpha(0), colour, colour.WithAlpha(0));

    private SKPaint Paint(SKColor colour, float blur)
    {
        var paint = new SKPaint { IsAntialias = true, Color = colour };
        if (blur > 0)
            paint.ImageFilter = SKImageFilter.CreateBlur(X(blur), X(blur));
        return paint;
    }

    /// <summary>Paints a picture of a size and encodes it: JPEG for opaque scenes, PNG for cut-outs.</summary>
    public static byte[] Picture(int width, int height, bool opaque, Action<Brush> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(opaque ? SKColors.Black : SKColors.Transparent);
        paint(new Brush(surface.Canvas, width, height));
        using var image = surface.Snapshot();
        using var data = opaque
            ? image.Encode(SKEncodedImageFormat.Jpeg, 88)
            : image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
