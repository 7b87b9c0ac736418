namespace VRMorvane.Content.Audio;

/// <summary>
/// Reads a Japanese line into murmur syllables: one per kana (a small kana joins the one before, a long vowel mark
/// lengthens it, a small tsu is a catch of breath), two for each kanji since most readings are about that long, and
/// pauses at the punctuation.
/// </summary>
internal static class KanaReader
{
    // The vowel of each hiragana from U+3041 to U+3096; 'q' is the small tsu.
    private const string Vowels =
        "aaiiuueeoo"
        + "aaiiuueeoo"
        + "aaiiuueeoo"
        + "aaii"
        + "q"
        + "uueeoo"
        + "aiueo"
        + "aaaiiiuuueeeooo"
        + "aiueo"
        + "aauuoo"
        + "aiueo"
        + "aaieon"
        + "uae";

    private const string Small = "ぁぃぅぇぉゃゅょゎゕゖ";
    private const string KanjiVowels = "aiueoaoiau";

    public static List<MurmurSyllable> Read(string line)
    {
        var syllables = new List<MurmurSyllable>();
        foreach (var c in line)
        {
            var kana = c is >= 'ァ' and <= 'ヶ' ? (char)(c - 0x60) : c;
            if (kana is >= 'ぁ' and <= 'ゖ')
                Kana(syllables, kana);
            else if (c is 'ー' or '～' or '〜')
                Lengthen(syllables);
            else if (IsKanji(c))
            {
                // No dictionary here: the kanji's code picks two vowels, so the same word always murmurs alike.
                syllables.Add(MurmurSyllable.Sound(KanjiVowels[c % KanjiVowels.Length]));
                syllables.Add(MurmurSyllable.Sound(KanjiVowels[c / 7 % KanjiVowels.Length]));
            }
            else if (char.IsAsciiLetterOrDigit(c) || c is >= 'Ａ' and <= 'ｚ' or >= '０' and <= '９')
                syllables.Add(MurmurSyllable.Sound('a'));
            else if (Pause(c) is { } seconds)
                Rest(syllables, seconds, c is '？' or '?');
        }
        while (syllables.Count > 0 && syllables[^1].IsPause)
            syllables.RemoveAt(syllables.Count - 1);
        return syllables;
    }

    private static void Kana(List<MurmurSyllable> syllables, char kana)
    {
        var vowel = Vowels[kana - 'ぁ'];
        if (vowel == 'q')
            Rest(syllables, 0.07);
        else if (Small.Contains(kana) && syllables.Count > 0 && !syllables[^1].IsPause)
            syllables[^1] = syllables[^1] with { Vowel = vowel };
        else
            syllables.Add(MurmurSyllable.Sound(vowel));
    }

    private static void Lengthen(List<MurmurSyllable> syllables)
    {
        if (syllables.Count > 0 && !syllables[^1].IsPause)
            syllables[^1] = syllables[^1] with { Morae = syllables[^1].Morae + 1 };
    }

    // Pauses run together rather than adding up, so "……" is one long breath, not four.
    private static void Rest(List<MurmurSyllable> syllables, double seconds, bool question = false)
    {
        if (syllables.Count == 0)
            return;
        if (syllables[^1].IsPause)
        {
            var last = syllables[^1];
            syllables[^1] = MurmurSyllable.Rest(Math.Max(last.Pause, seconds), last.Question || question);
        }
        else
            syllables.Add(MurmurSyllable.Rest(seconds, question));
    }

    private static double? Pause(char c) =>
        c switch
        {
            '、' or '，' or ',' => 0.22,
            '。' or '．' or '.' => 0.38,
            '…' or '‥' => 0.45,
            '！' or '!' or '？' or '?' => 0.32,
            _ => null,
        };

    private static bool IsKanji(char c) => c is >= '一' and <= '鿿' or >= '㐀' and <= '䶿' or '々';
}
