namespace VRMorvane.Platform;

/// <summary>One playing of a clip by a source, as the game's thread sees it: the source's clip, or a one-shot.</summary>
internal sealed class AudioVoice(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot, double start)
{
    public AudioSource Source { get; } = source;
    public AudioClip Clip { get; } = clip;
    public float VolumeScale { get; } = volumeScale;
    public bool IsOneShot { get; } = isOneShot;

    /// <summary>In moments of the clip.</summary>
    public double Position { get; private set; } = start;

    public bool IsPaused { get; set; }

    /// <summary>Ended or stopped, for good.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Set by every commit that found it playing: time passes for it from then on.</summary>
    public bool WasPlaying { get; set; }

    /// <summary>While the mix plays it. Without one, its time passes by the game's clock.</summary>
    public MixVoice? Mix { get; set; }

    /// <summary>Later voices count as newer when priorities tie.</summary>
    public long Order { get; set; }

    public bool Loop => !IsOneShot && Source.Loop;

    public bool IsPlaying => !IsDone && !IsPaused;

    public float Gain => Source.Volume * VolumeScale * (Source.Output?.Gain ?? 1);

    public void Seek(double position)
    {
        Position = Math.Clamp(position, 0, Math.Max(0, Clip.Samples - 1));
        Mix?.Seek(Position);
    }

    public void Stop()
    {
        IsDone = true;
        Position = 0;
        Mix = null;
    }

    /// <summary>Brings the position up to date at the commit, from the mix or else from the clock.</summary>
    public void Advance(double realSeconds)
    {
        if (Mix is { IsSeen: true } mix)
        {
            Position = mix.Seen.Position;
            if (mix.Seen.Ended)
                Stop();
            return;
        }
        if (Mix is not null || !WasPlaying || !IsPlaying)
            return;
        var position = Position + realSeconds * Clip.SampleRate * Source.Pitch;
        // What rounding leaves of a moment still counts as the end.
        if (position + Clip.SampleRate * Clock.Tolerance < Clip.Samples)
            Position = position;
        else if (Loop && Clip.Samples > 0)
            Position = position % Clip.Samples;
        else
            Stop();
    }
}
