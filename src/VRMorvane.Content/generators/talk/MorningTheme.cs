/*
 * Renders a 16-bar loop from two text charts, one of chords and one of melody. Render plays three
 * parts in turn into one shared Mixdown, the sustained strings, the tune and the broken chords,
 * each at a level read from the same Dynamics curve. Master.Loop then makes the clip from that
 * mix, so a new part has to be played before that call. Chords, tune and Score must agree on 16
 * bars of 4 beats.
 */
using VRMorvane.Content.Audio;

namespace VRMorvane.Content.Talk;

/// <summary>
/// His breakfast music, in C major at 92 beats a minute: a music-box tune over a felt piano's broken chords and a
/// light string pad, on the bright I-iii-IV-V walk with a turn through vi and ii before the sus4 leads round.
/// </summary>
internal static class MorningTheme
{
    /// <summary>The name the morning scene's music command plays.</summary>
    public const string Name = "0";

    /// <summary>
    /// Bars 4, 12 and 15 hold two chords each, so the 16 bars give 19 chords.
    /// </summary>
    private const string Chart =
        "Cmaj7 | Em7 | Fmaj7 | G7sus4 G7 | Am7 | Em7 | Dm7 | G7sus4 | "
        + "Cmaj7 | Em7 | Fmaj7 | G7sus4 G7 | Am7 | Dm7 | Fmaj7 G7sus4 | Cmaj7";

    /// <summary>
    /// Lengths after the slash are in beats and each bar adds up to 4, rests included: the first is
    /// 1 + 1 + 1.5 + 0.5. Lengthening one note means shortening another in its bar.
    /// </summary>
    private const string Tune =
        "E5/1 G5/1 C6/1.5 B5/.5 | G5/2 E5/1 D5/1 | C5/1 E5/1 A5/1.5 G5/.5 | F5/2 D5/2 | "
        + "E5/1 A5/1 C6/1 B5/1 | G5/2 E5/2 | F5/1 A5/1 D6/1.5 C6/.5 | B5/3 r/1 | "
        + "E5/1 G5/1 C6/1.5 B5/.5 | G5/2 E5/1 D5/1 | C5/1 E5/1 A5/1.5 G5/.5 | F5/2 G5/2 | "
        + "A5/1 C6/1 E6/1 D6/1 | C6/1.5 A5/.5 F5/2 | A5/1 G5/1 F5/1 D5/1 | E5/3 r/1";

    private static readonly int[] Broken = [0, 2, 1, 3, 2, 1, 3, 2];

    public static Score Score { get; } = new(92, 4, 16);

    public static IReadOnlyList<ChordSpan> Chords { get; } = ChordSpan.ParseChart(Chart, 4);

    public static AudioClip Render(int seed)
    {
        var score = Score;
        var mix = new Mixdown(score.Length, 6 * Synth.Rate)
        {
            Room = new Reverb
            {
                Seconds = 2.2,
                Damping = 5200,
                PreDelay = 0.02,
            },
        };
        var chords = Chords;
        var symbols = chords.Select(span => span.Chord).ToList();
        // The last point returns to the opening 0.6, so the level does not jump where the loop
        // starts again.
        var level = new Dynamics(4, (0, 0.6f), (8, 0.68f), (12, 0.75f), (15, 0.62f), (16, 0.6f));

        var strings = new Pad
        {
            Gain = 0.14f,
            Wide = true,
            Send = 0.55f,
            Detune = 9,
            Cutoff = 2800,
            Sub = 0.08,
            VibratoDepth = 0.003,
            Envelope = new Envelope(0.8, 2, 0.8, 1.6),
        };
        var stringNoise = NoiseSource.For(seed, "strings");
        score.Sustain(
            strings,
            mix,
            chords,
            VoiceLeading.Voice(symbols, 55, 74),
            beat => level.At(beat),
            ref stringNoise
        );

        var box = new FmKeys
        {
            Gain = 0.2f,
            Send = 0.5f,
            Pan = 0.15f,
            Ratio = 4,
            Index = 0.7,
            IndexDecay = 0.15,
            StrikeRatio = 7.1,
            StrikeLevel = 0.2,
            StrikeDecay = 0.02,
            Decay = 1.4,
            Release = 0.5,
        };
        var boxNoise = NoiseSource.For(seed, "music box");
        // The tune sits 0.1 above the shared curve, reaching 0.85 where the curve peaks at 0.75.
        foreach (var note in Note.ParseLine(Tune, score.BeatsPerBar))
            score.Play(box, mix, note, level.At(note.Beat) + 0.1f, ref boxNoise, 0.004, 1.1);

        var piano = new FeltPiano
        {
            Gain = 0.3f,
            Send = 0.45f,
            Pan = -0.12f,
            Darkness = 1.6,
        };
        var pianoNoise = NoiseSource.For(seed, "piano");
        score.BreakChords(
            piano,
            mix,
            chords,
            VoiceLeading.Voice(symbols, 52, 69),
            43,
            Broken,
            level.At,
            (0.7f, 0.42f),
            (5, 2.2),
            ref pianoNoise
        );
        return Master.Loop(Name, mix, -19, -1.5);
    }
}
