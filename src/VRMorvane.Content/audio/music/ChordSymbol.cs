namespace VRMorvane.Content.Audio;

/// <summary>A chord as a lead sheet writes it ("Bbmaj7", "A/C#", "C7sus4"): its pitch classes, root first, and its bass.</summary>
internal sealed record ChordSymbol(string Text, int Root, int Bass, IReadOnlyList<int> Tones)
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["add9"] = [0, 4, 7, 2],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["7sus4"] = [0, 5, 7, 10],
        ["m9"] = [0, 3, 10, 2],
        ["maj9"] = [0, 4, 11, 2],
    };

    public static ChordSymbol Parse(string text)
    {
        var slash = text.IndexOf('/');
        var name = slash < 0 ? text : text[..slash];
        var letters = name.Length > 1 && name[1] is '#' or 'b' ? 2 : 1;
        var root = Pitch.Class(name.AsSpan(0, letters));
        if (!Qualities.TryGetValue(name[letters..], out var intervals))
            throw new FormatException($"\"{text}\" is not a chord this synthesiser knows.");
        var bass = slash < 0 ? root : Pitch.Class(text.AsSpan(slash + 1));
        return new ChordSymbol(text, root, bass, [.. intervals.Select(interval => (root + interval) % 12)]);
    }

    /// <summary>The bass note's number in the octave that starts at <paramref name="lowest"/>.</summary>
    public int BassIn(int lowest) => lowest + ((Bass - lowest) % 12 + 12) % 12;
}
