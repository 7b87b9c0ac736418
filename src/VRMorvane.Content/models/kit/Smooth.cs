namespace VRMorvane.Content.Models;

/// <summary>The soft steps that warps and paint fade by.</summary>
internal static class Smooth
{
    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, with flat ends.</summary>
    public static float Step(float from, float to, float x)
    {
        var t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at 0, falling to 0 at <paramref name="reach"/>, flat at both ends so nothing creases.</summary>
    public static float Fall(float distance, float reach) => 1 - Step(0, reach, Math.Abs(distance));

    /// <summary>A hump over 0..1 that is 0 at both ends and 1 at <paramref name="peak"/>.</summary>
    public static float Hump(float t, float peak = 0.5f)
    {
        if (t <= 0 || t >= 1)
            return 0;
        // Bend the parameter so the top of a sine lands on the peak.
        var bent = MathF.Pow(t, MathF.Log(0.5f) / MathF.Log(peak));
        return MathF.Sin(MathF.PI * bent);
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
