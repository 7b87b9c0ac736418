namespace VRMorvane.Platform;

/// <summary>
/// Opens a web address in the system's browser, outside the game. Only http and https addresses, and the game's own
/// shipped pages, are opened; with no window host (tests, tools) the address is only logged.
/// </summary>
public sealed class Browser(Action<string> open)
{
    /// <summary>
    /// True when the address was handed to the system's browser. A page the game answers itself, from the content it
    /// ships, opens as that file, since no browser can reach the game's own addresses.
    /// </summary>
    public static bool Open(string url)
    {
        if (GameLoop.CurrentOrNull?.Find<WebClient>()?.LocalFileOf(url) is { } file)
            url = new Uri(file).AbsoluteUri;
        else if (!Uri.TryCreate(url, UriKind.Absolute, out var web) || web.Scheme is not ("http" or "https"))
        {
            SystemLog.Warning($"Not a web address to open: \"{url}\"");
            return false;
        }
        var address = new Uri(url).AbsoluteUri;
        if (GameLoop.CurrentOrNull?.Find<Browser>() is not { } browser)
        {
            SystemLog.Info($"Open {address}");
            return false;
        }
        browser.Hand(address);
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
