/*
 * Draws six name plates, a message frame and two voice buttons with Skia and registers them as PNG
 * files. Declare gives the plan a path and a callback for each picture; NamePlate, TextFrame and
 * Voice pass a painting delegate to Draw, which owns the surface and does the encoding. Later
 * shapes cover earlier ones, so the order inside a delegate is the stacking order. The callbacks
 * share no mutable state and depend on constants and captured arguments alone, so they can run in
 * any order.
 */
using SkiaSharp;

namespace VRMorvane.Content.Adv;

/// <summary>
/// The story player's built-in pictures: a name plate for each kind of speaker, the message window's frame, and the
/// backlog's voice button. They ship as files, since the screen is laid out before anything is downloaded.
/// </summary>
internal sealed class AdvScreenArt : IContentGenerator
{
    /// <summary>
    /// Ends with a slash because the file names are appended to it directly.
    /// </summary>
    public const string Folder = "resources/adv/";

    /// <summary>The heroine, the four boyfriends in their own colours, and anyone else.</summary>
    private static readonly (SKColor Top, SKColor Bottom)[] Plates =
    [
        (SKColor.Parse("#E27A98"), SKColor.Parse("#B93A61")),
        (SKColor.Parse("#6F98D6"), SKColor.Parse("#34609F")),
        (SKColor.Parse("#5DB5A8"), SKColor.Parse("#267A6F")),
        (SKColor.Parse("#A58BDB"), SKColor.Parse("#6B4FAA")),
        (SKColor.Parse("#E69556"), SKColor.Parse("#B45A1F")),
        (SKColor.Parse("#A98C9A"), SKColor.Parse("#765A68")),
    ];

    private static readonly SKColor Rose = SKColor.Parse("#C94A6D");
    private static readonly SKColor RoseLight = SKColor.Parse("#F3A6BA");
    /// <summary>
    /// The fourth number is the alpha: 46 of 255, about 18 percent, so the blurred shape tints what
    /// lies behind it instead of hiding it.
    /// </summary>
    private static readonly SKColor Shadow = new(122, 46, 79, 46);

    public void Declare(GeneratorPlan plan)
    {
        // The index becomes part of the file name, NamePlate_0 to NamePlate_5, so reordering
        // Plates changes which colours a given name carries.
        for (var type = 0; type < Plates.Length; type++)
        {
            // Copied inside the loop so that each callback keeps its own pair. A lambda capturing
            // type would share the one loop variable and, if run after the loop, read index 6,
            // past the end.
            var colours = Plates[type];
            plan.File($"{Folder}NamePlate_{type}.png", () => NamePlate(colours.Top, colours.Bottom));
        }
        plan.File(Folder + "TextFrame.png", TextFrame);
        plan.File(Folder + "Voice.png", () => Voice(on: false));
        plan.File(Folder + "Voice_On.png", () => Voice(on: true));
    }

    /// <summary>
    /// Empty because Declare registers plain files and names no bundle.
    /// </summary>
    public void Write(BundleWriter bundle) { }

    /// <summary>A glossy pill with a white inner line and a little star at its head; it stretches between its caps.</summary>
    private static byte[] NamePlate(SKColor top, SKColor bottom) =>
        Draw(
            480,
            128,
            canvas =>
            {
                // The pill is 108 high and its radius is half of that, so both ends are full half
                // circles.
                var pill = new SKRoundRect(new SKRect(8, 6, 472, 114), 54);
                // The shadow is the same pill moved 5 pixels down and blurred. Save and Restore
                // confine the shift to it; without them the fill and the star would move too.
                using (var shadow = new SKPaint { IsAntialias = true, Color = Shadow })
                {
                    shadow.ImageFilter = SKImageFilter.CreateBlur(5, 5);
                    canvas.Save();
                    canvas.Translate(0, 5);
                    canvas.DrawRoundRect(pill, shadow);
                    canvas.Restore();
                }
                using (var fill = new SKPaint { IsAntialias = true })
                {
                    // The gradient runs in canvas coordinates, so its end points repeat the top
                    // and bottom of the pill, 6 and 114. Move them together.
                    fill.Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 6),
                        new SKPoint(0, 114),
                        [top, bottom],
                        SKShaderTileMode.Clamp
                    );
                    canvas.DrawRoundRect(pill, fill);
                }
                // The strip is 44 high, so Skia scales the radius of 26 down to 22 and the ends
                // come out round.
                using (var gloss = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46) })
                    canvas.DrawRoundRect(new SKRoundRect(new SKRect(22, 12, 458, 56), 26), gloss);
                // Inset 8 from the pill on all sides with a radius of 46, which is 54 less 8, so
                // the line runs parallel to the outline.
                using (
                    var line = new SKPaint
                    {
                        IsAntialias = true,
                        IsStroke = true,
                        StrokeWidth = 3,
                        Color = SKColors.White.WithAlpha(170),
                    }
                )
                    canvas.DrawRoundRect(new SKRoundRect(new SKRect(16, 14, 464, 106), 46), line);
                // Spans x 31 to 57, inside the left cap that ends at x 62, so stretching the
                // middle does not distort it.
                using var star = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230) };
                using var path = Sparkle(new SKPoint(44, 60), 13);
                canvas.DrawPath(path, star);
            }
        );

    /// <summary>A warm white card fading to blush, a rose edge and a stitched inner line; it stretches between its corners.</summary>
    private static byte[] TextFrame() =>
        Draw(
            256,
            256,
            canvas =>
            {
                var card = new SKRoundRect(new SKRect(16, 16, 240, 240), 56);
                using (var shadow = new SKPaint { IsAntialias = true, Color = Shadow })
                {
                    // No offset here, unlike the name plate: the blur spreads evenly and shows as
                    // a soft halo around the card.
                    shadow.ImageFilter = SKImageFilter.CreateBlur(8, 8);
                    canvas.DrawRoundRect(card, shadow);
                }
                using (var fill = new SKPaint { IsAntialias = true })
                {
                    fill.Shader = SKShader.CreateLinearGradient(
                        new SKPoint(0, 16),
                        new SKPoint(0, 240),
                        [SKColors.White.WithAlpha(246), new SKColor(255, 240, 244, 246)],
                        SKShaderTileMode.Clamp
                    );
                    canvas.DrawRoundRect(card, fill);
                }
                // A stroke is centred on its outline, so 2 of the 4 pixels fall outside the card;
                // drawn after the fill, the inner 2 stay visible as well.
                using (
                    var edge = new SKPaint
                    {
                        IsAntialias = true,
                        IsStroke = true,
                        StrokeWidth = 4,
                        Color = RoseLight,
                    }
                )
                    canvas.DrawRoundRect(card, edge);
                using var stitch = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 2.5f,
                    Color = RoseLight.WithAlpha(150),
                    PathEffect = SKPathEffect.CreateDash([10, 8], 0),
                };
                canvas.DrawRoundRect(new SKRoundRect(new SKRect(32, 32, 224, 224), 42), stitch);
            }
        );

    /// <summary>A speaker with two sound waves: rose lines on white, or white on a rose disc while it plays.</summary>
    private static byte[] Voice(bool on) =>
        Draw(
            112,
            112,
            canvas =>
            {
                using (var disc = new SKPaint { IsAntialias = true, Color = on ? Rose : SKColors.White })
                    canvas.DrawCircle(56, 56, 50, disc);
                // When on, the ring has the disc's colour and simply widens it from radius 50 to
                // 52; when off, it outlines the white disc.
                using (
                    var ring = new SKPaint
                    {
                        IsAntialias = true,
                        IsStroke = true,
                        StrokeWidth = 4,
                        Color = on ? Rose : RoseLight,
                    }
                )
                    canvas.DrawCircle(56, 56, 50, ring);
                // The ink is the opposite of the disc, so the speaker and waves stay readable in
                // both states.
                var ink = on ? SKColors.White : Rose;
                using var body = new SKPaint { IsAntialias = true, Color = ink };
                using (var speaker = new SKPathBuilder())
                {
                    speaker.MoveTo(28, 46);
                    speaker.LineTo(40, 46);
                    speaker.LineTo(56, 32);
                    speaker.LineTo(56, 80);
                    speaker.LineTo(40, 66);
                    speaker.LineTo(28, 66);
                    speaker.Close();
                    using var shape = speaker.Detach();
                    canvas.DrawPath(shape, body);
                }
                using var wave = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 5,
                    StrokeCap = SKStrokeCap.Round,
                    Color = ink,
                };
                // Skia measures angles clockwise from the right, so -50 with a sweep of 100 opens
                // evenly about the horizontal. Both ovals are centred on y 56, as the speaker is;
                // passing false leaves out the lines to the centre.
                canvas.DrawArc(new SKRect(50, 42, 74, 70), -50, 100, false, wave);
                canvas.DrawArc(new SKRect(50, 30, 90, 82), -50, 100, false, wave);
            }
        );

    /// <summary>
    /// Builds a four-pointed star from curves whose control points sit near the centre, which pulls
    /// the sides inwards. With radius 13 they lie 3.64 from the centre on each axis. The caller
    /// owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Sparkle(SKPoint centre, float radius)
    {
        using var path = new SKPathBuilder();
        var inner = radius * 0.28f;
        path.MoveTo(centre.X, centre.Y - radius);
        path.QuadTo(centre.X + inner, centre.Y - inner, centre.X + radius, centre.Y);
        path.QuadTo(centre.X + inner, centre.Y + inner, centre.X, centre.Y + radius);
        path.QuadTo(centre.X - inner, centre.Y + inner, centre.X - radius, centre.Y);
        path.QuadTo(centre.X - inner, centre.Y - inner, centre.X, centre.Y - radius);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Runs the painting on a transparent surface of the given pixel size and returns the PNG
    /// bytes. What the delegate leaves unpainted stays transparent.
    /// </summary>
    private static byte[] Draw(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        // Taken after painting, since a snapshot holds the surface as it is at that moment.
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the bytes out, so the result outlives the image and data disposed on return.
        return png.ToArray();
    }
}
