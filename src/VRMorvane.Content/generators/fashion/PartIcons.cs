/*
 * Draws line pictures and returns them as PNG bytes. The table pairs a name with a drawing method,
 * and Paint takes one of those methods, hands it a scaled canvas and a ready rose stroke, and
 * encodes what it drew. The drawing methods work in 24-unit coordinates and build up from Shape,
 * Ring and Outline. Later strokes cover earlier ones, so filled shapes come before the details
 * that lie on them.
 */
using SkiaSharp;

namespace VRMorvane.Content.Fashion;

/// <summary>
/// The part icons, drawn as rose lines with round ends on a 24-unit square, in the family of the game's line icons:
/// a head of hair, a shirt, trousers, a sneaker, a jacket with a tie, glasses, a wristwatch and a cap.
/// </summary>
internal static class PartIcons
{
    /// <summary>
    /// Pixels per side. Paint derives the scale from it, so changing it resizes the pictures
    /// without touching any coordinates.
    /// </summary>
    private const int Size = 160;
    private static readonly SKColor Rose = SKColor.Parse("C94A6D");
    private static readonly SKColor Mist = SKColor.Parse("FBE3EA");

    /// <summary>By part, in the dressing room's order.</summary>
    public static readonly (string Name, Action<SKCanvas, SKPaint> Draw)[] All =
    [
        ("Hair", Hair),
        ("Tops", Tops),
        ("Bottoms", Bottoms),
        ("Shoes", Shoes),
        ("WearSet", WearSet),
        ("Glasses", Glasses),
        ("BodyAcce", Watch),
        ("HeadAcce", Cap),
    ];

    /// <summary>
    /// The canvas is scaled before drawing, so one unit is 160 / 24, about 6.67 pixels, and the
    /// 1.5-unit line comes out 10 pixels wide. The stroke paint belongs to this method and is
    /// disposed on return, so a drawing method must not keep it.
    /// </summary>
    public static byte[] Paint(Action<SKCanvas, SKPaint> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(Size / 24f);
        using var line = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1.5f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Rose,
        };
        draw(canvas, line);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A closed shape: filled with mist, then outlined.</summary>
    private static void Shape(SKCanvas canvas, SKPaint line, string svg)
    {
        // The outline goes on second because half its width lies inside the edge, where the fill
        // would otherwise cover it.
        using var path = Path(svg);
        using var mist = new SKPaint { IsAntialias = true, Color = Mist };
        canvas.DrawPath(path, mist);
        canvas.DrawPath(path, line);
    }

    /// <summary>A circle filled with mist, then outlined.</summary>
    private static void Ring(SKCanvas canvas, SKPaint line, float x, float y, float radius)
    {
        using var mist = new SKPaint { IsAntialias = true, Color = Mist };
        canvas.DrawCircle(x, y, radius, mist);
        canvas.DrawCircle(x, y, radius, line);
    }

    private static void Outline(SKCanvas canvas, SKPaint line, string svg)
    {
        using var path = Path(svg);
        canvas.DrawPath(path, line);
    }

    /// <summary>
    /// Each call makes a new path, which the caller has to dispose. The name hides System.IO.Path
    /// inside this class.
    /// </summary>
    private static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg);

    private static void Hair(SKCanvas canvas, SKPaint line)
    {
        Shape(
            canvas,
            line,
            "M5 14 C4 7 8 3.5 12 3.5 C16 3.5 20 7 19 14 C18 11 17 9.5 15 9 C13 10.5 9.5 11 7 10.5 C6 11.5 5.5 12.5 5 14 Z"
        );
        // The face is only an outline, open at the top, where its two ends meet the filled hair.
        Outline(canvas, line, "M7 10.5 C6.6 15.5 9 19.5 12 19.5 C15 19.5 17.4 15.5 17 9.5");
        Outline(canvas, line, "M11 4.5 C10 7 9 9 7 10.5 M14 4.5 C14 6.5 14.5 8 15 9");
    }

    private static void Tops(SKCanvas canvas, SKPaint line)
    {
        Shape(
            canvas,
            line,
            "M9 4 L4 6.5 L2.5 11 L5.5 12 L6.5 10 L6.5 20 L17.5 20 L17.5 10 L18.5 12 L21.5 11 L20 6.5 L15 4 C14.5 5.5 13.3 6.3 12 6.3 C10.7 6.3 9.5 5.5 9 4 Z"
        );
    }

    private static void Bottoms(SKCanvas canvas, SKPaint line)
    {
        // The waistband below runs from 6.3 to 17.7 because the slanting sides have reached those
        // x positions at y 6.
        Shape(canvas, line, "M6.5 3.5 L17.5 3.5 L19 20.5 L14 20.5 L12 9.5 L10 20.5 L5 20.5 Z");
        Outline(canvas, line, "M6.3 6 L17.7 6");
    }

    private static void Shoes(SKCanvas canvas, SKPaint line)
    {
        Shape(canvas, line, "M3 16.5 L3 9 L7.5 9 C8.5 11 10.5 12 13 12.5 L18.5 13.5 C20.5 14 21.5 15 21.5 16.5 Z");
        // The sole lies 2.5 units under the upper's bottom edge, which leaves one clear unit
        // between the two 1.5-unit strokes.
        Outline(canvas, line, "M3 19 L21.5 19 M9 11.5 L10.2 10.3 M11.5 12.4 L12.6 11.2");
    }

    private static void WearSet(SKCanvas canvas, SKPaint line)
    {
        Shape(canvas, line, "M8.5 3.5 L4 6 L4 20.5 L20 20.5 L20 6 L15.5 3.5 L12 8 Z");
        Outline(canvas, line, "M8.5 3.5 L10 11 L12 8 L14 11 L15.5 3.5 M12 8 L12 20.5");
        // The shared paint only strokes, so the solid tie needs a fill paint of its own. It is
        // drawn last to cover the front seam from y 9 to 15.5.
        using var tie = Path("M11.2 9 L12.8 9 L13.3 14 L12 15.5 L10.7 14 Z");
        using var rose = new SKPaint { IsAntialias = true, Color = Rose };
        canvas.DrawPath(tie, rose);
    }

    private static void Glasses(SKCanvas canvas, SKPaint line)
    {
        // With centres at 7 and 17 and radius 4, the lenses face each other at x 11 and 13, where
        // the bridge starts and ends. The side arms start at their outer edges, 3 and 21.
        Ring(canvas, line, 7, 13, 4);
        Ring(canvas, line, 17, 13, 4);
        Outline(canvas, line, "M11 12.5 C11.7 11.6 12.3 11.6 13 12.5 M3 12 L1.5 9.5 M21 12 L22.5 9.5");
    }

    private static void Watch(SKCanvas canvas, SKPaint line)
    {
        // The strap ends at y 7 and 17, just outside the dial's edge but near enough for the
        // strokes to join. The hands must follow the dial, whose fill would hide them.
        Outline(canvas, line, "M9 2.5 L15 2.5 L15 7 M9 2.5 L9 7 M9 17 L9 21.5 L15 21.5 L15 17");
        Ring(canvas, line, 12, 12, 5.5f);
        Outline(canvas, line, "M12 9 L12 12 L14.2 13.3");
    }

    private static void Cap(SKCanvas canvas, SKPaint line)
    {
        Shape(canvas, line, "M4 15 C4 9 7.5 5.5 12 5.5 C16.5 5.5 20 9 20 15 Z");
        // The brim is stroked without a fill and reaches x 22.5, past the crown's edge at 20, so
        // the cap points right.
        Outline(canvas, line, "M4 15 L22.5 15 C22.5 16.8 20.5 17.5 17 17.5 L4 17.5 Z M12 5.5 L12 15 M12 4 L12 5.5");
    }
}
