using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Text set into lines for one style and box: what it says, where every character sits, and how to draw it. Build it
/// when the text, style or box changes, and draw it every frame. Layout space is in units, with the origin at the top
/// left of the box and y down, as Skia has it; alignment is within the box (maxWidth × maxHeight), and against the
/// laid-out extent on an unbounded side.
/// </summary>
public sealed class TextLayout
{
    private readonly TextLine[] _lines;
    private readonly TextCharacter[] _characters;
    private readonly GlyphRuns _glyphs;

    internal TextLayout(
        (string Text, TextStyle Style, float MaxWidth, float MaxHeight) source,
        string plainText,
        TextLine[] lines,
        TextCharacter[] characters,
        GlyphRuns glyphs,
        Vector2 size,
        SKRect bounds,
        float preferredWidth,
        float preferredHeight
    )
    {
        (SourceText, Style, MaxWidth, MaxHeight) = source;
        PlainText = plainText;
        _lines = lines;
        _characters = characters;
        _glyphs = glyphs;
        Size = size;
        Bounds = bounds;
        PreferredWidth = preferredWidth;
        PreferredHeight = preferredHeight;
    }

    /// <summary>The text as given to <see cref="Build"/>, tags and all.</summary>
    public string SourceText { get; }

    public TextStyle Style { get; }
    public float MaxWidth { get; }
    public float MaxHeight { get; }

    /// <summary>The text with its tags taken out. Indices into it are UTF-16 positions.</summary>
    public string PlainText { get; }

    /// <summary>The widest line by the height of all lines that were kept. Empty text is one empty line high.</summary>
    public Vector2 Size { get; }

    /// <summary>Where the lines lie in the box, after alignment.</summary>
    public SKRect Bounds { get; }

    /// <summary>The width the text takes with no wrapping: its longest paragraph.</summary>
    public float PreferredWidth { get; }

    /// <summary>The height of every line at the width given, before any were left out to fit the height.</summary>
    public float PreferredHeight { get; }

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>One per character shown, in reading order, including a closing "…" where text was cut.</summary>
    public IReadOnlyList<TextCharacter> Characters => _characters;

    public static TextLayout Build(
        string text,
        TextStyle style,
        float maxWidth,
        float maxHeight = float.PositiveInfinity
    ) => TextLayoutBuilder.Build(text, style, maxWidth, maxHeight);

    /// <summary>Whether building again with these would give this same layout, so it can be kept.</summary>
    public bool Matches(string text, TextStyle style, float maxWidth, float maxHeight = float.PositiveInfinity) =>
        text == SourceText && style == Style && maxWidth.Equals(MaxWidth) && maxHeight.Equals(MaxHeight);

    /// <summary>
    /// The line that shows a caret before <paramref name="index"/>. An index where a line wraps belongs to the line
    /// that starts there; one past the kept text, to the last line.
    /// </summary>
    public int LineOf(int index)
    {
        var line = 0;
        while (line + 1 < _lines.Length && _lines[line + 1].Start <= index)
            line++;
        return line;
    }

    /// <summary>The top of a caret before <paramref name="index"/>; it is as tall as its line.</summary>
    public Vector2 CaretPosition(int index)
    {
        var line = _lines[LineOf(index)];
        var x = line.X;
        foreach (var character in LineCharacters(line))
        {
            if (character.Index >= line.End)
                break;
            if (character.Index + character.Text.Length > index)
                return new Vector2(character.Rect.Left, line.Top);
            x = character.Rect.Right;
        }
        return new Vector2(x, line.Top);
    }

    /// <summary>The index a caret goes to for a tap at <paramref name="point"/>: before the nearest character edge on the nearest line.</summary>
    public int IndexAt(Vector2 point)
    {
        var l = 0;
        while (l + 1 < _lines.Length && point.Y >= _lines[l].Bottom)
            l++;
        var line = _lines[l];
        var trailingSpace = -1;
        foreach (var character in LineCharacters(line))
        {
            if (character.Index >= line.End)
                break;
            if (point.X < character.Rect.MidX)
                return character.Index;
            trailingSpace = character.IsWhiteSpace ? (trailingSpace < 0 ? character.Index : trailingSpace) : -1;
        }
        // Past a wrapped line's end, the caret stays on it: before the spaces it ends in, which do not show.
        var wrapped = l + 1 < _lines.Length && _lines[l + 1].Start == line.End;
        return wrapped && trailingSpace >= 0 ? trailingSpace : line.End;
    }

    /// <summary>
    /// One box per line for the characters from <paramref name="start"/> up to <paramref name="end"/>, line high: what
    /// a selection or a composition underline covers.
    /// </summary>
    public IEnumerable<SKRect> RangeRects(int start, int end)
    {
        foreach (var line in _lines)
        {
            if (line.End <= start || line.Start >= end)
                continue;
            var left = CaretPosition(Math.Max(start, line.Start)).X;
            var right = end >= line.End ? LineEnd(line) : CaretPosition(end).X;
            if (right > left)
                yield return new SKRect(left, line.Top, right, line.Bottom);
        }
    }

    /// <summary>
    /// Draws the text with the box's top left at <paramref name="topLeft"/>, in the canvas's current units: the first
    /// <paramref name="visibleCharacters"/> characters, each in its colour, or in the colour at its index in
    /// <paramref name="characterColors"/> when that reaches it, with every alpha multiplied by <paramref name="alpha"/>.
    /// </summary>
    public void Draw(
        SKCanvas canvas,
        SKPoint topLeft,
        int visibleCharacters = int.MaxValue,
        ReadOnlySpan<Color> characterColors = default,
        float alpha = 1
    )
    {
        if (alpha <= 0 || visibleCharacters <= 0)
            return;
        _glyphs.Draw(canvas, topLeft, Math.Min(visibleCharacters, _characters.Length), characterColors, alpha);
    }

    /// <summary>The right of the line's last character that is part of the text, trailing spaces included.</summary>
    private float LineEnd(TextLine line)
    {
        var x = line.X;
        foreach (var character in LineCharacters(line))
            if (character.Index < line.End)
                x = character.Rect.Right;
        return x;
    }

    private ReadOnlySpan<TextCharacter> LineCharacters(TextLine line) =>
        _characters.AsSpan(line.FirstCharacter, line.CharacterCount);
}
