/*
 * Draws three small marks as PNG bytes, each on a transparent canvas of fixed size that
 * StoryScene.Draw opens, encodes and disposes. The shapes are laid back to front with pixel
 * coordinates chosen for that canvas, so changing a size means moving the shapes too. The ribbon
 * also uses Star for its ornament and Bold for its typeface.
 */
using SkiaSharp;

namespace VRMorvane.Content.Story;

/// <summary>The small marks of the story lists: a NEW ribbon, a lock, and a soft dot to be tinted.</summary>
internal static class StoryMarks
{
    private static readonly SKColor Rose = SKColor.Parse("C94A6D");
    private static readonly SKColor Coral = SKColor.Parse("F07A8E");
    private static readonly SKColor Gold = SKColor.Parse("F0B54A");

    public static byte[] New() =>
        StoryScene.Draw(
            272,
            128,
            canvas =>
            {
                // The pill is 102 high, so a radius of 51 makes its ends full half circles. The
                // rim below is inset by 8 on each side, and its radius drops by the same 8 to 43,
                // which keeps the two outlines parallel.
                var pill = new SKRoundRect(new SKRect(8, 10, 264, 112), 51);
                using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(122, 46, 79, 70) })
                {
                    shadow.ImageFilter = SKImageFilter.CreateBlur(5, 5);
                    canvas.Save();
                    // Only the shadow is moved, so the translation is undone before the fill is
                    // drawn with the same pill.
                    canvas.Translate(0, 6);
                    canvas.DrawRoundRect(pill, shadow);
                    canvas.Restore();
                }
                using (var fill = new SKPaint { IsAntialias = true })
                {
                    fill.Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 10),
                        new SKPoint(0, 112),
                        [Coral, Rose],
                        SKShaderTileMode.Clamp
                    );
                    canvas.DrawRoundRect(pill, fill);
                }
                using (
                    var rim = new SKPaint
                    {
                        IsAntialias = true,
                        Style = SKPaintStyle.Stroke,
                        StrokeWidth = 4,
                        Color = new SKColor(255, 255, 255, 150),
                    }
                )
                    canvas.DrawRoundRect(new SKRoundRect(new SKRect(16, 18, 256, 104), 43), rim);
                using var font = new SKFont(Bold(), 64) { Embolden = true };
                using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
                // 136 is half the canvas width, while 86 is the baseline of the letters and not
                // their middle.
                canvas.DrawText("NEW", 136, 86, SKTextAlign.Center, font, ink);
                Star(canvas, 236, 22, 14, Gold);
            }
        );

    public static byte[] Lock() =>
        StoryScene.Draw(
            192,
            192,
            canvas =>
            {
                using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
                using var shackle = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.Stroke,
                    StrokeWidth = 18,
                    StrokeCap = SKStrokeCap.Round,
                    Color = SKColors.White,
                };
                using (var path = new SKPathBuilder())
                {
                    path.MoveTo(62, 92);
                    path.LineTo(62, 66);
                    // The arc's oval is centred on (96, 66) with radius 34. Starting at 180
                    // degrees and sweeping 180 carries the line from (62, 66) over the top to
                    // (130, 66), and false keeps it joined to the left leg.
                    path.ArcTo(new SKRect(62, 32, 130, 100), 180, 180, false);
                    path.LineTo(130, 92);
                    using (var shape = path.Detach())
                        canvas.DrawPath(shape, shackle);
                }
                // The body starts at 86 and the shackle's legs end at 92, so drawing it afterwards
                // hides their round caps.
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(40, 86, 152, 170), 20), white);
                using var hole = new SKPaint { IsAntialias = true, Color = Rose };
                canvas.DrawCircle(96, 120, 12, hole);
                canvas.DrawRect(new SKRect(91, 124, 101, 148), hole);
            }
        );

    public static byte[] Dot() =>
        StoryScene.Draw(
            64,
            64,
            canvas =>
            {
                using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
                canvas.DrawCircle(32, 32, 28, fill);
                using var sheen = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 255) };
                // The highlight sits up and left of the dot's centre and settles at a grey of 235
                // from 20 pixels out, so the dot has shading but no hue of its own.
                sheen.Shader = SKShader.CreateRadialGradient(
                    new SKPoint(24, 22),
                    20,
                    [new SKColor(255, 255, 255, 255), new SKColor(235, 235, 235, 255)],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawCircle(32, 32, 28, sheen);
            }
        );

    private static void Star(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var path = new SKPathBuilder();
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees start straight up and alternate long and short radii, which
            // gives four points. With the ribbon's values, i = 0 lands on (236, 8) and i = 1 on
            // about (239.8, 18.2).
            var angle = Math.PI / 4 * i - Math.PI / 2;
            var radius = i % 2 == 0 ? r : r * 0.38f;
            var point = new SKPoint(x + (float)Math.Cos(angle) * radius, y + (float)Math.Sin(angle) * radius);
            if (i == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }
        path.Close();
        using (var shape = path.Detach())
            canvas.DrawPath(shape, paint);
    }

    /// <summary>
    /// Asks the system for a bold typeface that can show the kana, and takes the default when there
    /// is none, so the lettering depends on the fonts installed where this runs.
    /// </summary>
    private static SKTypeface Bold() =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], 'あ') ?? SKTypeface.Default;
}
