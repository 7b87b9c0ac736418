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
    private (int Id, SKPath? Path) _shape;

    /// <summary>The boyfriend, 1 to 4; his colour is the fill's.</summary>
    public int BoyfriendId { get; set; } = 1;

    /// <summary>Drawn as a pale wash instead of a full silhouette, for a place nobody has taken.</summary>
    public bool Faint { get; set; }

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        if (_shape.Path is null || _shape.Id != BoyfriendId)
        {
            _shape.Path?.Dispose();
            _shape = (BoyfriendId, Bust(BoyfriendId));
        }
        var scale = Math.Min(bounds.Width / BoxWidth, bounds.Height / BoxHeight);
        canvas.Save();
        canvas.Translate(bounds.MidX - BoxWidth / 2 * scale, bounds.Bottom - BoxHeight * scale);
        canvas.Scale(scale);
        var colour = Theme.Colors.Personal(BoyfriendId);
        var top = Mix(colour, Color.White, Faint ? 0.8f : 0.35f);
        var bottom = Faint ? Mix(colour, Color.White, 0.62f) : colour;
        var paint = Paint;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(Byte(FinalColor(alpha).A));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 20),
            new SKPoint(0, BoxHeight),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp
        );
        paint.Shader = shader;
        canvas.DrawPath(_shape.Path, paint);
        paint.Shader = null;
        if (!Faint)
        {
            // A thin light edge along the top of the hair, as if lit from the window.
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 3;
            paint.Color = SKColors.White.WithAlpha(Byte(0.55f * FinalColor(alpha).A));
            canvas.Save();
            canvas.ClipRect(new SKRect(0, 0, BoxWidth, 90));
            canvas.DrawPath(_shape.Path, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }

    protected override void OnDestroyed()
    {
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
                // Soft and rounded, a gentle fringe resting on the brow.
                hair.MoveTo(58, 112);
                hair.CubicTo(46, 60, 70, 26, 102, 26);
                hair.CubicTo(136, 26, 156, 56, 142, 112);
                hair.CubicTo(136, 92, 128, 78, 116, 74);
                hair.CubicTo(106, 84, 88, 86, 76, 80);
                hair.CubicTo(68, 88, 62, 100, 58, 112);
                break;
            case 3:
                // Long and loose: locks to the jaw and a tuft on the crown.
                hair.MoveTo(56, 150);
                hair.CubicTo(40, 100, 50, 34, 96, 28);
                hair.LineTo(104, 12);
                hair.LineTo(110, 28);
                hair.CubicTo(150, 34, 160, 100, 144, 150);
                hair.CubicTo(138, 120, 136, 96, 126, 80);
                hair.LineTo(112, 92);
                hair.LineTo(100, 76);
                hair.LineTo(86, 94);
                hair.LineTo(74, 80);
                hair.CubicTo(64, 96, 62, 120, 56, 150);
                break;
            case 4:
                // Short and spiky, swept up and back.
                hair.MoveTo(60, 100);
                hair.LineTo(50, 66);
                hair.LineTo(66, 70);
                hair.LineTo(62, 36);
                hair.LineTo(82, 50);
                hair.LineTo(90, 16);
                hair.LineTo(106, 42);
                hair.LineTo(124, 18);
                hair.LineTo(126, 48);
                hair.LineTo(148, 40);
                hair.LineTo(138, 70);
                hair.LineTo(152, 72);
                hair.LineTo(140, 100);
                hair.CubicTo(130, 80, 112, 68, 100, 70);
                hair.CubicTo(86, 70, 70, 82, 60, 100);
                break;
            default:
                // Neat and cool: a side part with a long fringe swept across one eye.
                hair.MoveTo(60, 118);
                hair.CubicTo(48, 64, 66, 28, 104, 28);
                hair.CubicTo(140, 28, 154, 60, 142, 112);
                hair.CubicTo(138, 90, 132, 76, 120, 68);
                hair.CubicTo(110, 86, 90, 102, 66, 110);
                hair.CubicTo(64, 112, 62, 114, 60, 118);
                break;
        }
        hair.Close();
    }
}
