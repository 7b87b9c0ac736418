/*
 * Draws the one mark chosen by Mark as a vector shape. Draw asks Build for the path only when the
 * mark has changed, keeps it in _path, and paints it twice, first as a wide white rim and then in
 * the colour from Tone. IsStroked tells Draw whether the shape is lines or a filled outline, so it
 * has to agree with what Build makes for that mark.
 */
using SkiaSharp;
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// One emotion mark, drawn as manga marks are: a solid shape in its own colour with a white rim, so that it reads
/// over any picture. Drawn on a 24-unit square (y down) that fits the rectangle.
/// </summary>
public sealed class EmotionMark : Graphic
{
    /// <summary>
    /// The path is paired with the mark it was built for. This instance disposes it on a change, so
    /// a copy sharing it could be left with a dead path.
    /// </summary>
    [NotCopied]
    private (EmotionGroup.State Mark, SKPath? Path) _path;

    public EmotionMark() => RaycastTarget = false;

    public EmotionGroup.State Mark { get; set; }

    /// <summary>The mark's own colour.</summary>
    public static Color Tone(EmotionGroup.State mark) =>
        mark switch
        {
            EmotionGroup.State.Good_mood => Theme.Colors.Rose,
            EmotionGroup.State.Call => Color.Hex(0xF08A3C),
            EmotionGroup.State.Question => Color.Hex(0x5A7BD8),
            EmotionGroup.State.Angry => Color.Hex(0xE0463E),
            EmotionGroup.State.Impatient => Color.Hex(0x5FB4E8),
            EmotionGroup.State.Surprise => Color.Hex(0xF2A61E),
            EmotionGroup.State.Fun => Color.Hex(0xE96BA8),
            _ => Color.Hex(0x8A7A9E),
        };

    protected override void Draw(SKCanvas canvas, SKRect bounds, float alpha)
    {
        // The null test is needed besides the comparison: a fresh cache already reads as
        // Good_mood, the enum's zero value, and would pass for built.
        if (_path.Path is null || _path.Mark != Mark)
        {
            _path.Path?.Dispose();
            _path = (Mark, Build(Mark));
        }
        if (_path.Path is not { } path)
            return;
        // In a 48 by 96 rectangle the scale is 2, and the shift puts the square's centre (12, 12)
        // on the rectangle's centre.
        var scale = Math.Min(bounds.Width, bounds.Height) / 24;
        canvas.Save();
        canvas.Translate(bounds.MidX - 12 * scale, bounds.MidY - 12 * scale);
        canvas.Scale(scale);
        var paint = Paint;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        var stroked = IsStroked(Mark);
        // The rim first, wide and white; then the mark over it.
        paint.Style = SKPaintStyle.Stroke;
        // A stroke straddles its path, and the second pass covers the inner part. The white left
        // showing is 1.3 units around a filled shape and (4.6 - 2.2) / 2 = 1.2 beside a line.
        paint.StrokeWidth = stroked ? 4.6f : 2.6f;
        paint.Color = SKColors.White.WithAlpha((byte)(245 * alpha * Color.A));
        canvas.DrawPath(path, paint);
        // Color tints the mark but not the rim, which takes only its alpha.
        paint.Color = (Tone(Mark) * Color).WithAlpha(alpha * Color.A).ToSkia();
        paint.Style = stroked ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = 2.2f;
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Build leaves these two as open lines, which a fill would close into blobs.
    /// </summary>
    private static bool IsStroked(EmotionGroup.State mark) =>
        mark is EmotionGroup.State.Call or EmotionGroup.State.Angry;

    private static SKPath? Build(EmotionGroup.State mark)
    {
        var path = new SKPathBuilder();
        switch (mark)
        {
            case EmotionGroup.State.Good_mood:
                IconPaths.Heart(path, 10, 13, 8);
                IconPaths.Heart(path, 19.5f, 6, 3.6f);
                break;
            case EmotionGroup.State.Call:
                // Three strokes fanning out from where the voice comes.
                path.MoveTo(5, 8);
                path.LineTo(9, 11);
                path.MoveTo(4, 15);
                path.LineTo(9.5f, 15);
                path.MoveTo(5, 22);
                path.LineTo(9, 19);
                path.MoveTo(14, 5);
                path.QuadTo(20, 15, 14, 25);
                break;
            case EmotionGroup.State.Question:
                // The hook is filled, so its path runs down the outer edge, across the foot of the
                // stem and back up the inner edge.
                path.MoveTo(6.5f, 8.5f);
                path.CubicTo(6.5f, 4.5f, 9.5f, 2.5f, 12.5f, 2.5f);
                path.CubicTo(16.5f, 2.5f, 19, 5, 19, 8.2f);
                path.CubicTo(19, 11.5f, 16.5f, 12.8f, 15, 14);
                path.CubicTo(14, 14.8f, 14, 15.6f, 14, 17);
                path.LineTo(10.6f, 17);
                path.CubicTo(10.6f, 14.6f, 11, 13.2f, 13, 11.6f);
                path.CubicTo(14.6f, 10.4f, 15.4f, 9.6f, 15.4f, 8.2f);
                path.CubicTo(15.4f, 6.6f, 14.2f, 5.6f, 12.5f, 5.6f);
                path.CubicTo(10.8f, 5.6f, 9.8f, 6.8f, 9.8f, 8.5f);
                path.Close();
                path.AddCircle(12.3f, 20.8f, 2);
                break;
            case EmotionGroup.State.Angry:
                // The vein: four brackets back to back.
                foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
                {
                    // For (-1, -1) this goes from (10, 4) to (4, 10), pulled towards the centre by
                    // (9.5, 9.5); the signs mirror it into the other corners.
                    path.MoveTo(12 + sx * 2, 12 + sy * 8);
                    path.QuadTo(12 + sx * 2.5f, 12 + sy * 2.5f, 12 + sx * 8, 12 + sy * 2);
                }
                break;
            case EmotionGroup.State.Impatient:
                path.MoveTo(13, 2.5f);
                path.CubicTo(15, 7, 19.5f, 11, 19.5f, 15.5f);
                path.CubicTo(19.5f, 19.4f, 16.6f, 22, 13, 22);
                path.CubicTo(9.4f, 22, 6.5f, 19.4f, 6.5f, 15.5f);
                path.CubicTo(6.5f, 11, 11, 7, 13, 2.5f);
                path.Close();
                break;
            case EmotionGroup.State.Surprise:
                path.MoveTo(9.4f, 2.5f);
                path.LineTo(14.6f, 2.5f);
                path.LineTo(13.4f, 16);
                path.LineTo(10.6f, 16);
                path.Close();
                path.AddCircle(12, 20.3f, 2.3f);
                break;
            case EmotionGroup.State.Fun:
                // A beamed pair of notes.
                path.AddOval(new SKRect(3.5f, 15.5f, 10.5f, 21));
                path.AddOval(new SKRect(13.5f, 13.5f, 20.5f, 19));
                // Stems and beam are one outline, whose stems end inside the heads so that no gap
                // shows.
                path.MoveTo(8.6f, 18);
                path.LineTo(8.6f, 5.5f);
                path.LineTo(20.4f, 3);
                path.LineTo(20.4f, 16);
                path.LineTo(18.6f, 16);
                path.LineTo(18.6f, 6.2f);
                path.LineTo(10.4f, 8);
                path.LineTo(10.4f, 18);
                path.Close();
                break;
            case EmotionGroup.State.Thinking:
                path.AddCircle(5, 20, 1.8f);
                path.AddCircle(8.6f, 15.6f, 2.5f);
                path.AddOval(new SKRect(9, 2, 22.5f, 12.5f));
                break;
            // Hide has no shape, so Draw returns before it touches the canvas.
            default:
                return null;
        }
        return path.Detach();
    }
}
