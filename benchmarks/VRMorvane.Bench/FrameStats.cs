/*
 * Times a callback over a number of frames and reduces the samples to a median, a 99th percentile
 * and a mean allocation.
 */
namespace VRMorvane.Bench;

/// <summary>Times of a run of frames, in milliseconds, with the allocation per frame of the game thread.</summary>
internal sealed record FrameStats(double P50, double P99, double AllocatedBytesPerFrame)
{
    public static FrameStats Measure(int frames, Action frame)
    {
        var times = new double[frames];
        // Read after the sample array is made, so that the array is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            frame();
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        Array.Sort(times);
        return new FrameStats(Percentile(times, 0.5), Percentile(times, 0.99), bytes);
    }

    /// <summary>
    /// Nearest rank: of 200 samples, 0.5 gives index 99 and 0.99 gives index 197, leaving two
    /// slower frames above it.
    /// </summary>
    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
