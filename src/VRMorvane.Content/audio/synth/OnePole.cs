namespace VRMorvane.Content.Audio;

/// <summary>The gentlest low-pass: six decibels an octave, for softening and smoothing.</summary>
internal struct OnePole(double cutoff)
{
    private readonly double _a = 1 - Math.Exp(-2 * Math.PI * cutoff / Synth.Rate);
    private double _y;

    public double Process(double input) => _y += _a * (input - _y);
}
