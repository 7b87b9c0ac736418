/*
 * Feeds timers from the scaled game clock, counted in TimeSpan ticks. Each timer is an async loop
 * that checks the clock after every awaited frame, and a run counter raised by Change and Dispose
 * tells older loops to stop.
 */
namespace VRMorvane.Platform;

/// <summary>Scaled game time, with timers that fire at most once a frame.</summary>
internal sealed class GameTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Clock.Time * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class FrameTimer(TimerCallback callback, object? state) : ITimer
    {
        // Each change makes the runs before it stale.
        private int _run;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _run++;
            if (dueTime != Timeout.InfiniteTimeSpan)
                Run(_run, dueTime, period).Forget();
            return true;
        }

        public void Dispose() => _run++;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        private async Task Run(int run, TimeSpan delay, TimeSpan period)
        {
            do
            {
                // Measured from the clock as it stands now, so a late frame pushes the following
                // periods back instead of causing a burst.
                var due = Clock.Time + delay.TotalSeconds - Clock.Tolerance;
                do await Wait.NextFrame();
                while (run == _run && Clock.Time < due);
                if (run != _run)
                    return;
                // A callback that changes or disposes its own timer ends this loop at its next
                // check, without another call.
                callback(state);
                delay = period;
            } while (period != Timeout.InfiniteTimeSpan);
        }
    }
}
