namespace VRMorvane.Scenario;

/// <summary>
/// The next-id tasks of the commands. A command that is done at once hands back a finished task from a cache, so a
/// script of such commands allocates nothing as it runs.
/// </summary>
public static class Next
{
    private static readonly Task<int>[] s_ids = [.. Enumerable.Range(0, 1024).Select(Task.FromResult)];

    /// <summary>A finished task of this id.</summary>
    public static Task<int> Id(int id) => (uint)id < (uint)s_ids.Length ? s_ids[id] : Task.FromResult(id);

    /// <summary>The command's own id + 1.</summary>
    public static Task<int> After(ICommandData command) => Id(command.Id + 1);

    /// <summary>The command's own id + 1 once the view's work is over; its failure or cancellation is the command's.</summary>
    public static Task<int> After(Task work, ICommandData command) =>
        work.IsCompletedSuccessfully ? After(command) : AfterAsync(work, command.Id + 1);

    private static async Task<int> AfterAsync(Task work, int next)
    {
        await work;
        return next;
    }
}
