namespace VRMorvane.Platform;

/// <summary>Levels in decibels as mixers take them.</summary>
public static class Decibels
{
    /// <summary>This level and any below it are silent.</summary>
    public const float Silence = -80;

    public const float Loudest = 20;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    /// <summary>The level of a linear factor; a factor of 0 gives <see cref="Silence"/>.</summary>
    public static float FromGain(float gain) => gain <= 0 ? Silence : Math.Max(Silence, 20 * MathF.Log10(gain));
}
