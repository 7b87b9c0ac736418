namespace VRMorvane.Content.Audio;

/// <summary>
/// What the murmur does at every moment: how loud it is, its pitch and the mouth shape (three formant frequencies) it
/// is moving towards. Laid out from the syllables, phrase by phrase.
/// </summary>
internal sealed class MurmurPlan
{
    private static readonly Dictionary<char, Vector3> Mouth = new()
    {
        ['a'] = new(730, 1150, 2450),
        ['i'] = new(300, 2200, 2950),
        ['u'] = new(340, 1300, 2300),
        ['e'] = new(500, 1850, 2500),
        ['o'] = new(520, 880, 2400),
        ['n'] = new(260, 1100, 2300),
    };

    private static readonly Vector3 Neutral = new(480, 1450, 2450);

    private MurmurPlan(int length)
    {
        Loudness = new float[length];
        Pitch = new float[length];
        Formants = new Vector3[length];
    }

    public int Length => Loudness.Length;

    public float[] Loudness { get; }

    public float[] Pitch { get; }

    public Vector3[] Formants { get; }

    public static MurmurPlan Lay(
        List<MurmurSyllable> syllables,
        VoiceCharacter voice,
        double lead,
        double trail,
        ref NoiseSource noise
    )
    {
        var lengths = new List<int>(syllables.Count);
        foreach (var s in syllables)
        {
            var seconds = s.IsPause ? s.Pause : s.Morae * voice.Syllable * noise.Between(0.9, 1.1);
            lengths.Add((int)(seconds * Synth.Rate));
        }
        var start = (int)(lead * Synth.Rate);
        var plan = new MurmurPlan(start + lengths.Sum() + (int)(trail * Synth.Rate));
        Array.Fill(plan.Pitch, (float)voice.Hz);
        Array.Fill(plan.Formants, Neutral);

        var at = start;
        var first = 0;
        while (first < syllables.Count)
        {
            var end = first;
            while (end < syllables.Count && !syllables[end].IsPause)
                end++;
            var question = end < syllables.Count && syllables[end].Question;
            at = plan.Phrase(syllables, lengths, first, end, at, question, voice, ref noise);
            if (end < syllables.Count)
                at += lengths[end];
            first = end + 1;
        }
        return plan;
    }

    // One phrase: a rise on its second syllable, a drift down through the rest (steeper for a lazier voice) and the
    // last syllable falling away, or lifting for a question. Inside the phrase the level dips between syllables but
    // does not stop, as the mouth closes a little on each consonant.
    private int Phrase(
        List<MurmurSyllable> syllables,
        List<int> lengths,
        int first,
        int end,
        int at,
        bool question,
        VoiceCharacter voice,
        ref NoiseSource noise
    )
    {
        var count = end - first;
        for (var k = 0; k < count; k++)
        {
            var syllable = syllables[first + k];
            var length = lengths[first + k];
            var place = count > 1 ? (double)k / (count - 1) : 1;
            var semitones = k == 0 ? -0.3 : 0.6 - voice.Droop * place;
            if (k == count - 1)
                semitones += question ? 1.4 : -0.5;
            semitones = semitones * voice.Range + noise.Between(-0.3, 0.3);
            var peak = (float)(noise.Between(0.85, 1) * (syllable.Vowel == 'n' ? 0.7 : 1));
            var floor = k == count - 1 ? 0f : 0.3f;
            var hz = (float)(voice.Hz * Math.Pow(2, semitones / 12));
            var mouth = Neutral + (Mouth[syllable.Vowel] - Neutral) * 0.55f;
            mouth *= (float)voice.Brightness;
            for (var i = 0; i < length && at + i < Length; i++)
            {
                var x = (double)i / length;
                var rise = Math.Min(1, x / 0.2);
                var fall = x < 0.72 ? 1 : 1 - (x - 0.72) / 0.28;
                var shape = Math.Min(rise * rise * (3 - 2 * rise), fall);
                Loudness[at + i] = (float)(floor + (peak - floor) * shape);
                if (k == 0 && x < 0.2)
                    Loudness[at + i] = (float)(peak * shape);
                Pitch[at + i] = hz;
                Formants[at + i] = mouth;
            }
            at += length;
        }
        return at;
    }
}
