using SkiaSharp;
using VRMorvane.Tutorial;

namespace VRMorvane.Content.Tutorials;

/// <summary>
/// Paints every tutorial page: a phone on a warm ground showing a capture of the game's own screen that the page is
/// about, the part to touch ringed, and the page's words in a card below. Each picture fills the tutorial window's 804
/// by 1279 box.
/// </summary>
internal sealed class TutorialPictures : IContentGenerator
{
    public const string BundleName = "tutorial";
    public const int Width = 804;
    public const int Height = 1279;

    /// <summary>The game's screen, in the units that the pages' focus rectangles are given in.</summary>
    public static readonly SKSize ScreenSize = new(1125, 2436);

    // The phone's screen upright: the game's screen at 0.3 of its size, with the caption card below it. A capture
    // wider than high (the goggles' view) lies across the same space, the phone turned on its side.
    private static readonly SKRect Upright = new(
        (Width - 1125 * 0.3f) / 2,
        64,
        (Width + 1125 * 0.3f) / 2,
        64 + 2436 * 0.3f
    );

    private static SKRect ScreenFor(SKBitmap capture)
    {
        if (capture.Height >= capture.Width)
            return Upright;
        var height = (Width - 96) * capture.Height / (float)capture.Width;
        var top = Upright.MidY - height / 2;
        return new SKRect(48, top, Width - 48, top + height);
    }

    public void Declare(GeneratorPlan plan)
    {
        var bundle = plan.Bundle(BundleName).Input(TutorialCaptions.Folder);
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
            var pages = TutorialCaptions.ByType[type];
            if (pages.Length != titles.Length)
                throw new InvalidOperationException(
                    $"The tutorial {type} has {titles.Length} titles but {pages.Length} pages."
                );
            for (var page = 0; page < titles.Length; page++)
            {
                var file = Path.Combine(bundle.ContentFolder, TutorialCaptions.Folder, pages[page].Screen + ".png");
                if (!File.Exists(file))
                    throw new FileNotFoundException(
                        $"The tutorial {type} shows the screen \"{pages[page].Screen}\", which has no capture.",
                        file
                    );
                using var capture = SKBitmap.Decode(file);
                bundle.Add(Entry(type, page + 1), Paint(capture, page, pages[page]));
            }
        }
    }

    private static string Entry(TutorialType type, int page) => $"{type}_{page}.png";

    public static byte[] Paint(SKBitmap capture, int page, TutorialPage content)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        Ground(canvas, page);
        Phone(canvas, capture, content.Focus);
        Caption(canvas, new SKRect(40, Upright.Bottom + 56, Width - 40, Height - 40), content.Caption);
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

    /// <summary>The capture in a white phone with round corners, and the focus ringed with a touch on it.</summary>
    private static void Phone(SKCanvas canvas, SKBitmap capture, SKRect? focus)
    {
        var screen = ScreenFor(capture);
        var body = Inflate(screen, 12);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = Palette.Shadow;
        paint.ImageFilter = SKImageFilter.CreateBlur(18, 18);
        canvas.DrawRoundRect(Offset(body, 0, 14), 44, 44, paint);
        paint.ImageFilter = null;
        paint.Color = SKColors.White;
        canvas.DrawRoundRect(body, 44, 44, paint);

        canvas.Save();
        using (var clip = new SKRoundRect(screen, 34, 34))
            canvas.ClipRoundRect(clip, antialias: true);
        using (var image = SKImage.FromBitmap(capture))
            canvas.DrawImage(image, screen, new SKSamplingOptions(SKCubicResampler.Mitchell));
        canvas.Restore();

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = Palette.Line;
        canvas.DrawRoundRect(body, 44, 44, paint);
        if (focus is not { } part)
            return;
        // Focus rectangles are given on the upright screen.
        var scale = screen.Width / ScreenSize.Width;
        var ring = new SKRect(
            screen.Left + part.Left * scale,
            screen.Top + part.Top * scale,
            screen.Left + part.Right * scale,
            screen.Top + part.Bottom * scale
        );
        paint.StrokeWidth = 6;
        paint.Color = Palette.Rose;
        canvas.DrawRoundRect(Inflate(ring, 6), 18, 18, paint);
        Touch(canvas, new SKPoint(ring.MidX + ring.Width * 0.25f, ring.MidY + 6));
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
        var lines = Wrap(text, line => font.MeasureText(line), box.Width - 96);
        // A long caption is set a little smaller, so that it keeps clear of the card's edges.
        if (lines.Count > 4)
        {
            font.Size = 40;
            lines = Wrap(text, line => font.MeasureText(line), box.Width - 96);
        }
        var lineHeight = font.Size * 1.6f;
        var top = box.MidY - lineHeight * lines.Count / 2 + font.Size * 0.95f;
        for (var i = 0; i < lines.Count; i++)
            canvas.DrawText(lines[i], box.MidX, top + i * lineHeight, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Breaks a caption into the fewest lines, between its phrases (marked <see cref="PhraseMark"/>), and then evens
    /// the lines out, so that no word is cut in two and no short last line is left on its own. A phrase wider than a
    /// line is broken between characters, never starting a line with closing punctuation or a small kana.
    /// </summary>
    internal static List<string> Wrap(string text, Func<string, float> measure, float width)
    {
        var phrases = text.Split(PhraseMark, StringSplitOptions.RemoveEmptyEntries);
        var (lines, cut) = Fill(phrases, measure, width);
        // The narrowest width that still needs no more lines and cuts no more phrases.
        var (low, high) = (0f, width);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            var (narrower, narrowerCut) = Fill(phrases, measure, middle);
            if (narrower.Count > lines.Count || narrowerCut > cut)
                low = middle;
            else
                high = middle;
        }
        return Fill(phrases, measure, high).Lines;
    }

    /// <summary>Where a caption may break, in the caption texts; it is never drawn.</summary>
    public const char PhraseMark = '|';

    /// <summary>Fills lines phrase by phrase, and counts the phrases it had to cut.</summary>
    private static (List<string> Lines, int Cut) Fill(string[] phrases, Func<string, float> measure, float width)
    {
        const string noStart = "、。，．！？」）ーぁぃぅぇぉっゃゅょ";
        var lines = new List<string>();
        var line = "";
        var cut = 0;
        foreach (var phrase in phrases)
        {
            if (line.Length > 0 && measure(line + phrase) > width)
            {
                lines.Add(line);
                line = "";
            }
            foreach (var character in phrase)
            {
                var candidate = line + character;
                if (measure(candidate) > width && line.Length > 0 && !noStart.Contains(character))
                {
                    lines.Add(line);
                    line = character.ToString();
                    cut++;
                }
                else
                    line = candidate;
            }
        }
        if (line.Length > 0)
            lines.Add(line);
        return (lines, cut);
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
