/*
 * Checks how script rows become the numbered rows that the chat player runs through, and how
 * scripts are loaded by name. Most tests build rows in memory with the ChatScripts helpers and
 * compare the result, including leftover labels, speakers out of range and name tokens in the
 * text. The last test writes JSON files to a temporary folder and provides it as the game's
 * resources, since the loader reads from there.
 */
using VRMorvane.Core;
using VRMorvane.Messenger;
using VRMorvane.Platform.Tests;
using static VRMorvane.Messenger.MessengerScenarioData;
using static VRMorvane.Tests.Messenger.ChatScripts;

namespace VRMorvane.Tests.Messenger;

public sealed class MessengerScenarioDataTests
{
    [Fact]
    public void Rows_are_numbered_in_script_order_and_only_the_structure_of_a_choice_group_makes_rows()
    {
        // The Start, RootEnd2 and End rows, the unknown type 9 and the two labels leave no row and
        // use up no number. The speaker with isHeroine 2 lands on the left, so just being nonzero
        // does not make a line hers.
        var chat = Build([
            Bf("やあ", speed: 2),
            Structure(CmdSubType.Start),
            new MessengerJsonOneData
            {
                type = 1,
                isHeroine = 2,
                text = "彼の行",
                charaId = 2,
            },
            Her("わたし"),
            Stamp(3, chara: 4),
            new MessengerJsonOneData { type = 9, text = "知らない行" },
            .. Choice(("はい", [Her("はい")]), ("いいえ", [])),
            Structure(CmdSubType.RootEnd2),
            Structure(CmdSubType.End),
            Bf("おわり"),
        ]);
        // StartSelect has no row of its own in the script; it comes once, ahead of the group's
        // first section. The labels reappear as the values of the section rows. A stamp has -1 as
        // its CharID even though the script names speaker 4.
        Assert.Equal(
            [
                (1, MessageRowType.TextLeft, "やあ", 1),
                (2, MessageRowType.TextLeft, "彼の行", 2),
                (3, MessageRowType.TextRight, "わたし", -1),
                (4, MessageRowType.StampLeft, "", -1),
                (5, MessageRowType.StartSelect, "", -1),
                (6, MessageRowType.OpenSection1, "はい", -1),
                (7, MessageRowType.TextRight, "はい", -1),
                (8, MessageRowType.CloseSection, "", -1),
                (9, MessageRowType.OpenSection2, "いいえ", -1),
                (10, MessageRowType.CloseSection, "", -1),
                (11, MessageRowType.EndSelect, "", -1),
                (12, MessageRowType.TextLeft, "おわり", 1),
            ],
            chat.Rows.Select(row => (row.Id, row.RowType, row.Value, row.CharID))
        );
        Assert.Equal(MessengerDataRow.BF_INPUT_SLOW, chat.Rows[0].BfInputWait_MS());
        Assert.Equal(MessengerDataRow.BF_INPUT_NORMAL, chat.Rows[1].BfInputWait_MS());
    }

    [Fact]
    public void A_label_stays_until_overwritten_so_a_later_group_without_a_third_label_shows_the_earlier_one()
    {
        // The second group overwrites labels 1 and 2 but not 3, so opening section 3 still finds
        // the text from the first group.
        var chat = Build([
            .. Choice(("一", []), ("二", []), ("三", [])),
            Label(1, "四"),
            Label(2, "五"),
            Structure(CmdSubType.Select3Start),
        ]);
        Assert.Equal("三", chat.Rows[^1].Value);
        Assert.Equal(MessageRowType.OpenSection3, chat.Rows[^1].RowType);
    }

    [Fact]
    public void A_speaker_below_one_is_logged_and_read_as_the_first_one_and_one_past_the_pictures_fails_the_build()
    {
        using var test = new TestLoop();
        // Speaker 0 becomes 1 and the stamp with speaker -3 is still built, so a low number does
        // not cost the chat a row.
        var chat = Build([Bf("だれ？", chara: 0), Stamp(0, chara: -3)]);
        Assert.Equal(2, chat.Rows.Count);
        Assert.Equal(1, chat.Rows[0].CharID);
        Assert.Throws<ArgumentOutOfRangeException>(() => Build([Bf("五人目", chara: 5)]));
        // Stamps are indexed from 0, so the length of the list, 4, is the first invalid id.
        Assert.Throws<ArgumentOutOfRangeException>(() => Build([Stamp(Stamps.Length)]));
    }

    /// <summary>
    /// The heroine's token becomes the given name, while the other tokens just lose their brackets.
    /// The second case repeats a token, which would catch a replacement that stops at the first
    /// match.
    /// </summary>
    [Theory]
    [InlineData("＜カイリ＞と＜紗季＞", "カイリとひかり")]
    [InlineData("＜みこと＞、＜カイリ＞、＜みこと＞", "みこと、カイリ、みこと")]
    [InlineData("＜怜司＞さんと＜恭平＞くんと＜紗季＞ちゃん", "怜司さんと恭平くんとひかりちゃん")]
    [InlineData("名前のない行", "名前のない行")]
    public void Every_name_token_of_a_text_is_replaced(string text, string shown) =>
        Assert.Equal(shown, MessengerDataRow.GetCharNameReplaceVal(text, "ひかり"));

    [Fact]
    public void A_missing_or_malformed_script_fails_the_load()
    {
        using var test = new TestLoop();
        using var folder = new TempFolder();
        var scripts = Directory.CreateDirectory(Path.Combine(folder.Path, "MessengerData"));
        File.WriteAllText(Path.Combine(scripts.FullName, "broken.json"), "{\"MessageData\": [ {\"type\": 1,");
        File.WriteAllText(Path.Combine(scripts.FullName, "good.json"), Json(Bf("ok")));
        // The folder must be provided before the loads below, which find a script by its bare name
        // in MessengerData.
        test.Loop.Provide(new BuiltInResources(folder.Path));

        // The good script loads from the same folder, so the two failures after it come from the
        // scripts and not from the set-up.
        Assert.Single(CreateData("good", Icons, Stamps, "").Rows);
        Assert.Throws<FileNotFoundException>(() => LoadMessengerData("none"));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => LoadMessengerData("broken"));
    }
}
