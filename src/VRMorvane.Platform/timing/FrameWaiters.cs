/*
 * Keeps one queue of continuations per phase, filled by FrameWait and emptied by GameLoop after
 * that phase's systems.
 */
namespace VRMorvane.Platform;

/// <summary>The continuations that wait for a phase to come round.</summary>
internal sealed class FrameWaiters
{
    private readonly Queue<(Action Resume, long NotBefore)>[] _waiting =
    [
        .. Enum.GetValues<FramePhase>().Select(_ => new Queue<(Action, long)>()),
    ];

    public void Add(FramePhase phase, long notBeforeFrame, Action resume) =>
        _waiting[(int)phase].Enqueue((resume, notBeforeFrame));

    public void Resume(FramePhase phase, long frame)
    {
        var queue = _waiting[(int)phase];
        // The count is taken beforehand, so a waiter added or put back during the pass is not
        // reached until the next one.
        for (var left = queue.Count; left > 0; left--)
        {
            var waiter = queue.Dequeue();
            if (waiter.NotBefore > frame)
                queue.Enqueue(waiter);
            else
                SystemLog.Guard(waiter.Resume);
        }
    }
}
