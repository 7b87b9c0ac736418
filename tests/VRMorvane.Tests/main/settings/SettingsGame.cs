using VRMorvane.Scenes.Main.Option;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Main.Settings;

/// <summary>The real game in the settings window's own scene, with the window at hand.</summary>
internal sealed class SettingsGame : IDisposable
{
    public SettingsGame(string? dataPath = null)
    {
        Game = new GameHarness(prepareData: null, dataPath, configure: null, OptionWindowSceneLayout.SceneName);
        try
        {
            Game.Until(() => World.Find<OptionWindowSceneRoot>()?.IsReady == true, 20, "The settings scene");
        }
        catch (Exception e)
        {
            throw new InvalidOperationException(string.Join("\n", Game.TakeErrors()), e);
        }
        WaitForPage(OptionContents.TOP_MENU);
    }

    public GameHarness Game { get; }

    public OptionWindow Window => Game.Run(() => World.Find<OptionWindow>(includeInactive: true)!);

    public T Page<T>()
        where T : OptionPageBase => Game.Run(() => World.Find<T>(includeInactive: true)!);

    /// <summary>Waits until the page shows, its fades and the window's pop-in done.</summary>
    public void WaitForPage(OptionContents page)
    {
        Game.Until(
            () =>
                World.Find<OptionWindow>() is { } window
                && window.m_NowPage?.ContentType == page
                && window.m_NowPage.Object.ActiveInHierarchy
                && window.m_ContentCVG.Alpha >= 1
                && !UIBlockerIsOn(),
            5,
            $"The page {page}"
        );
        Game.Seconds(0.2);
    }

    public void Open(string button, OptionContents page)
    {
        Game.Tap(button);
        WaitForPage(page);
    }

    /// <summary>Taps the window's close control and waits until it has hidden.</summary>
    public void CloseWindow()
    {
        Game.Tap("CloseButton");
        Game.Until(() => !World.Find<OptionWindow>(includeInactive: true)!.IsOpen, 5, "The window's closing");
    }

    public void Dispose() => Game.Dispose();

    private static bool UIBlockerIsOn() => VRMorvane.Core.UIBlocker.Instance?.WantsBlock == true;
}
