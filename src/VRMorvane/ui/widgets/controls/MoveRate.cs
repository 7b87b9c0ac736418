namespace VRMorvane.UI;

/// <summary>The sine ease of slides and tab moves, with the constants the tuning was made with.</summary>
internal static class MoveRate
{
    public static float Of(float rate)
    {
        rate = Math.Clamp(rate, 0, 1);
        return (MathF.Sin(rate * 3.1416f - 1.5708f) + 1) / 2;
    }
}
