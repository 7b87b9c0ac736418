using System.Text;
using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// A typeface at one size, with every grapheme it has shaped so far, so that laying out the same words again costs
/// only look-ups. Shared by all layouts; safe to use from any thread.
/// </summary>
internal sealed class TextFace
{
    private const int SpacesPerTab = 4;

    // Text whose size is animated would otherwise keep a face for every size it passed through. Layouts hold their
    // own faces, so forgetting them all costs only the shaping again.
    private const int MostFaces = 256;

    private static readonly Dictionary<(SKTypeface, float, bool), TextFace> Faces = [];
    private static readonly Lock FacesLock = new();

    private readonly Dictionary<string, ShapedCluster> _clusters = [];
    private readonly Dictionary<string, ShapedCluster>.AlternateLookup<ReadOnlySpan<char>> _lookup;

    private TextFace(SKTypeface typeface, float size, bool bold)
    {
        Bold = bold;
        Typeface = typeface;
        Size = size;
        Font = new SKFont(typeface, size)
        {
            // Unhinted advances that scale linearly: what is measured in units is what any pixel scale draws.
            LinearMetrics = true,
            Subpixel = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
            Embolden = bold && !typeface.IsBold,
        };
        var metrics = Font.Metrics;
        Ascent = -metrics.Ascent;
        Descent = metrics.Descent;
        _lookup = _clusters.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public SKTypeface Typeface { get; }
    public float Size { get; }
    public bool Bold { get; }
    public SKFont Font { get; }

    /// <summary>Above the baseline, positive.</summary>
    public float Ascent { get; }
    public float Descent { get; }

    /// <summary>The Japanese family at this size, bold or not.</summary>
    public static TextFace Of(float size, bool bold) => Get(bold ? Fonts.Bold : Fonts.Regular, size, bold);

    private static TextFace Get(SKTypeface typeface, float size, bool bold)
    {
        lock (FacesLock)
        {
            if (!Faces.TryGetValue((typeface, size, bold), out var face))
            {
                if (Faces.Count >= MostFaces)
                    Faces.Clear();
                Faces[(typeface, size, bold)] = face = new TextFace(typeface, size, bold);
            }
            return face;
        }
    }

    public ShapedCluster Shape(ReadOnlySpan<char> grapheme)
    {
        lock (_clusters)
        {
            if (!_lookup.TryGetValue(grapheme, out var cluster))
            {
                var text = grapheme.ToString();
                _clusters[text] = cluster = Measure(text);
            }
            return cluster;
        }
    }

    private ShapedCluster Measure(string grapheme)
    {
        if (grapheme is "\t")
            return new ShapedCluster(this, grapheme, [], [], Shape(" ").Advance * SpacesPerTab);
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        if (Rune.GetUnicodeCategory(first) == System.Globalization.UnicodeCategory.Control)
            return new ShapedCluster(this, grapheme, [], [], 0);
        var face = this;
        if (!Font.ContainsGlyph(first.Value) && Fonts.Set.Fallback(first.Value, Bold) is { } fallback)
            face = Get(fallback, Size, Bold);
        return face.Glyphs(grapheme);
    }

    // Advances kept to 1/64 of a unit add up exactly in a float, so a line of 36-unit characters is 36 × n wide.
    private static float Snap(float advance) => MathF.Round(advance * 64) / 64;

    private ShapedCluster Glyphs(string grapheme)
    {
        // Joiners and variation selectors the face has no glyph for would otherwise draw as boxes.
        var glyphs = Font.GetGlyphs(grapheme).Where((glyph, i) => i == 0 || glyph != 0).ToArray();
        var widths = Font.GetGlyphWidths(glyphs, null);
        var offsets = new float[glyphs.Length];
        var pen = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            offsets[i] = pen;
            pen += Snap(widths[i]);
        }
        return new ShapedCluster(this, grapheme, glyphs, offsets, pen);
    }
}
