namespace VRMorvane.Content.Audio;

/// <summary>
/// A two-pole filter (the trapezoidal state-variable form), stable while its cutoff moves, giving low, band and high
/// pass at once.
/// </summary>
internal struct StateVariableFilter
{
    private double _a1;
    private double _a2;
    private double _a3;
    private double _k;
    private double _s1;
    private double _s2;

    public StateVariableFilter(double cutoff, double resonance) => Tune(cutoff, resonance);

    public double Low { get; private set; }

    public double Band { get; private set; }

    public double High { get; private set; }

    /// <summary>Sets the cutoff in Hz and the resonance (Q; 0.707 is flat).</summary>
    public void Tune(double cutoff, double resonance)
    {
        var g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, Synth.Rate * 0.45) / Synth.Rate);
        _k = 1 / resonance;
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Process(double input)
    {
        var v3 = input - _s2;
        var v1 = _a1 * _s1 + _a2 * v3;
        var v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2 * v1 - _s1;
        _s2 = 2 * v2 - _s2;
        Low = v2;
        Band = v1;
        High = input - _k * v1 - v2;
    }
}
