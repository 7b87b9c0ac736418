/*
 * Plays chats through the portal's message box, from the home screen to the last line, and checks
 * which rows, texts and branches appear. A chat goes through TapRow, WaitForPlayer, one Reply for
 * each choice group and then PlayToEnd, after which Texts and AssertBranches read the lines.
 * Leaving a chat leads back through WaitForList before another row is tapped. The second test
 * swaps in a damaged script and follows the error panel instead.
 */
using VRMorvane.Core;
using VRMorvane.Messenger;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using static VRMorvane.Scenes.Main.Portal.PortalWindow;

namespace VRMorvane.Tests.Main.Portal;

/// <summary>His message box, reached from home's message button, and his chats replayed there by taps.</summary>
public sealed class PortalMessageGameTests
{
    /// <summary>
    /// One phrase from each answer to the first choice group, in reply order. Replies are numbered
    /// from 1 and this array from 0, so Reply2 leads to FirstBranches[1].
    /// </summary>
    private static readonly string[] FirstBranches =
    [
        "仕上がるまで、もう少しだけ待っていてくれ",
        "今度の夕方、店に来るといい",
        "君に言われると、素直に休む気になるな",
    ];

    /// <summary>
    /// Phrases for the first two replies of the second choice group, indexed the same way.
    /// </summary>
    private static readonly string[] SecondBranches = ["温かいものでも飲んで", "君が笑っているなら"];

    [Fact]
    public void Each_branch_of_his_chat_replays_in_the_message_box_and_a_chat_left_midway_stops()
    {
        using var home = new HomeGame(bfid: 1);
        var game = home.Game;
        // The player's name is set before a chat is opened, so that the texts checked further down
        // can contain it.
        game.Run(() => LocalDB.GetInstance().player.first_name = "ひかり");
        OpenMessageBox(game);

        // His everyday chat under the first tab, new; his story chat after its story under the second.
        Assert.Equal([("練習おわった", "", true), ("星、見えるか", "", true)], game.Run(() => Rows(game)));
        game.Picture("portal-messages");
        TapTab(game, "ストーリー幕間");
        Assert.Equal([("クリスマスの夜のこと", "VR特別編 第1話 After", true)], game.Run(() => Rows(game)));
        // TapRow searches the rows the list holds now, so the everyday tab has to be back before
        // the next chat is picked.
        TapTab(game, "日常");

        // The first branch of each group; a second tap on the row while the first starts does nothing.
        TapRow(game, "練習おわった");
        TapRow(game, "練習おわった");
        WaitForPlayer(game);
        Assert.Equal("日常", game.Run(() => Player()!.m_NoS_ext.Text));
        Reply(game, 1, picture: "portal-chat-replies");
        Reply(game, 1, beltPicture: "portal-chat-belt");
        PlayToEnd(game);
        AssertBranches(game, first: 0, second: 0);
        var texts = string.Join('\n', Texts(game));
        // The name set at the start must turn up in the lines, and no full-width opening bracket
        // may be left in the shown text.
        Assert.Contains("ひかり", texts);
        Assert.DoesNotContain("＜", texts);
        Assert.Contains("カイリさん、おつかれさまです", texts);
        Assert.Contains(
            game.Run(() => Player()!.m_lineContainer.Children.ToList()),
            row => row.Object.Get<MessengerViewStamp>() is not null
        );
        game.Picture("portal-chat");

        // Back to the list, fetched again; the badge follows his talk, which is still to be played.
        game.Tap("MessageBack");
        WaitForList(game);
        Assert.Equal([("練習おわった", "", true), ("星、見えるか", "", true)], game.Run(() => Rows(game)));

        TapRow(game, "練習おわった");
        WaitForPlayer(game);
        Reply(game, 2);
        Reply(game, 2);
        PlayToEnd(game);
        AssertBranches(game, first: 1, second: 1);

        // The third branch, then back while he still types: the play ends and leaves nothing running.
        game.Tap("MessageBack");
        WaitForList(game);
        TapRow(game, "練習おわった");
        WaitForPlayer(game);
        Reply(game, 3);
        // The wait ends as soon as the third answer appears, well before the chat's end, so the
        // way back cuts into a play that is still going.
        game.Until(() => string.Join('\n', Texts(game)).Contains(FirstBranches[2]), 20, "The third branch");
        game.Seconds(2.5);
        // The player is held from before the way back, so the checks below look at the very object
        // that was playing.
        var player = game.Run(Player)!;
        game.Tap("MessageBack");
        WaitForList(game);
        Assert.False(game.Run(() => player.IsPlaying));
        Assert.Equal(0, game.Run(() => player.m_lineContainer.ChildCount));
        // Half a minute of play gives any leftover step time to add a line. The container was
        // already empty before this, so a late line would show in the second count.
        game.Seconds(30);
        Assert.Equal(0, game.Run(() => player.m_lineContainer.ChildCount));
        // A PlayMsgID of -1 means that no chat is being played.
        Assert.Equal(-1, game.Run(() => Page()!.PlayMsgID));

        // The portal closes from the message box, also with a chat open.
        TapRow(game, "練習おわった");
        WaitForPlayer(game);
        game.Seconds(3);
        game.Tap("PortalClose");
        game.Until(() => PortalWindow.Find() is { Object.Active: false, NowPage: null }, 3, "The portal's closing");
        // Time runs on after the closing so that an error from a chat still at work would be
        // logged before the errors are taken.
        game.Seconds(10);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_broken_chat_script_is_logged_shows_the_error_panel_and_the_portal_still_closes()
    {
        using var home = new HomeGame(bfid: 1);
        var game = home.Game;
        using var folder = new TempFolder();
        var scripts = Directory.CreateDirectory(Path.Combine(folder.Path, MessengerScenarioData.Folder));
        // The JSON breaks off inside its first message, so it cannot be parsed. It is named after
        // the script of the chat tapped below.
        File.WriteAllText(Path.Combine(scripts.FullName, "Kairi_daily_01.json"), "{\"MessageData\": [{\"type\": 1, ");
        OpenMessageBox(game);
        // The resources are swapped after the message box has opened, so the list is built from
        // the usual ones and the chat's start meets the broken script.
        game.Run(() => GameLoop.Current.Provide(new BuiltInResources(folder.Path)));

        TapRow(game, "練習おわった");
        game.Until(() => game.IsShown("MessageError"), 5, "The error panel");
        Assert.Contains(game.TakeErrors(), error => error.Contains("could not be started", StringComparison.Ordinal));
        // The failed start must leave no chat marked as playing; the page has to be usable again
        // once the panel is closed.
        Assert.Equal(-1, game.Run(() => Page()!.PlayMsgID));
        game.Picture("portal-messages-error");

        game.Tap("MessageErrorClose");
        game.Until(() => !game.IsShown("MessageError"), 3, "The error panel's closing");
        game.Tap("PortalClose");
        game.Until(() => PortalWindow.Find() is { Object.Active: false, NowPage: null }, 3, "The portal's closing");
    }

    private static PortalPageMessage? Page() => World.Find<PortalPageMessage>(includeInactive: true);

    /// <summary>
    /// Finds the player even while the list hides it, so a result that is not null does not mean a
    /// chat is showing. WaitForPlayer checks that separately.
    /// </summary>
    private static MessagePlayer? Player() => World.Find<MessagePlayer>(includeInactive: true);

    private static void OpenMessageBox(GameHarness game)
    {
        game.Tap("MessageButton");
        game.Until(
            () =>
                PortalWindow.Find() is { Object.Active: true, IsPageSwitching: false, NowPage: { } page }
                && page.m_ContentsType == PortalContents.Message
                && UIBlocker.Instance?.IsBlocking != true,
            5,
            "The message box"
        );
        game.Seconds(0.6);
    }

    /// <summary>
    /// Reads the visible rows directly, so callers wrap it in game.Run. A hidden chapter title
    /// gives "(none)", while a shown but empty one gives "", which is what the everyday chats are
    /// expected to have.
    /// </summary>
    private static List<(string Title, string Chapter, bool New)> Rows(GameHarness game) =>
        [
            .. Page()!
                .m_MsgList.Rows()
                .Where(static row => row.Object.ActiveInHierarchy)
                .Select(static row =>
                    (
                        row.m_Title.Text,
                        row.m_ChapterTitle.Object.Active ? row.m_ChapterTitle.Text : "(none)",
                        row.m_Badge.Active
                    )
                ),
        ];

    /// <summary>
    /// Picks the first row with this title and fails if there is none, so titles must be distinct
    /// within a tab.
    /// </summary>
    private static void TapRow(GameHarness game, string title)
    {
        var row = game.Run(() => Page()!.m_MsgList.Rows().First(r => r.m_Title.Text == title).Object);
        game.Tap(game.Run(() => EventSystem.ScreenRectOf(row).Center));
    }

    private static void TapTab(GameHarness game, string title)
    {
        var tab = game.Run(() =>
            World
                .FindAll<Label>()
                .First(label =>
                    label.Text == title
                    && label.Object.ActiveInHierarchy
                    && label.Transform.Parent?.Object.Name.StartsWith("MessageTab") == true
                )
                .Transform.Parent!.Object
        );
        game.Tap(game.Run(() => EventSystem.ScreenRectOf(tab).Center));
        game.Seconds(0.6);
    }

    /// <summary>
    /// The player is active before the page has faded in fully, so the page's alpha must reach 1 as
    /// well.
    /// </summary>
    private static void WaitForPlayer(GameHarness game) =>
        game.Until(
            () => Player() is { Object.ActiveInHierarchy: true } && Page()!.m_CvsGrp.Alpha >= 1,
            5,
            "The chat player"
        );

    /// <summary>
    /// A page not found, a hidden list or an unfinished fade all keep the wait going. The short
    /// pause after it lets the list settle before rows are read or tapped.
    /// </summary>
    private static void WaitForList(GameHarness game)
    {
        game.Until(
            () => Page() is { m_MsgList.Object.ActiveInHierarchy: true, m_CvsGrp.Alpha: >= 1 },
            5,
            "The list again"
        );
        game.Seconds(0.3);
    }

    private static MessengerPlayerState State(GameHarness game) => game.Run(() => Player()!.playerState);

    /// <summary>Waits for a choice group, opens the replies, picks one and sends it, as a player taps.</summary>
    private static void Reply(GameHarness game, int choice, string? picture = null, string? beltPicture = null)
    {
        // The limit is long because his lines play out at their own pace before a choice group is
        // reached.
        game.Until(() => State(game) == MessengerPlayerState.WaitForOpenSelectRow, 120, "A choice group");
        game.Seconds(0.8);
        if (beltPicture is not null)
            game.Picture(beltPicture);
        game.Tap("ReplyInputButton");
        // The state and the input flag are both awaited, as a reply tapped before input is allowed
        // would not count.
        game.Until(
            () => State(game) == MessengerPlayerState.WaitForUserInput && Player()!.m_isCanInput,
            5,
            "The open replies"
        );
        if (picture is not null)
            game.Picture(picture);
        game.Tap($"Reply{choice}");
        // m_tempSelection is negative while nothing is picked, so zero or more shows that the tap
        // chose a reply.
        game.Until(
            () => State(game) == MessengerPlayerState.WaitForUserSubmit && Player()!.m_tempSelection >= 0,
            5,
            "The picked reply"
        );
        // Input is allowed again once the replies have closed, and the send button is tapped after
        // that.
        game.Until(() => Player()!.m_isCanInput, 5, "The closed replies");
        game.Tap("ReplySendButton");
        // Both selection fields must be cleared again, otherwise the next Reply could take the old
        // pick for its own.
        game.Until(() => Player()!.m_selectionRegister == 0 && Player()!.m_tempSelection < 0, 5, "The sent reply");
    }

    /// <summary>
    /// Each choice group must have been answered first, since the chat waits there for a reply and
    /// the limit would run out.
    /// </summary>
    private static void PlayToEnd(GameHarness game) =>
        game.Until(() => State(game) == MessengerPlayerState.End, 240, "The chat's end");

    /// <summary>
    /// Rows without a text view, such as stamps, give null and are dropped by OfType, so the
    /// positions here do not match those in the container.
    /// </summary>
    private static List<string> Texts(GameHarness game) =>
        game.Run(() =>
            Player()!
                .m_lineContainer.Children.Select(row => row.Object.Get<MessengerViewText>()?.text?.Text)
                .OfType<string>()
                .ToList()
        );

    /// <summary>
    /// Checks each phrase both ways: with first at 1, FirstBranches[1] must be shown and the
    /// entries at 0 and 2 must be absent. It needs the finished chat, because the second group's
    /// lines come late.
    /// </summary>
    private static void AssertBranches(GameHarness game, int first, int second)
    {
        var shown = string.Join('\n', Texts(game));
        for (var k = 0; k < FirstBranches.Length; k++)
            Assert.Equal(k == first, shown.Contains(FirstBranches[k], StringComparison.Ordinal));
        for (var k = 0; k < SecondBranches.Length; k++)
            Assert.Equal(k == second, shown.Contains(SecondBranches[k], StringComparison.Ordinal));
    }
}
