using System.Collections;
using System.Runtime.CompilerServices;

namespace VRMorvane.Platform;

/// <summary>
/// A stepwise job that ends when its object is deactivated. It yields null for one frame, or what it waits for: a
/// <see cref="FrameWait"/>, a <see cref="Task"/>, another routine or a nested <see cref="IEnumerator"/>.
/// </summary>
public sealed class Routine
{
    private readonly TaskCompletionSource _ended = new();

    /// <summary>False once it has finished, failed or been stopped.</summary>
    public bool IsRunning => !_ended.Task.IsCompleted;

    public void Stop() => _ended.TrySetResult();

    /// <summary>Completes however the routine ends.</summary>
    public TaskAwaiter GetAwaiter() => _ended.Task.GetAwaiter();

    internal async Task Run(IEnumerator steps)
    {
        var running = GameLoop.Current.Get<RunningRoutines>();
        running.Count++;
        try
        {
            await Step(steps);
        }
        finally
        {
            running.Count--;
            Stop();
        }
    }

    private async Task Step(IEnumerator steps)
    {
        while (IsRunning && steps.MoveNext())
        {
            switch (steps.Current)
            {
                case IEnumerator nested:
                    await Step(nested);
                    break;
                case Routine other:
                    await other;
                    break;
                case Task task:
                    await task;
                    break;
                case FrameWait wait:
                    await wait;
                    break;
                default:
                    await Wait.NextFrame();
                    break;
            }
        }
    }
}
