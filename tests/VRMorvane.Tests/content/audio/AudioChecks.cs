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

    /// <summary>One channel of an interleaved clip.</summary>
    public static float[] Channel(float[] interleaved, int channels, int channel) =>
        [.. interleaved.Where((_, i) => i % channels == channel)];

    public static double Peak(AudioClip clip) => Levels.Peak(Samples(clip));

    public static double Rms(AudioClip clip) => Levels.Rms(Samples(clip));

    public static void Keep(AudioClip clip) =>
        File.WriteAllBytes(Path.Combine(Artifacts.Folder("audio"), clip.Name + ".wav"), clip.ToWav());
}
