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
        WaitUntilShown("CloseButton");
        Game.Tap("CloseButton");
        Game.Until(
            () => !World.Find<OptionWindow>(includeInactive: true)!.IsOpen && !UIBlockerIsOn(),
            5,
            "The window's closing"
        );
        Game.Frames(2);
    }

    /// <summary>Taps the middle of the shown label with these words, as a player taps a tab or a choice.</summary>
    public void TapText(string text)
    {
        var point = Game.Run(() =>
        {
            var label =
                World.FindAll<Label>().FirstOrDefault(label => label.Text == text && label.Object.ActiveInHierarchy)
                ?? throw new InvalidOperationException($"No label shows \"{text}\".");
            return EventSystem.ScreenRectOf(label.Object).Center;
        });
        Game.Tap(point);
    }

    /// <summary>Taps a volume slider at a share of its track, as a finger would set it.</summary>
    public void TapSlider(int index, float share)
    {
        var point = Game.Run(() =>
        {
            var track = World.Find<OptionAppSetting>()!.VolumeSlider[index].Object.Transform.Find("Track")!.Object;
            var rect = EventSystem.ScreenRectOf(track);
            return new Vector2(rect.Min.X + rect.Size.X * share, rect.Center.Y);
        });
        Game.Tap(point);
    }

    /// <summary>Taps a name field and types into it; the edit ends with the next tap elsewhere.</summary>
    public void Type(string fieldRow, string text)
    {
        var point = Game.Run(() =>
        {
            var row = World.Find(fieldRow) ?? throw new InvalidOperationException($"No field \"{fieldRow}\" shows.");
            return EventSystem.ScreenRectOf(row.Transform.Find("Field")!.Object).Center;
        });
        Game.Tap(point);
        Game.Run(() => Input.Feed.TextTyped(text));
        Game.Frames(2);
    }

    /// <summary>Waits until the object has gone and input is free again.</summary>
    public void WaitUntilGone(params string[] objectNames) =>
        Game.Until(
            () => !UIBlockerIsOn() && objectNames.All(name => World.Find(name) is not { ActiveInHierarchy: true }),
            3,
            string.Join(", ", objectNames) + " going"
        );

    /// <summary>Waits until the object shows and input is free, so that it can be tapped.</summary>
    public void WaitUntilShown(string objectName) =>
        Game.Until(
            () => !UIBlockerIsOn() && World.Find(objectName) is { ActiveInHierarchy: true },
            3,
            objectName + " showing"
        );

    public bool IsShown(string objectName) => Game.Run(() => World.Find(objectName) is { ActiveInHierarchy: true });

    public void Dispose() => Game.Dispose();

    private static bool UIBlockerIsOn() =>
        VRMorvane.Core.UIBlocker.Instance is { } blocker && (blocker.WantsBlock || blocker.IsBlocking);
}
