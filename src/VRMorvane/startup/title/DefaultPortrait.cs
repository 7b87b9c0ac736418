using SkiaSharp;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>
/// The picture that stands in for a boyfriend's portrait until one is taken: his bust in silhouette, in his own
/// colour, with his hair's outline so that the four are told apart. Drawn on a 200 x 260 box that fits the rectangle.
/// </summary>
public sealed class DefaultPortrait : Graphic
{
    private const float BoxWidth = 200;
    private const float BoxHeight = 260;

    [NotCopied]
    private (int Id, SKPath? Path, SKPath? Collar) _shape;

    /// <summary>The boyfriend, 1 to 4; his colour is the fill's.</summary>
    public int BoyfriendId { get; set; } = 1;

    /// <summary>Drawn as a pale wash instead of a full silhouette, for a place nobody has taken.</summary>
    public bool Faint { get; set; }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_shape.Path is null || _shape.Id != BoyfriendId)
        {
            _shape.Path?.Dispose();
            _shape.Collar?.Dispose();
            _shape = (BoyfriendId, Bust(BoyfriendId), Collar(BoyfriendId));
        }
        DrawShape(canvas, bounds, BoyfriendId, Faint, FinalColor(alpha).A, _shape.Path!, _shape.Collar!, Paint);
    }

    /// <summary>
    /// The picture alone, on a clear ground of the given size: what ships as a boyfriend's built-in portrait until
    /// his own is taken.
    /// </summary>
    public static SKImage Render(int boyfriendId, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var bust = Bust(boyfriendId);
        using var collar = Collar(boyfriendId);
        using var paint = new SKPaint { IsAntialias = true };
        DrawShape(surface.Canvas, new SKRect(0, 0, width, height), boyfriendId, false, 1, bust, collar, paint);
        return surface.Snapshot();
    }

    private static void DrawShape(
        SKCanvas canvas,
        SKRect bounds,
        int boyfriendId,
        bool faint,
        float opacity,
        SKPath bust,
        SKPath collarPath,
        SKPaint paint
    )
    {
        var scale = Math.Min(bounds.Width / BoxWidth, bounds.Height / BoxHeight);
        canvas.Save();
        canvas.Translate(bounds.MidX - BoxWidth / 2 * scale, bounds.Bottom - BoxHeight * scale);
        canvas.Scale(scale);
        var colour = Theme.Colors.Personal(boyfriendId);
        var top = Mix(colour, Color.White, faint ? 0.8f : 0.35f);
        var bottom = faint ? Mix(colour, Color.White, 0.62f) : colour;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(Byte(opacity));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 20),
            new SKPoint(0, BoxHeight),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        canvas.DrawPath(bust, paint);
        paint.Shader = null;
        // What he wears at the neck, in a lighter tone of his colour.
        paint.Color = SKColors.White.WithAlpha(Byte((faint ? 0.45f : 0.4f) * opacity));
        canvas.DrawPath(collarPath, paint);
        if (!faint)
        {
            // A thin light edge along the top of the hair, as if lit from the window.
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = SKColors.White.WithAlpha(Byte(0.55f * opacity));
            canvas.Save();
            canvas.ClipRect(new SKRect(0, 0, BoxWidth, 90));
            canvas.DrawPath(bust, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
        _shape.Collar?.Dispose();
        _shape.Path?.Dispose();
        _shape = default;
        base.OnDestroyed();
    }

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255), 0, 255);

    private static Color Mix(Color from, Color to, float amount) =>
        new(from.R + (to.R - from.R) * amount, from.G + (to.G - from.G) * amount, from.B + (to.B - from.B) * amount, 1);

    /// <summary>Shoulders, neck and head as one outline, with each boyfriend's hair over the head.</summary>
    private static SKPath Bust(int boyfriendId)
    {
        var builder = new SKPathBuilder();
        // Shoulders and chest, sloping, cut off by the box's bottom.
        builder.MoveTo(6, BoxHeight);
        builder.CubicTo(8, 214, 30, 196, 72, 186);
        builder.LineTo(86, 170);
        builder.LineTo(114, 170);
        builder.LineTo(128, 186);
        builder.CubicTo(170, 196, 192, 214, 194, BoxHeight);
        builder.Close();
        // The neck, a little narrower than the jaw.
        builder.AddRect(new SKRect(86, 140, 114, 184));
        // The face: a long oval that narrows to the chin.
        builder.MoveTo(100, 160);
        builder.CubicTo(76, 158, 62, 128, 62, 100);
        builder.CubicTo(62, 66, 80, 48, 100, 48);
        builder.CubicTo(120, 48, 138, 66, 138, 100);
        builder.CubicTo(138, 128, 124, 158, 100, 160);
        builder.Close();
        Hair(builder, boyfriendId);
        var path = builder.Detach();
        var merged = path.Simplify() ?? path;
        if (merged != path)
            path.Dispose();
        return merged;
    }

    private static void Hair(SKPathBuilder hair, int boyfriendId)
    {
        switch (boyfriendId)
        {
            case 2:
                // Soft and rounded, a fringe resting on the brow, and one lock that will not lie down.
                hair.MoveTo(58, 116);
                hair.CubicTo(44, 62, 68, 28, 102, 28);
                hair.CubicTo(138, 28, 158, 60, 142, 116);
                hair.CubicTo(138, 98, 132, 88, 124, 84);
                hair.CubicTo(114, 92, 102, 90, 96, 84);
                hair.CubicTo(88, 92, 76, 92, 70, 86);
                hair.CubicTo(64, 94, 60, 104, 58, 116);
                hair.Close();
                hair.MoveTo(98, 30);
                hair.CubicTo(94, 12, 108, 4, 118, 12);
                hair.CubicTo(108, 10, 102, 18, 106, 30);
                hair.Close();
                break;
            case 3:
                // Long and loose: locks down to the jaw, parted in the middle, a tuft on the crown.
                hair.MoveTo(54, 152);
                hair.CubicTo(38, 100, 48, 34, 96, 28);
                hair.LineTo(102, 10);
                hair.LineTo(110, 28);
                hair.CubicTo(152, 34, 162, 100, 146, 152);
                hair.CubicTo(138, 124, 136, 100, 128, 82);
                hair.LineTo(118, 100);
                hair.CubicTo(112, 80, 104, 66, 100, 60);
                hair.CubicTo(96, 66, 88, 80, 82, 100);
                hair.LineTo(72, 82);
                hair.CubicTo(64, 100, 62, 124, 54, 152);
                hair.Close();
                break;
            case 4:
                // Short and spiky, swept up and back.
                hair.MoveTo(60, 100);
                hair.LineTo(48, 64);
                hair.LineTo(66, 68);
                hair.LineTo(60, 32);
                hair.LineTo(82, 48);
                hair.LineTo(90, 12);
                hair.LineTo(106, 40);
                hair.LineTo(126, 14);
                hair.LineTo(128, 46);
                hair.LineTo(152, 36);
                hair.LineTo(140, 68);
                hair.LineTo(156, 72);
                hair.LineTo(140, 100);
                hair.CubicTo(130, 80, 112, 70, 100, 72);
                hair.CubicTo(86, 72, 70, 82, 60, 100);
                hair.Close();
                break;
            default:
                // Neat and cool: a side part, and a long fringe swept across one eye to a point.
                hair.MoveTo(60, 128);
                hair.CubicTo(46, 70, 62, 28, 104, 28);
                hair.CubicTo(144, 28, 158, 66, 142, 126);
                hair.CubicTo(140, 108, 138, 98, 136, 92);
                hair.CubicTo(134, 104, 132, 116, 126, 126);
                hair.CubicTo(124, 104, 112, 86, 84, 78);
                hair.CubicTo(76, 86, 68, 100, 66, 112);
                hair.CubicTo(64, 118, 62, 122, 60, 128);
                hair.Close();
                break;
        }
    }

    /// <summary>A shirt collar, a round neck, a loose hood and a turned-up jacket collar, by boyfriend.</summary>
    private static SKPath Collar(int boyfriendId)
    {
        var collar = new SKPathBuilder();
        switch (boyfriendId)
        {
            case 2:
                collar.MoveTo(74, 188);
                collar.CubicTo(84, 206, 116, 206, 126, 188);
                collar.LineTo(132, 194);
                collar.CubicTo(118, 216, 82, 216, 68, 194);
                collar.Close();
                break;
            case 3:
                collar.MoveTo(50, 200);
                collar.CubicTo(60, 172, 80, 176, 100, 200);
                collar.CubicTo(120, 176, 140, 172, 150, 200);
                collar.CubicTo(138, 192, 124, 196, 100, 218);
                collar.CubicTo(76, 196, 62, 192, 50, 200);
                collar.Close();
                break;
            case 4:
                collar.MoveTo(70, 176);
                collar.LineTo(88, 176);
                collar.LineTo(98, 230);
                collar.LineTo(66, 204);
                collar.Close();
                collar.MoveTo(130, 176);
                collar.LineTo(112, 176);
                collar.LineTo(102, 230);
                collar.LineTo(134, 204);
                collar.Close();
                break;
            default:
                collar.MoveTo(80, 182);
                collar.LineTo(100, 206);
                collar.LineTo(84, 214);
                collar.LineTo(72, 190);
                collar.Close();
                collar.MoveTo(120, 182);
                collar.LineTo(100, 206);
                collar.LineTo(116, 214);
                collar.LineTo(128, 190);
                collar.Close();
                collar.MoveTo(97, 210);
                collar.LineTo(103, 210);
                collar.LineTo(105, BoxHeight);
                collar.LineTo(95, BoxHeight);
                collar.Close();
                break;
        }
        return collar.Detach();
    }
}
