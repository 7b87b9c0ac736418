namespace VRMorvane.Data;

/// <summary>
/// Loads started before they are needed, so that loads that do not depend on one another run side by side: a later
/// load of the same key shares the one under way and takes a reference of its own. Disposing waits for them all and
/// gives back the references taken here, whatever became of the work between.
/// </summary>
public sealed class AssetsAhead : IAsyncDisposable
{
    private readonly List<Task<Asset?>> _loads = [];

    /// <summary>Starts loading the key; a failure is left to the load that needs it to report.</summary>
    public void Add<T>(string key)
        where T : Asset => _loads.Add(Widen(AASController.LoadAsset<T>(key)));

    public async ValueTask DisposeAsync()
    {
        await ((Task)Task.WhenAll(_loads)).ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
        );
        foreach (var load in _loads)
        {
            if (load.IsCompletedSuccessfully && await load is { } asset)
                AASController.ReleaseAsset(asset);
        }
        _loads.Clear();
    }

    private static async Task<Asset?> Widen<T>(Task<T?> load)
        where T : Asset => await load;
}
