/*
 * Turns linear progress into eased progress. Formulas exist for the In forms only; Evaluate finds
 * the family, mirrors In to get Out, and joins two half-size copies to get InOut. This rests on
 * the enum listing each family as In, Out, InOut in a row, from InSine on.
 */
namespace VRMorvane.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Exactly 0 at or before 0 and exactly 1 at or after 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends must not reach the formulas: InExpo would give 2^-10 at 0.
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);
        var form = (ease - Ease.InSine) % 3;
        var family = (Ease)((int)ease - form);
        // OutQuad at 0.5 gives 1 - 0.5 * 0.5 = 0.75.
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
            Ease.InBack => t * t * (2.70158f * t - 1.70158f),
            _ => 1 - Bounce(1 - t),
        };

    // Four parabolas, each reaching a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // At t = 0.5, x is 1.375, which picks the second parabola: 0.125 * 0.125 + 1 - 1/4 =
        // 0.765625.
        var (middle, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return (x - middle) * (x - middle) + 1 - height;
    }
}
