namespace VRMorvane.Content.Audio;

/// <summary>Note names and numbers (60 is middle C, "C4") and their frequencies at A4 = 440 Hz.</summary>
internal static class Pitch
{
    private static readonly int[] Naturals = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static double Hz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>The pitch class (0 = C) of a letter with an optional '#' or 'b'.</summary>
    public static int Class(ReadOnlySpan<char> name)
    {
        if (name.IsEmpty || name[0] is < 'A' or > 'G')
            throw new FormatException($"\"{name}\" is not a note name.");
        var pc = Naturals[name[0] - 'A'];
        foreach (var accidental in name[1..])
            pc += accidental switch
            {
                '#' => 1,
                'b' => -1,
                _ => throw new FormatException($"\"{name}\" is not a note name."),
            };
        return (pc + 12) % 12;
    }

    /// <summary>The number of a name such as "F#4" or "Bb5".</summary>
    public static int Parse(ReadOnlySpan<char> name)
    {
        var digits = name.Length;
        while (digits > 0 && char.IsAsciiDigit(name[digits - 1]))
            digits--;
        if (digits == name.Length || digits == 0)
            throw new FormatException($"\"{name}\" is not a note with an octave.");
        var octave = int.Parse(name[digits..], System.Globalization.CultureInfo.InvariantCulture);
        var natural = Class(name[..1]);
        var shift = Class(name[..digits]) - natural;
        // Cb and B# cross the octave line: the shift, not the class, says which way.
        if (shift > 6)
            shift -= 12;
        if (shift < -6)
            shift += 12;
        return 12 * (octave + 1) + natural + shift;
    }
}
