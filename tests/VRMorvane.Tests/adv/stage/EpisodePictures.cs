/*
 * Draws four PNG pictures with SkiaSharp and computes one WAV sound, then packs them into a single
 * content bundle. Declare ties each asset key to a file name, and Write adds the bytes under those
 * same names. Draw makes the canvas and encodes the result, while Room, Portrait, Figure and Phone
 * only paint on the canvas handed to them. Their coordinates are mostly fixed pixels for the sizes
 * passed in Write, so a size and its painter have to be changed together. Nothing is random or
 * read from disk.
 */
using SkiaSharp;
using VRMorvane.Content;

namespace VRMorvane.Tests.Adv.Stage;

/// <summary>
/// Stand-in pictures under the keys the name lists give, for episodes played before the painted ones arrive: a
/// morning classroom, Ruvel's smiling portrait, a passer-by's silhouette and a phone chip. Soft and bright, so that
/// the staging over them can be judged.
/// </summary>
internal sealed class EpisodePictures : IContentGenerator
{
    public const string Classroom = "adv_bg_classroom";
    public const string Ruvel = "adv_ruvel_smile";
    public const string Silhouette = "adv_silhouette_man";
    public const string Chip = "adv_chip_phone";
    public const string Pop = "adv_se_pop";

    /// <summary>
    /// The file names are the only link to Write, so a renamed file has to be renamed in both
    /// methods. The type names come from nameof, so they follow a renamed class.
    /// </summary>
    public void Declare(GeneratorPlan plan) =>
        plan.Bundle("episode_stand_ins")
            .Asset(Classroom, nameof(Texture), "classroom.png")
            .Asset(Ruvel, nameof(Texture), "ruvel.png")
            .Asset(Silhouette, nameof(Texture), "silhouette.png")
            .Asset(Chip, nameof(Texture), "chip.png")
            .Asset(Pop, nameof(AudioClip), "pop.wav");

    public void Write(BundleWriter bundle)
    {
        bundle.Add("classroom.png", Draw(1400, 2700, Room));
        bundle.Add("ruvel.png", Draw(512, 512, Portrait));
        bundle.Add("silhouette.png", Draw(512, 512, Figure));
        bundle.Add("chip.png", Draw(720, 560, Phone));
        bundle.Add("pop.wav", PopSound());
    }

    /// <summary>A soft rising blip, a tenth of a second, fading in and out so that it never clicks.</summary>
    private static byte[] PopSound()
    {
        // At 44,100 samples a second, a tenth of a second is 4,410 samples of two bytes each, so
        // 8,820 bytes of sound.
        const int rate = 44100;
        var count = rate / 10;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 bytes of remaining header plus 8,820
        // of sound gives 8,856.
        writer.Write(36 + count * 2);
        // The trailing space belongs to the four-character chunk name; without it the fields after
        // it would be shifted by a byte.
        writer.Write("WAVEfmt "u8);
        // The format chunk is 16 bytes long: PCM, one channel, the sample rate, bytes per second,
        // bytes per sample frame and bits per sample. The casts to short matter, because an int
        // would be written as four bytes where the format has two.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(count * 2);
        for (var i = 0; i < count; i++)
        {
            // Runs from 0 up to just under 1 and drives both the pitch and the loudness.
            var t = (float)i / count;
            // The phase below is this value times the elapsed time, so the heard frequency climbs
            // twice as fast as the value does: from 660 Hz towards 1,540 Hz, not 1,100.
            var pitch = 660 + 440 * t;
            var envelope = MathF.Sin(MathF.PI * t);
            // The peak of 6,000 is under a fifth of what a 16-bit sample can hold, so the cast
            // cannot overflow.
            writer.Write((short)(MathF.Sin(2 * MathF.PI * pitch * i / rate) * envelope * 6000));
        }
        // The writer is disposed only after the return value has been made, so it is flushed
        // before the bytes are copied out.
        writer.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// The painter is called once with the canvas and its size, and the PNG bytes are copied out
    /// before the image, data and surface are disposed. The canvas starts transparent; each of the
    /// four painters first fills it from edge to edge, so the pictures come out opaque.
    /// </summary>
    private static byte[] Draw(int width, int height, Action<SKCanvas, int, int> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas, width, height);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// The caller owns the paint and disposes it. It fills shapes unless the caller changes its
    /// style, as the eyes of the portrait do.
    /// </summary>
    private static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour };

    /// <summary>
    /// Top and bottom are canvas pixels, not relative to the shape being drawn, so callers pass the
    /// shape's own edges. Beyond them the end colours simply continue.
    /// </summary>
    private static SKShader Vertical(float top, float bottom, params SKColor[] colours) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), colours, SKShaderTileMode.Clamp);

    /// <summary>A classroom in morning light: a cream wall, tall windows of sky, a blackboard edge, desks below.</summary>
    private static void Room(SKCanvas canvas, int w, int h)
    {
        // The room is painted back to front, each layer covering the ones before it, so the order
        // of the blocks is part of the picture.
        using (var wall = new SKPaint { Shader = Vertical(0, h, SKColor.Parse("#FBF1E6"), SKColor.Parse("#F1DCCB")) })
            canvas.DrawRect(0, 0, w, h, wall);
        // Two tall windows with sky and a soft cloud, their frames warm white.
        foreach (var x in new[] { 120f, 760f })
        {
            // Each pane is 520 wide. Starting at 120 and 760 they end at 640 and 1,280, which
            // leaves the same 120 pixels of wall on either side of the 1,400-wide canvas.
            var pane = new SKRect(x, 420, x + 520, 1560);
            using (
                var sky = new SKPaint
                {
                    Shader = Vertical(pane.Top, pane.Bottom, SKColor.Parse("#9FD3F2"), SKColor.Parse("#E3F3FB")),
                }
            )
                canvas.DrawRect(pane, sky);
            using (var cloud = Fill(new SKColor(255, 255, 255, 190)))
            {
                cloud.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
                canvas.DrawOval(x + 200, 700, 170, 60, cloud);
                canvas.DrawOval(x + 330, 660, 120, 55, cloud);
            }
            using (var tree = Fill(new SKColor(140, 196, 150, 150)))
            {
                tree.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 26);
                canvas.DrawOval(x + 120, 1450, 220, 170, tree);
            }
            using var frame = new SKPaint
            {
                IsAntialias = true,
                Color = SKColor.Parse("#FFFDF8"),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 26,
            };
            // The stroke is centred on the pane's edge, 13 pixels to each side, so it is drawn
            // after the sky, cloud and tree to lie over their edges.
            canvas.DrawRect(pane, frame);
            canvas.DrawLine(pane.MidX, pane.Top, pane.MidX, pane.Bottom, frame);
            canvas.DrawLine(pane.Left, pane.Top + 420, pane.Right, pane.Top + 420, frame);
        }
        // Sunlight falling across the room.
        using (var beam = Fill(new SKColor(255, 244, 214, 70)))
        {
            // About a quarter opaque and heavily blurred, so wall and windows show through. The
            // floor is opaque and painted later, so the beam is seen only above it.
            beam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 40);
            var path = new SKPathBuilder();
            path.MoveTo(140, 420);
            path.LineTo(1280, 420);
            path.LineTo(1400, 2100);
            path.LineTo(300, 2300);
            path.Close();
            using var beamPath = path.Detach();
            canvas.DrawPath(beamPath, beam);
        }
        // A skirting of wood and a floor of warm boards.
        using (
            var floor = new SKPaint { Shader = Vertical(1820, h, SKColor.Parse("#D9B48F"), SKColor.Parse("#C29A74")) }
        )
            canvas.DrawRect(0, 1820, w, h - 1820, floor);
        // Spans 1,790 to 1,826 and so overlaps the floor's top edge at 1,820 by 6 pixels, hiding
        // the seam; it has to come after the floor.
        using (var rail = Fill(SKColor.Parse("#B98C68")))
            canvas.DrawRect(0, 1790, w, 36, rail);
        // Desks in a row, softened as if out of focus.
        using var desk = Fill(SKColor.Parse("#E6C7A4"));
        using var legs = Fill(SKColor.Parse("#9C8A80"));
        desk.MaskFilter = legs.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        // Left, top and scale of each desk, the far row first so that the near one is painted over
        // it. At scale 1.3 a top is 676 wide: the near desks run from -200 to 476 and from 980 to
        // 1,656, and the canvas edges cut them off.
        foreach (
            var (x, y, s) in new[] { (60f, 2050f, 1f), (820f, 2050f, 1f), (-200f, 2380f, 1.3f), (980f, 2380f, 1.3f) }
        )
        {
            canvas.DrawRoundRect(new SKRect(x, y, x + 520 * s, y + 60 * s), 12, 12, desk);
            canvas.DrawRect(x + 30 * s, y + 60 * s, 22 * s, 260 * s, legs);
            canvas.DrawRect(x + 470 * s, y + 60 * s, 22 * s, 260 * s, legs);
        }
        // Floating motes of light.
        using var mote = Fill(new SKColor(255, 250, 235, 120));
        mote.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        foreach (
            var (x, y, r) in new[]
            {
                (300f, 900f, 22f),
                (980f, 1200f, 30f),
                (620f, 1650f, 18f),
                (1150f, 760f, 16f),
                (420f, 1380f, 26f),
            }
        )
            canvas.DrawCircle(x, y, r, mote);
    }

    /// <summary>Ruvel smiling: a round soft face with silver-blue hair on a pale field.</summary>
    private static void Portrait(SKCanvas canvas, int w, int h)
    {
        using (var back = new SKPaint { Shader = Vertical(0, h, SKColor.Parse("#FDE7EE"), SKColor.Parse("#FFF8F2")) })
            canvas.DrawRect(0, 0, w, h, back);
        // The centre lies below the 512-pixel canvas, so only the top of the oval, from 410 down,
        // shows as shoulders.
        using (var body = Fill(SKColor.Parse("#7C8FC8")))
            canvas.DrawOval(256, 560, 200, 150, body);
        // Reaches from behind the face, whose chin is at 382, to 10 pixels into the shoulders, so
        // no gap shows at either end.
        using (var neck = Fill(SKColor.Parse("#F7D9C8")))
            canvas.DrawRect(226, 330, 60, 90, neck);
        using (var collar = Fill(SKColors.White))
        {
            var path = new SKPathBuilder();
            path.MoveTo(186, 420);
            path.LineTo(256, 480);
            path.LineTo(326, 420);
            path.LineTo(300, 400);
            path.LineTo(256, 440);
            path.LineTo(212, 400);
            path.Close();
            using var collarPath = path.Detach();
            canvas.DrawPath(collarPath, collar);
        }
        using (var face = Fill(SKColor.Parse("#FFE6D6")))
            canvas.DrawOval(256, 250, 118, 132, face);
        using (var hair = Fill(SKColor.Parse("#A9B8DE")))
        {
            // One closed outline starting and ending at the left temple. The first two curves go
            // over the crown to the right side; the other four come back along the brow as the
            // fringe. It is painted after the face to overlap the forehead.
            var path = new SKPathBuilder();
            path.MoveTo(132, 270);
            path.CubicTo(110, 110, 220, 70, 270, 80);
            path.CubicTo(370, 86, 410, 170, 382, 280);
            path.CubicTo(360, 210, 330, 170, 300, 160);
            path.CubicTo(290, 200, 250, 210, 230, 170);
            path.CubicTo(210, 210, 170, 200, 160, 180);
            path.CubicTo(150, 210, 140, 240, 132, 270);
            path.Close();
            using var hairPath = path.Detach();
            canvas.DrawPath(hairPath, hair);
        }
        using (var eye = Fill(SKColor.Parse("#4A3A5C")))
        {
            // Smiling eyes are arcs.
            eye.Style = SKPaintStyle.Stroke;
            eye.StrokeWidth = 9;
            eye.StrokeCap = SKStrokeCap.Round;
            // Angles run clockwise from the right, so 200 to 340 degrees passes over the top and
            // the eye arches upwards. The two boxes mirror each other about the centre line at
            // 256.
            canvas.DrawArc(new SKRect(186, 250, 236, 290), 200, 140, false, eye);
            canvas.DrawArc(new SKRect(276, 250, 326, 290), 200, 140, false, eye);
        }
        using (var blush = Fill(new SKColor(242, 140, 160, 110)))
        {
            blush.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            canvas.DrawOval(190, 312, 26, 14, blush);
            canvas.DrawOval(322, 312, 26, 14, blush);
        }
        using var mouth = new SKPaint
        {
            IsAntialias = true,
            Color = SKColor.Parse("#C9536F"),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
        };
        // From 20 to 160 degrees the arc passes through the bottom, so it curves down into a
        // smile, the reverse of the eyes.
        canvas.DrawArc(new SKRect(236, 310, 276, 340), 20, 140, false, mouth);
    }

    /// <summary>A passer-by in shadow: head and shoulders in a soft grey-violet.</summary>
    private static void Figure(SKCanvas canvas, int w, int h)
    {
        using (var back = new SKPaint { Shader = Vertical(0, h, SKColor.Parse("#EEE8F4"), SKColor.Parse("#FBF8FC")) })
            canvas.DrawRect(0, 0, w, h, back);
        // One paint serves head and shoulders, and its gradient is fixed to the canvas, so the
        // shade darkens steadily from the top of the head downwards instead of starting again on
        // the shoulders.
        using var shade = new SKPaint
        {
            IsAntialias = true,
            Shader = Vertical(120, h, SKColor.Parse("#6F6488"), SKColor.Parse("#4C4462")),
        };
        canvas.DrawOval(256, 230, 96, 112, shade);
        canvas.DrawOval(256, 560, 210, 190, shade);
    }

    /// <summary>A phone showing a message, for the chip.</summary>
    private static void Phone(SKCanvas canvas, int w, int h)
    {
        using (var back = new SKPaint { Shader = Vertical(0, h, SKColor.Parse("#FFF1F4"), SKColor.Parse("#FDE1E8")) })
            canvas.DrawRect(0, 0, w, h, back);
        using (var body = Fill(SKColor.Parse("#3C3448")))
            canvas.DrawRoundRect(new SKRect(230, 40, 490, 520), 36, 36, body);
        // Inset 16 pixels at the sides and 30 at top and bottom. Its corner radius of 20 is the
        // body's 36 less the side inset, which keeps the rim even round the corners.
        using (
            var screen = new SKPaint
            {
                IsAntialias = true,
                Shader = Vertical(70, 490, SKColor.Parse("#FFFFFF"), SKColor.Parse("#F4F0FA")),
            }
        )
            canvas.DrawRoundRect(new SKRect(246, 70, 474, 490), 20, 20, screen);
        // One paint is recoloured between the bubbles; each draw takes the colour set at that
        // moment, so those already drawn keep theirs.
        using var bubble = Fill(SKColor.Parse("#F3A6BA"));
        canvas.DrawRoundRect(new SKRect(270, 130, 440, 190), 24, 24, bubble);
        bubble.Color = SKColor.Parse("#D8E6F7");
        canvas.DrawRoundRect(new SKRect(290, 220, 450, 280), 24, 24, bubble);
        bubble.Color = SKColor.Parse("#F3A6BA");
        canvas.DrawRoundRect(new SKRect(270, 310, 420, 370), 24, 24, bubble);
    }
}
