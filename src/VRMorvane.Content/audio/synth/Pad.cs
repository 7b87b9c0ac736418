namespace VRMorvane.Content.Audio;

/// <summary>
/// A warm pad: three detuned band-limited saws and a sine an octave down, through a low-pass that opens a little as
/// the note swells, with a slow vibrato. Used for the warm synth pad and, with more detune and a brighter filter, for
/// soft strings.
/// </summary>
internal sealed class Pad : Instrument
{
    public double Detune { get; init; } = 7;

    public double Cutoff { get; init; } = 1100;

    public double Sub { get; init; } = 0.35;

    public double VibratoDepth { get; init; } = 0.0015;

    public Envelope Envelope { get; init; } = new(0.6, 1.2, 0.8, 1.6);

    protected override int Length(double frequency, int hold) => Envelope.Length(hold);

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        var ratio = Math.Pow(2, Detune / 1200);
        var (low, mid, high) = (frequency / ratio / Synth.Rate, frequency / Synth.Rate, frequency * ratio / Synth.Rate);
        double a = noise.Unit(),
            b = noise.Unit(),
            c = noise.Unit(),
            sub = noise.Unit();
        var vibratoPhase = noise.Unit();
        var vibratoStep = noise.Between(4.2, 5.4) / Synth.Rate;
        var filter = new StateVariableFilter(Cutoff, 0.6);
        var level = Shape(Envelope, into.Length, hold);
        for (var i = 0; i < into.Length; i++)
        {
            var loud = level[i];
            var bend = 1 + VibratoDepth * Wave.SinWrapped(vibratoPhase);
            vibratoPhase = Wave.Advance(vibratoPhase, vibratoStep);
            a = Wave.Advance(a, low * bend);
            b = Wave.Advance(b, mid * bend);
            c = Wave.Advance(c, high * bend);
            sub = Wave.Advance(sub, mid * 0.5 * bend);
            var saws = Wave.SawWrapped(a, low) + Wave.SawWrapped(b, mid) + Wave.SawWrapped(c, high);
            if ((i & 63) == 0)
                filter.Tune(Cutoff * (0.7 + 0.5 * loud), 0.6);
            filter.Process(saws / 3 + Sub * Wave.SinWrapped(sub));
            into[i] = (float)(filter.Low * loud * velocity);
        }
    }
}
