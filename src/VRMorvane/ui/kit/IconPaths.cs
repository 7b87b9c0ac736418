/*
 * Turns an icon's name into a Skia path and offers two of the outlines, the heart and the sparkle,
 * for use elsewhere. Build starts a fresh path, adds the contours of the chosen shape and hands
 * the result to the caller, as LineIcon does before it scales and strokes it. Heart and Sparkle
 * instead append to a builder they are given, in any units, which lets GameLogo draw them on its
 * own larger square. No colour or stroke width is set here, though several shapes count on round
 * stroke ends.
 */
using SkiaSharp;

namespace VRMorvane.UI;

/// <summary>The outlines of the line icons, on a 24-unit square with y down.</summary>
internal static class IconPaths
{
    public static SKPath Build(IconShape shape)
    {
        // Each call makes a new path that the caller must dispose; LineIcon keeps its own until
        // the shape changes. A shape without a case below gives an empty path, which draws nothing
        // and raises no error.
        var path = new SKPathBuilder();
        switch (shape)
        {
            case IconShape.Heart:
                Heart(path, 12, 12.6f, 8.6f);
                break;
            case IconShape.Sparkle:
                Sparkle(path, 12, 12, 9);
                break;
            case IconShape.Info:
                path.AddCircle(12, 12, 9);
                path.MoveTo(12, 11);
                path.LineTo(12, 16.5f);
                // A tenth of a unit long, so the round stroke ends turn it into a dot about as
                // wide as the stroke.
                path.MoveTo(12, 7.6f);
                path.LineTo(12, 7.7f);
                break;
            case IconShape.Close:
                path.MoveTo(6.5f, 6.5f);
                path.LineTo(17.5f, 17.5f);
                path.MoveTo(17.5f, 6.5f);
                path.LineTo(6.5f, 17.5f);
                break;
            case IconShape.Back:
                path.MoveTo(15, 5);
                path.LineTo(8, 12);
                path.LineTo(15, 19);
                break;
            case IconShape.Check:
                path.MoveTo(5.5f, 12.5f);
                path.LineTo(10, 17);
                path.LineTo(18.5f, 7.5f);
                break;
            case IconShape.Tap:
                path.AddCircle(12, 12, 3.2f);
                // Skia measures angles clockwise from the right, so these arcs run over the top
                // (200 to 340) and under the bottom (20 to 160), leaving gaps of 40 degrees at the
                // left and right.
                path.AddArc(new SKRect(5, 5, 19, 19), 200, 140);
                path.AddArc(new SKRect(5, 5, 19, 19), 20, 140);
                break;
            case IconShape.Spinner:
                // Starts at the top and runs clockwise to the left, so the upper left quarter is
                // open. The oval is centred on 12, 12, which keeps the ring in place when the icon
                // turns about its middle.
                path.AddArc(new SKRect(3.5f, 3.5f, 20.5f, 20.5f), -90, 270);
                break;
            case IconShape.Bell:
                path.MoveTo(6, 16.5f);
                path.CubicTo(7.2f, 15, 7, 13, 7, 10.5f);
                path.CubicTo(7, 7.4f, 9.2f, 5, 12, 5);
                path.CubicTo(14.8f, 5, 17, 7.4f, 17, 10.5f);
                path.CubicTo(17, 13, 16.8f, 15, 18, 16.5f);
                path.Close();
                // The clapper is a separate open curve, begun only after the bell's body has been
                // closed.
                path.MoveTo(10, 19.2f);
                path.QuadTo(12, 20.8f, 14, 19.2f);
                break;
            case IconShape.Gift:
                path.AddRoundRect(new SKRoundRect(new SKRect(5, 11, 19, 20), 1.5f));
                path.AddRoundRect(new SKRoundRect(new SKRect(4, 8, 20, 11), 1.2f));
                path.MoveTo(12, 8);
                path.LineTo(12, 20);
                // Each half of the bow starts again from the knot at 12, 8 and lands on the lid,
                // at 8.5 and 15.5, mirrored about the middle.
                path.MoveTo(12, 8);
                path.CubicTo(10, 4, 6.5f, 5, 8.5f, 8);
                path.MoveTo(12, 8);
                path.CubicTo(14, 4, 17.5f, 5, 15.5f, 8);
                break;
            case IconShape.Flag:
                path.MoveTo(6.5f, 20.5f);
                path.LineTo(6.5f, 4.5f);
                // Carries on from the top of the pole without lifting the pen, and ends back on
                // the pole at 12.
                path.CubicTo(9.5f, 3, 12.5f, 7, 17.5f, 5);
                path.LineTo(17.5f, 12.5f);
                path.CubicTo(12.5f, 14.5f, 9.5f, 10.5f, 6.5f, 12);
                break;
            case IconShape.Chat:
                // The tail comes first and is part of the balloon's single outline, so no line
                // crosses its mouth between 8 and 11.
                path.MoveTo(8, 17.5f);
                path.LineTo(6, 20.5f);
                path.LineTo(11, 17.5f);
                path.LineTo(16, 17.5f);
                path.CubicTo(18.5f, 17.5f, 20, 16, 20, 13.5f);
                path.LineTo(20, 9);
                path.CubicTo(20, 6.5f, 18.5f, 5, 16, 5);
                path.LineTo(8, 5);
                path.CubicTo(5.5f, 5, 4, 6.5f, 4, 9);
                path.LineTo(4, 13.5f);
                path.CubicTo(4, 16, 5.5f, 17.5f, 8, 17.5f);
                path.Close();
                break;
            case IconShape.Bag:
                path.AddRoundRect(new SKRoundRect(new SKRect(5, 8.5f, 19, 20), 2.5f));
                // The handle starts and ends at 11, below the bag's top edge at 8.5, so it
                // overlaps the front.
                path.MoveTo(9, 11);
                path.LineTo(9, 7.5f);
                path.CubicTo(9, 4.2f, 15, 4.2f, 15, 7.5f);
                path.LineTo(15, 11);
                break;
            case IconShape.Sliders:
                // Each pair is a row's height and its knob's position. The line stops 2 units
                // either side, the knob's radius, so it does not cross the open circle: the first
                // row runs 4.5 to 13, then 17 to 19.5.
                foreach (var (y, x) in (ReadOnlySpan<(float, float)>)[(7, 15), (12, 9), (17, 13.5f)])
                {
                    path.MoveTo(4.5f, y);
                    path.LineTo(x - 2, y);
                    path.MoveTo(x + 2, y);
                    path.LineTo(19.5f, y);
                    path.AddCircle(x, y, 2);
                }
                break;
            case IconShape.House:
                path.MoveTo(3.5f, 11.5f);
                path.LineTo(12, 4);
                path.LineTo(20.5f, 11.5f);
                // The walls begin just under the slope of the roof, which is at about 9.3 where x
                // is 6, so the strokes meet while the eaves stick out.
                path.MoveTo(6, 9.5f);
                path.LineTo(6, 20);
                path.LineTo(18, 20);
                path.LineTo(18, 9.5f);
                path.MoveTo(10, 20);
                path.LineTo(10, 14.5f);
                path.LineTo(14, 14.5f);
                path.LineTo(14, 20);
                break;
            case IconShape.Goggles:
                path.AddRoundRect(new SKRoundRect(new SKRect(3, 7.5f, 21, 17), 3.5f));
                path.MoveTo(10, 17);
                path.QuadTo(12, 13.5f, 14, 17);
                path.AddCircle(8, 12, 1.6f);
                path.AddCircle(16, 12, 1.6f);
                break;
            case IconShape.Book:
                path.MoveTo(12, 7);
                path.CubicTo(9.5f, 5.2f, 6, 5, 3.5f, 5.8f);
                path.LineTo(3.5f, 18.5f);
                path.CubicTo(6, 17.7f, 9.5f, 17.9f, 12, 19.6f);
                path.CubicTo(14.5f, 17.9f, 18, 17.7f, 20.5f, 18.5f);
                path.LineTo(20.5f, 5.8f);
                path.CubicTo(18, 5, 14.5f, 5.2f, 12, 7);
                // The outline has come back to the top of the spine, so this last line draws the
                // fold between the pages.
                path.LineTo(12, 19.6f);
                break;
            case IconShape.Hanger:
                // One stroke from the open tip of the hook down to the neck at 12, 10, then round
                // the shoulders and bar back to the neck.
                path.MoveTo(10, 6.5f);
                path.CubicTo(10, 4.8f, 11, 4, 12, 4);
                path.CubicTo(13.2f, 4, 14.2f, 5, 14.2f, 6.2f);
                path.CubicTo(14.2f, 7.6f, 12, 8, 12, 10);
                path.LineTo(3.5f, 16);
                path.CubicTo(2.8f, 16.5f, 3.1f, 18, 4.2f, 18);
                path.LineTo(19.8f, 18);
                path.CubicTo(20.9f, 18, 21.2f, 16.5f, 20.5f, 16);
                path.LineTo(12, 10);
                break;
            case IconShape.Gear:
                path.AddCircle(12, 12, 3);
                for (var i = 0; i < 8; i++)
                {
                    // Teeth stand 45 degrees apart, from the rim at 6.2 out to 8.8. The first runs
                    // right from 18.2 to 20.8; the second goes from about 16.4 to 18.2 on both
                    // axes.
                    var angle = i * MathF.PI / 4;
                    var (sin, cos) = MathF.SinCos(angle);
                    path.MoveTo(12 + 6.2f * cos, 12 + 6.2f * sin);
                    path.LineTo(12 + 8.8f * cos, 12 + 8.8f * sin);
                }
                path.AddCircle(12, 12, 6.2f);
                break;
            case IconShape.Eye:
                path.MoveTo(2.5f, 12);
                path.CubicTo(5, 7.5f, 8.5f, 5.5f, 12, 5.5f);
                path.CubicTo(15.5f, 5.5f, 19, 7.5f, 21.5f, 12);
                path.CubicTo(19, 16.5f, 15.5f, 18.5f, 12, 18.5f);
                path.CubicTo(8.5f, 18.5f, 5, 16.5f, 2.5f, 12);
                path.Close();
                path.AddCircle(12, 12, 3);
                break;
        }
        return path.Detach();
    }

    /// <summary>A heart whose widest point is <paramref name="size"/> from its centre line.</summary>
    public static void Heart(SKPathBuilder path, float x, float y, float size)
    {
        // Four curves run from the bottom tip over the left lobe to the notch, then mirror that on
        // the right; keep both halves in step when changing a factor. The tip lies 0.95 sizes
        // below y, the lobes rise 0.95 above it and the notch 0.45. For the logo's heart at y 400
        // and size 170 that gives 561.5, 238.5 and 323.5.
        var s = size;
        path.MoveTo(x, y + 0.95f * s);
        path.CubicTo(x - 1.25f * s, y + 0.15f * s, x - 1.0f * s, y - 0.95f * s, x - 0.45f * s, y - 0.95f * s);
        path.CubicTo(x - 0.15f * s, y - 0.95f * s, x, y - 0.7f * s, x, y - 0.45f * s);
        path.CubicTo(x, y - 0.7f * s, x + 0.15f * s, y - 0.95f * s, x + 0.45f * s, y - 0.95f * s);
        path.CubicTo(x + 1.0f * s, y - 0.95f * s, x + 1.25f * s, y + 0.15f * s, x, y + 0.95f * s);
        path.Close();
    }

    /// <summary>A four-pointed star with curved sides.</summary>
    public static void Sparkle(SKPathBuilder path, float x, float y, float radius)
    {
        // Every side uses the centre as its control point, which pulls it inward to a quarter of
        // the radius on each axis. With centre 12, 12 and radius 9, the side from 12, 3 to 21, 12
        // passes through 14.25, 9.75. Closing the contour lets a caller add another sparkle to the
        // same builder.
        path.MoveTo(x, y - radius);
        path.QuadTo(x, y, x + radius, y);
        path.QuadTo(x, y, x, y + radius);
        path.QuadTo(x, y, x - radius, y);
        path.QuadTo(x, y, x, y - radius);
        path.Close();
    }
}
