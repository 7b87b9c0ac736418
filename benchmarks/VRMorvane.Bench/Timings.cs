using System.Diagnostics;
using System.Text.Json.Nodes;

namespace VRMorvane.Bench;

/// <summary>
/// The timed actions of one process, in milliseconds. An action runs frame by frame until its work is done; frames
/// that nothing sees draw nothing, so that a fade or a pause the game waits out costs only its updates.
/// </summary>
internal sealed class Timings
{
    public JsonObject Results { get; } = [];

    public void Time(string name, Action work)
    {
        var begin = Stopwatch.GetTimestamp();
        work();
        Results[name] = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
    }

    /// <summary>Times the task that <paramref name="start"/> begins, until it is done.</summary>
    public void Time(string name, OffscreenHost host, Func<Task> start) =>
        Time(
            name,
            () =>
            {
                var task = start();
                while (!task.IsCompleted)
                    host.Frames();
                task.GetAwaiter().GetResult();
            }
        );
}
