namespace VRMorvane.Content.Audio;

/// <summary>
/// The interface's short sounds, made by code: 48 kHz mono, quiet (peaks well under -6 dBFS), with short fades so
/// that none clicks as it starts or stops.
/// </summary>
public static class InterfaceSounds
{
    public const string Decide = "Choice_UI";
    public const string Cancel = "Cancel_UI";
    public const string Next = "qv_se_hit_tableware03";
    public const string Previous = "qv_se_hit_tableware04";
    public const string MessageReceived = "qv_se_put_thing_03";
    public const string MessageSent = "qv_se_open_case";
    public const string VoiceTest = "qv_01_sa_00_00_00";
    public const string EffectTest = "qv_se_09_counter-on-table";

    /// <summary>The level every sound is set to at its loudest moment.</summary>
    public const double PeakLevel = -9;

    /// <summary>What the voice test says: a line to judge the voice volume by.</summary>
    public const string VoiceTestLine = "こんにちは。声の大きさは、これくらいでいいかな？";

    private static readonly Dictionary<string, Func<int, AudioClip>> Sounds = new(StringComparer.Ordinal)
    {
        [Decide] = seed => Once(Decide, 0.8, 0.25, seed, RisingChime),
        [Cancel] = seed => Once(Cancel, 0.3, 0.15, seed, FallingBlip),
        [Next] = seed => Once(Next, 0.22, 0.2, seed, (sound, _) => GlassTick(sound, 2400)),
        [Previous] = seed => Once(Previous, 0.22, 0.2, seed, (sound, _) => GlassTick(sound, 1900)),
        [MessageReceived] = seed => Once(MessageReceived, 0.45, 0.12, seed, KnockPair),
        [MessageSent] = seed => Once(MessageSent, 0.5, 0.2, seed, WhooshPop),
        [VoiceTest] = seed => VoiceMurmur.Render(VoiceTestLine, 1, seed, VoiceTest),
        [EffectTest] = seed => Once(EffectTest, 0.3, 0.1, seed, Tap),
    };

    public static IReadOnlyCollection<string> Names => Sounds.Keys;

    /// <summary>Renders a sound; the same name and seed always give the same samples.</summary>
    /// <exception cref="KeyNotFoundException">No sound has that name.</exception>
    public static AudioClip Render(string name, int seed = MusicLibrary.DefaultSeed) =>
        Sounds.TryGetValue(name, out var render)
            ? render(seed)
            : throw new KeyNotFoundException($"There is no interface sound named \"{name}\".");

    private delegate void Draw(Span<float> sound, NoiseSource noise);

    private static AudioClip Once(string name, double seconds, double room, int seed, Draw draw)
    {
        var sound = new float[(int)(seconds * Synth.Rate)];
        draw(sound, NoiseSource.For(seed, name));
        // Whatever still rings when the drawing ends is eased out rather than cut.
        var fade = sound.Length / 5;
        for (var i = 0; i < fade; i++)
            sound[sound.Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fade));
        var mix = new Mixdown(sound.Length, Synth.Rate / 2)
        {
            Room = new Reverb
            {
                Seconds = 0.7,
                Damping = 7000,
                PreDelay = 0.008,
            },
        };
        mix.Add(0, sound, 1, 0, (float)room, wide: false);
        return Master.Once(name, mix, PeakLevel, stereo: false);
    }

    // Decide: E6 then A6, a rising fourth, each a sine with two faint overtones that die sooner.
    private static void RisingChime(Span<float> sound, NoiseSource noise)
    {
        Bell(sound, 0, 1318.5, 0.8);
        Bell(sound, (int)(0.075 * Synth.Rate), 1760, 1);
    }

    private static void Bell(Span<float> sound, int at, double hz, double loudness)
    {
        for (var i = 0; at + i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var attack = Math.Min(1, t / 0.002);
            var tone =
                Wave.Sin(hz * t) * Math.Exp(-t / 0.16)
                + 0.25 * Wave.Sin(2 * hz * t) * Math.Exp(-t / 0.07)
                + 0.08 * Wave.Sin(3.01 * hz * t) * Math.Exp(-t / 0.04);
            sound[at + i] += (float)(tone * attack * loudness);
        }
    }

    // Cancel: a sine that slides down from G5 to C5 and fades as it goes.
    private static void FallingBlip(Span<float> sound, NoiseSource noise)
    {
        double phase = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var hz = 523.25 + (783.99 - 523.25) * Math.Exp(-t / 0.045);
            phase += hz / Synth.Rate;
            var level = Math.Min(1, t / 0.003) * Math.Exp(-t / 0.06);
            sound[i] = (float)((Wave.Sin(phase) + 0.15 * Wave.Sin(2 * phase)) * level);
        }
    }

    // Moving through a list: a light glassy tick of a few inharmonic partials that ring only for a moment.
    private static void GlassTick(Span<float> sound, double hz)
    {
        ReadOnlySpan<(double Ratio, double Level, double Decay)> partials =
        [
            (1, 1, 0.045),
            (2.32, 0.5, 0.03),
            (4.25, 0.28, 0.018),
            (6.63, 0.12, 0.01),
        ];
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            double tone = 0;
            foreach (var (ratio, level, decay) in partials)
                tone += level * Wave.Sin(hz * ratio * t) * Math.Exp(-t / decay);
            sound[i] = (float)(tone * Math.Min(1, t / 0.001));
        }
    }

    // A message arriving: two gentle knocks on wood, the second a little softer and higher.
    private static void KnockPair(Span<float> sound, NoiseSource noise)
    {
        Knock(sound, 0, 1, 1, ref noise);
        Knock(sound, (int)(0.12 * Synth.Rate), 1.06, 0.75, ref noise);
    }

    private static void Tap(Span<float> sound, NoiseSource noise) => Knock(sound, 0, 0.72, 1, ref noise);

    // A knock: a tiny burst of noise ringing two wooden body modes, over a short low thump.
    private static void Knock(Span<float> sound, int at, double pitch, double loudness, ref NoiseSource noise)
    {
        var body = new StateVariableFilter(380 * pitch, 7);
        var grain = new StateVariableFilter(930 * pitch, 5);
        var burst = (int)(0.004 * Synth.Rate);
        // A felt-soft strike: the burst loses its hiss before it reaches the wood.
        var soft = new OnePole(2500);
        for (var i = 0; at + i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var excite = soft.Process(i < burst ? noise.Bipolar() * Math.Sin(Math.PI * i / burst) : 0);
            body.Process(excite);
            grain.Process(excite);
            var thump = Wave.Sin(190 * pitch * t) * Math.Exp(-t / 0.035) * Math.Min(1, t / 0.002);
            sound[at + i] += (float)((body.Band * 2.2 + grain.Band * 1.1 + 0.35 * thump) * loudness);
        }
    }

    // A message leaving: a breath of air rising in pitch, ending on a soft pop.
    private static void WhooshPop(Span<float> sound, NoiseSource noise)
    {
        var air = new StateVariableFilter(600, 1.4);
        var hush = new StateVariableFilter(5000, 0.7);
        var whoosh = (int)(0.2 * Synth.Rate);
        for (var i = 0; i < whoosh; i++)
        {
            var t = (double)i / whoosh;
            if ((i & 31) == 0)
                air.Tune(600 * Math.Pow(5, t), 1.4);
            air.Process(noise.Bipolar());
            var swell = Math.Sin(Math.PI * t);
            hush.Process(air.Band);
            sound[i] += (float)(hush.Low * swell * swell * 0.9);
        }
        var pop = (int)(0.18 * Synth.Rate);
        double phase = 0;
        for (var i = 0; pop + i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            phase += (380 + 160 * Math.Exp(-t / 0.012)) / Synth.Rate;
            var level = Math.Min(1, t / 0.002) * Math.Exp(-t / 0.035);
            sound[pop + i] += (float)((Wave.Sin(phase) + 0.2 * Wave.Sin(2 * phase)) * level * 0.8);
        }
    }
}
