using System.Buffers;
using System.Text;

namespace VRMorvane.Platform;

/// <summary>
/// Where a line may break, by the rules a Japanese typesetter keeps: between any two full-width characters, but never
/// before closing brackets, sentence marks, small kana, the long vowel mark and repeat marks, nor after opening
/// brackets. Latin words and numbers stay whole and break at spaces.
/// </summary>
internal static class LineBreaking
{
    // Characters no line may start with.
    private static readonly SearchValues<char> NoStart = SearchValues.Create(
        ")]}）］｝〕〉》」』】〙〗〟’”｠»›"
            + "、。，．,.・：；:;？！?!‼⁇⁈⁉"
            + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
            + "ー々〻ゝゞヽヾ゛゜"
            + "‐゠–〜～"
            + "％%‰℃°′″¢"
            + "｡｣､･ｰｧｨｩｪｫｬｭｮｯﾞﾟ"
    );

    // Characters no line may end with: openings, and signs that belong to the number after them.
    private static readonly SearchValues<char> NoEnd = SearchValues.Create(
        "([{（［｛〔〈《「『【〘〖〝‘“｟«‹" + "￥＄$¥£€＃#"
    );

    // Doubled, these read as one mark and are not parted.
    private static readonly SearchValues<char> Inseparable = SearchValues.Create("…‥—―");

    public static bool IsSpace(int codepoint) => codepoint is ' ' or '\t';

    public static bool IsNewline(ReadOnlySpan<char> grapheme) =>
        grapheme is "\n" or "\r\n" or "\r" or "\u2028" or "\u2029";

    /// <summary>Whether a line may end after the grapheme <paramref name="before"/> and start with <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        var a = First(before);
        var b = First(after);
        if (IsSpace(b) || Contains(NoStart, b) || Contains(NoEnd, a))
            return false;
        if (a == b && Contains(Inseparable, a))
            return false;
        return IsSpace(a) || IsWide(a) || IsWide(b);
    }

    /// <summary>
    /// Whether a justified line may widen the gap between two graphemes: between full-width characters and at spaces,
    /// but not inside a Latin word or number.
    /// </summary>
    public static bool CanStretchBetween(ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        var a = First(before);
        var b = First(after);
        if (IsSpace(b))
            return false;
        return IsSpace(a) || IsWide(a) || IsWide(b);
    }

    // Full-width scripts and symbols, set one character to a cell, may break on either side. Below U+2000 lie the
    // Latin, Greek and Cyrillic scripts, whose words are kept whole.
    private static bool IsWide(int codepoint) => codepoint >= 0x2000 && codepoint is < 0xFB00 or > 0xFDFF;

    private static int First(ReadOnlySpan<char> grapheme) =>
        Rune.DecodeFromUtf16(grapheme, out var rune, out _) == OperationStatus.Done ? rune.Value : 0;

    private static bool Contains(SearchValues<char> set, int codepoint) =>
        codepoint <= char.MaxValue && set.Contains((char)codepoint);
}
