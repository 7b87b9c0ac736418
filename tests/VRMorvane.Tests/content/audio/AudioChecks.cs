using VRMorvane.Content.Audio;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Content.Audio;

/// <summary>Measurements the sound tests share, and where they leave the files for a person to hear.</summary>
internal static class AudioChecks
{
    public static float[] Samples(AudioClip clip)
    {
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return samples;
    }

    /// <summary>One channel of a clip.</summary>
    public static float[] Channel(AudioClip clip, int channel) =>
        [.. Samples(clip).Where((_, i) => i % clip.Channels == channel)];

    public static double Peak(AudioClip clip) => Levels.Peak(Samples(clip));

    public static double Rms(AudioClip clip) => Levels.Rms(Samples(clip));

    /// <summary>The step from one sample to the next that only one step in a hundred exceeds.</summary>
    public static double TypicalLargeStep(float[] mono)
    {
        var steps = new float[mono.Length - 1];
        for (var i = 1; i < mono.Length; i++)
            steps[i - 1] = Math.Abs(mono[i] - mono[i - 1]);
        Array.Sort(steps);
        return steps[(int)(steps.Length * 0.99)];
    }

    /// <summary>The RMS level of each stretch of <paramref name="frame"/> samples.</summary>
    public static double[] Envelope(float[] mono, int frame) =>
        [
            .. Enumerable
                .Range(0, mono.Length / frame)
                .Select(f => Math.Sqrt(mono.Skip(f * frame).Take(frame).Average(x => (double)x * x))),
        ];

    public static void Keep(string name, byte[] wav) =>
        File.WriteAllBytes(Path.Combine(Artifacts.Folder("audio"), name + ".wav"), wav);
}
