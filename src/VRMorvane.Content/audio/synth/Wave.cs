namespace VRMorvane.Content.Audio;

/// <summary>
/// Oscillator shapes on a phase in cycles. Sine comes from a table (fast, and the same on every machine); saw and square
/// are band-limited with polyBLEP so that high notes do not alias.
/// </summary>
internal static class Wave
{
    private const int TableSize = 8192;
    private static readonly float[] Table = MakeTable();

    public static float Sin(double phase)
    {
        var at = (phase - Math.Floor(phase)) * TableSize;
        var index = (int)at;
        var fraction = (float)(at - index);
        return Table[index] + (Table[index + 1] - Table[index]) * fraction;
    }

    /// <summary>Sine of a phase already wrapped into [0, 1), for oscillators that keep their own phase.</summary>
    public static float SinWrapped(double phase)
    {
        var at = phase * TableSize;
        var index = (int)at;
        var fraction = (float)(at - index);
        return Table[index] + (Table[index + 1] - Table[index]) * fraction;
    }

    /// <summary>Advances a phase by a step of less than one cycle, keeping it in [0, 1).</summary>
    public static double Advance(double phase, double step)
    {
        phase += step;
        return phase >= 1 ? phase - 1 : phase;
    }

    public static float Triangle(double phase)
    {
        var p = phase - Math.Floor(phase);
        return (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p);
    }

    /// <summary>A rising saw; <paramref name="step"/> is the phase advance of one sample.</summary>
    public static float Saw(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        return (float)(2 * p - 1 - Blep(p, step));
    }

    /// <summary>A rising saw on a phase already wrapped into [0, 1).</summary>
    public static float SawWrapped(double phase, double step) => (float)(2 * phase - 1 - Blep(phase, step));

    public static float Square(double phase, double step)
    {
        var p = phase - Math.Floor(phase);
        var q = p + 0.5 - Math.Floor(p + 0.5);
        return (float)((p < 0.5 ? 1 : -1) + Blep(p, step) - Blep(q, step));
    }

    // The two-sample polynomial that smooths a unit jump at phase 0.
    private static double Blep(double p, double step)
    {
        if (p < step)
        {
            var t = p / step;
            return t + t - t * t - 1;
        }
        if (p > 1 - step)
        {
            var t = (p - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    private static float[] MakeTable()
    {
        var table = new float[TableSize + 1];
        for (var i = 0; i <= TableSize; i++)
            table[i] = (float)Math.Sin(2 * Math.PI * i / TableSize);
        return table;
    }
}
