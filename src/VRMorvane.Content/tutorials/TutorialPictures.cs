using SkiaSharp;
using VRMorvane.Tutorial;

namespace VRMorvane.Content.Tutorials;

/// <summary>
/// Paints every tutorial page: a phone on a warm ground showing the screen the page is about, its motif, the part to
/// touch ringed, and the page's words in a card below. Each picture fills the tutorial window's 804 by 1279 box.
/// </summary>
internal sealed class TutorialPictures : IContentGenerator
{
    public const string BundleName = "tutorial";
    public const int Width = 804;
    public const int Height = 1279;

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName);
        var keys = new List<string>();
        foreach (var (type, titles) in TutorialPages.Titles)
        {
            for (var page = 1; page <= titles.Length; page++)
            {
                var key = TutorialPages.Key(type, page);
                bundle.Asset(key, "Texture", Entry(type, page));
                keys.Add(key);
            }
        }
        plan.Label(TutorialPages.Label, keys);
    }

    public void Write(BundleWriter bundle)
    {
        foreach (var (type, titles) in TutorialPages.Titles)
        {
            var (motif, captions) = TutorialCaptions.ByType[type];
            if (captions.Length != titles.Length)
                throw new InvalidOperationException(
                    $"The tutorial {type} has {titles.Length} titles but {captions.Length} captions."
                );
            for (var page = 0; page < titles.Length; page++)
                bundle.Add(Entry(type, page + 1), Paint(motif, page, titles.Length, captions[page]));
        }
    }

    private static string Entry(TutorialType type, int page) => $"{type}_{page}.png";

    public static byte[] Paint(TutorialMotif motif, int page, int pages, string caption)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        Ground(canvas, page);
        var phone = new SKRect(192, 72, 612, 812);
        Phone(canvas, phone, motif, page, pages);
        Caption(canvas, new SKRect(40, 876, Width - 40, Height - 48), caption);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Ground(SKCanvas canvas, int page)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, Height),
            [Palette.Ground, Palette.RoseMist],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, Width, Height, paint);
        paint.Shader = null;
        // Soft rounds that drift a little from page to page.
        paint.Color = Palette.RoseLight.WithAlpha(60);
        canvas.DrawCircle(120 + page * 40, 180, 150, paint);
        paint.Color = Palette.Gold.WithAlpha(40);
        canvas.DrawCircle(700 - page * 30, 640, 120, paint);
        paint.Color = SKColors.White.WithAlpha(120);
        canvas.DrawCircle(660, 120 + page * 30, 60, paint);
    }

    private static void Phone(SKCanvas canvas, SKRect body, TutorialMotif motif, int page, int pages)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Shadow;
        paint.ImageFilter = SKImageFilter.CreateBlur(18, 18);
        canvas.DrawRoundRect(Offset(body, 0, 14), 56, 56, paint);
        paint.ImageFilter = null;
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(body, 56, 56, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 6;
        paint.Color = Palette.Line;
        canvas.DrawRoundRect(body, 56, 56, paint);
        paint.Style = SKPaintStyle.Fill;

        // The screen's header band.
        paint.Color = Palette.RoseMist;
        canvas.DrawRoundRect(new SKRect(body.Left + 28, body.Top + 40, body.Right - 28, body.Top + 112), 24, 24, paint);
        paint.Color = Palette.Rose;
        canvas.DrawRoundRect(new SKRect(body.Left + 56, body.Top + 66, body.Left + 200, body.Top + 86), 10, 10, paint);

        // The motif, large, in a round in the middle of the screen.
        var centre = new SKPoint(body.MidX, body.Top + 250);
        paint.Color = Palette.RoseMist;
        canvas.DrawCircle(centre, 104, paint);
        DrawMotif(canvas, motif, centre, 64);

        // Three rows below it; the one this page is about is ringed and touched.
        var focus = pages <= 1 ? 1 : page % 3;
        for (var row = 0; row < 3; row++)
        {
            var rect = new SKRect(
                body.Left + 28,
                body.Top + 390 + row * 104,
                body.Right - 28,
                body.Top + 474 + row * 104
            );
            paint.Color = row == focus ? Palette.RoseMist : Palette.Ground;
            canvas.DrawRoundRect(rect, 22, 22, paint);
            paint.Color = row == focus ? Palette.Rose : Palette.RoseLight;
            canvas.DrawCircle(rect.Left + 44, rect.MidY, 18, paint);
            paint.Color = Palette.Line;
            canvas.DrawRoundRect(
                new SKRect(rect.Left + 84, rect.MidY - 9, rect.Right - 40 - row * 30, rect.MidY + 9),
                9,
                9,
                paint
            );
            if (row != focus)
                continue;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 6;
            paint.Color = Palette.Rose;
            canvas.DrawRoundRect(Inflate(rect, 8), 28, 28, paint);
            paint.Style = SKPaintStyle.Fill;
            Touch(canvas, new SKPoint(rect.Right - 70, rect.MidY + 10));
        }
    }

    /// <summary>A fingertip's touch: a filled dot in two soft rings.</summary>
    private static void Touch(SKCanvas canvas, SKPoint at)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Gold.WithAlpha(70);
        canvas.DrawCircle(at, 56, paint);
        paint.Color = Palette.Gold.WithAlpha(130);
        canvas.DrawCircle(at, 36, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(at, 18, paint);
    }

    private static void DrawMotif(SKCanvas canvas, TutorialMotif motif, SKPoint c, float r)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Palette.Rose,
        };
        using var builder = new SKPathBuilder();
        switch (motif)
        {
            case TutorialMotif.Book:
                builder.MoveTo(c.X, c.Y - r * 0.6f);
                builder.QuadTo(c.X - r * 0.5f, c.Y - r * 0.85f, c.X - r, c.Y - r * 0.6f);
                builder.LineTo(c.X - r, c.Y + r * 0.7f);
                builder.QuadTo(c.X - r * 0.5f, c.Y + r * 0.45f, c.X, c.Y + r * 0.7f);
                builder.QuadTo(c.X + r * 0.5f, c.Y + r * 0.45f, c.X + r, c.Y + r * 0.7f);
                builder.LineTo(c.X + r, c.Y - r * 0.6f);
                builder.QuadTo(c.X + r * 0.5f, c.Y - r * 0.85f, c.X, c.Y - r * 0.6f);
                builder.LineTo(c.X, c.Y + r * 0.7f);
                break;
            case TutorialMotif.Face:
                builder.AddCircle(c.X, c.Y + r * 0.1f, r * 0.8f);
                builder.MoveTo(c.X - r * 0.85f, c.Y - r * 0.1f);
                builder.QuadTo(c.X - r * 0.3f, c.Y - r * 1.2f, c.X + r * 0.85f, c.Y - r * 0.2f);
                builder.MoveTo(c.X - r * 0.3f, c.Y + r * 0.05f);
                builder.LineTo(c.X - r * 0.3f, c.Y + r * 0.2f);
                builder.MoveTo(c.X + r * 0.3f, c.Y + r * 0.05f);
                builder.LineTo(c.X + r * 0.3f, c.Y + r * 0.2f);
                builder.MoveTo(c.X - r * 0.22f, c.Y + r * 0.48f);
                builder.QuadTo(c.X, c.Y + r * 0.62f, c.X + r * 0.22f, c.Y + r * 0.48f);
                break;
            case TutorialMotif.Sparkle:
                Star(builder, c.X - r * 0.2f, c.Y + r * 0.1f, r * 0.8f);
                Star(builder, c.X + r * 0.7f, c.Y - r * 0.6f, r * 0.3f);
                break;
            case TutorialMotif.House:
                builder.MoveTo(c.X - r, c.Y - r * 0.05f);
                builder.LineTo(c.X, c.Y - r * 0.9f);
                builder.LineTo(c.X + r, c.Y - r * 0.05f);
                builder.MoveTo(c.X - r * 0.72f, c.Y - r * 0.25f);
                builder.LineTo(c.X - r * 0.72f, c.Y + r * 0.8f);
                builder.LineTo(c.X + r * 0.72f, c.Y + r * 0.8f);
                builder.LineTo(c.X + r * 0.72f, c.Y - r * 0.25f);
                builder.MoveTo(c.X - r * 0.2f, c.Y + r * 0.8f);
                builder.LineTo(c.X - r * 0.2f, c.Y + r * 0.3f);
                builder.LineTo(c.X + r * 0.2f, c.Y + r * 0.3f);
                builder.LineTo(c.X + r * 0.2f, c.Y + r * 0.8f);
                break;
            case TutorialMotif.Heart:
                builder.MoveTo(c.X, c.Y + r * 0.85f);
                builder.CubicTo(c.X - r * 1.5f, c.Y, c.X - r * 0.8f, c.Y - r * 1.15f, c.X, c.Y - r * 0.45f);
                builder.CubicTo(c.X + r * 0.8f, c.Y - r * 1.15f, c.X + r * 1.5f, c.Y, c.X, c.Y + r * 0.85f);
                builder.Close();
                break;
            case TutorialMotif.Goggles:
                builder.AddRoundRect(
                    new SKRect(c.X - r, c.Y - r * 0.45f, c.X + r, c.Y + r * 0.5f),
                    r * 0.35f,
                    r * 0.35f
                );
                builder.AddCircle(c.X - r * 0.45f, c.Y + r * 0.02f, r * 0.22f);
                builder.AddCircle(c.X + r * 0.45f, c.Y + r * 0.02f, r * 0.22f);
                builder.MoveTo(c.X - r * 0.6f, c.Y - r * 0.45f);
                builder.QuadTo(c.X, c.Y - r * 1.1f, c.X + r * 0.6f, c.Y - r * 0.45f);
                break;
            case TutorialMotif.Bubble:
                builder.AddRoundRect(
                    new SKRect(c.X - r, c.Y - r * 0.8f, c.X + r * 0.4f, c.Y + r * 0.05f),
                    r * 0.35f,
                    r * 0.35f
                );
                builder.AddRoundRect(
                    new SKRect(c.X - r * 0.3f, c.Y + r * 0.2f, c.X + r, c.Y + r * 0.95f),
                    r * 0.35f,
                    r * 0.35f
                );
                builder.MoveTo(c.X - r * 0.6f, c.Y + r * 0.05f);
                builder.LineTo(c.X - r * 0.75f, c.Y + r * 0.35f);
                break;
            case TutorialMotif.Hanger:
                builder.MoveTo(c.X - r * 0.15f, c.Y - r * 0.55f);
                builder.QuadTo(c.X - r * 0.2f, c.Y - r * 0.95f, c.X + r * 0.12f, c.Y - r * 0.9f);
                builder.QuadTo(c.X + r * 0.35f, c.Y - r * 0.75f, c.X, c.Y - r * 0.4f);
                builder.LineTo(c.X - r, c.Y + r * 0.45f);
                builder.LineTo(c.X + r, c.Y + r * 0.45f);
                builder.Close();
                break;
        }
        using var path = builder.Detach();
        canvas.DrawPath(path, pen);
    }

    private static void Star(SKPathBuilder builder, float x, float y, float r)
    {
        builder.MoveTo(x, y - r);
        builder.QuadTo(x + r * 0.12f, y - r * 0.12f, x + r, y);
        builder.QuadTo(x + r * 0.12f, y + r * 0.12f, x, y + r);
        builder.QuadTo(x - r * 0.12f, y + r * 0.12f, x - r, y);
        builder.QuadTo(x - r * 0.12f, y - r * 0.12f, x, y - r);
        builder.Close();
    }

    private static void Caption(SKCanvas canvas, SKRect box, string text)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Shadow;
        paint.ImageFilter = SKImageFilter.CreateBlur(14, 14);
        canvas.DrawRoundRect(Offset(box, 0, 10), 40, 40, paint);
        paint.ImageFilter = null;
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(box, 40, 40, paint);

        using var typeface =
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], 'あ') ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 46);
        paint.Color = Palette.Ink;
        var lines = Wrap(text, font, box.Width - 96);
        var lineHeight = 46 * 1.6f;
        var top = box.MidY - lineHeight * lines.Count / 2 + 46 * 0.95f;
        for (var i = 0; i < lines.Count; i++)
            canvas.DrawText(lines[i], box.MidX, top + i * lineHeight, SKTextAlign.Center, font, paint);
    }

    /// <summary>Breaks Japanese text by width, never starting a line with closing punctuation.</summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        const string noStart = "、。，．！？」）ーぁぃぅぇぉっゃゅょ";
        var lines = new List<string>();
        var line = "";
        foreach (var character in text)
        {
            var candidate = line + character;
            if (font.MeasureText(candidate) > width && line.Length > 0 && !noStart.Contains(character))
            {
                lines.Add(line);
                line = character.ToString();
            }
            else
                line = candidate;
        }
        if (line.Length > 0)
            lines.Add(line);
        return lines;
    }

    private static SKRect Offset(SKRect rect, float x, float y) =>
        new(rect.Left + x, rect.Top + y, rect.Right + x, rect.Bottom + y);

    private static SKRect Inflate(SKRect rect, float by) =>
        new(rect.Left - by, rect.Top - by, rect.Right + by, rect.Bottom + by);

    private static class Palette
    {
        public static readonly SKColor Ground = SKColor.Parse("#FFF8F4");
        public static readonly SKColor RoseMist = SKColor.Parse("#FBE3EA");
        public static readonly SKColor RoseLight = SKColor.Parse("#F3A6BA");
        public static readonly SKColor Rose = SKColor.Parse("#C94A6D");
        public static readonly SKColor Gold = SKColor.Parse("#F0B54A");
        public static readonly SKColor Line = SKColor.Parse("#F1D9E0");
        public static readonly SKColor Ink = SKColor.Parse("#4A2B38");
        public static readonly SKColor Shadow = new(122, 46, 79, 40);
    }
}
