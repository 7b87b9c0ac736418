namespace VRMorvane.Content.Audio;

/// <summary>
/// Keeps a stereo sound under a ceiling by turning it down smoothly around each peak and easing back up afterwards. A
/// looping sound is treated as a circle, so the gain at its last sample leads into the gain at its first.
/// </summary>
internal static class LoopLimiter
{
    public static void Process(Bus bus, int length, double ceiling, bool loop)
    {
        var reach = Synth.Rate / 500; // two milliseconds either side of a peak
        var needed = new float[length];
        var any = false;
        for (var i = 0; i < length; i++)
        {
            var peak = Math.Max(Math.Abs(bus.Left[i]), Math.Abs(bus.Right[i]));
            needed[i] = peak > ceiling ? (float)(ceiling / peak) : 1;
            any |= peak > ceiling;
        }
        if (!any)
            return;

        // Every gain averaged below takes its minimum over a window holding the peak, so the average is below it too.
        var lowest = SlidingMinimum(needed, reach, loop);
        var smooth = new float[length];
        double sum = 0;
        for (var j = -reach; j <= reach; j++)
            sum += At(lowest, j, loop);
        for (var i = 0; i < length; i++)
        {
            smooth[i] = (float)(sum / (2 * reach + 1));
            sum += At(lowest, i + reach + 1, loop) - At(lowest, i - reach, loop);
        }

        // Easing back up needs the gain the circle ends with, so a loop goes round twice.
        var release = 1 - Math.Exp(-1 / (0.08 * Synth.Rate));
        double gain = 1;
        for (var pass = loop ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < length; i++)
            {
                gain = Math.Min(smooth[i], gain + (1 - gain) * release);
                if (pass == 1)
                {
                    bus.Left[i] *= (float)gain;
                    bus.Right[i] *= (float)gain;
                }
            }
        }
    }

    private static float At(float[] values, int i, bool loop) =>
        loop ? values[((i % values.Length) + values.Length) % values.Length]
        : i < 0 || i >= values.Length ? 1
        : values[i];

    private static float[] SlidingMinimum(float[] values, int reach, bool loop)
    {
        var result = new float[values.Length];
        var window = new LinkedList<(int At, float Value)>();
        for (var j = -2 * reach; j < values.Length; j++)
        {
            var value = At(values, j + reach, loop);
            while (window.Last is { } last && last.Value.Value >= value)
                window.RemoveLast();
            window.AddLast((j + reach, value));
            while (window.First!.Value.At < j - reach)
                window.RemoveFirst();
            if (j >= 0)
                result[j] = window.First.Value.Value;
        }
        return result;
    }
}
