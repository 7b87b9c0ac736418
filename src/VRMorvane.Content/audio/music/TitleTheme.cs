namespace VRMorvane.Content.Audio;

/// <summary>
/// The title theme, in D major at 88 beats a minute: an electric-piano tune over a warm pad, a plucked arpeggio and a
/// round bass. It states its tune quietly, answers it with drums under, lifts through the relative minor to the
/// sus4 and comes home louder, then thins out so that the loop starts calm again.
/// </summary>
internal static class TitleTheme
{
    public const string Name = "qv_00_bm_100_02";

    private const string Chart =
        "D | A | Bm | G | D | A/C# | Bm | G | "
        + "D | A | Bm | G | D/F# | A | Bm | G | "
        + "G | A | F#m | Bm | Em | A | G | Asus4 A | "
        + "D | A/C# | Bm | G | Em | F#m | G | Asus4 A";

    private const string Tune =
        // The statement: a rising question, then its answer settling on the tonic.
        "F#4/1 A4/.5 D5/1.5 E5/.5 F#5/.5 | E5/1.5 C#5/.5 A4/2 | D5/1 F#5/.5 B5/1.5 A5/.5 F#5/.5 | G5/1.5 F#5/.5 E5/2 | "
        + "F#4/1 A4/.5 D5/1.5 E5/.5 F#5/.5 | E5/1 A5/1 G5/.5 F#5/.5 E5/1 | F#5/1.5 D5/.5 B4/1 D5/1 | E5/1 D5/.5 B4/.5 D5/2 | "
        // The same thought an octave's reach higher, leaning on the ninth at the end.
        + "A5/1.5 F#5/.5 D5/1 F#5/1 | E5/1.5 C#5/.5 E5/1 A5/1 | B5/1 A5/.5 F#5/.5 D5/1 F#5/1 | G5/1.5 A5/.5 B5/2 | "
        + "A5/1 F#5/.5 A5/.5 D6/1.5 C#6/.5 | B5/1 A5/1 E5/1 C#5/1 | D5/1 F#5/1 B5/1 A5/1 | G5/1 F#5/.5 G5/.5 A5/2 | "
        // The lift: climbing through the minor chords to the top, held over the sus4.
        + "B5/1.5 A5/.5 G5/1 D5/1 | C#6/1.5 B5/.5 A5/1 E5/1 | A5/1 C#6/.5 A5/.5 F#5/1 E5/1 | F#5/1.5 D5/.5 B4/2 | "
        + "G5/1 B5/1 E6/1.5 D6/.5 | C#6/1 B5/.5 A5/.5 E5/2 | D6/1 B5/1 G5/1 B5/1 | D6/2 C#6/2 | "
        // The return, at the top of its voice, stepping down to lead back to the start.
        + "F#5/1 A5/.5 D6/1.5 C#6/.5 D6/.5 | E6/1.5 C#6/.5 A5/2 | B5/1 D6/.5 B5/.5 F#5/1 A5/1 | G5/1.5 F#5/.5 E5/1 D5/1 | "
        + "E5/1 G5/.5 B5/1.5 A5/.5 G5/.5 | A5/1 F#5/1 C#5/1 E5/1 | D5/1 E5/.5 F#5/.5 G5/1 B5/1 | A5/1.5 G5/.5 E5/1 C#5/1";

    private static readonly int[] Arpeggio = [0, 1, 2, 3, 2, 1, 2, 3];

    /// <summary>The loop's timing: its tempo, metre and number of bars.</summary>
    public static Score Score { get; } = new(88, 4, 32);

    /// <summary>The chords as written, for a listener to check them against.</summary>
    public static IReadOnlyList<ChordSpan> Chords { get; } = ChordSpan.ParseChart(Chart, 4);

    public static AudioClip Render(int seed)
    {
        var score = Score;
        var mix = new Mixdown(score.Length, 8 * Synth.Rate)
        {
            Room = new Reverb { Seconds = 2.2, Damping = 6000 },
            Chorus = new Chorus { Rate = score.LoopRate(0.35) },
        };
        var chords = Chords;
        var voicings = VoiceLeading.Voice([.. chords.Select(span => span.Chord)], 52, 71);
        var tune = Note.ParseLine(Tune, score.BeatsPerBar);
        var level = new Dynamics(
            4,
            (0, 0.62f),
            (8, 0.66f),
            (16, 0.72f),
            (22, 0.8f),
            (24, 0.88f),
            (30, 0.84f),
            (32, 0.62f)
        );

        var pad = new Pad
        {
            Gain = 0.22f,
            Wide = true,
            Send = 0.5f,
            Cutoff = 1700,
            Sub = 0.12,
        };
        var padNoise = NoiseSource.For(seed, "pad");
        score.Sustain(pad, mix, chords, voicings, beat => level.At(beat), ref padNoise, 0.6f);

        var keys = new FmKeys
        {
            Gain = 0.42f,
            Send = 0.35f,
            Pan = 0.05f,
        };
        var keysNoise = NoiseSource.For(seed, "keys");
        foreach (var note in tune)
        {
            var accent = note.Beat % 1 == 0 ? 0.06f : 0;
            score.Play(keys, mix, note, level.At(note.Beat) + accent, ref keysNoise, 0.006, 0.9);
        }

        PlayArpeggio(score, mix, chords, voicings, level, seed);
        PlayBass(score, mix, chords, level, seed);
        PlayBells(score, mix, chords, voicings, seed);
        PlayDrums(score, mix, seed);
        return Master.Loop(Name, mix, -18, -1.5);
    }

    private static void PlayArpeggio(
        Score score,
        Mixdown mix,
        IReadOnlyList<ChordSpan> chords,
        List<int[]> voicings,
        Dynamics level,
        int seed
    )
    {
        var pluck = new Pluck
        {
            Gain = 0.3f,
            Send = 0.3f,
            Sustain = 0.995,
            Softness = 3000,
        };
        var noise = NoiseSource.For(seed, "pluck");
        for (var c = 0; c < chords.Count; c++)
        {
            var span = chords[c];
            // Quarters while the tune is first stated, eighths once the drums come in.
            var step = span.Beat < 32 ? 1 : 0.5;
            for (var i = 0; i * step < span.Beats; i++)
            {
                var beat = span.Beat + i * step;
                var pitch = voicings[c][Arpeggio[i % Arpeggio.Length]] + 12;
                var loud = level.At(beat) * (i % 2 == 0 ? 0.75f : 0.55f);
                var pan = i % 2 == 0 ? -0.35f : 0.35f;
                score.Play(pluck, mix, new Note(beat, step, pitch), loud, ref noise, 0.003, 1.2, pan);
            }
        }
    }

    private static void PlayBass(Score score, Mixdown mix, IReadOnlyList<ChordSpan> chords, Dynamics level, int seed)
    {
        var bass = new Bass { Gain = 0.38f, Send = 0.05f };
        var noise = NoiseSource.For(seed, "bass");
        foreach (var span in chords)
        {
            var pitch = span.Chord.BassIn(38);
            var loud = level.At(span.Beat);
            if (span.Beat < 32 || span.Beats < 4)
            {
                score.Play(bass, mix, new Note(span.Beat, span.Beats, pitch), loud, ref noise, 0.004, 0.92);
                continue;
            }
            // Root, a pick-up on the "and" of two, and the root again through the second half.
            score.Play(bass, mix, new Note(span.Beat, 1.5, pitch), loud, ref noise, 0.004, 0.9);
            score.Play(bass, mix, new Note(span.Beat + 1.5, 0.5, pitch + 12), loud * 0.6f, ref noise, 0.004, 0.8);
            score.Play(bass, mix, new Note(span.Beat + 2, 2, pitch), loud * 0.9f, ref noise, 0.004, 0.92);
        }
    }

    // A soft bell on each bar of the lift and the return, ringing the top of the chord an octave up.
    private static void PlayBells(
        Score score,
        Mixdown mix,
        IReadOnlyList<ChordSpan> chords,
        List<int[]> voicings,
        int seed
    )
    {
        var bell = new FmKeys
        {
            Gain = 0.16f,
            Send = 0.7f,
            Pan = -0.3f,
            Ratio = 3.5,
            Index = 1.2,
            IndexDecay = 0.8,
            StrikeLevel = 0,
            Decay = 2.6,
            Release = 0.8,
        };
        var noise = NoiseSource.For(seed, "bell");
        for (var c = 0; c < chords.Count; c++)
        {
            var span = chords[c];
            if (span.Beat < 64 || span.Beat % 4 != 0)
                continue;
            var note = new Note(span.Beat, 2, voicings[c][^1] + 12);
            score.Play(bell, mix, note, 0.6f, ref noise, 0.004, 1);
        }
    }

    // Kick on one and three, a shaker on the eighths leaning on the off-beats; both rest in the first and last bars.
    private static void PlayDrums(Score score, Mixdown mix, int seed)
    {
        var kick = new SoftKick { Gain = 0.45f, Send = 0.05f };
        var shaker = new Shaker
        {
            Gain = 0.1f,
            Send = 0.2f,
            Pan = 0.3f,
        };
        var noise = NoiseSource.For(seed, "drums");
        for (var bar = 8; bar < score.Bars - 1; bar++)
        {
            var start = bar * score.BeatsPerBar;
            score.Play(kick, mix, new Note(start, 1, 31), 0.7f, ref noise, 0.002);
            score.Play(kick, mix, new Note(start + 2, 1, 31), 0.6f, ref noise, 0.002);
            for (var e = 0; e < 8; e++)
                score.Play(
                    shaker,
                    mix,
                    new Note(start + e * 0.5, 0.5, 118),
                    e % 2 == 1 ? 0.7f : 0.4f,
                    ref noise,
                    0.004
                );
        }
    }
}
