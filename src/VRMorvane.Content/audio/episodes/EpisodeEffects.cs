/*
 * Turns the name of a story sound and a seed into a finished clip. Render finds the maker in one
 * of two tables. An effect's maker fills a buffer or plays an instrument into a mix from Dry,
 * which Once masters; a loop's maker renders a second more than LoopSeconds and passes it to
 * AmbientLoop, which folds the surplus into the start. Makers work at Synth.Rate, and Render
 * halves the rate last. Only the tables are shared, since each call creates its own noise, filters
 * and buffers.
 */
namespace VRMorvane.Content.Audio;

/// <summary>
/// The story's sound effects (short, heard once) and ambient loops (rain, a crowd, waves), synthesised and kept at half
/// the synthesiser's rate in mono. Effects sit well under the music's peaks; the loops are quieter still.
/// </summary>
internal static class EpisodeEffects
{
    private const double EffectPeak = -8;
    private const double LoopRms = -30;
    /// <summary>
    /// Each loop's maker adds one second to this for the crossfade, and Waves also takes its swell
    /// period from it, so a new value changes the pace of the waves.
    /// </summary>
    internal const double LoopSeconds = 8;

    /// <summary>
    /// Each key is written again inside its maker as the clip's name, so a rename has to be made in
    /// both places.
    /// </summary>
    private static readonly Dictionary<string, Func<int, AudioClip>> Effects = new(StringComparer.Ordinal)
    {
        ["adv_se_door"] = Door,
        ["adv_se_steps"] = Steps,
        ["adv_se_phone"] = Phone,
        ["adv_se_chime"] = Chime,
        ["adv_se_pop"] = Pop,
        ["adv_se_bell"] = Bell,
        ["adv_se_engine"] = Engine,
        ["adv_se_cup"] = Cup,
        ["adv_se_piano"] = PianoChord,
    };

    private static readonly Dictionary<string, Func<int, AudioClip>> Loops = new(StringComparer.Ordinal)
    {
        ["adv_env_rain"] = Rain,
        ["adv_env_crowd"] = Crowd,
        ["adv_env_waves"] = Waves,
    };

    public static IReadOnlyCollection<string> EffectNames => Effects.Keys;

    public static IReadOnlyCollection<string> LoopNames => Loops.Keys;

    /// <exception cref="KeyNotFoundException">No sound has that name.</exception>
    public static AudioClip Render(string name, int seed = MusicLibrary.DefaultSeed)
    {
        // The table that holds the name decides how the rate is halved: as a sound with an end, or
        // as one that runs round.
        if (Effects.TryGetValue(name, out var effect))
            return HalfRate.Once(effect(seed));
        if (Loops.TryGetValue(name, out var loop))
            return HalfRate.Loop(loop(seed));
        throw new KeyNotFoundException($"There is no story sound named \"{name}\".");
    }

    /// <summary>
    /// The length has to cover the last sound's start, its own length and some room for the reverb:
    /// the door puts one second of sound into a mix of 1.2.
    /// </summary>
    private static Mixdown Dry(double seconds, double room = 0.4) =>
        new((int)(seconds * Synth.Rate), Synth.Rate)
        {
            Room = new Reverb
            {
                Seconds = room,
                Damping = 5000,
                PreDelay = 0.004,
            },
        };

    private static AudioClip Once(string name, Mixdown mix) => Master.Once(name, mix, EffectPeak, stereo: false);

    // A wooden door closing: a low knock of the frame, a softer rattle and the latch's click.
    private static AudioClip Door(int seed)
    {
        var noise = NoiseSource.For(seed, "door");
        var sound = new float[Synth.Rate];
        var body = new StateVariableFilter(140, 1.5);
        var rattle = new StateVariableFilter(900, 2);
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            // A burst of noise that falls to about 37% in 30 ms and sets the low filter ringing.
            var hit = noise.Bipolar() * Math.Exp(-t / 0.03);
            body.Process(hit);
            // Wave.Sin counts in whole turns, not radians, so t * 75 is a 75 Hz tone.
            var thump = body.Low * 2.5 + Wave.Sin(t * 75) * Math.Exp(-t / 0.08) * 0.6;
            var late = t - 0.09;
            // The rattle starts 90 ms after the knock. Before that the filter is fed silence, and
            // noise is drawn only once it has begun, so moving the start also shifts the draws
            // that follow.
            rattle.Process(late > 0 ? noise.Bipolar() * Math.Exp(-late / 0.02) : 0);
            // The click decays over 4 ms, so by the cut at 0.2 s it has had ten time constants and
            // stops without a step.
            var click = t is > 0.16 and < 0.2 ? noise.Bipolar() * Math.Exp(-(t - 0.16) / 0.004) * 0.5 : 0;
            sound[i] = (float)(thump + rattle.Band * 0.5 + click);
        }
        var mix = Dry(1.2);
        mix.Add(0, sound, 1, 0, 0.15f, wide: false);
        return Once("adv_se_door", mix);
    }

    // Four unhurried footsteps on a hard floor, heel then toe.
    private static AudioClip Steps(int seed)
    {
        var noise = NoiseSource.For(seed, "steps");
        var mix = Dry(2.4, 0.6);
        for (var step = 0; step < 4; step++)
        {
            // A quarter of a second holds one whole step. The filters are new for each step, so no
            // ringing carries over from the last.
            var sound = new float[Synth.Rate / 4];
            // Pitch, loudness, samples and timing draw on one noise sequence in this order; a draw
            // added or moved changes everything after it.
            var heel = new StateVariableFilter(420 + 60 * noise.Bipolar(), 1.1);
            var toe = new StateVariableFilter(1800, 1.4);
            var loud = 0.8 + 0.2 * noise.Unit();
            for (var i = 0; i < sound.Length; i++)
            {
                var t = i / (double)Synth.Rate;
                heel.Process(noise.Bipolar() * Math.Exp(-t / 0.012));
                // The toe lands 55 ms after the heel.
                var late = t - 0.055;
                toe.Process(late > 0 ? noise.Bipolar() * Math.Exp(-late / 0.008) : 0);
                sound[i] = (float)((heel.Band * 1.6 + toe.Band * 0.5) * loud);
            }
            // Steps begin near 0.05, 0.57, 1.09 and 1.61 s, each nudged by a noise draw. The 0.05
            // s lead keeps the first from being pushed before the start of the mix.
            mix.Add((int)((0.05 + step * 0.52 + 0.02 * noise.Bipolar()) * Synth.Rate), sound, 1, 0, 0.2f, wide: false);
        }
        return Once("adv_se_steps", mix);
    }

    // A phone's message tone: a bright rising three-note figure, twice.
    private static AudioClip Phone(int seed)
    {
        var noise = NoiseSource.For(seed, "phone");
        var mix = Dry(2.0, 0.5);
        var keys = new FmKeys
        {
            Gain = 0.5f,
            Send = 0.2f,
            Ratio = 2,
            Index = 0.8,
            Decay = 0.5,
            Release = 0.15,
        };
        int[] tune = [81, 85, 88];
        // Notes start at 0, 0.11 and 0.22 s, and again at 0.6, 0.71 and 0.82 s.
        for (var round = 0; round < 2; round++)
        for (var n = 0; n < tune.Length; n++)
            keys.Play(
                mix,
                (int)((round * 0.6 + n * 0.11) * Synth.Rate),
                Pitch.Hz(tune[n]),
                Synth.Rate / 10,
                0.8f,
                ref noise
            );
        return Once("adv_se_phone", mix);
    }

    // A soft chime for a thought or a realisation: a falling major arpeggio on bells.
    private static AudioClip Chime(int seed)
    {
        var noise = NoiseSource.For(seed, "chime");
        var mix = Dry(3.0, 1.8);
        var bell = new FmKeys
        {
            Gain = 0.5f,
            Send = 0.5f,
            Ratio = 3.5,
            Index = 0.9,
            IndexDecay = 0.3,
            Decay = 2.0,
            Release = 0.8,
        };
        int[] notes = [96, 91, 88, 84];
        // Each note comes 0.12 s after the last and a little softer, from 0.8 down to 0.5.
        for (var n = 0; n < notes.Length; n++)
            bell.Play(
                mix,
                (int)(n * 0.12 * Synth.Rate),
                Pitch.Hz(notes[n]),
                Synth.Rate / 4,
                0.8f - n * 0.1f,
                ref noise
            );
        return Once("adv_se_chime", mix);
    }

    // A little pop, as a surprise or a notification on screen: a sine falling in pitch.
    private static AudioClip Pop(int seed)
    {
        var sound = new float[Synth.Rate / 5];
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            // The pitch drops from 1320 Hz towards 420 Hz. As it changes with each sample, the
            // phase is summed step by step; multiplying t by the current pitch would bend the
            // sweep.
            phase += (420 + 900 * Math.Exp(-t / 0.02)) / Synth.Rate;
            // The 2 ms rise keeps the start from clicking. After that the level falls with a time
            // constant of 50 ms, to about 2% at the buffer's end.
            sound[i] = (float)(Wave.Sin(phase) * Math.Min(1, t / 0.002) * Math.Exp(-t / 0.05));
        }
        var mix = Dry(0.5, 0.3);
        mix.Add(0, sound, 1, 0, 0.1f, wide: false);
        return Once("adv_se_pop", mix);
    }

    // The bell over a shop's door: a few small bells jingling as it swings.
    private static AudioClip Bell(int seed)
    {
        var noise = NoiseSource.For(seed, "bell");
        var mix = Dry(2.2, 1.0);
        var bell = new FmKeys
        {
            Gain = 0.4f,
            Send = 0.4f,
            Ratio = 2.76,
            Index = 1.2,
            IndexDecay = 0.2,
            Decay = 0.9,
            Release = 0.5,
        };
        for (var hit = 0; hit < 7; hit++)
        {
            // The random delay stays under 20 ms against a spacing of 70 ms, so the strokes keep
            // their order while sounding uneven.
            var at = hit * 0.07 + 0.02 * noise.Unit();
            // The pitch goes round three notes, 100, 102 and 104, while the level falls from 0.9
            // to 0.3 over the seven strokes.
            bell.Play(
                mix,
                (int)(at * Synth.Rate),
                Pitch.Hz(100 + (hit % 3) * 2),
                Synth.Rate / 8,
                0.9f - hit * 0.1f,
                ref noise
            );
        }
        return Once("adv_se_bell", mix);
    }

    // A motorbike starting and revving once before settling to a burbling idle.
    private static AudioClip Engine(int seed)
    {
        var noise = NoiseSource.For(seed, "engine");
        var sound = new float[(int)(2.6 * Synth.Rate)];
        var tone = new StateVariableFilter(500, 0.9);
        var exhaust = new StateVariableFilter(180, 1.3);
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            // One bump centred on 0.9 s: it is 1 there and about 0.37 at 0.6 s and 1.2 s. Pitch,
            // filter and exhaust noise all follow it, so they rev together.
            var rev = Math.Exp(-Math.Pow((t - 0.9) / 0.3, 2));
            // Idles at 28 Hz and reaches about 78 Hz at the top of the rev, with a slow wobble of
            // 2 Hz either way.
            var hz = 28 + 50 * rev + 2 * Math.Sin(t * 9);
            var step = hz / Synth.Rate;
            phase = Wave.Advance(phase, step);
            // Firing pulses: a saw through a low-pass, roughened by noise on each stroke.
            var pulse = Wave.Saw(phase, step) + 0.4 * noise.Bipolar() * (phase < 0.3 ? 1 : 0.2);
            // The filter opens from 300 to 1200 with the rev, so the engine gets brighter as it
            // gets faster.
            tone.Tune(300 + 900 * rev, 0.9);
            tone.Process(pulse);
            exhaust.Process(noise.Bipolar());
            // Fades in over 0.15 s and out over the last 0.4 s. The 2.6 is the buffer's length in
            // seconds and has to change with it, or the end is cut off or silent.
            var level = Math.Min(1, t / 0.15) * Math.Min(1, (2.6 - t) / 0.4);
            sound[i] = (float)((tone.Low + exhaust.Band * 0.2 * (0.4 + rev)) * level);
        }
        var mix = Dry(2.8, 0.6);
        mix.Add(0, sound, 1, 0, 0.15f, wide: false);
        return Once("adv_se_engine", mix);
    }

    // A cup set down on its saucer: two bright ceramic clinks.
    private static AudioClip Cup(int seed)
    {
        var noise = NoiseSource.For(seed, "cup");
        var sound = new float[Synth.Rate / 2];
        double[] partials = [2200, 3550, 5200, 6900];
        for (var hit = 0; hit < 2; hit++)
        {
            // The second clink starts 90 ms in and is added to the same buffer, so the first rings
            // on beneath it.
            var start = (int)(hit * 0.09 * Synth.Rate);
            var loud = hit == 0 ? 1 : 0.45;
            for (var i = start; i < sound.Length; i++)
            {
                var t = (i - start) / (double)Synth.Rate;
                double sum = 0;
                // Higher partials are weaker and die sooner: the first fades over 90 ms, the
                // fourth over 22.5 ms at a quarter of the level. The second clink is 0.2% sharper,
                // 2204.4 Hz against 2200.
                for (var p = 0; p < partials.Length; p++)
                    sum += Wave.Sin(t * partials[p] * (1 + 0.002 * hit)) * Math.Exp(-t / (0.09 / (p + 1))) / (p + 1);
                // A 2 ms tick of noise gives the moment of contact.
                sum += noise.Bipolar() * Math.Exp(-t / 0.002) * 0.6;
                sound[i] += (float)(sum * loud);
            }
        }
        var mix = Dry(0.8, 0.4);
        mix.Add(0, sound, 1, 0, 0.15f, wide: false);
        return Once("adv_se_cup", mix);
    }

    // One soft chord on a felt piano, as if someone touched the keys.
    private static AudioClip PianoChord(int seed)
    {
        var noise = NoiseSource.For(seed, "piano");
        var mix = Dry(4.0, 2.2);
        var piano = new FeltPiano { Gain = 0.5f, Send = 0.5f };
        int[] notes = [53, 60, 64, 69, 72];
        // The notes enter 30 ms apart from the lowest up, so the chord is slightly rolled, the
        // last starting at 0.12 s.
        for (var n = 0; n < notes.Length; n++)
            piano.Play(mix, (int)(n * 0.03 * Synth.Rate), Pitch.Hz(notes[n]), 2 * Synth.Rate, 0.6f, ref noise);
        return Once("adv_se_piano", mix);
    }

    // Steady rain: a wash of filtered noise and scattered drops.
    private static AudioClip Rain(int seed)
    {
        var noise = NoiseSource.For(seed, "rain");
        var sound = new float[(int)((LoopSeconds + 1) * Synth.Rate)];
        var wash = new StateVariableFilter(2600, 0.6);
        var hiss = new OnePole(7000);
        var drop = new StateVariableFilter(3000, 3);
        double dropLeft = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            wash.Process(noise.Bipolar());
            // A chance of 90 / Synth.Rate at each sample gives about 90 drops a second at whatever
            // rate the synthesiser runs.
            if (noise.Unit() < 90.0 / Synth.Rate)
            {
                // A new drop resets the level to 1 instead of adding to it, so drops that fall
                // close together cannot pile up in loudness.
                dropLeft = 1;
                drop.Tune(1800 + 3000 * noise.Unit(), 3);
            }
            // Halves the drop's level about every 460 samples. This is counted in samples, so the
            // drops would get shorter at a higher Synth.Rate.
            dropLeft *= 0.9985;
            drop.Process(noise.Bipolar() * dropLeft);
            sound[i] = (float)(wash.Band * 0.6 + hiss.Process(noise.Bipolar()) * 0.3 + drop.Band * 0.5);
        }
        return AmbientLoop("adv_env_rain", sound);
    }

    // A crowd some way off: many low murmurs rising and falling, out of step.
    private static AudioClip Crowd(int seed)
    {
        var noise = NoiseSource.For(seed, "crowd");
        var sound = new float[(int)((LoopSeconds + 1) * Synth.Rate)];
        for (var voice = 0; voice < 10; voice++)
        {
            // Each voice draws its own speed, offset and swell, which keeps the ten from rising
            // and falling together.
            var formant = new StateVariableFilter(400 + 900 * noise.Unit(), 4);
            var rate = 3 + 3 * noise.Unit();
            var offset = noise.Unit();
            var swell = 0.15 + 0.2 * noise.Unit();
            for (var i = 0; i < sound.Length; i++)
            {
                var t = i / (double)Synth.Rate;
                // Retunes once in 512 samples, which is enough for a formant that drifts slowly
                // between 400 and 1200.
                if ((i & 511) == 0)
                    formant.Tune(400 + 800 * (0.5 + 0.5 * Math.Sin(t * rate * 1.3 + voice)), 4);
                formant.Process(noise.Bipolar());
                // A voice speaks 3 to 6 syllables a second, and its phrases last roughly 3 to 7
                // seconds. Squaring the syllables below deepens the gaps: a half becomes a
                // quarter.
                var syllables = 0.5 + 0.5 * Math.Sin(2 * Math.PI * (t * rate + offset));
                var phrase = 0.5 + 0.5 * Math.Sin(2 * Math.PI * (t * swell + offset));
                sound[i] += (float)(formant.Band * syllables * syllables * phrase);
            }
        }
        return AmbientLoop("adv_env_crowd", sound);
    }

    // Waves on a shore: two slow swells of low noise in each loop, with a fizz as each breaks.
    private static AudioClip Waves(int seed)
    {
        var noise = NoiseSource.For(seed, "waves");
        var sound = new float[(int)((LoopSeconds + 1) * Synth.Rate)];
        var body = new StateVariableFilter(500, 0.7);
        var fizz = new StateVariableFilter(4000, 0.8);
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            // Runs from 0 to 1 every 4 seconds, so t = 5 gives 0.25. Two whole cycles fill the
            // loop, and the surplus second repeats the phase of the first, so the crossfade joins
            // swells that match.
            var cycle = t / (LoopSeconds / 2) % 1;
            var swell = Math.Pow(Math.Sin(Math.PI * cycle), 2);
            // The fizz peaks at 0.55 of the cycle, just after the swell's top at 0.5, as a wave
            // breaks once it has risen.
            var breaking = Math.Exp(-Math.Pow((cycle - 0.55) / 0.12, 2));
            body.Tune(300 + 700 * swell, 0.7);
            body.Process(noise.Bipolar());
            fizz.Process(noise.Bipolar());
            sound[i] = (float)(body.Low * (0.25 + swell) + fizz.Band * breaking * 0.35);
        }
        return AmbientLoop("adv_env_waves", sound);
    }

    // The last second is faded onto the first, so the loop of the first eight runs on without a seam.
    internal static AudioClip AmbientLoop(string name, float[] sound)
    {
        // The sound must be at least LoopSeconds long, or taking the span below throws. What lies
        // beyond that length is the overlap, and the caller's array is changed in place.
        var length = (int)(LoopSeconds * Synth.Rate);
        var overlap = sound.Length - length;
        for (var i = 0; i < overlap; i++)
        {
            // At i = 0 only the surplus is heard, and it is the sample that follows the loop's
            // last one, so the jump back is continuous. By the end of the overlap the original
            // start has taken over.
            var fade = (double)i / overlap;
            // Square-root gains keep the power even for unrelated noise: halfway, both are about
            // 0.71 and their squares add up to 1. Straight fades would leave a dip there.
            sound[i] = (float)(sound[i] * Math.Sqrt(fade) + sound[length + i] * Math.Sqrt(1 - fade));
        }
        var mix = new Mixdown(length, 0);
        mix.Add(0, sound.AsSpan(0, length), 1, 0, 0, wide: false);
        var clip = Master.Loop(name, mix, LoopRms, -12);
        // The ambience is mono: keep one channel.
        var data = new float[clip.Samples * 2];
        // The mastered clip is read as interleaved pairs, left then right, hence two values for
        // each sample.
        clip.GetData(data, 0);
        var mono = new float[clip.Samples];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (data[2 * i] + data[2 * i + 1]) * 0.5f;
        // Keeps the mastered clip's rate; Render does the halving afterwards.
        return AudioClip.Create(name, mono, 1, clip.SampleRate);
    }
}
