/*
 * Draws with fixed coordinates on a 24-unit square, which is scaled to the shorter side of the
 * bounds and centred. In 48 x 36 bounds the scale is 1.5, so the icon is 36 wide and starts 6 from
 * the left.
 */
using SkiaSharp;

namespace VRMorvane.Startup.Select;

/// <summary>A small speaker with two sound waves, in the line icons' manner, drawn on a 24-unit square.</summary>
public sealed class VoiceIcon : Graphic
{
    public VoiceIcon() => RaycastTarget = false;

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        var scale = Math.Min(bounds.Width, bounds.Height) / 24;
        canvas.Save();
        canvas.Translate(bounds.MidX - 12 * scale, bounds.MidY - 12 * scale);
        canvas.Scale(scale);
        var paint = Paint;
        paint.Color = FinalColor(alpha).ToSkia();
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // In icon units, so it scales with the drawing: at scale 1.5 the line is 2.7 wide.
        paint.StrokeWidth = 1.8f;

        var speaker = new SKPathBuilder();
        speaker.MoveTo(3.5f, 9.5f);
        speaker.LineTo(7, 9.5f);
        speaker.LineTo(11.5f, 5.5f);
        speaker.LineTo(11.5f, 18.5f);
        speaker.LineTo(7, 14.5f);
        speaker.LineTo(3.5f, 14.5f);
        speaker.Close();
        using var body = speaker.Detach();
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(body, paint);
        // Stroking the filled body rounds its corners. The style must stay Stroke for the arcs
        // below, which would otherwise be filled.
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(body, paint);

        // Both arcs are centred on y = 12, the speaker's middle, and sweep evenly about the
        // rightward direction: -50 to 50 degrees, then -55 to 55.
        canvas.DrawArc(new SKRect(9, 8, 17, 16), -50, 100, false, paint);
        canvas.DrawArc(new SKRect(8, 4.5f, 21, 19.5f), -55, 110, false, paint);
        canvas.Restore();
    }
}
