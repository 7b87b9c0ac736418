namespace VRMorvane.Content.Audio;

/// <summary>A voice that renders one note at a time into a scratch buffer, which is then routed into a mixdown.</summary>
internal abstract class Instrument
{
    private float[] _scratch = [];
    private float[] _levels = [];

    /// <summary>Where the instrument sits, -1 left to 1 right.</summary>
    public float Pan { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>How much of the instrument goes into the room.</summary>
    public float Send { get; init; }

    /// <summary>Whether the instrument goes through the chorus.</summary>
    public bool Wide { get; init; }

    /// <summary>
    /// Plays a note from moment <paramref name="at"/>, held for <paramref name="hold"/> samples, with a loudness in 0..1.
    /// </summary>
    public void Play(
        Mixdown mix,
        int at,
        double frequency,
        int hold,
        float velocity,
        ref NoiseSource noise,
        float pan = 0
    )
    {
        var length = Length(frequency, hold);
        if (_scratch.Length < length)
            _scratch = new float[length];
        var sound = _scratch.AsSpan(0, length);
        sound.Clear();
        Render(sound, frequency, hold, velocity, ref noise);
        mix.Add(at, sound, Gain, Math.Clamp(Pan + pan, -1, 1), Send, Wide);
    }

    /// <summary>The envelope's level at every moment of a note, in a buffer kept for the next note.</summary>
    protected Span<float> Shape(Envelope envelope, int length, int hold)
    {
        if (_levels.Length < length)
            _levels = new float[length];
        var levels = _levels.AsSpan(0, length);
        envelope.Fill(levels, hold);
        return levels;
    }

    /// <summary>How many samples the note sounds, release included.</summary>
    protected abstract int Length(double frequency, int hold);

    protected abstract void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise);
}
