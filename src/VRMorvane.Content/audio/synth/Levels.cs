/*
 * Reduces a span of samples to one linear amplitude, which Decibels then turns into a level.
 */
namespace VRMorvane.Content.Audio;

/// <summary>Peak and RMS levels in dBFS, where 0 is a full-scale sample.</summary>
internal static class Levels
{
    public static double Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return Decibels(peak);
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += (double)sample * sample;
        // Without the check, an empty span would divide 0 by 0 and give NaN.
        return samples.IsEmpty ? double.NegativeInfinity : Decibels(Math.Sqrt(sum / samples.Length));
    }

    /// <summary>
    /// A gain of 0.5 gives about -6.02, and 0 gives negative infinity.
    /// </summary>
    public static double Decibels(double gain) => 20 * Math.Log10(gain);
}
