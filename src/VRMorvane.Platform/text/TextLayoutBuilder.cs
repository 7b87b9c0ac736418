/*
 * Turns text and a style into a finished TextLayout, in one pass per instance. Build strips markup
 * into style runs or makes a single run, and the constructor cuts the plain text into shaped
 * clusters. Lay then measures paragraphs, breaks them into LineSpans, fits those to the box and
 * hands them to Place, which emits characters and glyphs. Lines hold index ranges into the shared
 * cluster list, and Measure writes each cluster's X there, so a line must be measured again
 * whenever its range changes.
 */
using System.Globalization;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Sets plain text with its style runs into lines: shapes each grapheme, breaks lines, fits the box and places every
/// glyph. When a line may not start with the character that no longer fits, the break moves back to the last place
/// one is allowed, pulling the character before it down too, rather than letting punctuation hang past the edge:
/// hung marks would be clipped by the box and collide with the next control.
/// </summary>
internal sealed class TextLayoutBuilder
{
    private const string Ellipsis = "…";

    // Sums of advances drift in the last bits; a line that measured its own width must still fit it.
    private const float Tolerance = 0.01f;

    /// <summary>
    /// The request as given, passed on to the TextLayout; the limits below are the cleaned-up
    /// values used for the arithmetic.
    /// </summary>
    private readonly (string, TextStyle, float, float) _source;
    private readonly string _plain;
    private readonly TextStyle _style;
    private readonly float _maxWidth;
    private readonly float _maxHeight;
    private readonly List<Cluster> _clusters = [];
    private readonly List<LineSpan> _lines = [];

    private TextLayoutBuilder(
        (string Text, TextStyle Style, float MaxWidth, float MaxHeight) source,
        string plain,
        List<StyleRun> runs
    )
    {
        _source = source;
        var (_, style, maxWidth, maxHeight) = source;
        _plain = plain;
        _style = style;
        // NaN needs its own test because Math.Max would pass it through, and every later
        // comparison with it would be false. It counts as no limit, while a negative limit becomes
        // 0.
        _maxWidth = float.IsNaN(maxWidth) ? float.PositiveInfinity : Math.Max(0, maxWidth);
        _maxHeight = float.IsNaN(maxHeight) ? float.PositiveInfinity : Math.Max(0, maxHeight);
        Segment(runs);
    }

    private float Spacing => _style.CharacterSpacing;

    public static TextLayout Build(string text, TextStyle style, float maxWidth, float maxHeight)
    {
        var runs = new List<StyleRun>();
        string plain;
        if (style.RichText)
            plain = RichText.Parse(text, style, runs);
        else
        {
            plain = text;
            runs.Add(new StyleRun(0, style.Size, style.Color, style.Bold));
        }
        return new TextLayoutBuilder((text, style, maxWidth, maxHeight), plain, runs).Lay();
    }

    private void Segment(List<StyleRun> runs)
    {
        // Runs must be in order of Start, as the index only moves forward. Where several runs
        // start at or before the grapheme, the last one wins; a run that starts inside a grapheme
        // applies from the next one.
        var run = 0;
        for (var start = 0; start < _plain.Length; )
        {
            var length = StringInfo.GetNextTextElementLength(_plain, start);
            while (run + 1 < runs.Count && runs[run + 1].Start <= start)
                run++;
            var style = runs[run];
            var face = TextFace.Of(style.Size, style.Bold);
            var grapheme = _plain.AsSpan(start, length);
            var newline = LineBreaking.IsNewline(grapheme);
            // A newline keeps its place in the cluster list but has no shape, which gives it no
            // advance and keeps it from counting as a space.
            var shape = newline ? null : face.Shape(grapheme);
            _clusters.Add(new Cluster(start, length, face, shape, style.Color, newline));
            start += length;
        }
    }

    private TextLayout Lay()
    {
        // Measured over whole paragraphs before any breaking, so it is the width the text would
        // take unwrapped. The X values this leaves behind are overwritten when AddLine measures
        // each line.
        var preferredWidth = 0f;
        ForEachParagraph((first, end) => preferredWidth = Math.Max(preferredWidth, Measure(first, end)));
        var wrapWidth = _style.Wrap ? _maxWidth : float.PositiveInfinity;
        ForEachParagraph((first, end) => BreakParagraph(first, end, wrapWidth));
        // Summed before Fit removes lines, so it tells how high the box would have to be at this
        // wrap width.
        var preferredHeight = 0f;
        foreach (var line in _lines)
            preferredHeight += line.Height;
        if (_style.Overflow != TextOverflow.Overflow)
            Fit(_style.Overflow == TextOverflow.Ellipsis);
        return Place(preferredWidth, preferredHeight);
    }

    private void ForEachParagraph(Action<int, int> paragraph)
    {
        // Newline clusters separate the ranges and belong to none. Empty text still gives one
        // empty range, and "a\n" gives (0, 1) and (2, 2), so a trailing newline opens an empty
        // last line.
        for (var first = 0; ; )
        {
            var end = first;
            while (end < _clusters.Count && !_clusters[end].IsNewline)
                end++;
            paragraph(first, end);
            if (end == _clusters.Count)
                return;
            first = end + 1;
        }
    }

    /// <summary>Places the pen for each cluster of a line and gives the line's width, its trailing spaces left out.</summary>
    private float Measure(int first, int end)
    {
        // With spacing 2, "a", a space, "b" and a space of advances 10, 5, 10 and 5 get X 0, 12,
        // 19 and 31. The width is 29: the last space has a position but adds nothing.
        var pen = 0f;
        var width = 0f;
        for (var i = first; i < end; i++)
        {
            var cluster = _clusters[i];
            cluster.X = pen;
            // Cluster is a struct, so the changed copy has to be written back.
            _clusters[i] = cluster;
            if (!cluster.IsSpace)
                width = pen + cluster.Advance;
            pen += cluster.Advance + Spacing;
        }
        return width;
    }

    private void BreakParagraph(int first, int end, float width)
    {
        var lineStart = first;
        var lastBreak = -1;
        var pen = 0f;
        for (var i = first; i < end; i++)
        {
            var cluster = _clusters[i];
            // Noted before the width test, so that a break right in front of the cluster that
            // overflows can be used.
            if (i > lineStart && LineBreaking.CanBreakBetween(Text(i - 1), Text(i)))
                lastBreak = i;
            // Spaces never start a new line but run on past the edge. The test on lineStart keeps
            // at least one cluster on each line, without which a box narrower than one character
            // would loop forever.
            if (!cluster.IsSpace && i > lineStart && pen + cluster.Advance > width + Tolerance)
            {
                // A word or a run of marks longer than the line is broken where it stands.
                var breakAt = lastBreak > lineStart ? lastBreak : i;
                // With width 30, four clusters of advance 10, no spacing and a break allowed only
                // before index 2, the overflow at index 3 ends the line at 2. Were no break
                // allowed, it would end at 3.
                AddLine(lineStart, breakAt, endsParagraph: false);
                (lineStart, lastBreak, pen, i) = (breakAt, -1, 0, breakAt - 1);
                // The loop's increment lands on breakAt, so clusters pulled down to the new line
                // are counted again from a pen of 0.
                continue;
            }
            pen += cluster.Advance + Spacing;
        }
        AddLine(lineStart, end, endsParagraph: true);
    }

    private void AddLine(int first, int end, bool endsParagraph)
    {
        // Both indexes may equal the cluster count, for empty text or after a trailing newline,
        // and then stand for the end of the text. The range includes trailing spaces but stops
        // before the newline.
        var start = first < _clusters.Count ? _clusters[first].Start : _plain.Length;
        var textEnd = end < _clusters.Count ? _clusters[end].Start : _plain.Length;
        // An empty line takes its height from the style of the newline it stands for.
        var face =
            first < _clusters.Count ? _clusters[first].Face
            : _clusters.Count > 0 ? _clusters[^1].Face
            : TextFace.Of(_style.Size, _style.Bold);
        var line = new LineSpan(first, end, start, textEnd, endsParagraph, face);
        line.Width = Measure(first, end);
        SetHeight(ref line);
        _lines.Add(line);
    }

    private void SetHeight(ref LineSpan line)
    {
        // An empty line, and an ellipsis, stand in the line's own face.
        var own = line.End == line.First || line.Ellipsis is not null;
        var ascent = own ? line.Face.Ascent : 0;
        var descent = own ? line.Face.Descent : 0;
        for (var i = line.First; i < line.End; i++)
        {
            ascent = Math.Max(ascent, _clusters[i].Face.Ascent);
            descent = Math.Max(descent, _clusters[i].Face.Descent);
        }
        // With ascent 30, descent 10 and line spacing 1.5 the height is 60; the extra 20 is
        // halved, which puts the baseline 10 + 30 = 40 below the line's top.
        var natural = ascent + descent;
        line.Height = natural * _style.LineSpacing;
        // The extra space of wide or tight spacing is shared above and below, so one line still centres in its box.
        line.BaselineOffset = (line.Height - natural) / 2 + ascent;
    }

    /// <summary>Leaves out what falls outside the box, and marks the cut with an ellipsis when asked.</summary>
    private void Fit(bool ellipsis)
    {
        var cutBelow = false;
        var bottom = 0f;
        for (var i = 0; i < _lines.Count; i++)
        {
            bottom += _lines[i].Height;
            // The first line is always kept: an empty label would hide the fault.
            if (i > 0 && bottom > _maxHeight + Tolerance)
            {
                _lines.RemoveRange(i, _lines.Count - i);
                cutBelow = true;
                break;
            }
        }
        for (var i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            var last = i == _lines.Count - 1;
            // A line that is too wide is cut in both modes. One that fits is touched only if it is
            // the last, lines below it were dropped and an ellipsis is wanted.
            if (line.Width > _maxWidth + Tolerance || last && cutBelow && ellipsis)
                Cut(ref line, ellipsis);
            _lines[i] = line;
        }
    }

    private void Cut(ref LineSpan line, bool ellipsis)
    {
        var end = line.End;
        if (ellipsis)
        {
            var mark = (end > line.First ? _clusters[end - 1].Face : line.Face).Shape(Ellipsis);
            // Drops clusters until the mark fits behind them, and spaces too, so the mark follows
            // visible text. In a box of 100 with a mark of 20 and no spacing, the last cluster
            // kept ends by 80. If none fits, the mark stands alone.
            while (
                end > line.First
                && (_clusters[end - 1].IsSpace || Right(end - 1) + Spacing + mark.Advance > _maxWidth + Tolerance)
            )
                end--;
            line.Ellipsis = mark;
            line.EllipsisColor = end > line.First ? _clusters[end - 1].Color : _style.Color;
            line.Face = end > line.First ? _clusters[end - 1].Face : line.Face;
        }
        else
        {
            // A lone character wider than the box is kept, as it is when wrapping.
            while (end > line.First + 1 && Right(end - 1) > _maxWidth + Tolerance)
                end--;
        }
        // Start of the first cluster left out; Place also uses it as the text index of the
        // ellipsis.
        if (end < line.End)
            line.TextEnd = _clusters[end].Start;
        line.End = end;
        line.Width = Measure(line.First, end);
        // EllipsisX reads line.End, so the new end must be set first.
        if (line.Ellipsis is not null)
            line.Width = EllipsisX(line) + line.Ellipsis.Advance;
        // The clusters left out may have been the tallest, and the mark brings in its own face.
        SetHeight(ref line);
    }

    /// <summary>
    /// Relative to the line's start, and valid only after Measure has run for that line.
    /// </summary>
    private float Right(int cluster) => _clusters[cluster].X + _clusters[cluster].Advance;

    private float EllipsisX(LineSpan line) => line.End > line.First ? Right(line.End - 1) + Spacing : 0;

    private ReadOnlySpan<char> Text(int cluster) => _plain.AsSpan(_clusters[cluster].Start, _clusters[cluster].Length);

    private TextLayout Place(float preferredWidth, float preferredHeight)
    {
        var widest = 0f;
        var height = 0f;
        foreach (var line in _lines)
        {
            widest = Math.Max(widest, line.Width);
            height += line.Height;
        }
        // Without a limit the text is its own box, which keeps the alignment sums finite.
        var boxWidth = float.IsFinite(_maxWidth) ? _maxWidth : widest;
        var boxHeight = float.IsFinite(_maxHeight) ? _maxHeight : height;
        // For a box of 100 and text of 40, Middle starts at 30 and Bottom at 60. Text higher than
        // its box gives a negative top and sticks out.
        var top = _style.VerticalAlignment switch
        {
            TextVerticalAlignment.Middle => (boxHeight - height) / 2,
            TextVerticalAlignment.Bottom => boxHeight - height,
            _ => 0,
        };

        var lines = new TextLine[_lines.Count];
        var characters = new List<TextCharacter>(_clusters.Count);
        var faces = new List<TextFace>(_clusters.Count);
        var glyphs = new List<ushort>(_clusters.Count);
        var points = new List<SKPoint>(_clusters.Count);
        // Holds running glyph totals: the glyphs of character n run from entry n up to entry n +
        // 1, hence the leading 0.
        var characterGlyphs = new List<int>(_clusters.Count + 1) { 0 };
        var bounds = SKRect.Empty;
        for (var l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            var (x, gap) = Align(line, boxWidth);
            var width = line.Width + (gap > 0 ? boxWidth - line.Width : 0);
            var baseline = top + line.BaselineOffset;
            var firstCharacter = characters.Count;
            var gaps = 0;
            for (var i = line.First; i < line.End; i++)
            {
                var cluster = _clusters[i];
                // Must count gaps just as Align does; each cluster shifts by all the gaps before
                // it, so the last one ends at the box edge.
                if (gap > 0 && i > line.First && Stretches(i))
                    gaps++;
                var left = x + cluster.X + gaps * gap;
                // The shape is never null here, since no line's range contains a newline.
                Add(cluster.Shape!, cluster.Start, cluster.Face, cluster.Color, left, baseline, l);
            }
            if (line.Ellipsis is { } mark)
                Add(mark, line.TextEnd, line.Face, line.EllipsisColor, x + EllipsisX(line), baseline, l);
            lines[l] = new TextLine(
                line.Start,
                line.TextEnd - line.Start,
                top,
                baseline,
                x,
                width,
                line.Height,
                firstCharacter,
                characters.Count - firstCharacter
            );
            var rect = lines[l].Rect;
            // The first line replaces the empty rectangle, which would otherwise pull the origin
            // into the union.
            bounds = l == 0 ? rect : SKRect.Union(bounds, rect);
            top += line.Height;
        }

        return new TextLayout(
            _source,
            _plain,
            lines,
            [.. characters],
            GlyphRuns.Create(glyphs, points, faces, characters, characterGlyphs),
            new Vector2(widest, height),
            bounds,
            preferredWidth,
            preferredHeight
        );

        void Add(ShapedCluster shape, int index, TextFace face, Color color, float left, float baseline, int line)
        {
            // The box takes its height from the cluster's layout face, while the glyphs are
            // recorded with the face that shaped them. Characters, faces and glyph totals grow by
            // one entry per call and must stay in step.
            var rect = new SKRect(left, baseline - face.Ascent, left + shape.Advance, baseline + face.Descent);
            characters.Add(new TextCharacter(index, shape.Text, rect, baseline, color, face.Size, face.Bold, line));
            faces.Add(shape.Face);
            for (var g = 0; g < shape.Glyphs.Length; g++)
            {
                glyphs.Add(shape.Glyphs[g]);
                points.Add(new SKPoint(left + shape.Offsets[g], baseline));
            }
            characterGlyphs.Add(glyphs.Count);
        }
    }

    /// <summary>Where the line starts, and what each gap a justified line may stretch gains.</summary>
    private (float X, float Gap) Align(LineSpan line, float boxWidth)
    {
        // Negative when the line is wider than the box; centred text then sticks out equally on
        // both sides.
        var free = boxWidth - line.Width;
        switch (_style.Alignment)
        {
            case TextAlignment.Center:
                return (free / 2, 0);
            case TextAlignment.Right:
                return (free, 0);
            // A paragraph's last line and a line with an ellipsis stay at the left. Otherwise 30
            // free over 3 gaps gives 10 each, and a line without gaps is not stretched.
            case TextAlignment.Justified when !line.EndsParagraph && line.Ellipsis is null && free > 0:
                var gaps = 0;
                for (var i = line.First + 1; i < line.End; i++)
                    if (Stretches(i))
                        gaps++;
                return (0, gaps > 0 ? free / gaps : 0);
            default:
                return (0, 0);
        }
    }

    /// <summary>
    /// Looks at the cluster before, so callers start one past the line's first.
    /// </summary>
    private bool Stretches(int cluster) => LineBreaking.CanStretchBetween(Text(cluster - 1), Text(cluster));

    private struct Cluster(int start, int length, TextFace face, ShapedCluster? shape, Color color, bool newline)
    {
        public readonly int Start = start;
        public readonly int Length = length;

        /// <summary>The Japanese face at this cluster's size, whose ascent and descent the line uses.</summary>
        public readonly TextFace Face = face;

        /// <summary>Null for a newline.</summary>
        public readonly ShapedCluster? Shape = shape;
        public readonly Color Color = color;
        public readonly bool IsNewline = newline;
        /// <summary>
        /// Only a plain space or tab counts; other blank characters have width like any letter.
        /// </summary>
        public readonly bool IsSpace = shape?.Text is " " or "\t";
        public float X;

        public readonly float Advance => Shape?.Advance ?? 0;
    }

    /// <summary>
    /// Clusters run from First up to but not including End, whereas Start and TextEnd index
    /// characters of the plain text. Being a struct, it is passed by ref or stored back after a
    /// change.
    /// </summary>
    private struct LineSpan(int first, int end, int start, int textEnd, bool endsParagraph, TextFace face)
    {
        public readonly int First = first;
        public int End = end;
        public readonly int Start = start;
        public int TextEnd = textEnd;
        public readonly bool EndsParagraph = endsParagraph;
        public TextFace Face = face;
        public float Width;
        public float Height;
        public float BaselineOffset;
        public ShapedCluster? Ellipsis;
        public Color EllipsisColor;
    }
}
