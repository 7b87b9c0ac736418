namespace VRMorvane.Platform;

/// <summary>
/// Every voice of the game, committed to the mix once a frame after the late update. It chooses which voices are
/// heard when more play than the mix allows, and keeps time for the rest: all of them while there is no device.
/// </summary>
internal sealed class AudioPlayback : IDisposable
{
    public const int DefaultVoiceLimit = 32;

    private readonly List<AudioVoice> _voices = [];
    private readonly List<AudioVoice> _heard = [];
    private readonly List<MixVoice> _mixed = [];
    private IDisposable? _output;
    private long _order;

    public AudioPlayback() => GameLoop.Current.On(FramePhase.AfterLateUpdate, Commit);

    /// <summary>How many voices are heard at once; the least important of the others wait, silent, with their time running.</summary>
    public int VoiceLimit { get; set; } = DefaultVoiceLimit;

    /// <summary>Null while the game is silent.</summary>
    public AudioRenderer? Renderer { get; private set; }

    /// <summary>The voices that play or wait to be heard.</summary>
    public int Voices => _voices.Count;

    public void Add(AudioVoice voice)
    {
        voice.Order = ++_order;
        _voices.Add(voice);
    }

    /// <summary>Sends the voices to a mix from the next commit on. The output, if any, is closed with the playback.</summary>
    public void Attach(AudioRenderer renderer, IDisposable? output)
    {
        Detach();
        Renderer = renderer;
        _output = output;
    }

    /// <summary>Closes the output; the voices play on silently from where the mix left them.</summary>
    public void Detach()
    {
        if (Renderer is not null)
        {
            Renderer.Collect(_mixed);
            foreach (var voice in _voices)
                voice.Advance(0);
        }
        foreach (var voice in _voices)
            voice.Mix = null;
        _mixed.Clear();
        _output?.Dispose();
        _output = null;
        Renderer = null;
    }

    public void Dispose() => Detach();

    private void Commit()
    {
        Renderer?.Collect(_mixed);
        var seconds = Clock.RealDeltaTime;
        foreach (var voice in _voices)
        {
            // A clip that was unloaded stops whatever plays it.
            if (voice.Clip.IsDisposed)
                voice.Stop();
            voice.Advance(seconds);
            voice.WasPlaying = voice.IsPlaying;
        }
        _voices.RemoveAll(static voice => voice.IsDone);
        if (Renderer is null)
            return;

        _heard.Clear();
        foreach (var voice in _voices)
        {
            if (voice.IsPlaying)
                _heard.Add(voice);
            else
                voice.Mix = null;
        }
        if (_heard.Count > VoiceLimit)
        {
            _heard.Sort(
                static (a, b) =>
                    a.Source.Priority != b.Source.Priority
                        ? a.Source.Priority.CompareTo(b.Source.Priority)
                        : b.Order.CompareTo(a.Order)
            );
            for (var i = VoiceLimit; i < _heard.Count; i++)
                _heard[i].Mix = null;
            _heard.RemoveRange(VoiceLimit, _heard.Count - VoiceLimit);
        }

        _mixed.Clear();
        foreach (var voice in _heard)
        {
            var mix = voice.Mix ??= new MixVoice(voice.Clip, voice.Position);
            mix.Staged = mix.Staged with { Gain = voice.Gain, Pitch = voice.Source.Pitch, Loop = voice.Loop };
            _mixed.Add(mix);
        }
        Renderer.Publish(_mixed);
    }
}
