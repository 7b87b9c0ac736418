/*
 * Paints small square inset pictures, chosen by a string key, and returns them as PNG bytes. Paint
 * looks the key up in the table, draws the shared card and its coloured ground through a Brush,
 * clips to the inner panel and then hands the same Brush to the drawing method stored for that
 * key. Those methods work in fractions of the picture and rely on painting order alone for depth,
 * so what is drawn later covers what came before. Random details use fixed seeds, so a key gives
 * the same layout on every call. Heart and Star only build paths, which the caller fills and
 * disposes.
 */
using SkiaSharp;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Adv.Episodes;

/// <summary>
/// The chips: small things shown over the scene (a phone, a letter, a photograph...), each on a soft round card with a
/// white edge, so it reads as an inset at a glance. Square, transparent outside the card.
/// </summary>
internal static class ChipPictures
{
    /// <summary>
    /// Pixels along both sides. Being square, it makes equal fractions across and down equal in
    /// pixels, which round dots such as Oval with 0.012 and 0.012 depend on.
    /// </summary>
    public const int Size = 640;

    /// <summary>
    /// Keys are compared ordinally, so case matters. The key's length also seeds the bokeh in
    /// Paint, so renaming a key to another length moves its background lights.
    /// </summary>
    public static IReadOnlyDictionary<string, (SKColor Top, SKColor Bottom, Action<Brush> Thing)> All { get; } =
        new Dictionary<string, (SKColor, SKColor, Action<Brush>)>(StringComparer.Ordinal)
        {
            ["adv_chip_phone"] = (C("#FBE3EA"), C("#F3C6D4"), Phone),
            ["adv_chip_letter"] = (C("#FFF1DE"), C("#F6D7B8"), Letter),
            ["adv_chip_photo"] = (C("#E3EEF8"), C("#C7DAEE"), Photo),
            ["adv_chip_ticket"] = (C("#EEE6FA"), C("#D6C8F1"), Ticket),
            ["adv_chip_flower"] = (C("#EAF6EC"), C("#CBE8D2"), Flower),
            ["adv_chip_coffee"] = (C("#F8ECE0"), C("#E8D0B8"), Coffee),
            ["adv_chip_helmet"] = (C("#E6EEF6"), C("#C4D3E4"), Helmet),
            ["adv_chip_score"] = (C("#F7F1E6"), C("#E9DCC4"), Score),
        };

    /// <summary>
    /// A key missing from the table throws KeyNotFoundException before any drawing starts. Nothing
    /// is cached, so a second call with the same key paints and encodes again.
    /// </summary>
    public static byte[] Paint(string key)
    {
        var (top, bottom, thing) = All[key];
        return Brush.Picture(
            Size,
            Size,
            opaque: false,
            b =>
            {
                var card = b.R(0.05f, 0.05f, 0.95f, 0.95f);
                // The card's own shadow: the same size, moved down by 0.02 and blurred, and
                // painted first so the white card leaves only its soft edge showing.
                b.Fill(b.R(0.05f, 0.07f, 0.95f, 0.97f), new SKColor(90, 40, 70, 70), 0.09f, 0.02f);
                b.Fill(card, SKColors.White, 0.09f);
                b.Canvas.Save();
                // Inset 0.03 from the card on all sides, which leaves a white rim of 19.2 pixels
                // at this size. The corner radius drops from 0.09 to 0.07 so that the rim follows
                // the curve.
                var inner = b.R(0.08f, 0.08f, 0.92f, 0.92f);
                // From here to the final Restore, the ground, the lights and the thing itself are
                // cut to the panel. A drawing method must balance its own Save and Restore calls,
                // or that last Restore would undo the wrong state.
                b.Canvas.ClipRoundRect(new SKRoundRect(inner, b.X(0.07f)), antialias: true);
                b.Wash(inner, top, bottom);
                // Screen blending brightens what is already there, so this has to follow the wash.
                b.Light(0.3f, 0.25f, 0.45f, SKColors.White.WithAlpha(150));
                // The seed is 13 times the key length: "adv_chip_phone" has 14 characters and
                // gives 182. Keys of equal length share the same pattern of lights.
                b.Bokeh(key.Length * 13, 10, inner, 0.02f, 0.06f, SKColors.White.WithAlpha(120));
                thing(b);
                b.Canvas.Restore();
            }
        );
    }

    /// <summary>
    /// Soft ground shadow, called before the object so the object covers its middle. Called after a
    /// rotation it tilts with the object, as in Phone; the other tilted things call it before
    /// rotating, so theirs stays level.
    /// </summary>
    private static void Shadow(Brush b, float u, float v, float rx, float ry) =>
        b.Oval(u, v, rx, ry, new SKColor(80, 40, 60, 60), 0.02f);

    private static void Phone(Brush b)
    {
        // Negative degrees turn counter-clockwise, and the pivot is the picture's centre.
        // Everything up to Restore is laid out as if the phone stood upright.
        b.Canvas.Save();
        b.Canvas.RotateDegrees(-8, b.X(0.5f), b.Y(0.5f));
        Shadow(b, 0.52f, 0.84f, 0.22f, 0.04f);
        b.Fill(b.R(0.31f, 0.14f, 0.69f, 0.86f), C("#2B2A33"), 0.06f);
        b.Wash(b.R(0.33f, 0.18f, 0.67f, 0.82f), C("#FFF6F8"), C("#FDE6EE"));
        // Sits in the dark strip between the body's top at 0.14 and the screen's top at 0.18.
        b.Fill(b.R(0.44f, 0.155f, 0.56f, 0.17f), C("#15141A"), 0.01f);
        // Chat bubbles: his on the left in his colour, hers on the right in rose.
        b.Fill(b.R(0.36f, 0.24f, 0.56f, 0.3f), C("#A9C6EE"), 0.025f);
        b.Fill(b.R(0.36f, 0.33f, 0.6f, 0.41f), C("#A9C6EE"), 0.025f);
        b.Fill(b.R(0.46f, 0.45f, 0.64f, 0.51f), C("#F3A6BA"), 0.025f);
        b.Fill(b.R(0.36f, 0.55f, 0.52f, 0.61f), C("#A9C6EE"), 0.025f);
        b.Oval(0.445f, 0.58f, 0.012f, 0.012f, C("#FFFFFF"));
        b.Oval(0.475f, 0.58f, 0.012f, 0.012f, C("#FFFFFF"));
        b.Oval(0.505f, 0.58f, 0.012f, 0.012f, C("#FFFFFF"));
        b.Fill(b.R(0.35f, 0.74f, 0.65f, 0.79f), C("#FFFFFF"), 0.025f);
        b.Line(0.36f, 0.2f, 0.5f, 0.7f, 0.04f, SKColors.White.WithAlpha(40), 0.01f);
        b.Canvas.Restore();
        // Drawn after Restore, so its position is in the untilted picture, and it brightens both
        // the phone's corner and the ground beside it.
        b.Light(0.68f, 0.2f, 0.12f, C("#FFB3C8", 200));
    }

    private static void Letter(Brush b)
    {
        Shadow(b, 0.5f, 0.8f, 0.33f, 0.05f);
        b.Canvas.Save();
        b.Canvas.RotateDegrees(-5, b.X(0.5f), b.Y(0.5f));
        // The letter half out of its envelope.
        b.Fill(b.R(0.26f, 0.2f, 0.74f, 0.6f), C("#FFFDF8"), 0.01f);
        for (var v = 0.28f; v < 0.5f; v += 0.05f)
            b.Line(0.31f, v, 0.69f - (v > 0.45f ? 0.15f : 0), v, 0.006f, C("#C7B9D6"));
        // The sheet reaches down to 0.6, but the envelope covers it from 0.42, and that overlap is
        // what makes the letter look tucked in.
        b.Fill(b.R(0.18f, 0.42f, 0.82f, 0.78f), C("#F7E3D2"), 0.015f);
        // The second point dips to 0.62, cutting a V into the top edge. The lighter rectangle
        // beneath shows through the V as the envelope's inside.
        using (var flap = b.Shape((0.18f, 0.42f), (0.5f, 0.62f), (0.82f, 0.42f), (0.82f, 0.78f), (0.18f, 0.78f)))
            b.Fill(flap, C("#F4D8C2"), C("#EBC6AA"));
        // The two folds meet at 0.6. The seal, painted last, spans 0.596 to 0.674 on the centre
        // line and so hides both this join and the bottom of the V.
        b.Line(0.18f, 0.78f, 0.5f, 0.6f, 0.004f, C("#D9B394"));
        b.Line(0.82f, 0.78f, 0.5f, 0.6f, 0.004f, C("#D9B394"));
        // A heart seal.
        using var heart = Heart(b, 0.5f, 0.62f, 0.06f);
        b.Fill(heart, C("#E26A8A"), C("#B9365C"));
        b.Canvas.Restore();
    }

    private static void Photo(Brush b)
    {
        Shadow(b, 0.5f, 0.84f, 0.3f, 0.04f);
        b.Canvas.Save();
        b.Canvas.RotateDegrees(6, b.X(0.5f), b.Y(0.5f));
        // The white print is larger than its picture: 0.04 wider at the sides and top but 0.16 at
        // the bottom, like an instant photograph.
        b.Fill(b.R(0.22f, 0.16f, 0.78f, 0.84f), C("#FFFFFF"), 0.01f);
        var picture = b.R(0.26f, 0.2f, 0.74f, 0.68f);
        // Set while the canvas is tilted, so the clip tilts with the print. It keeps the washes
        // and the glow off the white border until Restore lifts it.
        b.Canvas.ClipRect(picture);
        b.Wash(picture, C("#F6A98E"), C("#FFD9A8"), C("#F3B6A6"));
        b.Light(0.5f, 0.5f, 0.1f, C("#FFF4D0"));
        // Painted over the glow, which is centred at 0.5 with radius 0.1 and would reach 0.6.
        // Covering it from 0.52 down makes it look like a sun sinking behind the horizon.
        b.Wash(b.R(0.26f, 0.52f, 0.74f, 0.68f), C("#8FA7D0"), C("#6E80B2"));
        // Reflections that widen towards the viewer: the first stroke is 0.08 long at height 0.54,
        // the sixth 0.18 long at 0.64.
        for (var i = 0; i < 6; i++)
            b.Line(
                0.46f - i * 0.01f,
                0.54f + i * 0.02f,
                0.54f + i * 0.01f,
                0.54f + i * 0.02f,
                0.004f,
                C("#FFE9C0", 180)
            );
        // Two small figures side by side.
        b.Oval(0.45f, 0.47f, 0.018f, 0.018f, C("#3A3350"));
        b.Fill(b.R(0.425f, 0.485f, 0.475f, 0.56f), C("#3A3350"), 0.015f);
        b.Oval(0.53f, 0.48f, 0.016f, 0.016f, C("#3A3350"));
        b.Fill(b.R(0.51f, 0.495f, 0.55f, 0.56f), C("#3A3350"), 0.015f);
        b.Canvas.Restore();
    }

    private static void Ticket(Brush b)
    {
        Shadow(b, 0.5f, 0.72f, 0.36f, 0.04f);
        b.Canvas.Save();
        b.Canvas.RotateDegrees(-10, b.X(0.5f), b.Y(0.5f));
        b.Fill(b.R(0.12f, 0.34f, 0.88f, 0.66f), C("#FFFFFF"), 0.02f);
        // This panel and the narrower one after it stop 0.02 short of the ticket's edges and of
        // each other, so the white base shows as a frame.
        b.Wash(b.R(0.14f, 0.36f, 0.66f, 0.64f), C("#7C6BC4"), C("#B58ADB"));
        b.Wash(b.R(0.68f, 0.36f, 0.86f, 0.64f), C("#F4C7D6"), C("#E9A9C0"));
        using (
            var dash = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = b.X(0.006f),
                Color = C("#FFFFFF"),
                PathEffect = SKPathEffect.CreateDash([b.X(0.015f), b.X(0.012f)], 0),
            }
        )
            b.Canvas.DrawLine(b.P(0.67f, 0.35f), b.P(0.67f, 0.65f), dash);
        using (var star = Star(b, 0.4f, 0.5f, 0.08f))
            b.Fill(star, C("#FFE9A0"), C("#FFC968"));
        // The region stays 0.01 inside the purple panel. Specks scales the radius by 0.4 to 1.4,
        // so the dots measure roughly 1 to 3.6 pixels.
        b.Specks(5, 20, b.R(0.15f, 0.37f, 0.65f, 0.63f), 0.004f, C("#FFFFFF", 200));
        b.Line(0.72f, 0.44f, 0.82f, 0.44f, 0.01f, C("#FFFFFF", 200));
        b.Line(0.72f, 0.5f, 0.8f, 0.5f, 0.01f, C("#FFFFFF", 200));
        b.Line(0.72f, 0.56f, 0.82f, 0.56f, 0.01f, C("#FFFFFF", 200));
        b.Canvas.Restore();
    }

    /// <summary>
    /// Layers run from back to front: back paper, stems, foliage, flower heads, front paper,
    /// ribbon. Moving a step changes what is hidden, which is why the heads are walked in two
    /// separate loops.
    /// </summary>
    private static void Flower(Brush b)
    {
        Shadow(b, 0.5f, 0.88f, 0.2f, 0.03f);
        // Wrapping paper, the bunch of gerberas and a ribbon.
        using (var paper = b.Shape((0.24f, 0.36f), (0.76f, 0.36f), (0.56f, 0.88f), (0.44f, 0.88f)))
            b.Fill(paper, C("#FFF6EE"), C("#F1DCCB"));
        SKColor[] petals = [C("#F48FB1"), C("#FFB74D"), C("#FFFFFF"), C("#F06292"), C("#FFD54F")];
        (float U, float V)[] heads =
        [
            (0.38f, 0.34f),
            (0.56f, 0.28f),
            (0.66f, 0.4f),
            (0.46f, 0.44f),
            (0.34f, 0.48f),
            (0.6f, 0.5f),
        ];
        for (var i = 0; i < heads.Length; i++)
        {
            var (u, v) = heads[i];
            // All stems run to (0.5, 0.7), the point where the ribbon's knot is painted later; the
            // front paper hides their lower ends.
            b.Line(u, v, 0.5f, 0.7f, 0.008f, C("#5E9450"));
        }
        Tree(b, 3, 0.5f, 0.5f, 0.22f, C("#4E8346"), C("#6FA864"), C("#A0D08A"), 0);
        for (var i = 0; i < heads.Length; i++)
        {
            var (u, v) = heads[i];
            // The remainder wraps the colours round: with six heads and five colours, the last
            // head repeats the first colour.
            var colour = petals[i % petals.Length];
            for (var k = 0; k < 14; k++)
            {
                // Fourteen overlapping petals stand about 25.7 degrees apart on a ring. The count
                // is even, so the light and slightly darker shades still alternate where the ring
                // closes.
                var a = k / 14f * MathF.PI * 2;
                b.Oval(
                    u + MathF.Cos(a) * 0.04f,
                    v + MathF.Sin(a) * 0.04f,
                    0.026f,
                    0.026f,
                    Shade(colour, k % 2 == 0 ? 1 : 0.93f)
                );
            }
            // Petals reach inwards only to 0.014 from the middle (0.04 less 0.026), so this disc
            // of 0.024 also closes the hole between them.
            b.Oval(u, v, 0.024f, 0.024f, C("#7A4E2A"));
            b.Oval(u - 0.006f, v - 0.006f, 0.01f, 0.01f, C("#B07A40"));
        }
        // Shares its bottom edge with the back paper but starts lower and narrower, so the flowers
        // seem to stand between the two sheets.
        using (var front = b.Shape((0.3f, 0.56f), (0.7f, 0.56f), (0.56f, 0.88f), (0.44f, 0.88f)))
            b.Fill(front, C("#F7E6D8"), C("#E9CDB6"));
        b.Oval(0.44f, 0.7f, 0.05f, 0.03f, C("#E26A8A"));
        b.Oval(0.56f, 0.7f, 0.05f, 0.03f, C("#E26A8A"));
        b.Oval(0.5f, 0.7f, 0.02f, 0.02f, C("#C94A6D"));
        b.Line(0.49f, 0.71f, 0.45f, 0.8f, 0.012f, C("#E26A8A"));
        b.Line(0.51f, 0.71f, 0.55f, 0.8f, 0.012f, C("#E26A8A"));
    }

    private static void Coffee(Brush b)
    {
        Shadow(b, 0.5f, 0.7f, 0.34f, 0.08f);
        b.Oval(0.5f, 0.62f, 0.34f, 0.14f, C("#FFFFFF"));
        b.Oval(0.5f, 0.62f, 0.26f, 0.1f, C("#EFE9E4"));
        // The cup seen from above a little, latte with a heart.
        b.Fill(b.R(0.29f, 0.42f, 0.71f, 0.62f), C("#FFFFFF"), 0.1f);
        b.Oval(0.5f, 0.44f, 0.21f, 0.085f, C("#F4F0EC"));
        b.Oval(0.5f, 0.445f, 0.185f, 0.07f, C("#8A5532"));
        b.Oval(0.5f, 0.445f, 0.15f, 0.055f, C("#C89A72"));
        using (var heart = Heart(b, 0.5f, 0.44f, 0.05f))
        {
            b.Canvas.Save();
            // Flattens the heart about its own centre so it appears to lie on the tilted surface
            // of the drink. Save and Restore keep the squash from reaching the handle and steam.
            b.Canvas.Scale(1, 0.55f, b.X(0.5f), b.Y(0.44f));
            b.Fill(heart, C("#FFF4E8"));
            b.Canvas.Restore();
        }
        b.Oval(0.76f, 0.52f, 0.06f, 0.05f, C("#FFFFFF"));
        b.Oval(0.76f, 0.52f, 0.035f, 0.03f, C("#F0E4D8"));
        // Steam.
        for (var i = 0; i < 3; i++)
        {
            var u = 0.42f + i * 0.08f;
            using var steam = new SKPathBuilder();
            steam.MoveTo(b.P(u, 0.36f));
            // The first control point pulls left and the second right, bending each wisp into an S
            // as it rises from 0.36 to 0.18.
            steam.CubicTo(b.P(u - 0.04f, 0.3f), b.P(u + 0.04f, 0.25f), b.P(u, 0.18f));
            using var path = steam.Detach();
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = b.X(0.018f),
                StrokeCap = SKStrokeCap.Round,
                Color = SKColors.White.WithAlpha(150),
            };
            paint.ImageFilter = SKImageFilter.CreateBlur(b.X(0.008f), b.X(0.008f));
            b.Canvas.DrawPath(path, paint);
        }
    }

    private static void Helmet(Brush b)
    {
        Shadow(b, 0.5f, 0.8f, 0.3f, 0.05f);
        using (
            var shell = b.Shape(
                (0.22f, 0.74f),
                (0.2f, 0.5f),
                (0.3f, 0.28f),
                (0.5f, 0.2f),
                (0.7f, 0.26f),
                (0.8f, 0.46f),
                (0.8f, 0.74f)
            )
        )
        {
            b.Fill(shell, C("#E0563E"), C("#9E2C1C"));
        }
        // The shell is a polygon with straight edges; this oval reaches the same top, 0.45 less
        // 0.25, and rounds off the crown's corners.
        b.Oval(0.5f, 0.45f, 0.29f, 0.25f, C("#D9452F"));
        b.Fill(b.R(0.21f, 0.62f, 0.79f, 0.78f), C("#B9321F"), 0.04f);
        // The visor, dark with a reflection.
        using (var visor = b.Shape((0.3f, 0.62f), (0.32f, 0.44f), (0.5f, 0.38f), (0.76f, 0.44f), (0.78f, 0.62f)))
            b.Fill(visor, C("#2B3140"), C("#151821"));
        b.Line(0.38f, 0.47f, 0.66f, 0.45f, 0.012f, SKColors.White.WithAlpha(120), 0.006f);
        b.Line(0.2f, 0.6f, 0.8f, 0.6f, 0.008f, C("#FFFFFF", 200));
        b.Oval(0.38f, 0.3f, 0.07f, 0.03f, SKColors.White.WithAlpha(120), 0.01f);
        b.Fill(b.R(0.21f, 0.74f, 0.79f, 0.78f), C("#2A2A2E"), 0.02f);
    }

    private static void Score(Brush b)
    {
        Shadow(b, 0.5f, 0.86f, 0.3f, 0.04f);
        b.Canvas.Save();
        b.Canvas.RotateDegrees(-4, b.X(0.5f), b.Y(0.5f));
        b.Fill(b.R(0.2f, 0.14f, 0.8f, 0.86f), C("#FFFDF6"), 0.01f);
        // Staves with notes on them, the last bar left half-written, and a pencil.
        var random = new Random(9);
        for (var staff = 0; staff < 4; staff++)
        {
            var top = 0.22f + staff * 0.15f;
            for (var line = 0; line < 5; line++)
                b.Line(0.25f, top + line * 0.016f, 0.75f, top + line * 0.016f, 0.0025f, C("#6E6470"));
            b.Line(0.25f, top, 0.25f, top + 0.064f, 0.003f, C("#6E6470"));
            b.Line(0.5f, top, 0.5f, top + 0.064f, 0.003f, C("#6E6470"));
            b.Line(0.75f, top, 0.75f, top + 0.064f, 0.003f, C("#6E6470"));
            var count = staff == 3 ? 3 : 7;
            for (var n = 0; n < count; n++)
            {
                var u = 0.29f + n * 0.065f;
                // A step of 0.008 is half the gap between lines, so a note lands either on a line
                // or in a space. Next yields 0 to 7, keeping heads between the top line and the
                // lowest space. Each note takes one draw from the shared generator, so changing a
                // count shifts the notes after it.
                var v = top + 0.008f * random.Next(0, 8);
                b.Oval(u, v, 0.014f, 0.008f, C("#2E2832"));
                b.Line(u + 0.012f, v, u + 0.012f, v - 0.05f, 0.003f, C("#2E2832"));
            }
        }
        // Stands in the empty part of the last stave, whose three notes end at 0.42 across.
        using (var heart = Heart(b, 0.66f, 0.7f, 0.025f))
            b.Fill(heart, C("#E26A8A", 200));
        // Ends the page's tilt first, so the pencil's 35 degrees are measured from the level
        // picture and not added to the page's -4.
        b.Canvas.Restore();
        b.Canvas.Save();
        // The pencil is drawn lying flat and turned clockwise about a point near its middle, which
        // sends the tip to the lower right.
        b.Canvas.RotateDegrees(35, b.X(0.66f), b.Y(0.72f));
        b.Fill(b.R(0.46f, 0.7f, 0.86f, 0.735f), C("#F2C14E"), 0.004f);
        using (var tip = b.Shape((0.86f, 0.7f), (0.9f, 0.7175f), (0.86f, 0.735f)))
            b.Fill(tip, C("#E8C9A0"));
        b.Fill(b.R(0.44f, 0.7f, 0.47f, 0.735f), C("#F3A6BA"), 0.004f);
        b.Canvas.Restore();
    }

    /// <summary>
    /// Size is a scale, not a width: the outline reaches about 0.9 of it to either side. It starts
    /// at the bottom point, climbs the left lobe to the dip and returns down a mirrored right lobe.
    /// At v 0.44 and size 0.05 the dip is at 0.42 and the point at 0.485. The caller owns the path.
    /// </summary>
    private static SKPath Heart(Brush b, float u, float v, float size)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(b.P(u, v + size * 0.9f));
        path.CubicTo(
            b.P(u - size * 1.6f, v - size * 0.2f),
            b.P(u - size * 0.7f, v - size * 1.2f),
            b.P(u, v - size * 0.4f)
        );
        path.CubicTo(
            b.P(u + size * 0.7f, v - size * 1.2f),
            b.P(u + size * 1.6f, v - size * 0.2f),
            b.P(u, v + size * 0.9f)
        );
        path.Close();
        return path.Detach();
    }

    private static SKPath Star(Brush b, float u, float v, float size)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart. Height grows downwards, so starting at minus 90
            // degrees puts the first point at the top.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var r = i % 2 == 0 ? size : size * 0.45f;
            // Both offsets are scaled by the width, so the star keeps its proportions whatever the
            // picture's height. Size 0.08 gives 51.2 pixels for the points and 23.04 for the
            // notches.
            var point = new SKPoint(b.X(u) + MathF.Cos(a) * b.X(r), b.Y(v) + MathF.Sin(a) * b.X(r));
            if (i == 0)
                path.MoveTo(point);
            else
                path.LineTo(point);
        }
        path.Close();
        return path.Detach();
    }
}
