namespace VRMorvane.Tests.Robustness.Leaks;

/// <summary>How a quantity moves from round to round: the slope of the straight line that fits it best.</summary>
internal static class Trend
{
    /// <summary>The rise a round of the least-squares line through the values; zero for fewer than two.</summary>
    public static double Slope(IReadOnlyList<double> values)
    {
        var n = values.Count;
        if (n < 2)
            return 0;
        var meanX = (n - 1) / 2.0;
        var meanY = values.Average();
        double above = 0,
            below = 0;
        for (var i = 0; i < n; i++)
        {
            above += (i - meanX) * (values[i] - meanY);
            below += (i - meanX) * (i - meanX);
        }
        return above / below;
    }
}
