/*
 * Plays the messenger through the running game, with taps on named objects and waits on what the
 * screen then holds. The first test goes through one chat three times with different replies,
 * moving between the chat and its list, and leaves the last play unfinished. The second swaps the
 * game's resources for a folder with a cut-off script and checks that the failed opening leaves
 * the list usable. MessengerGame supplies the start-up, the replies and the texts shown.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Messenger;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenes.Main.Messenger;

namespace VRMorvane.Tests.Messenger;

/// <summary>The messenger in the real game: chats played by tapping, the list, leaving mid-chat, a broken script.</summary>
public sealed class MessengerGameTests
{
    /// <summary>
    /// The order follows the choice buttons: Reply(1) should show entry 0, Reply(3) entry 2. Each
    /// entry is a piece of text expected in its own branch and in no other.
    /// </summary>
    private static readonly string[] FirstBranches =
    [
        "君がいない夜は少し静かすぎる",
        "君からの返事を見たら、疲れが抜けた",
        "君のために一曲、用意しておく",
    ];

    /// <summary>
    /// The chat's second group offers two choices, so these go with Reply(1) and Reply(2).
    /// </summary>
    private static readonly string[] SecondBranches = ["冬の星を見に行こう", "決まったら教えてくれ"];

    [Fact]
    public void Each_branch_of_a_chat_plays_from_the_list_and_a_chat_left_midway_stops()
    {
        using var messenger = new MessengerGame();
        var game = messenger.Game;
        messenger.Reply(1, picture: "messenger-chat");
        messenger.Reply(1);
        messenger.PlayToEnd();
        AssertBranches(messenger, first: 0, second: 0);
        Assert.Contains("おやすみ、ひかり。よく眠れ。", messenger.Texts);

        game.Tap("BackButton");
        // Both conditions are needed: the list must be there and the chat must be gone before the
        // titles are read.
        game.Until(() => messenger.Root.Top is not null && messenger.Root.Chat is null, 5, "The list after the chat");
        game.Seconds(1);
        var titles = game.Run(() =>
            World.FindAll<MessageListItemController>().Select(row => row._messageTitle.Text).ToList()
        );
        Assert.Equal(["はじめてのメッセージ", "クリスマスの夜のこと", "練習おわった", "星、見えるか"], titles);
        game.Picture("messenger-list");

        // A second tap while the first one's request is out is not taken: one chat opens.
        game.Tap("MessageListItem");
        game.Tap("MessageListItem");
        game.Until(() => messenger.Root.Chat is not null, 5, "The chat from the list");
        // The extra second gives a wrongly accepted second tap time to open its panel before the
        // panels are counted.
        game.Seconds(1);
        Assert.Single(game.Run(() => World.FindAll<PanelMessenger>()));
        messenger.Reply(2);
        messenger.Reply(2);
        messenger.PlayToEnd();
        AssertBranches(messenger, first: 1, second: 1);

        game.Tap("ChatCloseButton");
        game.Until(() => messenger.Root.Chat is null, 5, "Back at the list");
        game.Tap("MessageListItem");
        game.Until(() => messenger.Root.Chat is not null, 5, "The chat again");
        messenger.Reply(3);
        game.Until(() => string.Join('\n', messenger.Texts).Contains(FirstBranches[2]), 20, "The third branch");
        // The player is kept from before the tap on the back button, because messenger.Player goes
        // through Root.Chat and is null once the chat has closed.
        var player = messenger.Player!;
        game.Seconds(2.5);
        game.Tap("BackButton");
        game.Until(() => messenger.Root.Chat is null, 5, "The list after leaving mid-chat");
        Assert.False(game.Run(() => player.IsPlaying));
        // The play that was left does not go on: nothing more is made and nothing fails over the next minute.
        game.Seconds(60);
        Assert.NotNull(messenger.Root.Top);
    }

    [Fact]
    public void A_broken_chat_script_is_logged_and_the_list_still_closes()
    {
        using var messenger = new MessengerGame();
        var game = messenger.Game;
        using var folder = new TempFolder();
        var scripts = Directory.CreateDirectory(Path.Combine(folder.Path, MessengerScenarioData.Folder));
        File.WriteAllText(Path.Combine(scripts.FullName, "Kairi_hello.json"), "{\"MessageData\": [{\"type\": 1, ");
        // The swap comes after the game has opened its first chat, so that chat loads normally and
        // the next one opened from the list reads the temporary folder.
        game.Run(() => GameLoop.Current.Provide(new BuiltInResources(folder.Path)));
        var closed = 0;
        // Counting the events, instead of setting a flag, makes a second close visible as 2.
        game.Run(() => Broker.Receive<MessengerEvent>().Subscribe(_ => closed++));

        game.Tap("BackButton");
        game.Until(() => messenger.Root.Top is not null, 5, "The list");
        game.Tap("MessageListItem");
        game.Seconds(1);
        Assert.Contains(game.TakeErrors(), error => error.Contains("could not be built", StringComparison.Ordinal));
        Assert.Null(messenger.Root.Chat);

        game.Tap("ListBackButton");
        game.Until(() => closed == 1, 5, "The messenger's close");
        Assert.Null(messenger.Root.Top);
    }

    /// <summary>
    /// Checks both groups for the picked branch and for the absence of the others. With first 1,
    /// the three expected results are false, true, false. The rows are joined so that an entry may
    /// be just part of a row's text.
    /// </summary>
    private static void AssertBranches(MessengerGame messenger, int first, int second)
    {
        var shown = string.Join('\n', messenger.Texts);
        for (var k = 0; k < FirstBranches.Length; k++)
            Assert.Equal(k == first, shown.Contains(FirstBranches[k], StringComparison.Ordinal));
        for (var k = 0; k < SecondBranches.Length; k++)
            Assert.Equal(k == second, shown.Contains(SecondBranches[k], StringComparison.Ordinal));
    }
}
