namespace VRMorvane.Content.Models;

/// <summary>
/// A smooth curve through a table of points, made of monotone cubic pieces: it passes through every row and never
/// swings past its neighbours, so a lofted shape bulges only where its table says. Outside the table it holds the
/// end values.
/// </summary>
internal sealed class Cubic
{
    private readonly float[] _x;
    private readonly float[] _y;
    private readonly float[] _slope;

    public Cubic(ReadOnlySpan<float> x, ReadOnlySpan<float> y)
    {
        if (x.Length != y.Length || x.Length < 2)
            throw new ArgumentException("A curve needs two or more points, with one y for each x.");
        for (var i = 1; i < x.Length; i++)
            if (x[i] <= x[i - 1])
                throw new ArgumentException($"The x values must rise, but {x[i]} follows {x[i - 1]}.");
        _x = x.ToArray();
        _y = y.ToArray();
        var n = _x.Length;
        var secant = new float[n - 1];
        for (var i = 0; i < n - 1; i++)
            secant[i] = (_y[i + 1] - _y[i]) / (_x[i + 1] - _x[i]);
        _slope = new float[n];
        _slope[0] = secant[0];
        _slope[n - 1] = secant[n - 2];
        for (var i = 1; i < n - 1; i++)
        {
            // A turning point stays flat; elsewhere a weighted harmonic mean keeps the piece from overshooting.
            if (secant[i - 1] * secant[i] <= 0)
                continue;
            var (before, after) = (_x[i] - _x[i - 1], _x[i + 1] - _x[i]);
            var (w0, w1) = (2 * after + before, after + 2 * before);
            _slope[i] = (w0 + w1) / (w0 / secant[i - 1] + w1 / secant[i]);
        }
    }

    public float At(float x)
    {
        if (x <= _x[0])
            return _y[0];
        if (x >= _x[^1])
            return _y[^1];
        var i = Array.BinarySearch(_x, x);
        if (i >= 0)
            return _y[i];
        i = ~i - 1;
        var h = _x[i + 1] - _x[i];
        var t = (x - _x[i]) / h;
        var (t2, t3) = (t * t, t * t * t);
        return (2 * t3 - 3 * t2 + 1) * _y[i]
            + (t3 - 2 * t2 + t) * h * _slope[i]
            + (-2 * t3 + 3 * t2) * _y[i + 1]
            + (t3 - t2) * h * _slope[i + 1];
    }
}
