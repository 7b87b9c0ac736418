namespace Qem.Utility;

/// <summary>
/// How loud the sound of a source is from its play position on: the mean absolute sample of a short window. Made plainly
/// with <see cref="audio"/> set, or placed on an object as a component.
/// </summary>
public sealed class AudioVolumeAnalyzer : Component
{
    public AudioSource? audio;

    [NotCopied]
    private float[] buf = [];

    public int frequency;
    public int channels;

    public bool HasAudio => audio is not null;

    public void SetAudio(AudioSource? source) => audio = source;

    /// <summary>
    /// The mean absolute sample over <paramref name="checkTime"/> seconds (at least one moment) of every channel; 0
    /// when nothing plays or at the very start. Past the end of a clip that does not loop there is nothing to add, but
    /// the mean still counts the whole window, so a clip's tail reads quieter.
    /// </summary>
    public float AnalyzeSound(float checkTime)
    {
        if (!audio.IsAlive() || !audio.IsPlaying || audio.TimeSamples == 0 || audio.Clip is not { Samples: > 0 } clip)
            return 0;
        var moments = Math.Max(1, (int)(clip.SampleRate * checkTime));
        var length = moments * clip.Channels;
        if (buf.Length != length)
            buf = new float[length];
        var position = audio.TimeSamples;
        clip.GetData(buf, position);

        var end = audio.Loop ? length : (int)Math.Clamp(((long)clip.Samples - position) * clip.Channels, 0, length);
        var sum = 0f;
        for (var i = 0; i < end; i++)
            sum += MathF.Abs(buf[i]);
        return MathF.Abs(sum / length);
    }
}
