namespace VRMorvane.Platform;

/// <summary>
/// Waits on the game clock. None completes at once, and each notices its cancellation when it is next looked at, not
/// inside <see cref="CancellationTokenSource.Cancel()"/>.
/// </summary>
public static class Wait
{
    /// <summary>Continues in the next frame, after the components' updates and the tweens.</summary>
    public static FrameWait NextFrame(CancellationToken cancellationToken = default) =>
        new(FramePhase.Waits, 1, cancellationToken);

    public static FrameWait FixedStep(CancellationToken cancellationToken = default) =>
        new(FramePhase.FixedStep, 0, cancellationToken);

    /// <summary>Continues once the cameras and the interface have been drawn.</summary>
    public static FrameWait EndOfFrame(CancellationToken cancellationToken = default) =>
        new(FramePhase.EndOfFrame, 0, cancellationToken);

    public static async Task Frames(int count, CancellationToken cancellationToken = default)
    {
        do await NextFrame(cancellationToken);
        while (--count > 0);
    }

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancellationToken = default)
    {
        do await NextFrame(cancellationToken);
        while (!condition());
    }

    /// <inheritdoc cref="Until"/>
    public static Task While(Func<bool> condition, CancellationToken cancellationToken = default) =>
        Until(() => !condition(), cancellationToken);

    /// <summary>Scaled time. Zero or less waits one frame.</summary>
    public static Task Seconds(double seconds, CancellationToken cancellationToken = default)
    {
        var due = Clock.Time + seconds - Clock.Tolerance;
        return Until(() => Clock.Time >= due, cancellationToken);
    }

    /// <inheritdoc cref="Seconds"/>
    public static Task Milliseconds(int milliseconds, CancellationToken cancellationToken = default) =>
        Seconds(milliseconds / 1000.0, cancellationToken);

    /// <inheritdoc cref="Seconds"/>
    public static Task For(TimeSpan delay, CancellationToken cancellationToken = default) =>
        Seconds(delay.TotalSeconds, cancellationToken);

    /// <summary>Time that passes whatever the time scale.</summary>
    public static Task RealSeconds(double seconds, CancellationToken cancellationToken = default)
    {
        var due = Clock.RealTime + seconds - Clock.Tolerance;
        return Until(() => Clock.RealTime >= due, cancellationToken);
    }
}
