namespace VRMorvane.Startup;

/// <summary>Opens a page outside the game, in the system's browser.</summary>
internal static class TitlePage
{
    /// <summary>The host gives the game no browser yet, so the request is logged; an empty address only says so.</summary>
    public static void Open(string url) =>
        SystemLog.Info(string.IsNullOrEmpty(url) ? "開くページのアドレスがありません" : $"Open {url}");
}
