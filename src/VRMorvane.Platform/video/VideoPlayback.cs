using SkiaSharp;

namespace VRMorvane.Platform;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a raw image, on the scaled clock, with its track on an audio source. A clip is
/// given directly or read from a file by <see cref="Url"/>. It reports when it is ready, when it starts, when it
/// reaches its end (each lap, when looping) and any error; an error stops it.
/// </summary>
public sealed class VideoPlayback : Component
{
    [NotCopied]
    private SKImage? _shown;

    private int _shownIndex = -1;
    private bool _preparing;
    private bool _startPending;

    public VideoClip? Clip { get; set; }

    /// <summary>A film file read when <see cref="Clip"/> is unset.</summary>
    public string? Url { get; set; }

    public bool IsLooping { get; set; }

    /// <summary>Where the pictures go.</summary>
    public RawImage? Target { get; set; }

    /// <summary>Where the sound track plays.</summary>
    public AudioSource? AudioOutput { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public double Time { get; private set; }

    public Signal Prepared { get; } = new();

    public Signal Started { get; } = new();

    public Signal LoopPointReached { get; } = new();

    public Signal<string> ErrorReceived { get; } = new();

    /// <summary>Makes the film ready to play: at once for a clip, after reading for a file.</summary>
    public void Prepare()
    {
        if (_preparing)
            return;
        if (Clip is not null)
        {
            MarkPrepared();
            return;
        }
        if (string.IsNullOrEmpty(Url))
        {
            Fail("The player has neither a clip nor a file.");
            return;
        }
        Read(Url).Forget();
    }

    /// <summary>Plays from where it stands, preparing first when needed.</summary>
    public void Play()
    {
        if (!IsPrepared)
        {
            _startPending = true;
            Prepare();
            return;
        }
        Start();
    }

    public void Pause()
    {
        IsPlaying = false;
        AudioOutput?.Pause();
    }

    /// <summary>Stops and goes back to the start; no end is reported.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _startPending = false;
        Time = 0;
        AudioOutput?.Stop();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;
        Time += Clock.DeltaTime;
        if (Time >= clip.Length)
        {
            if (IsLooping)
            {
                Time %= Math.Max(clip.Length, 1e-3);
                if (AudioOutput is { } output)
                {
                    output.Time = (float)Time;
                    output.Play();
                }
                ShowFrame(clip);
                LoopPointReached.Invoke();
                return;
            }
            Time = clip.Length;
            IsPlaying = false;
            AudioOutput?.Stop();
            LoopPointReached.Invoke();
            return;
        }
        ShowFrame(clip);
    }

    protected internal override void OnDisabled() => Pause();

    protected internal override void OnDestroyed()
    {
        Target?.Picture = null;
        _shown?.Dispose();
        _shown = null;
    }

    private async Task Read(string path)
    {
        _preparing = true;
        try
        {
            Clip = await Worker.Run(() => VideoClip.FromBytes(File.ReadAllBytes(path), Path.GetFileName(path)));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            _preparing = false;
            Fail(exception.Message);
            return;
        }
        _preparing = false;
        if (!IsDestroyed)
            MarkPrepared();
    }

    private void MarkPrepared()
    {
        IsPrepared = true;
        Prepared.Invoke();
        if (_startPending)
            Start();
    }

    private void Start()
    {
        _startPending = false;
        var clip = Clip!;
        if (clip.FrameCount == 0)
        {
            Fail($"The film \"{clip.Name}\" has no pictures.");
            return;
        }
        IsPlaying = true;
        _shownIndex = -1;
        ShowFrame(clip);
        if (AudioOutput is { } output && clip.Audio is { } audio)
        {
            if (output.Clip != audio)
                output.Clip = audio;
            if (output.IsPaused)
                output.UnPause();
            else
            {
                output.Time = (float)Time;
                output.Play();
            }
        }
        Started.Invoke();
    }

    private void ShowFrame(VideoClip clip)
    {
        var index = Math.Clamp((int)(Time * clip.FrameRate), 0, clip.FrameCount - 1);
        if (index == _shownIndex)
            return;
        var picture = clip.DecodeFrame(index);
        if (picture is null)
        {
            Fail($"The picture {index} of \"{clip.Name}\" does not decode.");
            return;
        }
        _shownIndex = index;
        Target?.Picture = picture;
        _shown?.Dispose();
        _shown = picture;
    }

    private void Fail(string message)
    {
        IsPlaying = false;
        _startPending = false;
        AudioOutput?.Stop();
        ErrorReceived.Invoke(message);
    }
}
