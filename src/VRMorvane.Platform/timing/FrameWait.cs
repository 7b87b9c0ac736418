using System.Runtime.CompilerServices;

namespace VRMorvane.Platform;

/// <summary>An awaitable point in a frame. Awaiting it allocates nothing, so it suits per-frame loops.</summary>
public readonly struct FrameWait(FramePhase phase, int framesAhead, CancellationToken cancellationToken)
    : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public FrameWait GetAwaiter() => this;

    public void GetResult() => cancellationToken.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) =>
        GameLoop.Current.Waiters.Add(phase, Clock.FrameCount + framesAhead, continuation);

    /// <summary>For <see cref="Task.WhenAll(Task[])"/> and the like.</summary>
    public async Task AsTask() => await this;
}
