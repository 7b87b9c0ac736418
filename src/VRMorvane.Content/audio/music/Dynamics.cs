namespace VRMorvane.Content.Audio;

/// <summary>
/// How loud a piece is played across its loop: levels at bar lines, eased between. The last point should come back
/// to the first, so the loop swells and settles rather than jumping.
/// </summary>
internal sealed class Dynamics(int beatsPerBar, params (double Bar, float Level)[] points)
{
    public float At(double beat)
    {
        var bar = beat / beatsPerBar;
        for (var i = 1; i < points.Length; i++)
        {
            if (bar <= points[i].Bar)
            {
                var (from, to) = (points[i - 1], points[i]);
                var t = (bar - from.Bar) / Math.Max(1e-9, to.Bar - from.Bar);
                var eased = t * t * (3 - 2 * t);
                return (float)(from.Level + (to.Level - from.Level) * eased);
            }
        }
        return points[^1].Level;
    }
}
