namespace VRMorvane.Platform;

/// <summary>Ways to let go of a task.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    /// <summary>Awaits the task and tells whether it was cancelled, instead of throwing for that.</summary>
    public static async Task<bool> WasCancelled(this Task task)
    {
        try
        {
            await task;
            return false;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
    }

    private static async Task Observe(Task task)
    {
        try
        {
            await task.WasCancelled();
        }
        catch (Exception exception)
        {
            SystemLog.Exception(exception);
        }
    }
}
