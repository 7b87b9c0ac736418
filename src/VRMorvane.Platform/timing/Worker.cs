namespace VRMorvane.Platform;

/// <summary>Lets the platform decode and compute off the game's thread.</summary>
public static class Worker
{
    /// <summary>Runs a job that touches no scene object. The task completes on the game's thread, never at once.</summary>
    public static Task<T> Run<T>(Func<T> job)
    {
        var mainThread = GameLoop.Current.MainThread;
        var result = new TaskCompletionSource<T>();
        mainThread.CountWorkers(+1);
        Task.Run(job)
            .ContinueWith(
                finished =>
                {
                    mainThread.Post(_ => result.SetFromTask(finished), null);
                    mainThread.CountWorkers(-1);
                },
                TaskScheduler.Default
            );
        return result.Task;
    }
}
