namespace VRMorvane.Content.Audio;

/// <summary>
/// Two-operator FM keys: a sine carrier bent by a sine modulator whose depth fades as the note rings, plus a short
/// high partial for the strike. A ratio of 1 gives an electric piano, an odd ratio a bell, a high one a music box.
/// </summary>
internal sealed class FmKeys : Instrument
{
    /// <summary>Modulator frequency over carrier frequency.</summary>
    public double Ratio { get; init; } = 1;

    /// <summary>Modulation depth at full loudness, in radians.</summary>
    public double Index { get; init; } = 1.6;

    /// <summary>Seconds for the depth to fall to a third.</summary>
    public double IndexDecay { get; init; } = 0.5;

    public double StrikeRatio { get; init; } = 14;

    public double StrikeLevel { get; init; } = 0.12;

    public double StrikeDecay { get; init; } = 0.03;

    /// <summary>Seconds for the note to fall to a third at middle C; higher notes die sooner.</summary>
    public double Decay { get; init; } = 1.4;

    public double Release { get; init; } = 0.35;

    /// <summary>Seconds of ringing after which a held note is cut short (its release still follows).</summary>
    public double MaxHold { get; init; } = 4;

    protected override int Length(double frequency, int hold) =>
        Envelope(frequency).Length(Math.Min(hold, (int)(MaxHold * Synth.Rate)));

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        hold = Math.Min(hold, (int)(MaxHold * Synth.Rate));
        var envelope = Envelope(frequency);
        var step = frequency / Synth.Rate;
        var phase = noise.Unit();
        var depth = Index * (0.45 + 0.55 * velocity);
        var indexFall = Math.Exp(-1.0 / (IndexDecay * Synth.Rate));
        var strikeFall = Math.Exp(-1.0 / (StrikeDecay * Synth.Rate));
        var strike = StrikeLevel * velocity;
        // Keep the strike partial under the Nyquist frequency.
        if (frequency * StrikeRatio > Synth.Rate * 0.45)
            strike = 0;
        var level = Shape(envelope, into.Length, hold);
        var carrier = phase;
        double modulatorPhase = 0,
            strikePhase = 0;
        var modulatorStep = step * Ratio;
        var strikeStep = step * StrikeRatio;
        for (var i = 0; i < into.Length; i++)
        {
            var modulator = Wave.SinWrapped(modulatorPhase) * depth / (2 * Math.PI);
            var tone = Wave.Sin(carrier + modulator) + strike * Wave.SinWrapped(strikePhase);
            into[i] = (float)(tone * level[i] * velocity);
            carrier = Wave.Advance(carrier, step);
            modulatorPhase = Wave.Advance(modulatorPhase, modulatorStep);
            strikePhase = Wave.Advance(strikePhase, strikeStep);
            depth *= indexFall;
            strike *= strikeFall;
        }
    }

    private Envelope Envelope(double frequency)
    {
        // Strings and tines ring shorter the higher they are.
        var decay = Decay * Math.Pow(261.6 / frequency, 0.5);
        return new Envelope(0.004, decay, 0, Release);
    }
}
