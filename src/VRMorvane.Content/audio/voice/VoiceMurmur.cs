namespace VRMorvane.Content.Audio;

/// <summary>
/// A boyfriend's voice clip with no words: a soft murmur, one syllable for each kana of the line, its mouth shapes
/// following the line's vowels, with pauses at the punctuation and a fall (or, for a question, a rise) at the end of
/// each phrase. It is enough to move his lips by. 48 kHz mono, about -20 dBFS RMS.
/// </summary>
public static class VoiceMurmur
{
    public const double Level = -20;

    private const double Lead = 0.06;
    private const double Trail = 0.2;

    /// <summary>Renders a line in the voice of boyfriend 1 to 4; the same line, voice and seed give the same samples.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such boyfriend.</exception>
    public static AudioClip Render(string japaneseLine, int boyfriendId, int seed, string name = "")
    {
        var voice = VoiceCharacter.Of(boyfriendId);
        var noise = NoiseSource.For(seed, $"{boyfriendId}:{japaneseLine}");
        var plan = MurmurPlan.Lay(KanaReader.Read(japaneseLine), voice, Lead, Trail, ref noise);
        var sound = new float[plan.Length];
        Sing(sound, plan, voice, ref noise);

        var mix = new Mixdown(sound.Length, Synth.Rate / 3)
        {
            Room = new Reverb
            {
                Seconds = 0.5,
                Damping = 5000,
                PreDelay = 0.005,
            },
        };
        mix.Add(0, sound, 1, 0, 0.06f, wide: false);
        return Master.Once(name, mix, -6.5, stereo: false, rms: Level);
    }

    private static void Sing(Span<float> sound, MurmurPlan plan, VoiceCharacter voice, ref NoiseSource noise)
    {
        var formants = new StateVariableFilter[3];
        var widths = new[] { 90.0, 120.0, 170.0 };
        var weights = new[] { 1.0, 0.5, 0.22 };
        var tracked = new double[] { 500, 1500, 2500 };
        var follow = 1 - Math.Exp(-1 / (0.025 * Synth.Rate));
        var hum = new OnePole(420);
        var shade = new StateVariableFilter(3200 * voice.Brightness, 0.7);
        var wobble = new OnePole(30);
        var pitchGlide = new OnePole(12);
        var level = new OnePole(60);
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var target = plan.Formants[i];
            tracked[0] += (target.X - tracked[0]) * follow;
            tracked[1] += (target.Y - tracked[1]) * follow;
            tracked[2] += (target.Z - tracked[2]) * follow;
            if ((i & 31) == 0)
            {
                for (var f = 0; f < 3; f++)
                    formants[f].Tune(tracked[f], tracked[f] / widths[f]);
            }

            var jitter = 1 + voice.Roughness * 6 * wobble.Process(noise.Bipolar());
            var hz = pitchGlide.Process(plan.Pitch[i]) * jitter;
            var step = hz / Synth.Rate;
            phase = Wave.Advance(phase, step);
            var buzz = Wave.SawWrapped(phase, step);
            var round = Wave.SinWrapped(phase) + 0.3 * Wave.Sin(2 * phase);
            var source = (1 - voice.Softness) * buzz + voice.Softness * round;
            // Roughness: a little of the next-lower octave, as a voice that catches.
            source *= 1 + voice.Roughness * 5 * Wave.Sin(phase * 0.5 + 0.25);
            var loud = level.Process(plan.Loudness[i]);
            var input = (source + voice.Breath * 1.6 * noise.Bipolar()) * loud;

            double sum = 0;
            for (var f = 0; f < 3; f++)
            {
                formants[f].Process(input);
                sum += formants[f].Band * weights[f];
            }
            sum += 0.6 * hum.Process(source * loud);
            shade.Process(sum);
            sound[i] = (float)shade.Low;
        }
    }
}
