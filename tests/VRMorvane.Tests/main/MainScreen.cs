using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Main;

/// <summary>What the main screen's tests do to the real game: wait for its pages, and type as a player would.</summary>
internal static class MainScreen
{
    public static bool IsActive(this GameHarness game, string sceneName) =>
        game.Run(() => MultiSceneManager.Instance.ActiveScenes.Any(scene => scene.Name == sceneName));

    public static bool IsShown(this GameHarness game, string objectName) =>
        game.Run(() => World.Find(objectName) is { ActiveInHierarchy: true });

    /// <summary>Until the page's scene is shown and taps go through again.</summary>
    public static void WaitForPage(this GameHarness game, string sceneName, double seconds = 30)
    {
        game.Until(
            () => MultiSceneManager.Instance.ActiveScenes.Any(scene => scene.Name == sceneName),
            seconds,
            sceneName
        );
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input");
    }

    /// <summary>Until home is open, its overlay's opening has ended and nothing blocks taps.</summary>
    public static void WaitForHome(this GameHarness game, double seconds = 30)
    {
        game.WaitForPage(SceneName.MainHome, seconds);
        game.Until(
            () => World.Find<PanelHome>() is { } panel && !panel._animListCtrl.IsPlay && panel.m_canvasG.Alpha > 0.99f,
            5,
            "The home overlay"
        );
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input");
    }

    /// <summary>
    /// Taps the field, clears what it holds, and types the name as composed Japanese: the reading first, then the
    /// chosen characters confirmed with Enter.
    /// </summary>
    public static void TypeName(this GameHarness game, string fieldName, string reading, string name)
    {
        game.Tap(fieldName);
        game.Press(Key.End);
        for (var i = 0; i < 6; i++)
            game.Press(Key.Backspace);
        game.Run(() => Input.Feed.Composing(reading, reading.Length));
        game.Frames();
        game.Run(() =>
        {
            Input.Feed.TextTyped(name);
            Input.Feed.KeyDown(Key.Enter);
            Input.Feed.KeyUp(Key.Enter);
        });
        game.Frames(2);
    }

    /// <summary>Reads the tutorial shown now to its end, page by page, and waits until it has gone.</summary>
    public static void ReadTutorial(this GameHarness game)
    {
        game.Until(() => game.IsShown("TutorialWindow") && UIBlocker.Instance?.IsBlocking == false, 5, "The tutorial");
        game.Seconds(0.6);
        for (var page = 0; page < 8 && !game.IsShown("CloseButton"); page++)
        {
            game.Tap("NextButton");
            game.Seconds(0.6);
        }
        game.Tap("CloseButton");
        game.Until(() => !game.IsShown("TutorialWindow"), 3, "The tutorial's close");
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 3, "Input");
    }

    public static void Press(this GameHarness game, Key key)
    {
        game.Run(() => Input.Feed.KeyDown(key));
        game.Frames();
        game.Run(() => Input.Feed.KeyUp(key));
        game.Frames();
    }
}
