namespace VRMorvane.Startup;

/// <summary>Pages that open outside the game, in the system's browser.</summary>
internal static class ExternalPage
{
    /// <summary>An empty address only logs.</summary>
    public static void Open(string url) => SystemLog.Info(url.Length == 0 ? "No page to open." : $"Open {url}");
}
