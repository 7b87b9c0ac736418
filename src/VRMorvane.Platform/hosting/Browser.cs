namespace VRMorvane.Platform;

/// <summary>
/// Opens a web address in the system's browser, outside the game. Only http and https addresses are opened; with no
/// window host (tests, tools) the address is only logged.
/// </summary>
public sealed class Browser(Action<string> open)
{
    /// <summary>True when the address was handed to the system's browser.</summary>
    public static bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            SystemLog.Warning($"Not a web address to open: \"{url}\"");
            return false;
        }
        if (GameLoop.CurrentOrNull?.Find<Browser>() is not { } browser)
        {
            SystemLog.Info($"Open {address.AbsoluteUri}");
            return false;
        }
        browser.Hand(address.AbsoluteUri);
        return true;
    }

    private void Hand(string url)
    {
        try
        {
            open(url);
        }
        catch (Exception exception)
        {
            SystemLog.Warning($"The browser did not open {url}: {exception.Message}");
        }
    }
}
