namespace VRMorvane.Startup;

/// <summary>Pages that open outside the game, in the system's browser.</summary>
internal static class ExternalPage
{
    /// <summary>An empty address only logs.</summary>
    public static void Open(string url)
    {
        if (url.Length == 0)
            SystemLog.Info("No page to open.");
        else
            Browser.Open(url);
    }
}
