namespace VRMorvane.Content.Audio;

/// <summary>
/// The timing of a looping piece, and how its parts play notes on it. A beat is a whole number of
/// samples, so the loop is an exact number of bars long.
/// </summary>
internal sealed class Score
{
    public Score(double bpm, int beatsPerBar, int bars)
    {
        SamplesPerBeat = (int)Math.Round(Synth.Rate * 60 / bpm);
        BeatsPerBar = beatsPerBar;
        Bars = bars;
    }

    public int SamplesPerBeat { get; }

    public int BeatsPerBar { get; }

    public int Bars { get; }

    public int Beats => Bars * BeatsPerBar;

    /// <summary>The loop's length in samples.</summary>
    public int Length => Beats * SamplesPerBeat;

    public int At(double beat) => (int)Math.Round(beat * SamplesPerBeat);

    /// <summary>
    /// Plays a note a few milliseconds early or late and a little louder or softer, as a player would, held for
    /// <paramref name="legato"/> of its written length.
    /// </summary>
    public void Play(
        Instrument instrument,
        Mixdown mix,
        Note note,
        float velocity,
        ref NoiseSource noise,
        double looseness = 0.005,
        double legato = 0.95,
        float pan = 0
    )
    {
        var at = At(note.Beat) + (int)(noise.Bipolar() * looseness * Synth.Rate);
        var hold = (int)(note.Beats * legato * SamplesPerBeat);
        var loudness = Math.Clamp(velocity * (1 + 0.06f * noise.Bipolar()), 0.05f, 1);
        instrument.Play(mix, Math.Max(0, at), Pitch.Hz(note.Pitch), hold, loudness, ref noise, pan);
    }

    /// <summary>
    /// Holds each part of a voiced progression on a sustaining instrument. A part that keeps its note into the next
    /// chord is held on rather than struck again, as a string player would tie it.
    /// </summary>
    public void Sustain(
        Instrument instrument,
        Mixdown mix,
        IReadOnlyList<ChordSpan> chords,
        IReadOnlyList<int[]> voicings,
        Func<double, float> loudness,
        ref NoiseSource noise,
        float spread = 0.5f
    )
    {
        var parts = voicings[0].Length;
        for (var part = 0; part < parts; part++)
        {
            var pan = parts > 1 ? spread * (2f * part / (parts - 1) - 1) : 0;
            for (var c = 0; c < chords.Count; )
            {
                var pitch = voicings[c][part];
                var end = c + 1;
                while (end < chords.Count && voicings[end][part] == pitch)
                    end++;
                var beat = chords[c].Beat;
                var beats = chords[end - 1].Beat + chords[end - 1].Beats - beat;
                Play(instrument, mix, new Note(beat, beats, pitch), loudness(beat), ref noise, 0.01, 1, pan);
                c = end;
            }
        }
    }

    /// <summary>The rate nearest <paramref name="hertz"/> that swings a whole number of times in the loop, so that
    /// a slow effect is where it was when the loop comes round.</summary>
    public double LoopRate(double hertz) => Math.Round(hertz * Length / Synth.Rate) * Synth.Rate / Length;

    /// <summary>
    /// Breaks each chord into eighths over its bass and let ring as if the pedal were down: <paramref name="order"/>
    /// picks the chord's notes in turn (0 the bass below <paramref name="bassFrom"/>, then the voicing upwards), and
    /// the first of each chord is struck harder and rings longer than the rest.
    /// </summary>
    public void BreakChords(
        Instrument instrument,
        Mixdown mix,
        IReadOnlyList<ChordSpan> chords,
        IReadOnlyList<int[]> voicings,
        int bassFrom,
        int[] order,
        Func<double, float> loudness,
        (float First, float Others) strength,
        (double First, double Others) ring,
        ref NoiseSource noise
    )
    {
        for (var c = 0; c < chords.Count; c++)
        {
            var span = chords[c];
            int[] notes = [span.Chord.BassIn(bassFrom), .. voicings[c]];
            for (var i = 0; i * 0.5 < span.Beats; i++)
            {
                var beat = span.Beat + i * 0.5;
                var loud = loudness(beat) * (i == 0 ? strength.First : strength.Others);
                var note = new Note(beat, 0.5, notes[order[i % order.Length] % notes.Length]);
                Play(instrument, mix, note, loud, ref noise, 0.006, i == 0 ? ring.First : ring.Others);
            }
        }
    }
}
