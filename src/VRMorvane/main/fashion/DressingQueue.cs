namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// Runs the dressing room's changes to him one after another, in the order they were asked for: dressings, slot
/// switches and the leave's save. A change starts only once the one before it has ended, however that ended, so a
/// change never sees him half dressed and two quick picks cannot finish out of order.
/// </summary>
public sealed class DressingQueue
{
    private Task _last = Task.CompletedTask;

    /// <summary>How many changes are waiting or running.</summary>
    public int Pending { get; private set; }

    public bool IsBusy => Pending > 0;

    /// <summary>Queues the change; the task ends with it, and fails when it fails.</summary>
    public Task Run(Func<Task> change)
    {
        Pending++;
        var next = After(_last, change);
        _last = next;
        return next;
    }

    private async Task After(Task previous, Func<Task> change)
    {
        try
        {
            await previous;
        }
        catch (Exception)
        {
            // The change before failed: its own caller hears of it, and this one still runs.
        }
        try
        {
            await change();
        }
        finally
        {
            Pending--;
        }
    }
}
