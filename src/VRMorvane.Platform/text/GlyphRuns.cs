/*
 * Maps characters to slices of the glyph and point arrays, so that text can be shown character by
 * character and recoloured per character. Create merges neighbouring characters of equal face and
 * colour into runs; Draw walks those runs in order and stops at the first one past the visible
 * count. A run that shows in full and is not reached by the override colours is drawn from a blob
 * built on first use. Other runs are cut into spans of one colour, whose blobs live only for that
 * call.
 */
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The glyphs of a layout, placed in layout space and grouped into runs of one face and colour. A run drawn whole in
/// its own colour keeps its text blob, so drawing unchanged text allocates nothing.
/// </summary>
internal sealed class GlyphRuns
{
    /// <summary>
    /// Per thread and without an initializer, since one would run for the first thread only; each
    /// use creates it on demand.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? _paint;

    [ThreadStatic]
    private static SKTextBlobBuilder? _builder;

    private readonly ushort[] _glyphs;
    private readonly SKPoint[] _points;
    /// <summary>
    /// Character i owns the glyphs from entry i up to entry i + 1. With entries 0, 1, 1, 3,
    /// character 1 has no glyphs and character 2 has glyphs 1 and 2.
    /// </summary>
    private readonly int[] _characterGlyphs;
    private readonly Run[] _runs;
    /// <summary>
    /// Parallel to the runs; an entry stays null until its run is first drawn whole, and also when
    /// the run has no glyphs.
    /// </summary>
    private readonly SKTextBlob?[] _blobs;

    private GlyphRuns(ushort[] glyphs, SKPoint[] points, int[] characterGlyphs, Run[] runs)
    {
        _glyphs = glyphs;
        _points = points;
        _characterGlyphs = characterGlyphs;
        _runs = runs;
        _blobs = new SKTextBlob?[runs.Length];
    }

    /// <param name="characterGlyphs">Where each character's glyphs start in <paramref name="glyphs"/>; one more entry than characters.</param>
    public static GlyphRuns Create(
        List<ushort> glyphs,
        List<SKPoint> points,
        IReadOnlyList<TextFace> faces,
        IReadOnlyList<TextCharacter> characters,
        IReadOnlyList<int> characterGlyphs
    )
    {
        var runs = new List<Run>();
        for (var i = 0; i < characters.Count; i++)
        {
            if (runs.Count > 0 && runs[^1].Face == faces[i] && runs[^1].Color == characters[i].Color)
                runs[^1] = runs[^1] with { CharacterEnd = i + 1, GlyphEnd = characterGlyphs[i + 1] };
            else
                runs.Add(new Run(faces[i], characters[i].Color, i, i + 1, characterGlyphs[i], characterGlyphs[i + 1]));
        }
        return new GlyphRuns([.. glyphs], [.. points], [.. characterGlyphs], [.. runs]);
    }

    public void Draw(SKCanvas canvas, SKPoint topLeft, int count, ReadOnlySpan<Color> colors, float alpha)
    {
        var paint = _paint ??= new SKPaint { IsAntialias = true };
        for (var r = 0; r < _runs.Length && _runs[r].CharacterStart < count; r++)
        {
            var run = _runs[r];
            var end = Math.Min(run.CharacterEnd, count);
            // Colours cover characters from 0, so for a run of characters 5 to 8, five colours
            // leave it alone while six reach into it; a count of 7 cuts it after character 6.
            if (end == run.CharacterEnd && run.CharacterStart >= colors.Length)
            {
                var blob = _blobs[r] ??= Blob(run.Face, run.GlyphStart, run.GlyphEnd);
                DrawBlob(canvas, blob, topLeft, paint, run.Color, alpha);
                continue;
            }
            // Only some of the run shows, or some of it is recoloured: draw it in spans of one colour.
            for (var start = run.CharacterStart; start < end; )
            {
                var color = ColorAt(start, colors, run);
                var stop = start + 1;
                while (stop < end && ColorAt(stop, colors, run) == color)
                    stop++;
                using var blob = Blob(run.Face, _characterGlyphs[start], _characterGlyphs[stop]);
                DrawBlob(canvas, blob, topLeft, paint, color, alpha);
                start = stop;
            }
        }
    }

    private static Color ColorAt(int index, ReadOnlySpan<Color> colors, Run run) =>
        index < colors.Length ? colors[index] : run.Color;

    private static void DrawBlob(SKCanvas canvas, SKTextBlob? blob, SKPoint at, SKPaint paint, Color color, float alpha)
    {
        if (blob is null)
            return;
        // The paint is shared between draws, so its colour is set before each one.
        paint.Color = color.WithAlpha(color.A * Maths.Clamp01(alpha)).ToSkia();
        canvas.DrawText(blob, at.X, at.Y, paint);
    }

    private SKTextBlob? Blob(TextFace face, int glyphStart, int glyphEnd)
    {
        // Characters such as tabs have no glyphs; the null makes DrawBlob skip them.
        if (glyphEnd <= glyphStart)
            return null;
        var builder = _builder ??= new SKTextBlobBuilder();
        builder.AddPositionedRun(
            _glyphs.AsSpan(glyphStart, glyphEnd - glyphStart),
            face.Font,
            _points.AsSpan(glyphStart, glyphEnd - glyphStart)
        );
        // Build also empties the builder, which leaves it ready for the next blob.
        return builder.Build();
    }

    private readonly record struct Run(
        TextFace Face,
        Color Color,
        int CharacterStart,
        int CharacterEnd,
        int GlyphStart,
        int GlyphEnd
    );
}
