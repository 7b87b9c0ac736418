namespace VRMorvane.Platform;

/// <summary>Curves through keys that pass each key smoothly, slowing to rest only at the first and last.</summary>
public static class ClipCurves
{
    public static Curve Smooth(IReadOnlyList<(float Time, float Value)> keys)
    {
        var made = new Curve.Key[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            // The slope of the line through both neighbours, as a cardinal spline has it.
            var slope =
                i == 0 || i == keys.Count - 1
                    ? 0
                    : (keys[i + 1].Value - keys[i - 1].Value) / (keys[i + 1].Time - keys[i - 1].Time);
            made[i] = new Curve.Key(keys[i].Time, keys[i].Value, slope, slope);
        }
        return new Curve(made);
    }

    /// <summary>One curve for each float that <paramref name="split"/> makes of a value.</summary>
    public static Curve[] Smooth<T>(IReadOnlyList<(float Time, T Value)> keys, Func<T, float[]> split)
    {
        var parts = keys.Select(key => (key.Time, Parts: split(key.Value))).ToArray();
        var size = parts.Length == 0 ? 0 : parts[0].Parts.Length;
        return [.. Enumerable.Range(0, size).Select(i => Smooth([.. parts.Select(key => (key.Time, key.Parts[i]))]))];
    }
}
