using VRMorvane.Data;

namespace VRMorvane.Startup;

/// <summary>
/// The title's cache clear: the downloads of the keys used so far, then every downloaded bundle. Only the download
/// cache goes; shipped content, saves and portraits live elsewhere and stay. Each step is followed by a pause, so
/// that the player sees that something happened.
/// </summary>
public static class TitleCache
{
    public const int PauseMilliseconds = 1000;

    /// <summary>True when everything was cleared; a file still in use, or any other failure, gives false.</summary>
    public static async Task<bool> ClearAsync(CancellationToken cancellationToken = default)
    {
        var keys = Attempt(AASController.ClearAssetCache);
        await Wait.Milliseconds(PauseMilliseconds, cancellationToken);
        var bundles = Attempt(static () => GameLoop.Current.Require<AssetSystem>().ClearCache());
        await Wait.Milliseconds(PauseMilliseconds, cancellationToken);
        var cleared = keys && bundles;
        SystemLog.Info($"Cache cleared: {cleared}");
        return cleared;
    }

    private static bool Attempt(Action clear)
    {
        try
        {
            clear();
            return true;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            SystemLog.Warning($"The cache could not be cleared: {exception.Message}");
            return false;
        }
    }

    private static bool Attempt(Func<int> clear) =>
        Attempt(() =>
        {
            clear();
        });
}
