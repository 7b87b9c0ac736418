/*
 * Paints the square wipe pictures on transparent canvases, using fractions of the picture as
 * coordinates. Paint looks a key up in All and hands its action to Brush.Picture, which runs it
 * and gives back the image's bytes. Ruvel layers a portrait from back to front inside a circular
 * clip, changing only blush, eyes, brows and mouth with the mood. Silhouette instead joins body,
 * head and hair into one path, fills it and lights its edge. The shapes depend on paint order, so
 * moving a step can hide or expose another.
 */
using SkiaSharp;
using static VRMorvane.Content.Adv.Episodes.SceneParts;

namespace VRMorvane.Content.Adv.Episodes;

/// <summary>
/// The wipe's pictures: Ruvel's bust portrait in three moods on a soft round backdrop, and the silhouettes of unnamed
/// speakers (a man, a woman, a boy, a girl), dark figures cut out on transparency. Square.
/// </summary>
internal static class WipePictures
{
    /// <summary>
    /// Side in pixels. Circle radii and stroke widths are taken from the width alone, and they
    /// match the ovals' vertical radii because the picture is square.
    /// </summary>
    public const int Size = 512;

    /// <summary>
    /// Normal is the fallback in Ruvel's choices, so a mood added here without its own cases gets
    /// the normal face.
    /// </summary>
    private enum Mood
    {
        Normal,
        Smile,
        Worry,
    }

    /// <summary>
    /// Girl's proportions are the fallback in Silhouette, but the hair switch has none: a figure
    /// added only here would come out with her build and no hair.
    /// </summary>
    private enum Figure
    {
        Man,
        Woman,
        Boy,
        Girl,
    }

    /// <summary>
    /// Keys are matched by exact case, and EpisodeArt also builds the file names from them. The
    /// actions run only when Paint is called, so they can use the colour fields that are
    /// initialised further down.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Brush>> All { get; } =
        new Dictionary<string, Action<Brush>>(StringComparer.Ordinal)
        {
            ["adv_ruvel_normal"] = static b => Ruvel(b, Mood.Normal),
            ["adv_ruvel_smile"] = static b => Ruvel(b, Mood.Smile),
            ["adv_ruvel_worry"] = static b => Ruvel(b, Mood.Worry),
            ["adv_silhouette_man"] = static b => Silhouette(b, Figure.Man),
            ["adv_silhouette_woman"] = static b => Silhouette(b, Figure.Woman),
            ["adv_silhouette_boy"] = static b => Silhouette(b, Figure.Boy),
            ["adv_silhouette_girl"] = static b => Silhouette(b, Figure.Girl),
        };

    /// <summary>
    /// An unknown key throws from the lookup. EpisodeArt may run several paintings at once, so the
    /// drawing methods must not share changing state.
    /// </summary>
    public static byte[] Paint(string key) => Brush.Picture(Size, Size, opaque: false, All[key]);

    private static readonly SKColor Skin = new(255, 230, 214);
    private static readonly SKColor SkinShade = new(237, 186, 170);
    private static readonly SKColor Hair = C("#C9B6E8");
    private static readonly SKColor HairDark = C("#8D77B8");
    private static readonly SKColor Eye = C("#5C7FC8");
    private static readonly SKColor Line_ = C("#5A3A4A");

    /// <summary>Ruvel: a gentle young man with lavender hair and a high collar, drawn flat with soft shade.</summary>
    private static void Ruvel(Brush b, Mood mood)
    {
        b.Oval(0.5f, 0.5f, 0.49f, 0.49f, C("#FDEFF3"));
        // Paired with the Restore before the ring. Everything between is cut to the circle,
        // including the coat, which runs past the bottom edge to 1.02.
        b.Canvas.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddCircle(b.X(0.5f), b.Y(0.5f), b.X(0.49f));
            using var circle = clip.Detach();
            b.Canvas.ClipPath(circle, antialias: true);
        }
        b.Wash(0, 1, C("#FCE4EC"), C("#E9DDF7"));
        b.Bokeh(7, 9, b.R(0, 0, 1, 0.6f), 0.03f, 0.08f, SKColors.White.WithAlpha(160));
        // Hair at the back, then shoulders in a deep teal coat with a white collar.
        b.Oval(0.5f, 0.44f, 0.27f, 0.3f, HairDark);
        using (
            var coat = b.Shape(
                (0.08f, 1.02f),
                (0.14f, 0.8f),
                (0.36f, 0.72f),
                (0.64f, 0.72f),
                (0.86f, 0.8f),
                (0.92f, 1.02f)
            )
        )
            b.Fill(coat, C("#3F7C8C"), C("#2C5866"));
        // The neck goes over the coat but under the collar and face, which hide its lower corners
        // and its top.
        b.Fill(b.R(0.43f, 0.6f, 0.57f, 0.76f), SkinShade);
        using (
            var collar = b.Shape(
                (0.36f, 0.72f),
                (0.5f, 0.86f),
                (0.64f, 0.72f),
                (0.58f, 0.7f),
                (0.5f, 0.78f),
                (0.42f, 0.7f)
            )
        )
            b.Fill(collar, C("#FFFFFF"));
        // The face.
        using (var face = new SKPathBuilder())
        {
            // The forehead curve peaks at v 0.26, not at its control points' 0.22, because a cubic
            // only approaches them: (2 × 0.38 + 6 × 0.22) / 8.
            face.MoveTo(b.P(0.3f, 0.38f));
            face.CubicTo(b.P(0.3f, 0.55f), b.P(0.4f, 0.66f), b.P(0.5f, 0.68f));
            face.CubicTo(b.P(0.6f, 0.66f), b.P(0.7f, 0.55f), b.P(0.7f, 0.38f));
            face.CubicTo(b.P(0.7f, 0.22f), b.P(0.3f, 0.22f), b.P(0.3f, 0.38f));
            using var path = face.Detach();
            b.Fill(path, Skin);
        }
        b.Oval(0.37f, 0.53f, 0.04f, 0.02f, C("#F7A9B8", mood == Mood.Smile ? (byte)150 : (byte)90), 0.01f);
        b.Oval(0.63f, 0.53f, 0.04f, 0.02f, C("#F7A9B8", mood == Mood.Smile ? (byte)150 : (byte)90), 0.01f);
        // Eyes, brows and mouth by mood.
        foreach (var side in new[] { -1f, 1f })
        {
            // Puts the eyes at u 0.405 and 0.595; side also mirrors the brows.
            var u = 0.5f + side * 0.095f;
            // A smile replaces the open eye with an upward arc, its ends at v 0.47 and its crest
            // at 0.45.
            if (mood == Mood.Smile)
            {
                using var arc = new SKPathBuilder();
                arc.MoveTo(b.P(u - 0.045f, 0.47f));
                arc.QuadTo(b.P(u, 0.43f), b.P(u + 0.045f, 0.47f));
                using var path = arc.Detach();
                using var pen = new SKPaint
                {
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = b.X(0.012f),
                    StrokeCap = SKStrokeCap.Round,
                    Color = Line_,
                };
                b.Canvas.DrawPath(path, pen);
            }
            else
            {
                // The eye is stacked from white through iris and pupil to highlight, so the order
                // matters. The highlight's offset ignores side, so both eyes catch the light on
                // the left.
                b.Oval(u, 0.465f, 0.036f, 0.045f, SKColors.White);
                b.Oval(u, 0.47f, 0.028f, 0.038f, Eye);
                b.Oval(u, 0.485f, 0.018f, 0.02f, C("#9CC0F0"));
                b.Oval(u, 0.465f, 0.013f, 0.017f, C("#243458"));
                b.Oval(u - 0.01f, 0.45f, 0.009f, 0.009f, SKColors.White);
                var lid = mood == Mood.Worry ? 0.425f : 0.42f;
                b.Line(u - 0.045f, lid + 0.008f, u + 0.042f, lid, 0.011f, Line_);
            }
            // A smaller v is higher. Worry lifts the inner ends to 0.365 above the outer 0.385,
            // while the other moods slope gently up outwards.
            var inner = mood == Mood.Worry ? 0.365f : 0.38f;
            var outer = mood == Mood.Worry ? 0.385f : 0.37f;
            b.Line(u - side * 0.04f, inner, u + side * 0.04f, outer, 0.009f, HairDark);
        }
        b.Line(0.5f, 0.52f, 0.495f, 0.545f, 0.005f, SkinShade);
        using (var mouth = new SKPathBuilder())
        {
            // The curve bends halfway towards middle. Smile dips from 0.585 to 0.60, worry rises
            // from 0.605 to 0.60, and normal dips just 0.004.
            var (corner, middle) = mood switch
            {
                Mood.Smile => (0.585f, 0.615f),
                Mood.Worry => (0.605f, 0.595f),
                _ => (0.595f, 0.603f),
            };
            mouth.MoveTo(b.P(0.465f, corner));
            mouth.QuadTo(b.P(0.5f, middle), b.P(0.535f, corner));
            using var path = mouth.Detach();
            using var pen = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = b.X(0.008f),
                StrokeCap = SKStrokeCap.Round,
                Color = C("#B9566A"),
            };
            b.Canvas.DrawPath(path, pen);
        }
        // The fringe: soft locks over the brow, a shine band.
        (float U, float Tip, float Width)[] locks =
        [
            (0.33f, 0.44f, 0.09f),
            (0.41f, 0.41f, 0.09f),
            (0.5f, 0.43f, 0.1f),
            (0.59f, 0.4f, 0.09f),
            (0.67f, 0.45f, 0.09f),
        ];
        // The curve crests at v 0.2 and comes down to 0.44 at the temples, while the inner edge at
        // 0.3 leaves the face open for the locks to overlap.
        using (var cap = new SKPathBuilder())
        {
            cap.MoveTo(b.P(0.27f, 0.44f));
            cap.CubicTo(b.P(0.24f, 0.12f), b.P(0.76f, 0.12f), b.P(0.73f, 0.44f));
            cap.LineTo(b.P(0.7f, 0.3f));
            cap.LineTo(b.P(0.3f, 0.3f));
            cap.Close();
            using var path = cap.Detach();
            b.Fill(path, Hair, HairDark);
        }
        foreach (var (u, tip, width) in locks)
        {
            // Each lock is a triangle whose tip leans 0.01 to the right: the middle one spans u
            // 0.45 to 0.55 and ends at (0.51, 0.43). Coming after the brows, the locks fall over
            // them.
            using var strand = b.Shape((u - width / 2, 0.26f), (u + width / 2, 0.26f), (u + 0.01f, tip));
            b.Fill(strand, Hair, Shade(Hair, 0.9f));
        }
        b.Line(0.38f, 0.25f, 0.62f, 0.24f, 0.018f, SKColors.White.WithAlpha(110), 0.006f);
        // The clip has to end here: the ring reaches out to radius 0.492, and the clip at 0.49
        // would shave its outer edge.
        b.Canvas.Restore();
        using var ring = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = b.X(0.014f),
            Color = C("#F3A6BA"),
        };
        b.Canvas.DrawCircle(b.X(0.5f), b.Y(0.5f), b.X(0.485f), ring);
    }

    /// <summary>A bust-length figure in deep violet fading lighter at the bottom, with a faint rim so it reads on any wipe.</summary>
    private static void Silhouette(Brush b, Figure figure)
    {
        // head is half the head's height, shoulder half the body's width, and top the crown's v.
        // The man's head runs from 0.14 to 0.44 and his shoulders from u 0.06 to 0.94; the
        // children start lower and narrower.
        var (head, shoulder, top) = figure switch
        {
            Figure.Man => (0.15f, 0.44f, 0.14f),
            Figure.Woman => (0.14f, 0.36f, 0.16f),
            Figure.Boy => (0.13f, 0.32f, 0.26f),
            _ => (0.13f, 0.3f, 0.27f),
        };
        using var shape = new SKPathBuilder();
        var neck = top + head * 2.05f;
        shape.MoveTo(b.P(0.5f - shoulder, 1));
        shape.CubicTo(b.P(0.5f - shoulder, neck + 0.12f), b.P(0.5f - shoulder * 0.6f, neck + 0.04f), b.P(0.45f, neck));
        shape.LineTo(b.P(0.55f, neck));
        shape.CubicTo(
            b.P(0.5f + shoulder * 0.6f, neck + 0.04f),
            b.P(0.5f + shoulder, neck + 0.12f),
            b.P(0.5f + shoulder, 1)
        );
        shape.Close();
        shape.AddOval(b.R(0.5f - head * 0.85f, top, 0.5f + head * 0.85f, top + head * 2));
        switch (figure)
        {
            case Figure.Man:
                // Slightly wider than the head and 0.02 above it, this oval ends just past the
                // head's middle, so only the upper outline swells.
                shape.AddOval(b.R(0.5f - head * 0.95f, top - 0.02f, 0.5f + head * 0.95f, top + head * 1.1f));
                break;
            case Figure.Woman:
                // Hair falling past the shoulders.
                shape.AddRoundRect(
                    b.R(0.5f - head * 1.1f, top + 0.02f, 0.5f + head * 1.1f, neck + 0.12f),
                    b.X(0.1f),
                    b.X(0.1f)
                );
                break;
            case Figure.Boy:
                // A cap with its peak.
                shape.AddOval(b.R(0.5f - head * 0.95f, top - 0.03f, 0.5f + head * 0.95f, top + head * 1.0f));
                // The peak starts at the centre and sticks out to the right only, so the boy looks
                // that way.
                shape.AddRoundRect(
                    b.R(0.5f, top + head * 0.55f, 0.5f + head * 1.5f, top + head * 0.75f),
                    b.X(0.02f),
                    b.X(0.02f)
                );
                break;
            case Figure.Girl:
                // Two bunches.
                shape.AddCircle(b.X(0.5f - head * 1.15f), b.Y(top + head * 0.9f), b.X(head * 0.42f));
                shape.AddCircle(b.X(0.5f + head * 1.15f), b.Y(top + head * 0.9f), b.X(head * 0.42f));
                break;
        }
        // Simplify joins the overlapping pieces into one outline; otherwise the rim would also
        // trace the edges inside the figure. If it gives null, the unjoined path is used.
        using var parts = shape.Detach();
        using var path = parts.Simplify() ?? parts;
        b.Fill(path, C("#3C3458", 245), C("#5E5480", 235), 0.003f);
        b.Canvas.Save();
        // The clip is set before the shift below, so it stays on the figure while the rim moves,
        // and the stroke and its blur cannot spill outside.
        b.Canvas.ClipPath(path, antialias: true);
        using var rim = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = b.X(0.03f),
            Color = C("#C9B8F0", 150),
        };
        rim.ImageFilter = SKImageFilter.CreateBlur(b.X(0.012f), b.X(0.012f));
        // Moving the outline about 5 pixels left and 4 down brings its right and upper edges into
        // the figure and pushes the opposite ones out to be clipped, so the light seems to come
        // from the upper right.
        b.Canvas.Translate(-b.X(0.01f), b.X(0.008f));
        b.Canvas.DrawPath(path, rim);
        b.Canvas.Restore();
    }
}
