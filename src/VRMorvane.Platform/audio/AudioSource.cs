namespace VRMorvane.Platform;

/// <summary>
/// Plays a clip, and one-shots beside it, into a mixer group. Its time runs with what is heard, or by the game's clock
/// while there is no device. Disabling it, deactivating its object or destroying it stops it, and so does unloading
/// its clip. Settings made during a frame are heard from that frame's commit.
/// </summary>
public sealed class AudioSource : Component
{
    public const int HighestPriority = 0;
    public const int LowestPriority = 256;

    private AudioClip? _clip;
    private float _volume = 1;
    private float _pitch = 1;
    private int _priority = 128;

    [NotCopied]
    private AudioVoice? _main;

    [NotCopied]
    private List<AudioVoice>? _oneShots;

    [NotCopied]
    private double _cue;

    /// <summary>Setting another clip stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value == _clip)
                return;
            StopMain();
            _clip = value;
        }
    }

    /// <summary>Null plays straight to the output.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>0 for a flat sound, 1 for one placed in the scene. The mixer plays every source flat for now.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>The speed, which shifts the pitch with it: 1 is as recorded, from 0.01 to 4.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.01f, 4);
    }

    public bool Loop { get; set; }

    /// <summary>
    /// From <see cref="HighestPriority"/> (0, the most important) to <see cref="LowestPriority"/>: when more voices
    /// play than the mix allows, the least important wait in silence with their time running, and at equal priority
    /// the oldest.
    /// </summary>
    public int Priority
    {
        get => _priority;
        set => _priority = Math.Clamp(value, HighestPriority, LowestPriority);
    }

    /// <summary>True while the clip plays, also when it waits unheard for a free voice; false when paused. One-shots do not count.</summary>
    public bool IsPlaying => _main is { IsPlaying: true };

    public bool IsPaused => _main is { IsDone: false, IsPaused: true };

    /// <summary>The play position in seconds. Set while stopped, it is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => _clip is null ? 0 : (float)(Position / _clip.SampleRate);
        set => Position = _clip is null ? 0 : (double)value * _clip.SampleRate;
    }

    /// <summary>The play position in moments of the clip.</summary>
    public int TimeSamples
    {
        get => (int)Position;
        set => Position = value;
    }

    private double Position
    {
        get => _main is { IsDone: false } ? _main.Position : _cue;
        set
        {
            if (_main is { IsDone: false })
                _main.Seek(value);
            else
                _cue = _clip is null ? 0 : Math.Clamp(value, 0, Math.Max(0, _clip.Samples - 1));
        }
    }

    private static AudioPlayback Playback => GameLoop.Current.Get<AudioPlayback>();

    /// <summary>Plays the clip from the start, or from where <see cref="Time"/> was set.</summary>
    public void Play()
    {
        if (_clip is null || !CanPlay())
            return;
        var start = Position;
        StopMain();
        _main = new AudioVoice(this, _clip, 1, isOneShot: false, start);
        Playback.Add(_main);
    }

    /// <summary>Plays a clip once beside the source's own, at its volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!CanPlay())
            return;
        _oneShots ??= [];
        _oneShots.RemoveAll(static voice => voice.IsDone);
        var voice = new AudioVoice(this, clip, Math.Max(0, volumeScale), isOneShot: true, 0);
        _oneShots.Add(voice);
        Playback.Add(voice);
    }

    /// <summary>Pauses the clip and the one-shots, keeping their places.</summary>
    public void Pause() => ForEachVoice(static voice => voice.IsPaused = true);

    public void UnPause() => ForEachVoice(static voice => voice.IsPaused = false);

    /// <summary>Stops the clip, which then starts from the beginning, and the one-shots.</summary>
    public void Stop()
    {
        StopMain();
        _oneShots?.ForEach(static voice => voice.Stop());
        _oneShots = null;
    }

    /// <summary>
    /// The last <c>into.Length</c> moments that led up to the play position, on one channel, at the clip's own rate and
    /// the source's volume, one-shots included: what lips can follow. Zeros where nothing plays.
    /// </summary>
    public void GetOutputData(Span<float> into, int channel)
    {
        into.Clear();
        if (_main is { IsDone: false })
            AddRecent(_main, into, channel);
        if (_oneShots is null)
            return;
        foreach (var voice in _oneShots)
        {
            if (!voice.IsDone)
                AddRecent(voice, into, channel);
        }
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnDestroyed() => Stop();

    private bool CanPlay()
    {
        if (IsRunning)
            return true;
        SystemLog.Warning($"{this} cannot play while it is disabled or its object is inactive.");
        return false;
    }

    private void StopMain()
    {
        _main?.Stop();
        _main = null;
        _cue = 0;
    }

    private void ForEachVoice(Action<AudioVoice> action)
    {
        if (_main is { IsDone: false })
            action(_main);
        if (_oneShots is null)
            return;
        foreach (var voice in _oneShots)
        {
            if (!voice.IsDone)
                action(voice);
        }
    }

    private void AddRecent(AudioVoice voice, Span<float> into, int channel)
    {
        var clip = voice.Clip;
        if (clip.Samples == 0)
            return;
        var data = clip.Data;
        var offset = Math.Clamp(channel, 0, clip.Channels - 1);
        var gain = Volume * voice.VolumeScale;
        var end = (long)voice.Position;
        for (var i = 0; i < into.Length; i++)
        {
            var moment = end - into.Length + i;
            if (moment < 0 && voice.Loop)
                moment = (moment % clip.Samples + clip.Samples) % clip.Samples;
            if (moment >= 0)
                into[i] += data[(int)(moment * clip.Channels + offset)] * gain;
        }
    }
}
