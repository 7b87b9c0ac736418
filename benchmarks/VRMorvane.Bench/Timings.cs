using System.Diagnostics;
using System.Text.Json.Nodes;
using VRMorvane.LoadingDisplay;

namespace VRMorvane.Bench;

/// <summary>
/// The timed actions of one process, in milliseconds. An action runs frame by frame until its work is done; frames
/// that nothing sees draw nothing, so that a fade or a pause the game waits out costs only its updates.
/// </summary>
internal sealed class Timings
{
    public JsonObject Results { get; } = [];

    /// <summary>What each way into a page spent waiting out the loading screen's animations, apart from its work.</summary>
    public JsonObject Waits { get; } = [];

    public void Time(string name, Action work)
    {
        var begin = Stopwatch.GetTimestamp();
        work();
        Results[name] = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
    }

    /// <summary>
    /// Times a way into a page, from <paramref name="start"/> frame by frame until <paramref name="done"/>, as its
    /// work and its waits apart. A frame is a wait when the loading screen is fading in, or fading out, from before
    /// the frame to after it, and no worker job was under way then either: the change waits for the screen to have
    /// come before it begins and is over when it goes, so in those frames the game only waits out the screen's
    /// animation (the updates of the page under it, which go on meanwhile, are left out with them). Every other
    /// frame counts as work, the music's fades and every other timed pause included, and so does finishing what it
    /// left the GPU to draw.
    /// </summary>
    public void TimeWayIn(string name, OffscreenHost host, Action start, Func<bool> done, int frames = 30000)
    {
        var loop = host.Loop;
        bool Waiting() =>
            !loop.HasWorkers
            && World.Find<PanelLoading>() is { State: LoadingDisplayState.Open or LoadingDisplayState.Close };
        var (work, wait) = (0.0, 0.0);
        var begin = Stopwatch.GetTimestamp();
        start();
        work += Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
        for (var i = 0; i < frames && !done(); i++)
        {
            var waiting = Waiting();
            var frame = Stopwatch.GetTimestamp();
            host.Frames();
            var ms = Stopwatch.GetElapsedTime(frame).TotalMilliseconds;
            if (waiting && Waiting())
                wait += ms;
            else
                work += ms;
        }
        var finish = Stopwatch.GetTimestamp();
        host.FinishDrawing();
        work += Stopwatch.GetElapsedTime(finish).TotalMilliseconds;
        Results[name] = work;
        Waits[name] = wait;
    }

    /// <summary>Times the task that <paramref name="start"/> begins, until it is done and the GPU has drawn what it asked for.</summary>
    public void Time(string name, OffscreenHost host, Func<Task> start) =>
        Time(
            name,
            () =>
            {
                var task = start();
                while (!task.IsCompleted)
                    host.Frames();
                task.GetAwaiter().GetResult();
                host.FinishDrawing();
            }
        );
}
