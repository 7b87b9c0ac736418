namespace VRMorvane.Content.Audio;

/// <summary>
/// The ambient loops of the VR places that the story's own loops do not cover: birds over a park, a town at dusk
/// some streets away, and a quiet room with a clock. Made like the story's loops, mono at half rate and seamless.
/// </summary>
internal static class VRAmbience
{
    private static readonly Dictionary<string, Func<int, AudioClip>> Loops = new(StringComparer.Ordinal)
    {
        ["vr_env_birds"] = Birds,
        ["vr_env_town"] = Town,
        ["vr_env_room"] = Room,
    };

    public static IReadOnlyCollection<string> Names => Loops.Keys;

    /// <exception cref="KeyNotFoundException">No loop has that name.</exception>
    public static AudioClip Render(string name, int seed = MusicLibrary.DefaultSeed) =>
        HalfRate.Loop(Loops[name](seed));

    private static float[] Sound() => new float[(int)((EpisodeEffects.LoopSeconds + 1) * Synth.Rate)];

    // A light breeze through leaves, and small birds calling now and then: quick rising chirps in twos and threes.
    private static AudioClip Birds(int seed)
    {
        var noise = NoiseSource.For(seed, "birds");
        var sound = Sound();
        var leaves = new StateVariableFilter(1800, 0.5);
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            var gust = 0.55 + 0.45 * Math.Sin(2 * Math.PI * t / EpisodeEffects.LoopSeconds + 1.3);
            leaves.Process(noise.Bipolar());
            sound[i] = (float)(leaves.Band * 0.35 * gust);
        }
        for (var call = 0; call < 9; call++)
        {
            var start = noise.Between(0.2, EpisodeEffects.LoopSeconds - 0.2);
            var pitch = noise.Between(2800, 4200);
            var notes = 2 + (int)(noise.Unit() * 2);
            var loud = noise.Between(0.25, 0.5);
            for (var n = 0; n < notes; n++)
            {
                var at = (int)((start + n * 0.13) * Synth.Rate);
                var length = (int)(0.08 * Synth.Rate);
                double phase = 0;
                for (var k = 0; k < length && at + k < sound.Length; k++)
                {
                    var x = k / (double)length;
                    var hz = pitch * (1 + 0.35 * x) * (1 + 0.02 * Math.Sin(2 * Math.PI * 60 * k / Synth.Rate));
                    phase += hz / Synth.Rate;
                    sound[at + k] += (float)(Math.Sin(2 * Math.PI * phase) * Math.Sin(Math.PI * x) * loud);
                }
            }
        }
        return EpisodeEffects.AmbientLoop("vr_env_birds", sound);
    }

    // A town a few streets off: a low hum of traffic, a car passing now and then, a soft two-note chime far away.
    private static AudioClip Town(int seed)
    {
        var noise = NoiseSource.For(seed, "town");
        var sound = Sound();
        var hum = new StateVariableFilter(180, 0.6);
        var tyres = new StateVariableFilter(700, 1.2);
        var passes = new[] { 1.6, 5.4 };
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            hum.Process(noise.Bipolar());
            var near = passes.Sum(p => Math.Exp(-Math.Pow((t - p) / 0.9, 2)));
            tyres.Tune(500 + 500 * near, 1.2);
            tyres.Process(noise.Bipolar());
            sound[i] = (float)(hum.Low * 1.2 + tyres.Band * near * 0.5);
        }
        foreach (var (at, hz) in new[] { (3.2, 784.0), (3.55, 659.3) })
        {
            var start = (int)(at * Synth.Rate);
            for (var k = 0; k < Synth.Rate && start + k < sound.Length; k++)
            {
                var x = k / (double)Synth.Rate;
                sound[start + k] += (float)(Math.Sin(2 * Math.PI * hz * x) * Math.Exp(-x / 0.35) * 0.08);
            }
        }
        return EpisodeEffects.AmbientLoop("vr_env_town", sound);
    }

    // A quiet room: the faint air of a warm house and a clock ticking once a second, so eight ticks loop evenly.
    private static AudioClip Room(int seed)
    {
        var noise = NoiseSource.For(seed, "room");
        var sound = Sound();
        var air = new StateVariableFilter(420, 0.5);
        var tick = new StateVariableFilter(2400, 4);
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (double)Synth.Rate;
            air.Process(noise.Bipolar());
            var since = t - Math.Floor(t);
            tick.Process(since < 0.01 ? noise.Bipolar() * Math.Exp(-since / 0.002) : 0);
            // Tick and tock: every other tick a little lower and softer.
            var tock = (int)Math.Floor(t) % 2 == 0 ? 1 : 0.7;
            sound[i] = (float)(air.Low * 0.6 + tick.Band * 0.8 * tock);
        }
        return EpisodeEffects.AmbientLoop("vr_env_room", sound);
    }
}
