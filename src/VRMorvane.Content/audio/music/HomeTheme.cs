namespace VRMorvane.Content.Audio;

/// <summary>
/// The home theme, in F major at 72 beats a minute: a felt-piano tune and flowing left hand over soft strings, built on
/// the major-seventh-down-to-sus4 walk (IVmaj7, iii7, vi7, ii7, V7sus4). A music box joins in the middle to double the
/// tune an octave up, and chimes over the last verse.
/// </summary>
internal static class HomeTheme
{
    public const string Name = "qv_00_bm_002_01";

    private const string Chart =
        "Bbmaj7 | Am7 | Dm7 | Gm7 C7sus4 | Bbmaj7 | Am7 | Gm7 | C7sus4 | "
        + "Fmaj7 | Am7 | Bbmaj7 | C7sus4 | Dm7 | Am7 | Gm7 | C7sus4 | "
        + "Bbmaj7 | Am7 | Dm7 | Gm7 C7sus4 | Bbmaj7 | Am7 | Gm7 | C7sus4 C7";

    private const string Tune =
        // A question that ends open on the dominant.
        "D5/1.5 C5/.5 D5/1 F5/1 | E5/2 C5/1 A4/1 | F4/.5 A4/.5 C5/1 D5/1 E5/1 | F5/1.5 E5/.5 D5/1 C5/1 | "
        + "D5/1.5 C5/.5 D5/1 A5/1 | G5/1 E5/1 C5/1 E5/1 | F5/1.5 D5/.5 Bb4/1 D5/1 | C5/3 r/1 | "
        // The middle: home at last on the tonic, then a climb to the ninth of the dominant.
        + "A4/1 C5/.5 F5/1.5 E5/.5 F5/.5 | G5/1.5 E5/.5 C5/2 | D5/1 F5/1 A5/1.5 G5/.5 | F5/2 D5/1 C5/1 | "
        + "A4/1 D5/.5 F5/1.5 E5/.5 D5/.5 | E5/1.5 C5/.5 A4/2 | Bb4/1 D5/1 F5/1 A5/1 | G5/3 r/1 | "
        // The question again, answered higher, and the sus4 easing onto its third to lead round.
        + "D5/1.5 C5/.5 D5/1 F5/1 | E5/2 C5/1 A4/1 | F4/.5 A4/.5 C5/1 D5/1 E5/1 | F5/1.5 E5/.5 D5/1 C5/1 | "
        + "D5/1 F5/1 A5/1.5 G5/.5 | E5/1.5 G5/.5 C6/2 | Bb5/1 A5/.5 G5/.5 F5/1 D5/1 | F5/2 E5/2";

    private static readonly int[] LeftHand = [0, 1, 2, 3, 4, 3, 2, 1];

    /// <summary>The loop's timing: its tempo, metre and number of bars.</summary>
    public static Score Score { get; } = new(72, 4, 24);

    /// <summary>The chords as written, for a listener to check them against.</summary>
    public static IReadOnlyList<ChordSpan> Chords { get; } = ChordSpan.ParseChart(Chart, 4);

    public static AudioClip Render(int seed)
    {
        var score = Score;
        var mix = new Mixdown(score.Length, 9 * Synth.Rate)
        {
            Room = new Reverb
            {
                Seconds = 2.8,
                Damping = 4500,
                PreDelay = 0.025,
            },
            Chorus = new Chorus { Rate = score.LoopRate(0.25), Depth = 0.004 },
        };
        var chords = Chords;
        var symbols = chords.Select(span => span.Chord).ToList();
        var level = new Dynamics(4, (0, 0.55f), (8, 0.6f), (16, 0.72f), (20, 0.8f), (23, 0.68f), (24, 0.55f));

        var strings = new Pad
        {
            Gain = 0.2f,
            Wide = true,
            Send = 0.6f,
            Detune = 11,
            Cutoff = 2400,
            Sub = 0.1,
            VibratoDepth = 0.003,
            Envelope = new Envelope(1.1, 2.5, 0.85, 2.2),
        };
        var stringNoise = NoiseSource.For(seed, "strings");
        score.Sustain(
            strings,
            mix,
            chords,
            VoiceLeading.Voice(symbols, 53, 72),
            beat => level.At(beat),
            ref stringNoise
        );

        var piano = new FeltPiano
        {
            Gain = 0.5f,
            Send = 0.45f,
            Pan = 0.08f,
        };
        var pianoNoise = NoiseSource.For(seed, "piano");
        var tune = Note.ParseLine(Tune, score.BeatsPerBar);
        foreach (var note in tune)
            score.Play(piano, mix, note, level.At(note.Beat) + 0.12f, ref pianoNoise, 0.008, 1.05);

        PlayLeftHand(score, mix, chords, VoiceLeading.Voice(symbols, 50, 67), level, seed);
        PlayMusicBox(score, mix, tune, chords, VoiceLeading.Voice(symbols, 60, 77, 3), seed);
        return Master.Loop(Name, mix, -18, -1.5);
    }

    // Broken chords in eighths from the bass up and back, let ring as if the pedal were down.
    private static void PlayLeftHand(
        Score score,
        Mixdown mix,
        IReadOnlyList<ChordSpan> chords,
        List<int[]> voicings,
        Dynamics level,
        int seed
    )
    {
        var piano = new FeltPiano
        {
            Gain = 0.32f,
            Send = 0.5f,
            Pan = -0.12f,
            Darkness = 2.0,
        };
        var noise = NoiseSource.For(seed, "left hand");
        score.BreakChords(piano, mix, chords, voicings, 41, LeftHand, level.At, (0.75f, 0.48f), (6, 2.5), ref noise);
    }

    // The music box doubles the middle tune an octave up, then rings two chord tones a bar over the last verse.
    private static void PlayMusicBox(
        Score score,
        Mixdown mix,
        List<Note> tune,
        IReadOnlyList<ChordSpan> chords,
        List<int[]> voicings,
        int seed
    )
    {
        var box = new FmKeys
        {
            Gain = 0.13f,
            Send = 0.65f,
            Pan = -0.28f,
            Ratio = 4,
            Index = 0.7,
            IndexDecay = 0.15,
            StrikeRatio = 7.1,
            StrikeLevel = 0.2,
            StrikeDecay = 0.02,
            Decay = 1.6,
            Release = 0.6,
        };
        var noise = NoiseSource.For(seed, "music box");
        foreach (var note in tune.Where(note => note.Beat >= 32 && note.Beat < 64))
            score.Play(box, mix, note with { Pitch = note.Pitch + 12 }, 0.55f, ref noise, 0.004, 1.2);
        for (var c = 0; c < chords.Count; c++)
        {
            var span = chords[c];
            if (span.Beat < 64 || span.Beat >= 92)
                continue;
            score.Play(box, mix, new Note(span.Beat, 1.5, voicings[c][^1] + 12), 0.5f, ref noise, 0.004, 1.2);
            if (span.Beats >= 4)
                score.Play(box, mix, new Note(span.Beat + 2.5, 1.5, voicings[c][1] + 12), 0.4f, ref noise, 0.004);
        }
    }
}
