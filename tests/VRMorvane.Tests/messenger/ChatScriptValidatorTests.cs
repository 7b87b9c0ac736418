/*
 * Feeds the chat script validator with scripts that each break one rule, then with the scripts the
 * repository holds. The faulty rows are built with the ChatScripts helpers, serialized to indented
 * JSON and passed as text, so a finding can be checked for both its message and its line. The
 * second test covers text that does not parse and runs the content check over the repository's
 * content folder.
 */
using System.Text.Json;
using VRMorvane.Messenger;
using VRMorvane.Tests.Harness;
using static VRMorvane.Messenger.MessengerScenarioData;
using static VRMorvane.Tests.Messenger.ChatScripts;

namespace VRMorvane.Tests.Messenger;

public sealed class ChatScriptValidatorTests
{
    /// <summary>
    /// Each case gives a name, the rows and a fragment of the expected message. In "skipped branch"
    /// three empty branches make labels at 0 to 2, start and close pairs at 3 to 8 and the finish
    /// at 9, so dropping 5 and 6 removes the second branch whole.
    /// </summary>
    public static TheoryData<string, MessengerJsonOneData[], string> Faults =>
        new()
        {
            {
                "nested",
                [Label(1, "一"), Label(2, "二"), Structure(CmdSubType.Select1Start), Label(1, "三")],
                "別のグループ"
            },
            { "unended", [.. Choice(("一", []), ("二", [])).SkipLast(1)], "終わらない" },
            { "one choice", [.. Choice(("一", []))], "二つか三つ" },
            {
                "skipped branch",
                [.. Choice(("一", []), ("二", []), ("三", [])).Where((_, i) => i is not (5 or 6))],
                "見出しや前の枝"
            },
            { "stamp", [Bf("やあ"), Stamp(9)], "stampId 9" },
            { "speaker", [Bf("五人目", chara: 5)], "charaId 5" },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_script_is_reported_at_the_row_that_breaks_it(
        string name,
        MessengerJsonOneData[] rows,
        string fault
    )
    {
        // A sound row goes first and the JSON is indented, so a finding that merely points at the
        // start of the script can be told from one at the faulty row.
        var text = JsonSerializer.Serialize(
            new MessengerJsonData { MessageData = [Bf("はじめ"), .. rows] },
            new JsonSerializerOptions { IncludeFields = true, WriteIndented = true }
        );
        // Other findings may come with the expected one, but just one may hold the fragment.
        var error = Assert.Single(ChatScriptValidator.Validate(name, text), error => error.Message.Contains(fault));
        Assert.True(error.Line > 3, $"{name}: reported at line {error.Line}, not at a row after the first.");
    }

    [Fact]
    public void A_script_that_is_no_json_is_reported_and_the_shipped_ones_pass()
    {
        Assert.Single(ChatScriptValidator.Validate("broken", "{\"MessageData\": [ {"));
        var root = Path.Combine(RepositoryRoot.Path, "content");
        Assert.Empty(new ChatScriptValidator().Validate(new ContentCheck(root, [])));
    }
}
