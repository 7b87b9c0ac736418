namespace VRMorvane.Adv;

/// <summary>A blink pattern: the eyelids' close rate over time, straight lines between its keys.</summary>
public sealed class BlinkCurve(params (float Time, float Rate)[] keys)
{
    public float FirstTime => keys.Length == 0 ? 0 : keys[0].Time;

    public float LastTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Rate;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var (t0, r0) = keys[i - 1];
            var (t1, r1) = keys[i];
            return t1 <= t0 ? r1 : r0 + (r1 - r0) * (time - t0) / (t1 - t0);
        }
        return keys[^1].Rate;
    }

    /// <summary>A quick shut and open, and a slow heavy-lidded one.</summary>
    public static BlinkCurve[] Defaults() =>
        [
            new((0, 0), (0.12f, 1), (0.2f, 1), (0.36f, 0)),
            new((0, 0), (0.35f, 0.85f), (0.6f, 0.85f), (0.75f, 1), (0.9f, 1), (1.3f, 0)),
        ];
}
