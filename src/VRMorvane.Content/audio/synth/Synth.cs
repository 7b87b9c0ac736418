namespace VRMorvane.Content.Audio;

/// <summary>Constants shared by every part of the synthesiser.</summary>
internal static class Synth
{
    public const int Rate = 48000;

    /// <summary>The gain of a level in decibels.</summary>
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
