/*
 * Changes both names through the settings window by taps and typed keys, then starts a talk and
 * checks the names in its first two lines and on his name plate. Open and WaitForPage step through
 * the window's pages, and Type replaces a field's text. The settings window has to be closed again
 * before the talk page can be opened from home's footer.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Main.Talk;

/// <summary>Names changed in the settings window are the ones his next talk speaks.</summary>
public sealed class TalkNamesTests
{
    [Fact]
    public void Both_names_changed_in_the_settings_window_are_the_ones_his_talk_says()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        game.Tap("OptionButton");
        WaitForPage(game, OptionContents.TOP_MENU);
        Open(game, "DataButton", OptionContents.DATA_SETTING);
        Open(game, "MorvaneNameButton", OptionContents.DATA_SETTING_MORVANE);
        Type(game, "LastName", "朝霧");
        Type(game, "FirstName", "ソウ");
        game.Tap("BackButton");
        WaitForPage(game, OptionContents.DATA_SETTING);
        Open(game, "PlayerNameButton", OptionContents.DATA_SETTING_PLAYER);
        Type(game, "LastName", "春野");
        Type(game, "FirstName", "なな");
        game.Tap("BackButton");
        WaitForPage(game, OptionContents.DATA_SETTING);
        game.Tap("CloseButton");
        // The closed window may be inactive, so inactive objects are searched; otherwise the
        // lookup could return null and the condition would throw instead of waiting.
        game.Until(
            () => !World.Find<OptionWindow>(includeInactive: true)!.IsOpen && UIBlocker.Instance?.IsBlocking == false,
            5,
            "The window's closing"
        );

        talk.OpenPage();
        talk.Start(15001);
        // Reading stops once two lines have been answered, since the first already holds her name
        // and the second his.
        var lines = talk.Read(0, lines: 2).Lines;
        // He calls her by her new name, she him by his, and his plate carries it.
        Assert.StartsWith("なな。", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("ソウさん", lines[1], StringComparison.Ordinal);
        Assert.DoesNotContain("ひかり", string.Concat(lines));
        Assert.Contains(
            game.Run(() =>
                World.Find("BoyfriendPrinter")!.GetAllInChildren<Label>().Select(static l => l.Text).ToList()
            ),
            static text => text.Contains("ソウ", StringComparison.Ordinal)
        );
    }

    private static void Open(GameHarness game, string button, OptionContents page)
    {
        game.Tap(button);
        WaitForPage(game, page);
    }

    /// <summary>
    /// Being the current page is not enough: it must also be active, fully faded in and free of the
    /// input blocker, or the next tap could be lost.
    /// </summary>
    private static void WaitForPage(GameHarness game, OptionContents page)
    {
        game.Until(
            () =>
                World.Find<OptionWindow>() is { } window
                && window.m_NowPage?.ContentType == page
                && window.m_NowPage.Object.ActiveInHierarchy
                && window.m_ContentCVG.Alpha >= 1
                && UIBlocker.Instance?.IsBlocking == false,
            5,
            $"The page {page}"
        );
        game.Seconds(0.2);
    }

    private static void Type(GameHarness game, string fieldRow, string text)
    {
        // Rows are told apart by name and each has a child called Field, so the tap goes to the
        // centre of that child on screen.
        var point = game.Run(() =>
            EventSystem.ScreenRectOf(World.Find(fieldRow)!.Transform.Find("Field")!.Object).Center
        );
        game.Tap(point);
        // What the field held goes first, as a player clears it.
        game.Press(Key.End);
        // Starting from the end of the text, eight presses clear a field of up to eight
        // characters; extra presses on an empty field do no harm.
        for (var i = 0; i < 8; i++)
            game.Press(Key.Backspace);
        game.Run(() => Input.Feed.TextTyped(text));
        game.Frames(2);
    }
}
