namespace VRMorvane.Platform;

/// <summary>
/// One clip as the mixing thread plays it. The game's thread stages what it wants and reads what was reported; the
/// renderer swaps both across under its gate, once a frame and once a buffer. The rest is the mixing thread's own.
/// </summary>
internal sealed class MixVoice(AudioClip clip, double start)
{
    public readonly ClipSamples Data = clip.Data;
    public readonly int Channels = clip.Channels;
    public readonly int Samples = clip.Samples;
    public readonly int SampleRate = clip.SampleRate;

    // The game's thread alone.
    public Settings Staged = new(0, 1, false, start, 1);
    public Report Seen;

    // Under the renderer's gate.
    public Settings Wanted;
    public Report Reported;
    public int Stamp;

    // The mixing thread alone.
    public Settings Current;
    public double Position;
    public int Version;
    public float Gain;
    public float Envelope;
    public bool InMix;
    public bool Released;
    public bool Ended;

    /// <summary>Moves the play position, counted in moments of the clip.</summary>
    public void Seek(double position) =>
        Staged = Staged with { SeekTo = position, SeekVersion = Staged.SeekVersion + 1 };

    /// <summary>True once the mix has taken the latest seek, so that its position is the one to believe.</summary>
    public bool IsSeen => Seen.Version == Staged.SeekVersion;

    /// <param name="SeekTo">Where to play from when <paramref name="SeekVersion"/> is new.</param>
    public readonly record struct Settings(float Gain, float Pitch, bool Loop, double SeekTo, int SeekVersion);

    public readonly record struct Report(double Position, int Version, bool Ended);
}
