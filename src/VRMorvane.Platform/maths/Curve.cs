namespace VRMorvane.Platform;

/// <summary>A value over time through keys joined by cubic pieces. It holds its ends outside the keys.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve with the slopes at which it arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    public IReadOnlyList<Key> Keys => keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new Key(startTime, startValue, slope, slope), new Key(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Key(startTime, startValue), new Key(endTime, endValue));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (a, b) = (keys[i - 1], keys[i]);
            if (time >= b.Time)
                continue;
            var span = b.Time - a.Time;
            var t = (time - a.Time) / span;
            var slopes = (a.OutSlope * (1 - t) - b.InSlope * t) * t * (1 - t) * span;
            return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + slopes;
        }
        return keys[^1].Value;
    }
}
