/*
 * Turns a fill method, origin and amount into the outline that Image clips a filled picture to.
 * Straight fills return a rectangle early; turning fills become a wedge built from a centre, a
 * start angle and a span. The path ignores the position of the bounds and starts at (0, 0), so the
 * caller moves the canvas first, and it also disposes the path.
 */
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>The part of a rectangle that a filled image shows, as a path in Skia's space (y down).</summary>
internal static class FillShape
{
    public static SKPath Build(SKRect bounds, FillMethod method, int origin, float amount, bool clockwise)
    {
        using var path = new SKPathBuilder();
        var (w, h) = (bounds.Width, bounds.Height);
        switch (method)
        {
            case FillMethod.Horizontal:
                path.AddRect(
                    origin == 1 ? new SKRect(w * (1 - amount), 0, w, h) : new SKRect(0, 0, w * amount, h),
                    SKPathDirection.Clockwise
                );
                return path.Detach();
            case FillMethod.Vertical:
                path.AddRect(
                    origin == 1 ? new SKRect(0, 0, w, h * amount) : new SKRect(0, h * (1 - amount), w, h),
                    SKPathDirection.Clockwise
                );
                return path.Detach();
        }
        // Skia's angles run clockwise on the screen from +x; each start is where a clockwise fill begins.
        var (center, start, span) = method switch
        {
            FillMethod.Radial90 => (origin % 4) switch
            {
                0 => (new SKPoint(0, h), 270f, 90f),
                1 => (new SKPoint(0, 0), 0f, 90f),
                2 => (new SKPoint(w, 0), 90f, 90f),
                _ => (new SKPoint(w, h), 180f, 90f),
            },
            FillMethod.Radial180 => (origin % 4) switch
            {
                0 => (new SKPoint(w / 2, h), 180f, 180f),
                1 => (new SKPoint(0, h / 2), 270f, 180f),
                2 => (new SKPoint(w / 2, 0), 0f, 180f),
                _ => (new SKPoint(w, h / 2), 90f, 180f),
            },
            _ => (origin % 4) switch
            {
                0 => (new SKPoint(w / 2, h / 2), 90f, 360f),
                1 => (new SKPoint(w / 2, h / 2), 180f, 360f),
                2 => (new SKPoint(w / 2, h / 2), 270f, 360f),
                _ => (new SKPoint(w / 2, h / 2), 0f, 360f),
            },
        };
        var sweep = span * amount;
        // Counterclockwise starts at the span's far end and sweeps back. For a quarter turn at
        // origin 0 and amount 0.5, clockwise covers 270 to 315 degrees, counterclockwise 360 back
        // to 315.
        if (!clockwise)
            (start, sweep) = (start + span, -sweep);
        // Never shorter than the rectangle's diagonal, so the wedge's curved side stays outside
        // and only its straight edges cut the picture.
        var reach = w + h;
        path.MoveTo(center);
        // Passing false joins the centre to the arc's start with a line, which makes the wedge's
        // first edge.
        path.ArcTo(
            new SKRect(center.X - reach, center.Y - reach, center.X + reach, center.Y + reach),
            start,
            sweep,
            false
        );
        path.Close();
        return path.Detach();
    }
}
