/*
 * Synthesises the looping background pieces from a table holding each one's tempo, chord chart,
 * tune and choice of instruments. Names lists the table's keys, which EpisodeSounds declares as
 * bundle entries and later passes back to Render one by one. Render finds the piece, RenderFull
 * plays its layers into one Mixdown and masters that as a loop, and HalfRate then halves the
 * sample rate. The layers share the score's clock and one parsed chord list, but each draws on a
 * noise stream of its own.
 */
namespace VRMorvane.Content.Audio;

/// <summary>
/// The story episodes' music: five short seamless loops of eight bars, one per mood of a scene, played under the
/// lines. Each is a tune over a voiced progression on soft strings, with an accompaniment figure of its own; they are
/// kept at half the rate of the title music, since they play quietly under voices.
/// </summary>
internal static class EpisodeMusic
{
    /// <summary>One piece: its timing, chords, tune and how it is played.</summary>
    private sealed record Piece(
        string Name,
        double Bpm,
        string Chart,
        string Tune,
        Func<Instrument> Lead,
        Func<Instrument> Accompaniment,
        int[] Figure,
        double FigureStep,
        bool Bass = false,
        bool Pulse = false,
        double Room = 2.6
    );

    /// <summary>
    /// Instruments are given as factories, so each render builds its own; EpisodeSounds renders up
    /// to four sounds at once, and the pieces themselves are only read. A figure entry of 0 plays
    /// the chord's bass note and n plays the nth note of its voicing, so an entry of 4 needs
    /// voicings of at least four notes.
    /// </summary>
    private static readonly Piece[] Pieces =
    [
        // Everyday scenes: F major, a light step, plucked eighths and a shaker.
        new(
            "adv_bgm_daily",
            96,
            "Fmaj7 | Em7 Am7 | Dm7 | Gm7 C7 | Fmaj7 | Am7 | Bbmaj7 | C7sus4",
            "A4/.5 C5/.5 F5/1 E5/.5 D5/.5 C5/1 | D5/1 C5/.5 A4/.5 G4/2 | F4/.5 A4/.5 D5/1 C5/.5 A4/.5 F4/1 | "
                + "G4/1.5 A4/.5 Bb4/1 C5/1 | A4/.5 C5/.5 F5/1 G5/.5 F5/.5 E5/1 | C5/1.5 A4/.5 E5/2 | "
                + "D5/.5 F5/.5 A5/1 G5/.5 F5/.5 D5/1 | E5/1 G5/1 C5/2",
            static () =>
                new FeltPiano
                {
                    Gain = 0.5f,
                    Send = 0.35f,
                    Pan = 0.1f,
                },
            static () =>
                new Pluck
                {
                    Gain = 0.3f,
                    Send = 0.3f,
                    Pan = -0.2f,
                },
            [0, 2, 1, 3, 2, 1, 3, 2],
            0.5,
            Bass: true,
            Pulse: true,
            Room: 1.8
        ),
        // Tender moments: E flat major, slow, a felt piano over strings, the left hand rolling.
        new(
            "adv_bgm_tender",
            66,
            "Ebmaj7 | Bb/D | Cm7 | Abmaj7 | Fm7 | Gm7 | Abmaj7 | Bb7sus4 Bb7",
            "G5/2 F5/1 Eb5/1 | D5/3 Bb4/1 | C5/1 Eb5/1 G5/1.5 F5/.5 | Eb5/3 r/1 | Ab4/1 C5/1 F5/1.5 Eb5/.5 | "
                + "D5/1 Bb4/1 G5/2 | C5/1 Eb5/1 Ab5/1.5 G5/.5 | F5/4",
            static () =>
                new FeltPiano
                {
                    Gain = 0.5f,
                    Send = 0.5f,
                    Pan = 0.08f,
                },
            static () =>
                new FeltPiano
                {
                    Gain = 0.3f,
                    Send = 0.55f,
                    Pan = -0.12f,
                    Darkness = 2.0,
                },
            [0, 1, 2, 3, 4, 3, 2, 1],
            0.5
        ),
        // Unease: D minor, a held low pad, a pulsing bass and a soft heartbeat, a sparse high motif.
        new(
            "adv_bgm_tension",
            84,
            "Dm | Dm | Bb | A7 | Gm | Dm/F | Bb | A7sus4 A7",
            "D5/1.5 E5/.5 F5/1 E5/1 | D5/3 r/1 | F5/1.5 G5/.5 A5/1 G5/1 | E5/3 r/1 | D5/1.5 E5/.5 F5/1 G5/1 | "
                + "A5/2 F5/2 | G5/1 F5/1 E5/1 D5/1 | C#5/3 r/1",
            static () =>
                new FmKeys
                {
                    Gain = 0.22f,
                    Send = 0.6f,
                    Pan = 0.15f,
                    Ratio = 2,
                    Index = 1.1,
                    Decay = 1.8,
                },
            static () => new Bass { Gain = 0.4f },
            [0, 0, 0, 0, 0, 0, 0, 0],
            0.5,
            Pulse: true,
            Room: 3.2
        ),
        // Night: D flat major, slow, electric-piano chords and a gentle tune, a long room.
        new(
            "adv_bgm_night",
            64,
            "Dbmaj7 | Cm7 | Bbm7 | Gbmaj7 | Ebm7 | Fm7 | Gbmaj7 | Ab7sus4",
            "F5/2 Eb5/1 Db5/1 | Eb5/3 C5/1 | Db5/1 F5/1 Ab5/2 | Bb4/4 | Bb4/1 Db5/1 Gb5/1.5 F5/.5 | Eb5/2 C5/2 | "
                + "Db5/1 Eb5/1 F5/1 Ab5/1 | Gb5/2 Eb5/2",
            static () =>
                new FeltPiano
                {
                    Gain = 0.42f,
                    Send = 0.6f,
                    Pan = 0.1f,
                },
            static () =>
                new FmKeys
                {
                    Gain = 0.16f,
                    Send = 0.55f,
                    Pan = -0.15f,
                    Index = 0.9,
                    Decay = 2.4,
                },
            [1, 2, 3, 2],
            1,
            Bass: true,
            Room: 3.4
        ),
        // Remembering: A minor, a music box over strings.
        new(
            "adv_bgm_memory",
            72,
            "Am | Fmaj7 | C | G | Dm7 | Am | Bbmaj7 | E7",
            "E5/1 A5/1 C6/1 B5/1 | A5/2 E5/2 | G5/1 C6/1 E6/1 D6/1 | B5/3 G5/1 | F5/1 A5/1 D6/1 C6/1 | E5/2 A5/2 | "
                + "D6/1 C6/1 Bb5/1 A5/1 | G#5/4",
            static () =>
                new FmKeys
                {
                    Gain = 0.2f,
                    Send = 0.65f,
                    Ratio = 4,
                    Index = 0.7,
                    IndexDecay = 0.15,
                    StrikeRatio = 7.1,
                    StrikeLevel = 0.2,
                    StrikeDecay = 0.02,
                    Decay = 1.6,
                    Release = 0.6,
                },
            static () =>
                new FeltPiano
                {
                    Gain = 0.26f,
                    Send = 0.6f,
                    Pan = -0.15f,
                    Darkness = 2.2,
                },
            [0, 2, 3, 2],
            1,
            Room: 3.6
        ),
    ];

    /// <summary>
    /// Must stay below Pieces: static initialisers run in textual order, and above it this would
    /// read a null table.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. Pieces.Select(static piece => piece.Name)];

    /// <summary>A loop at half the synthesiser's rate; the same name and seed always give the same samples.</summary>
    /// <exception cref="KeyNotFoundException">No piece has that name.</exception>
    public static AudioClip Render(string name, int seed = MusicLibrary.DefaultSeed)
    {
        // The match is exact and case-sensitive, and the first piece with the name wins, so names
        // must be unique.
        var piece =
            Pieces.FirstOrDefault(piece => piece.Name == name)
            ?? throw new KeyNotFoundException($"There is no episode piece named \"{name}\".");
        // Loop and not Once, because the low-pass reads 48 samples either side of each output
        // frame. Loop takes those beyond an end from the other end; Once would count them as
        // silence and leave a dip at the join.
        return HalfRate.Loop(RenderFull(piece, seed));
    }

    private static AudioClip RenderFull(Piece piece, int seed)
    {
        // The length is fixed at eight bars of four beats, so a new piece's chart and tune must
        // each fill 32 beats. At 96 beats a minute that is 20 seconds.
        var score = new Score(piece.Bpm, 4, 8);
        // The chorus rate is rounded to a whole number of cycles per loop, so its sweep ends where
        // it began and the join is not heard. At 84 beats a minute the loop lasts about 22.86
        // seconds: 0.25 times that is 5.71, rounded to 6 cycles, or about 0.2625 Hz.
        var mix = new Mixdown(score.Length, 6 * Synth.Rate)
        {
            Room = new Reverb
            {
                Seconds = piece.Room,
                Damping = 4200,
                PreDelay = 0.02,
            },
            Chorus = new Chorus
            {
                Rate = Math.Round(0.25 * score.Length / Synth.Rate) * Synth.Rate / score.Length,
                Depth = 0.004,
            },
        };
        var chords = ChordSpan.ParseChart(piece.Chart, 4);
        // Both voicings below are made from this list, which keeps the chords' order, so
        // voicings[c] belongs to chords[c].
        var symbols = chords.Select(static span => span.Chord).ToList();
        // The tune rises in the second half and settles at the end, so the loop returns softly.
        var level = new Dynamics(4, (0, 0.55f), (4, 0.68f), (6, 0.74f), (8, 0.56f));

        // Pulse without Bass picks out the tense piece, whose strings are louder and darker
        // (cutoff 1400, not 2200) than the others'.
        var strings = new Pad
        {
            Gain = piece.Pulse && piece.Bass == false ? 0.24f : 0.17f,
            Wide = true,
            Send = 0.6f,
            Detune = 10,
            Cutoff = piece.Pulse && !piece.Bass ? 1400 : 2200,
            Sub = 0.12,
            VibratoDepth = 0.003,
            Envelope = new Envelope(1.0, 2.0, 0.85, 2.0),
        };
        // Each layer's stream is seeded from the piece's name and the layer's, so adding or
        // dropping a layer leaves the others' noise as it was. Renaming a piece changes its
        // samples. The stream goes by ref so that each note carries on from the last.
        var noise = NoiseSource.For(seed, piece.Name + " strings");
        score.Sustain(strings, mix, chords, VoiceLeading.Voice(symbols, 53, 72), beat => level.At(beat), ref noise);

        var lead = piece.Lead();
        var leadNoise = NoiseSource.For(seed, piece.Name + " lead");
        // The added 0.12 lifts the tune over the other layers, which take the same level curve:
        // 0.67 at the start, 0.86 at its height in bar six.
        foreach (var note in Note.ParseLine(piece.Tune, 4))
            score.Play(lead, mix, note, level.At(note.Beat) + 0.12f, ref leadNoise, 0.008, 1.0);

        var accompaniment = piece.Accompaniment();
        var figureNoise = NoiseSource.For(seed, piece.Name + " figure");
        var voicings = VoiceLeading.Voice(symbols, 50, 67);
        // A bass playing the figure gets a lower floor for its root, 33 and not 41.
        var low = accompaniment is Bass;
        for (var c = 0; c < chords.Count; c++)
        {
            var span = chords[c];
            int[] notes = [span.Chord.BassIn(low ? 33 : 41), .. voicings[c]];
            // The figure restarts with every chord, so each change lands on entry 0 of the figure.
            // With the daily figure at half-beat steps, a four-beat chord plays all eight entries,
            // while a two-beat one plays only 0, 2, 1, 3. The strict comparison keeps a note off
            // the next chord's first beat.
            for (var i = 0; i * piece.FigureStep < span.Beats; i++)
            {
                var beat = span.Beat + i * piece.FigureStep;
                // The chord's first note is accented: at a level of 0.55 it plays at 0.44, and
                // later ones at about half the level.
                var loud = level.At(beat) * (i == 0 ? 0.8f : 0.5f);
                // The remainder lets a figure repeat under a chord that outlasts it.
                var note = new Note(beat, piece.FigureStep, notes[piece.Figure[i % piece.Figure.Length]]);
                score.Play(accompaniment, mix, note, loud, ref figureNoise, 0.006, low ? 0.7 : 2.5);
            }
        }

        // One held root per chord, at a fixed loudness that ignores the level curve. The tense
        // piece leaves this off, as its figure already is the bass line.
        if (piece.Bass)
        {
            var bass = new Bass { Gain = 0.32f };
            var bassNoise = NoiseSource.For(seed, piece.Name + " bass");
            foreach (var span in chords)
                score.Play(
                    bass,
                    mix,
                    new Note(span.Beat, span.Beats, span.Chord.BassIn(33)),
                    0.7f,
                    ref bassNoise,
                    0.004,
                    0.9
                );
        }

        if (piece.Pulse)
        {
            var rhythm = NoiseSource.For(seed, piece.Name + " pulse");
            // Bass also chooses the percussion, so switching it on for the tense piece would
            // double its bass, brighten its strings and swap the heartbeat for a shaker.
            if (piece.Bass)
            {
                var shaker = new Shaker
                {
                    Gain = 0.09f,
                    Send = 0.2f,
                    Pan = 0.3f,
                };
                // Starts at 0.5 to fall between the beats, the last at 31.5.
                for (var beat = 0.5; beat < score.Beats; beat += 1)
                    score.Play(shaker, mix, new Note(beat, 0.25, 108), 0.7f, ref rhythm, 0.004);
            }
            else
            {
                var kick = new SoftKick { Gain = 0.28f };
                // A heartbeat every two beats: a strong stroke, then a softer one 0.4 beats later,
                // about 0.29 seconds at 84 beats a minute. The last pair, at 30 and 30.4, still
                // falls inside the loop.
                for (var beat = 0.0; beat < score.Beats; beat += 2)
                {
                    score.Play(kick, mix, new Note(beat, 0.25, 28), 0.75f, ref rhythm, 0.002);
                    score.Play(kick, mix, new Note(beat + 0.4, 0.25, 28), 0.45f, ref rhythm, 0.002);
                }
            }
        }
        // Comes last, since every layer must be in the mix before it is mastered.
        return Master.Loop(piece.Name, mix, -20, -2);
    }
}
