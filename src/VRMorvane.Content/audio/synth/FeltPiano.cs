namespace VRMorvane.Content.Audio;

/// <summary>
/// A soft, muffled piano made of a few slightly stretched partials, each dying sooner than the one below, with a
/// slow swell at the strike as felt gives and a faint beat between two strings on the fundamental.
/// </summary>
internal sealed class FeltPiano : Instrument
{
    private const int Partials = 7;
    private const double Stretch = 0.0004;

    public double Decay { get; init; } = 2.2;

    public double Release { get; init; } = 0.45;

    /// <summary>How fast the partials fall away above the fundamental; higher is more muffled.</summary>
    public double Darkness { get; init; } = 1.7;

    protected override int Length(double frequency, int hold) => Envelope(frequency).Length(Math.Min(hold, MaxHold));

    protected override void Render(Span<float> into, double frequency, int hold, float velocity, ref NoiseSource noise)
    {
        hold = Math.Min(hold, MaxHold);
        var envelope = Envelope(frequency);
        Span<double> steps = stackalloc double[Partials + 1];
        Span<double> levels = stackalloc double[Partials + 1];
        Span<double> falls = stackalloc double[Partials + 1];
        Span<double> phases = stackalloc double[Partials + 1];
        var brightness = Darkness - 0.5 * velocity;
        for (var n = 1; n <= Partials; n++)
        {
            var partial = frequency * n * Math.Sqrt(1 + Stretch * n * n);
            steps[n - 1] = partial / Synth.Rate;
            levels[n - 1] = partial < Synth.Rate * 0.45 ? Math.Pow(n, -brightness) : 0;
            falls[n - 1] = Math.Exp(-(n - 1) * 0.9 / Synth.Rate);
            phases[n - 1] = noise.Unit();
        }
        // The second string, a hair sharp.
        steps[Partials] = steps[0] * Math.Pow(2, 0.7 / 1200);
        levels[Partials] = 0.5;
        falls[Partials] = 1;
        phases[Partials] = noise.Unit();
        var level = Shape(envelope, into.Length, hold);
        var sounding = Partials;
        for (var i = 0; i < into.Length; i++)
        {
            var sum = levels[Partials] * Wave.SinWrapped(phases[Partials]);
            phases[Partials] = Wave.Advance(phases[Partials], steps[Partials]);
            for (var n = 0; n < sounding; n++)
            {
                sum += levels[n] * Wave.SinWrapped(phases[n]);
                phases[n] = Wave.Advance(phases[n], steps[n]);
                levels[n] *= falls[n];
            }
            into[i] = (float)(sum * 0.6 * level[i] * velocity);
            // The upper partials die first, and once one is inaudible it need not be worked out any more.
            while (sounding > 1 && levels[sounding - 1] < 1e-5)
                sounding--;
        }
    }

    private int MaxHold => (int)(4 * Synth.Rate);

    private Envelope Envelope(double frequency) => new(0.012, Decay * Math.Pow(261.6 / frequency, 0.6), 0, Release);
}
