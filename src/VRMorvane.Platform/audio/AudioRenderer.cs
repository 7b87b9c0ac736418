namespace VRMorvane.Platform;

/// <summary>
/// Mixes the committed voices into interleaved stereo floats, on whichever thread asks. It never waits for the game:
/// when the commit holds the gate, this buffer plays on with what the last one knew.
/// </summary>
internal sealed class AudioRenderer
{
    public const int OutputChannels = 2;

    private readonly object _gate = new();
    private readonly List<MixVoice> _playing = [];
    private readonly float _rampStep;
    private readonly PeakLimiter _limiter;

    // Touched only under the gate, so the commit can refill it in place.
    private readonly List<MixVoice> _published = [];
    private int _stamp;
    private int _pickedStamp;

    public AudioRenderer(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8000);
        SampleRate = sampleRate;
        // Starts, stops, seeks and volume steps take 5 ms: short enough to be unheard, long enough not to click.
        _rampStep = 1f / (sampleRate * 0.005f);
        _limiter = new PeakLimiter(sampleRate);
    }

    public int SampleRate { get; }

    /// <summary>How many moments the limiter holds the sound back.</summary>
    public int Latency => _limiter.Latency;

    /// <summary>On the game's thread: takes what the mix reported since the last commit.</summary>
    public void Collect(IReadOnlyList<MixVoice> voices)
    {
        lock (_gate)
        {
            foreach (var voice in voices)
                voice.Seen = voice.Reported;
        }
    }

    /// <summary>On the game's thread: the voices to be heard from now on, with their staged settings. Others fade out.</summary>
    public void Publish(IReadOnlyList<MixVoice> voices)
    {
        lock (_gate)
        {
            _stamp++;
            foreach (var voice in voices)
            {
                voice.Wanted = voice.Staged;
                voice.Stamp = _stamp;
            }
            _published.Clear();
            _published.AddRange(voices);
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound, left and right side by side.</summary>
    public void Render(Span<float> output)
    {
        TakeCommit();
        output.Clear();
        var moments = output.Length / OutputChannels;
        foreach (var voice in _playing)
            Mix(voice, output, moments);
        _playing.RemoveAll(static voice => voice.Ended || (voice.Released && voice.Envelope <= 0));
        _limiter.Process(output);
        Report();
    }

    private void TakeCommit()
    {
        if (!Monitor.TryEnter(_gate))
            return;
        try
        {
            if (_pickedStamp != _stamp)
            {
                _pickedStamp = _stamp;
                foreach (var voice in _playing)
                    voice.Released |= voice.Stamp != _stamp;
                foreach (var voice in _published)
                {
                    if (voice.InMix || voice.Ended)
                        continue;
                    voice.InMix = true;
                    voice.Ended = voice.Samples == 0;
                    voice.Current = voice.Wanted;
                    voice.Gain = voice.Wanted.Gain;
                    voice.Position = voice.Wanted.SeekTo;
                    voice.Version = voice.Wanted.SeekVersion;
                    _playing.Add(voice);
                }
            }
            foreach (var voice in _playing)
            {
                if (!voice.Released)
                    voice.Current = voice.Wanted;
            }
        }
        finally
        {
            Monitor.Exit(_gate);
        }
    }

    // A report that misses the gate is made good by the next buffer's.
    private void Report()
    {
        if (!Monitor.TryEnter(_gate))
            return;
        try
        {
            foreach (var voice in _published)
            {
                if (voice.InMix)
                    voice.Reported = new MixVoice.Report(voice.Position, voice.Version, voice.Ended);
            }
        }
        finally
        {
            Monitor.Exit(_gate);
        }
    }

    private void Mix(MixVoice voice, Span<float> output, int moments)
    {
        var settings = voice.Current;
        var step = (double)voice.SampleRate / SampleRate * settings.Pitch;
        var data = voice.Data;
        var channels = voice.Channels;
        var right = Math.Min(1, channels - 1);
        for (var i = 0; i < moments; i++)
        {
            // A seek first fades out where it is, then jumps, then fades in.
            var seeking = voice.Version != settings.SeekVersion;
            var envelopeTarget = voice.Released || seeking ? 0f : 1f;
            voice.Envelope = Approach(voice.Envelope, envelopeTarget);
            voice.Gain = Approach(voice.Gain, settings.Gain);
            if (voice.Envelope <= 0)
            {
                if (voice.Released)
                    return;
                if (seeking)
                {
                    voice.Position = settings.SeekTo;
                    voice.Version = settings.SeekVersion;
                }
                continue;
            }

            var whole = (int)voice.Position;
            var fraction = (float)(voice.Position - whole);
            // Past the last moment a loop reads on from the first, so that its seam is as smooth as the clip.
            var next =
                whole + 1 < voice.Samples ? whole + 1
                : settings.Loop ? 0
                : whole;
            var level = voice.Gain * voice.Envelope;
            var left = Lerp(data[whole * channels], data[next * channels], fraction);
            var other = Lerp(data[whole * channels + right], data[next * channels + right], fraction);
            output[2 * i] += left * level;
            output[2 * i + 1] += other * level;

            voice.Position += step;
            if (voice.Position < voice.Samples)
                continue;
            if (!settings.Loop)
            {
                voice.Ended = true;
                voice.Position = 0;
                return;
            }
            voice.Position %= voice.Samples;
        }
    }

    private float Approach(float value, float target) =>
        value < target ? Math.Min(target, value + _rampStep) : Math.Max(target, value - _rampStep);

    private static float Lerp(float from, float to, float fraction) => from + (to - from) * fraction;
}
