using System.Diagnostics;

namespace VRMorvane.Platform;

/// <summary>Sleeps until the next frame is due and says how much real time passed since the last one.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _due;
    private double _last;

    public double NextFrame(int framesPerSecond)
    {
        var period = 1.0 / (framesPerSecond > 0 ? framesPerSecond : 60);
        var wait = _due - Now;
        if (wait > 0.0005)
            Thread.Sleep(TimeSpan.FromSeconds(wait));
        var now = Now;
        // A late frame moves the schedule instead of being made up for with a burst.
        _due = Math.Max(_due + period, now);
        var elapsed = now - _last;
        _last = now;
        return elapsed;
    }

    private double Now => _watch.Elapsed.TotalSeconds;
}
