/*
 * Queues callbacks posted from other threads until GameLoop drains them on its own, and keeps a
 * count of running workers that a caller can wait on. The queue needs no lock; the count is
 * guarded by _workersGate.
 */
using System.Collections.Concurrent;

namespace VRMorvane.Platform;

/// <summary>Brings continuations back to the game's thread. Drained after every phase, so none slips a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly object _workersGate = new();
    private int _workers;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the game's thread.");

    public override SynchronizationContext CreateCopy() => this;

    public void Drain()
    {
        // Callbacks posted while draining run in this same drain.
        while (_posted.TryDequeue(out var posted))
            SystemLog.Guard(posted, static work => work.Callback(work.State));
    }

    public void CountWorkers(int change)
    {
        lock (_workersGate)
        {
            _workers += change;
            // Wakes waiters on every change, so each must check the count again.
            Monitor.PulseAll(_workersGate);
        }
    }

    public bool HasWorkers
    {
        get
        {
            lock (_workersGate)
                return _workers > 0;
        }
    }

    public void WaitForWorkers()
    {
        lock (_workersGate)
        {
            // Wait releases the gate while it sleeps, which lets CountWorkers in.
            while (_workers > 0)
                Monitor.Wait(_workersGate);
        }
    }
}
