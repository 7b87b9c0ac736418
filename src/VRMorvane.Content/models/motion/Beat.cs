namespace VRMorvane.Content.Models;

/// <summary>
/// The timing of a move: eased rises and falls, so every move starts slowly, travels and settles, and a part that
/// follows another is the same rise a little later.
/// </summary>
internal static class Beat
{
    /// <summary>0 to 1 with no speed at either end.</summary>
    public static float Ease(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * x * (x * (6 * x - 15) + 10);
    }

    /// <summary>0 before <paramref name="start"/>, 1 after <paramref name="end"/>, eased between.</summary>
    public static float Rise(float time, float start, float end) => Ease((time - start) / (end - start));

    /// <summary>Up over the first pair of times, held, and down again over the second.</summary>
    public static float Hold(float time, float upStart, float upEnd, float downStart, float downEnd) =>
        Rise(time, upStart, upEnd) * (1 - Rise(time, downStart, downEnd));

    /// <summary>A swing of whole turns between <paramref name="start"/> and <paramref name="end"/>, faded in and out at its ends.</summary>
    public static float Swing(float time, float start, float end, float turns)
    {
        var u = Math.Clamp((time - start) / (end - start), 0, 1);
        return MathF.Sin(MathF.Tau * turns * u) * MathF.Sin(MathF.PI * u);
    }

    public static Vector3 Between(Vector3 from, Vector3 to, float weight) => Vector3.Lerp(from, to, weight);

    public static float Between(float from, float to, float weight) => from + (to - from) * weight;
}
