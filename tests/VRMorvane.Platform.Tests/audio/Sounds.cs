namespace VRMorvane.Platform.Tests;

/// <summary>Clips made by formula, sources to play them, and an offline mix to listen with.</summary>
internal static class Sounds
{
    public const int Rate = 48000;

    public static AudioClip Constant(float level, float seconds = 1, int rate = Rate) =>
        AudioClip.Create($"constant {level}", [.. Enumerable.Repeat(level, (int)(seconds * rate))], 1, rate);

    public static AudioClip Sine(double hertz, int samples, int rate, float amplitude = 0.5f) =>
        AudioClip.Create(
            $"sine {hertz}",
            [.. Enumerable.Range(0, samples).Select(i => amplitude * (float)Math.Sin(2 * Math.PI * hertz * i / rate))],
            1,
            rate
        );

    public static AudioSource Source(AudioClip clip, bool loop = false, AudioMixerGroup? output = null)
    {
        var source = SceneObject.Create($"speaker of {clip.Name}").Add<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Output = output;
        return source;
    }

    /// <summary>Sends the loop's sound to a mix that plays only when the test renders it.</summary>
    public static AudioRenderer ListenOffline(this TestLoop loop, int rate = Rate)
    {
        var renderer = new AudioRenderer(rate);
        loop.Loop.Get<AudioPlayback>().Attach(renderer, null);
        return renderer;
    }

    /// <summary>Left and right side by side.</summary>
    public static float[] Render(this AudioRenderer renderer, int moments)
    {
        var output = new float[moments * AudioRenderer.OutputChannels];
        renderer.Render(output);
        return output;
    }

    /// <summary>The left level once every ramp has settled: for clips of constant level.</summary>
    public static float Level(this AudioRenderer renderer) => renderer.Render(1024)[^2];
}
