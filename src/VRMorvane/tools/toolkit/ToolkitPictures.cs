using SkiaSharp;
using VRMorvane.UI;

namespace VRMorvane.Tools.Toolkit;

/// <summary>
/// Small pictures painted on the spot for the toolkit's picture rows, bars and blends, so that the scene needs no
/// files from the catalogue.
/// </summary>
public static class ToolkitPictures
{
    private const int Size = 128;

    /// <summary>A white disc on clear ground, for images that a colour tints.</summary>
    public static Sprite Disc() =>
        Paint(
            "Disc",
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
                canvas.DrawCircle(Size / 2f, Size / 2f, Size / 2f - 2, paint);
            }
        );

    /// <summary>A rounded square of one colour fading to another, top to bottom, with a soft light near the top.</summary>
    public static Sprite Swatch(string name, Color top, Color bottom) =>
        Paint(
            name,
            canvas =>
            {
                using var fill = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 0),
                        new SKPoint(0, Size),
                        [top.ToSkia(), bottom.ToSkia()],
                        SKShaderTileMode.Clamp
                    ),
                };
                canvas.DrawRoundRect(0, 0, Size, Size, 24, 24, fill);
                using var light = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(110) };
                canvas.DrawCircle(Size * 0.7f, Size * 0.3f, Size * 0.14f, light);
            }
        );

    /// <summary>A little landscape: sky, a sun or moon, and two hills, in the colours of one time of day.</summary>
    public static Sprite Scene(string name, Color sky, Color light, Color hills) =>
        Paint(
            name,
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = sky.ToSkia() };
                canvas.DrawRect(0, 0, Size, Size, paint);
                paint.Color = light.ToSkia();
                canvas.DrawCircle(Size * 0.68f, Size * 0.34f, Size * 0.13f, paint);
                paint.Color = hills.ToSkia();
                canvas.DrawOval(Size * 0.2f, Size * 1.02f, Size * 0.55f, Size * 0.36f, paint);
                paint.Color = hills.ToSkia().WithAlpha(190);
                canvas.DrawOval(Size * 0.95f, Size * 1.08f, Size * 0.6f, Size * 0.4f, paint);
            }
        );

    /// <summary>A gift box: a gold square tied with a rose ribbon.</summary>
    public static Sprite Gift() =>
        Paint(
            "Gift",
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = Theme.Colors.Gold.ToSkia() };
                canvas.DrawRoundRect(12, 36, Size - 24, Size - 48, 14, 14, paint);
                paint.Color = Theme.Colors.Rose.ToSkia();
                canvas.DrawRect(Size / 2f - 10, 36, 20, Size - 48, paint);
                canvas.DrawRect(12, 60, Size - 24, 18, paint);
                canvas.DrawOval(Size / 2f - 22, 28, 20, 12, paint);
                canvas.DrawOval(Size / 2f + 22, 28, 20, 12, paint);
            }
        );

    /// <summary>A speech bubble with three dots.</summary>
    public static Sprite Bubble() =>
        Paint(
            "Bubble",
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = Theme.Colors.Rose.ToSkia() };
                canvas.DrawRoundRect(8, 16, Size - 16, Size - 44, 36, 36, paint);
                using var builder = new SKPathBuilder();
                builder.MoveTo(30, Size - 40);
                builder.LineTo(24, Size - 6);
                builder.LineTo(58, Size - 36);
                builder.Close();
                using var tail = builder.Detach();
                canvas.DrawPath(tail, paint);
                paint.Color = SKColors.White;
                for (var i = -1; i <= 1; i++)
                    canvas.DrawCircle(Size / 2f + i * 28, 58, 9, paint);
            }
        );

    private static Sprite Paint(string name, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        return new Sprite(new Texture(surface.Snapshot(), name));
    }
}
