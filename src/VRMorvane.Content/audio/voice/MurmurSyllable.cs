namespace VRMorvane.Content.Audio;

/// <summary>
/// One beat of a murmured line: a syllable with the vowel its mouth shape follows ('n' for a closed hum), or a pause.
/// Morae count the syllable's length in beats (a long vowel mark makes it two).
/// </summary>
internal readonly record struct MurmurSyllable(char Vowel, int Morae, double Pause, bool Question)
{
    public bool IsPause => Pause > 0;

    public static MurmurSyllable Sound(char vowel) => new(vowel, 1, 0, false);

    public static MurmurSyllable Rest(double seconds, bool question = false) => new(' ', 0, seconds, question);
}
