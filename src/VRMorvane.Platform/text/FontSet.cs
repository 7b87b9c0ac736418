using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// The Japanese family, its bold, and the faces found for characters it lacks. The search is passed in so that a
/// machine without Japanese can be imitated.
/// </summary>
internal sealed class FontSet
{
    public const string MissingMessage = "No Japanese font is installed (on Debian: fonts-noto-cjk).";

    // Kana and a kanji: a face that has all three is one that really sets Japanese.
    private static readonly int[] JapaneseProbe = ['あ', 'ア', '漢'];

    private readonly Func<int, bool, SKTypeface?> _match;
    private readonly Dictionary<(int, bool), SKTypeface?> _fallbacks = [];
    private readonly Lock _lock = new();

    /// <param name="match">Finds a face with a glyph for the code point, bold or not, preferring Japanese; null when none has one.</param>
    /// <param name="boldOf">The family's own bold face, or null when it has none.</param>
    public FontSet(Func<int, bool, SKTypeface?> match, Func<SKTypeface, SKTypeface?> boldOf)
    {
        _match = match;
        var japanese = match(JapaneseProbe[0], false);
        HasJapanese = japanese is not null && HasGlyphs(japanese, JapaneseProbe);
        Regular = HasJapanese ? japanese! : SKTypeface.Default;
        var bold = boldOf(Regular);
        BoldIsSynthetic = bold is null || !bold.IsBold && bold.FontWeight < (int)SKFontStyleWeight.SemiBold;
        Bold = BoldIsSynthetic ? Regular : bold!;
    }

    public bool HasJapanese { get; }
    public SKTypeface Regular { get; }
    public SKTypeface Bold { get; }
    public bool BoldIsSynthetic { get; }

    public static FontSet Find(SKFontManager manager)
    {
        string[] japanese = ["ja"];
        return new FontSet(
            (codepoint, bold) =>
                manager.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, japanese, codepoint),
            regular => manager.MatchFamily(regular.FamilyName, SKFontStyle.Bold)
        );
    }

    private static bool HasGlyphs(SKTypeface face, ReadOnlySpan<int> codepoints)
    {
        using var font = new SKFont(face);
        foreach (var codepoint in codepoints)
            if (!font.ContainsGlyph(codepoint))
                return false;
        return true;
    }

    public void RequireJapanese()
    {
        if (!HasJapanese)
            throw new MissingFontException(MissingMessage);
    }

    /// <summary>A face for a character the Japanese family lacks, or null when no installed face has it.</summary>
    public SKTypeface? Fallback(int codepoint, bool bold)
    {
        lock (_lock)
        {
            if (!_fallbacks.TryGetValue((codepoint, bold), out var face))
            {
                face = _match(codepoint, bold);
                if (face is not null && !HasGlyphs(face, [codepoint]))
                    face = null;
                _fallbacks[(codepoint, bold)] = face;
            }
            return face;
        }
    }
}
