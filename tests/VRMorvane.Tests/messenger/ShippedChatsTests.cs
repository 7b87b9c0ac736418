/*
 * Reads the chat scripts in the repository's content folder and checks that they build into
 * playable chats. One test runs once per script and walks its rows in order to see that choice
 * groups open and close properly. The other looks at Kairi_hello alone and requires it to use a
 * wide range of the format's features, so that playing this one chat exercises them.
 */
using System.Text.Json;
using VRMorvane.Messenger;
using VRMorvane.Tests.Harness;
using static VRMorvane.Messenger.MessengerScenarioData;

namespace VRMorvane.Tests.Messenger;

/// <summary>The chats the game ships, read as the build reads them.</summary>
public sealed class ShippedChatsTests
{
    private static readonly string Folder = Path.Combine(RepositoryRoot.Path, "content", "resources", "MessengerData");

    /// <summary>
    /// The cases come from the folder's listing, so a script added there is tested without a change
    /// here. The extension is cut off because Read appends it.
    /// </summary>
    public static TheoryData<string> Scripts =>
        [.. Directory.GetFiles(Folder, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>()];

    private static MessengerJsonData Read(string name) =>
        JsonSerializer.Deserialize<MessengerJsonData>(
            File.ReadAllText(Path.Combine(Folder, name + ".json")),
            new JsonSerializerOptions { IncludeFields = true }
        )!;

    [Theory]
    [MemberData(nameof(Scripts))]
    public void A_shipped_chat_builds_with_replies_and_its_choice_groups_close_without_nesting(string name)
    {
        var json = Read(name);
        var chat = Build(json, ChatScripts.Icons, ChatScripts.Stamps, "ひかり");
        Assert.True(chat.Rows.Count(row => row.IsMessageRow) >= 15, $"{name} has fewer than 15 lines.");
        Assert.Contains(chat.Rows, row => row.IsSelectRow);
        // One flag is enough because groups may not nest: a start row met while it is set is an
        // error, and it must be clear again after the last row.
        var open = false;
        foreach (var row in chat.Rows)
        {
            if (row.IsSelectRow)
            {
                Assert.False(open, $"{name}: a choice group inside another at row {row.Id}.");
                open = true;
                Assert.InRange(CountChoices(chat, row.Id), 2, 3);
            }
            else if (row.IsEndSelectRow)
                open = false;
        }
        Assert.False(open, $"{name}: a choice group that never ends.");
        // A full-width bracket left in a built row means a name token that was not replaced, such
        // as a misspelt one.
        Assert.DoesNotContain(chat.Rows, row => row.Value.Contains('＜'));
    }

    [Fact]
    public void The_first_chat_reaches_every_kind_of_row()
    {
        var json = Read("Kairi_hello");
        var lines = json.MessageData.Where(row => row.type == (int)CmdType.Take).ToList();
        Assert.Contains(lines, row => row.isHeroine == 1);
        // Distinct and Order reduce his lines to the speeds used, so 0, 1 and 2 must each occur
        // and no other value may.
        Assert.Equal(
            [0, 1, 2],
            lines.Where(row => row.isHeroine != 1).Select(row => row.inputspeed).Distinct().Order()
        );
        Assert.Contains(json.MessageData, row => row.type == (int)CmdType.Stamp);
        var text = string.Join('\n', json.MessageData.Select(row => row.text));
        foreach (var token in MessengerDataRow.BoyfriendTokens.Append(MessengerDataRow.HeroineToken))
            Assert.Contains(token, text);
        // A third label over eighteen long is wanted because the input field shortens such a
        // reply.
        Assert.Contains(json.MessageData, row => row.type == (int)CmdType.Select3 && row.text.Length > 18);
        var chat = Build(json, ChatScripts.Icons, ChatScripts.Stamps, "");
        var groups = chat.Rows.Where(row => row.IsSelectRow).Select(row => CountChoices(chat, row.Id));
        // The first group must offer three choices and the second two, in that order, with no
        // further group.
        Assert.Equal([3, 2], groups);
    }

    /// <summary>
    /// Counts section rows from the given start row up to the next end row. A group with its start
    /// at 5, sections at 6 and 9 and its end at 11 gives 2. If the end were missing, the count
    /// would run on to the chat's last row.
    /// </summary>
    private static int CountChoices(MessengerScenarioData chat, int from) =>
        chat
            .Rows.SkipWhile(row => row.Id < from)
            .TakeWhile(row => !row.IsEndSelectRow)
            .Count(row => row.IsOpenSectionRow);
}
