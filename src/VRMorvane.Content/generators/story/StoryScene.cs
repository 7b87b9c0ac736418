/*
 * Turns a scene's settings into PNG bytes by painting layers from back to front: sky, glow, stars
 * or clouds, sea or skyline, hills, lights, window, weather and vignette. The public Paint opens a
 * canvas through Draw, which also serves other drawings, and the private Paint runs the layers.
 * One Random made from Seed is handed from layer to layer, so the order in which they take numbers
 * is part of the picture. Adding or removing a draw from it in one layer shifts whatever later
 * layers place at random.
 */
using SkiaSharp;

namespace VRMorvane.Content.Story;

/// <summary>
/// A painted scene for a chapter photo: a sky for the time of day, a far skyline, hills or sea, a window for a scene
/// indoors, the weather, soft lights in the boyfriend's colour, and a gentle vignette. Everything is seeded, so a
/// picture is the same at every build.
/// </summary>
internal sealed record StoryScene(
    StoryScene.Time When,
    StoryScene.Weather Sky,
    bool Indoors,
    bool Sea,
    int Boyfriend,
    int Seed
)
{
    /// <summary>
    /// Night is handled by the default arm of the palette switch in Paint, so a new value would get
    /// the night sky there but daytime choices wherever the code tests for Night.
    /// </summary>
    public enum Time
    {
        Dawn,
        Day,
        Dusk,
        Night,
    }

    /// <summary>
    /// Rain also greys the sky in Paint, while Snow and Petals only add particles in Weathers.
    /// </summary>
    public enum Weather
    {
        Clear,
        Snow,
        Petals,
        Rain,
    }

    /// <summary>The chapter photos: a first meeting at dawn, a bright day, an evening by the sea, a starry night.</summary>
    public static readonly StoryScene[] ChapterSkies =
    [
        new(Time.Dawn, Weather.Petals, false, false, 0, 11),
        new(Time.Day, Weather.Clear, false, false, 0, 23),
        new(Time.Dusk, Weather.Clear, false, true, 0, 37),
        new(Time.Night, Weather.Clear, false, false, 0, 41),
    ];

    /// <summary>
    /// Indexed by Boyfriend, where 0 is the colour the chapter photos use. The clamp in Paint has
    /// the last index, 4, written out, so it must follow the length of this array.
    /// </summary>
    private static readonly string[] Personal = ["C94A6D", "3F6FB5", "2F8F82", "7E62BE", "C8682A"];

    public byte[] Paint(int width, int height) => Draw(width, height, canvas => Paint(canvas, width, height));

    /// <summary>
    /// The surface lives only for this call, so the callback must finish drawing before it returns
    /// and must not keep the canvas. ToArray copies the encoded bytes out before the image data is
    /// disposed.
    /// </summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private void Paint(SKCanvas canvas, int w, int h)
    {
        // Made afresh on each call, so painting the same scene twice repeats the same sequence of
        // numbers.
        var random = new Random(Seed);
        var (top, bottom, glow) = When switch
        {
            Time.Dawn => (SKColor.Parse("F7B7C8"), SKColor.Parse("FFE4C8"), SKColor.Parse("FFF3D6")),
            Time.Day => (SKColor.Parse("8FC3EE"), SKColor.Parse("E6F3FB"), SKColor.Parse("FFFDF2")),
            Time.Dusk => (SKColor.Parse("8C79C9"), SKColor.Parse("FFB38A"), SKColor.Parse("FFD9A0")),
            _ => (SKColor.Parse("1E2452"), SKColor.Parse("5A4C8E"), SKColor.Parse("F4F0FF")),
        };
        // Done before the gradient because the sea and the distant buildings are mixed from these
        // colours too, and so turn grey with the sky. For a rainy day the top's green goes from
        // 195 towards 151 by 0.55, giving 170.
        if (Sky == Weather.Rain)
            (top, bottom) = (Mix(top, SKColor.Parse("8E97AA"), 0.55f), Mix(bottom, SKColor.Parse("C9CFD9"), 0.5f));
        using (var paint = new SKPaint())
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, h),
                [top, bottom],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, w, h, paint);
        }
        // At a height of 520 this is about 322 with sea and 364 without. The sun, stars,
        // buildings, water and hills are all placed from it.
        var horizon = h * (Sea ? 0.62f : 0.7f);
        // The sun or the moon, low over the horizon, in a wide soft glow.
        var (gx, gy) = (
            w * (0.25f + (float)random.NextDouble() * 0.5f),
            When == Time.Night ? h * 0.24f : horizon - h * 0.16f
        );
        using (var paint = new SKPaint { IsAntialias = true })
        {
            // The outer stop is the same colour at zero alpha, and Clamp carries that on past the
            // radius, so the full rectangle leaves the far sky unchanged.
            paint.Shader = SKShader.CreateRadialGradient(
                new SKPoint(gx, gy),
                h * 0.55f,
                [glow.WithAlpha(200), glow.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, w, h, paint);
            // A shader takes the place of the paint's colour, so it must be cleared before the
            // solid disc is drawn with the same paint.
            paint.Shader = null;
            paint.Color = glow;
            canvas.DrawCircle(gx, gy, h * (When == Time.Night ? 0.07f : 0.09f), paint);
        }
        // Stars takes 360 random numbers and Clouds takes 8, so changing only the time of day also
        // moves the random parts of later layers.
        if (When == Time.Night)
            Stars(canvas, random, w, horizon);
        else
            Clouds(canvas, random, w, h);
        // Taking the lower sky colour 35% of the way to the upper one gives the buildings a hazy
        // base, which is then darkened, more strongly at night.
        var far = Mix(bottom, top, 0.35f);
        if (Sea)
            SeaBand(canvas, random, w, h, horizon, top, glow);
        else
            Skyline(
                canvas,
                random,
                w,
                horizon,
                Mix(far, SKColors.Black, When == Time.Night ? 0.55f : 0.18f),
                When == Time.Night
            );
        Hills(
            canvas,
            random,
            w,
            h,
            horizon,
            Mix(bottom, SKColor.Parse(When == Time.Night ? "1B1838" : "9BB98F"), 0.5f)
        );
        Bokeh(canvas, random, w, h, SKColor.Parse(Personal[Math.Clamp(Boyfriend, 0, 4)]));
        if (Indoors)
            Window(canvas, w, h, When);
        Weathers(canvas, random, w, h);
        // The radius is 0.75 of the longer side and the darkening starts at 0.6 of it. At 800 by
        // 520 that is 600 and 360 pixels, so a corner, about 477 from the centre, gets an alpha
        // near 34 and not the full 70.
        using (var vignette = new SKPaint())
        {
            vignette.Shader = SKShader.CreateRadialGradient(
                new SKPoint(w / 2f, h / 2f),
                Math.Max(w, h) * 0.75f,
                [SKColors.Transparent, new SKColor(74, 43, 56, 70)],
                [0.6f, 1],
                SKShaderTileMode.Clamp
            );
            canvas.DrawRect(0, 0, w, h, vignette);
        }
    }

    private static void Stars(SKCanvas canvas, Random random, int w, float horizon)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 90; i++)
        {
            paint.Color = SKColors.White.WithAlpha((byte)random.Next(90, 230));
            // Heights stop at 0.9 of the horizon, which keeps the stars' centres clear of the
            // skyline's foot.
            canvas.DrawCircle(
                (float)random.NextDouble() * w,
                (float)random.NextDouble() * horizon * 0.9f,
                (float)random.NextDouble() * 1.8f + 0.6f,
                paint
            );
        }
    }

    private static void Clouds(SKCanvas canvas, Random random, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150) };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        // Each cloud is four ovals 34 pixels apart with a half-width of 58, so they overlap into
        // one mass, and every second oval is raised by 12. These sizes are in pixels and do not
        // grow with the picture.
        for (var i = 0; i < 4; i++)
        {
            var (x, y) = ((float)random.NextDouble() * w, h * (0.1f + (float)random.NextDouble() * 0.3f));
            for (var j = 0; j < 4; j++)
                canvas.DrawOval(x + j * 34 - 50, y - (j % 2) * 12, 58, 26, paint);
        }
    }

    private static void Skyline(SKCanvas canvas, Random random, int w, float horizon, SKColor colour, bool lit)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var light = new SKPaint { IsAntialias = true, Color = SKColor.Parse("FFE6A8").WithAlpha(220) };
        // Starting left of the edge lets the first building run off the picture. Each one is at
        // least 26 wide, so x keeps advancing and the loop ends once it passes w.
        var x = -10f;
        while (x < w)
        {
            var width = 26 + (float)random.NextDouble() * 54;
            var height = 30 + (float)random.NextDouble() * 110;
            canvas.DrawRect(x, horizon - height, width, height + 4, paint);
            if (lit)
            {
                // Window rows start 8 below the roof and stop 6 above the horizon. A building 30
                // high gets two rows, at 22 and 8 above it. Each grid place takes one random
                // number whether or not it lights up.
                for (var wy = horizon - height + 8; wy < horizon - 6; wy += 14)
                for (var wx = x + 5; wx < x + width - 6; wx += 11)
                    if (random.NextDouble() < 0.35)
                        canvas.DrawRect(wx, wy, 4, 6, light);
            }
            x += width + 2;
        }
    }

    private static void SeaBand(SKCanvas canvas, Random random, int w, int h, float horizon, SKColor top, SKColor glow)
    {
        using var sea = new SKPaint();
        sea.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, horizon),
            new SKPoint(0, h),
            [Mix(top, SKColor.Parse("2F6F9F"), 0.5f), SKColor.Parse("27507A")],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, horizon, w, h - horizon, sea);
        using var sparkle = new SKPaint
        {
            IsAntialias = true,
            Color = glow.WithAlpha(170),
            StrokeWidth = 2,
            StrokeCap = SKStrokeCap.Round,
        };
        for (var i = 0; i < 40; i++)
        {
            var y = horizon + 6 + (float)random.NextDouble() * (h - horizon) * 0.6f;
            // The glitter is centred on the middle of the picture and widens towards the viewer.
            // At 800 by 520 it reaches about 160 pixels to each side at the horizon and 198 at its
            // lowest.
            var x = w * 0.5f + (float)(random.NextDouble() - 0.5) * w * 0.4f * (1 + (y - horizon) / h);
            canvas.DrawLine(x, y, x + 10 + (float)random.NextDouble() * 16, y, sparkle);
        }
    }

    private static void Hills(SKCanvas canvas, Random random, int w, int h, float horizon, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var path = new SKPathBuilder();
        path.MoveTo(0, h);
        path.LineTo(0, horizon + h * 0.12f);
        // The only random number here. It moves the first control point between 0.02 and 0.07 of
        // the height below the horizon, while both ends of the ridge stay fixed.
        var crest = (float)random.NextDouble();
        path.CubicTo(
            w * 0.3f,
            horizon + h * (0.02f + 0.05f * crest),
            w * 0.6f,
            horizon + h * 0.2f,
            w,
            horizon + h * 0.08f
        );
        path.LineTo(w, h);
        path.Close();
        using (var shape = path.Detach())
            canvas.DrawPath(shape, paint);
    }

    private static void Bokeh(SKCanvas canvas, Random random, int w, int h, SKColor personal)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        for (var i = 0; i < 14; i++)
        {
            // Indexes 0, 3, 6, 9 and 12 take the personal colour, so five of the fourteen lights
            // are his and the rest are cream.
            var colour = i % 3 == 0 ? personal : SKColor.Parse("FFF1D8");
            paint.Color = colour.WithAlpha((byte)random.Next(40, 110));
            canvas.DrawCircle(
                (float)random.NextDouble() * w,
                h * (0.35f + (float)random.NextDouble() * 0.6f),
                10 + (float)random.NextDouble() * 26,
                paint
            );
        }
        using var tint = new SKPaint();
        // Clamp holds the zero alpha above mid-height, so the tint colours only the lower half.
        tint.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, h * 0.5f),
            new SKPoint(0, h),
            [personal.WithAlpha(0), personal.WithAlpha(60)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, 0, w, h, tint);
    }

    /// <summary>Seen from inside: a warm wall around a paned window, curtains gathered at its sides, a sill in front.</summary>
    private static void Window(SKCanvas canvas, int w, int h, Time when)
    {
        var wall = when == Time.Night ? SKColor.Parse("5B4560") : SKColor.Parse("F4E3DA");
        var frame = when == Time.Night ? SKColor.Parse("3E2E44") : SKColor.Parse("FFFFFF");
        var opening = new SKRect(w * 0.17f, h * 0.1f, w * 0.83f, h * 0.78f);
        // With the even-odd rule the rounded opening inside the full rectangle counts as outside,
        // so the wall is filled around it and the scene already painted shows through.
        using (var paint = new SKPaint { IsAntialias = true, Color = wall })
        using (var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd })
        {
            path.AddRect(new SKRect(0, 0, w, h));
            path.AddRoundRect(new SKRoundRect(opening, 10));
            using (var shape = path.Detach())
                canvas.DrawPath(shape, paint);
        }
        using (
            var bars = new SKPaint
            {
                IsAntialias = true,
                Color = frame,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 12,
            }
        )
        {
            canvas.DrawRoundRect(new SKRoundRect(opening, 10), bars);
            // The stroke is narrowed only after the outer frame is drawn, since both use this
            // paint.
            bars.StrokeWidth = 8;
            canvas.DrawLine(opening.MidX, opening.Top, opening.MidX, opening.Bottom, bars);
            canvas.DrawLine(opening.Left, opening.MidY, opening.Right, opening.MidY, bars);
        }
        var cloth = when == Time.Night ? SKColor.Parse("8E6A8F") : SKColor.Parse("F6C9D3");
        // Multiplying the offsets by side mirrors one curve into both curtains. At a width of 800
        // the left edge runs from 192 at the top to 224 at the hem, and the right one from 608 to
        // 576.
        foreach (var side in new[] { -1, 1 })
        {
            using var paint = new SKPaint { IsAntialias = true };
            // The gradient spans 0.12 of the width and Mirror repeats it across the cloth, which
            // makes the light bands read as folds.
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(w * 0.12f, 0),
                [cloth, Mix(cloth, SKColors.White, 0.35f), cloth],
                SKShaderTileMode.Mirror
            );
            using var path = new SKPathBuilder();
            var x = side < 0 ? 0 : w;
            var inner = side < 0 ? w * 0.24f : w * 0.76f;
            path.MoveTo(x, 0);
            path.LineTo(inner, 0);
            path.CubicTo(
                inner - side * w * 0.02f,
                h * 0.3f,
                inner - side * w * 0.1f,
                h * 0.5f,
                inner - side * w * 0.04f,
                h * 0.86f
            );
            path.LineTo(x, h * 0.86f);
            path.Close();
            using (var shape = path.Detach())
                canvas.DrawPath(shape, paint);
        }
        // Painted last because the curtains hang to 0.86 of the height and the sill, starting at
        // 0.8, has to cover their hems.
        using var sill = new SKPaint { IsAntialias = true };
        sill.Shader = SKShader.CreateLinearGradient(
            new SKPoint(0, h * 0.8f),
            new SKPoint(0, h),
            [Mix(wall, SKColors.White, 0.3f), Mix(wall, SKColors.Black, 0.12f)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawRect(0, h * 0.8f, w, h * 0.2f, sill);
    }

    private void Weathers(SKCanvas canvas, Random random, int w, int h)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // Clear fails the condition at once, so it draws nothing and takes no random numbers. This
        // is the last layer to use the sequence, so changes here disturb no other layer.
        for (var i = 0; i < 70 && Sky != Weather.Clear; i++)
        {
            var (x, y) = ((float)random.NextDouble() * w, (float)random.NextDouble() * h);
            switch (Sky)
            {
                case Weather.Snow:
                    paint.Color = SKColors.White.WithAlpha((byte)random.Next(150, 240));
                    canvas.DrawCircle(x, y, 1.5f + (float)random.NextDouble() * 3.5f, paint);
                    break;
                case Weather.Petals:
                    paint.Color = SKColor.Parse("FFC4D4").WithAlpha((byte)random.Next(170, 250));
                    canvas.Save();
                    // The turn is about the petal's own centre, and Save and Restore keep it from
                    // adding up over the loop. Half a turn is enough because an oval looks the
                    // same after 180 degrees.
                    canvas.RotateDegrees((float)random.NextDouble() * 180, x, y);
                    canvas.DrawOval(x, y, 7, 4, paint);
                    canvas.Restore();
                    break;
                case Weather.Rain:
                    paint.Color = SKColors.White.WithAlpha(110);
                    paint.StrokeWidth = 1.5f;
                    canvas.DrawLine(x, y, x - 6, y + 22, paint);
                    break;
            }
        }
    }

    /// <summary>
    /// Blends each channel, alpha included, from a at t = 0 to b at t = 1, and the cast drops the
    /// fraction. The callers keep t between 0 and 1, so the results stay within a byte.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float t) =>
        new(
            (byte)(a.Red + (b.Red - a.Red) * t),
            (byte)(a.Green + (b.Green - a.Green) * t),
            (byte)(a.Blue + (b.Blue - a.Blue) * t),
            (byte)(a.Alpha + (b.Alpha - a.Alpha) * t)
        );
}
