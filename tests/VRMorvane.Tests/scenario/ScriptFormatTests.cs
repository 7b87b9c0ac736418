using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>How script text becomes records, and how a record's arguments read.</summary>
public sealed class ScriptFormatTests
{
    [Theory]
    [InlineData("Print モルヴァン,a b,0", CommandType.Print, new[] { "モルヴァン", "a" })]
    [InlineData("Print モルヴァン,a\u3000b,0", CommandType.Print, new[] { "モルヴァン", "a\u3000b", "0" })]
    [InlineData("Print ,一行目\\n二行目", CommandType.Print, new[] { "", "一行目\n二行目" })]
    [InlineData("StartSelection", CommandType.StartSelection, new string[0])]
    [InlineData("StartSelection ", CommandType.StartSelection, new[] { "" })]
    [InlineData("Wait  1", CommandType.Wait, new[] { "" })]
    [InlineData("Choice a,", CommandType.Choice, new[] { "a", "" })]
    [InlineData("5 1", CommandType.Wait, new[] { "1" })]
    [InlineData("61 1", CommandType.Unknown, new[] { "1" })]
    [InlineData("wait 1", CommandType.Unknown, new[] { "1" })]
    [InlineData("Foo", CommandType.Unknown, new string[0])]
    [InlineData("Wait,Jump 1", CommandType.Unknown, new[] { "1" })]
    [InlineData(" Wait 1", CommandType.Unknown, new[] { "Wait" })]
    public void A_line_is_a_type_one_space_and_comma_separated_arguments(
        string line,
        CommandType type,
        string[] arguments
    )
    {
        var record = CommandDataListUtility.CreateCommandData(line, 4);

        Assert.Equal((4, type), (record.Id, record.Type));
        Assert.Equal(arguments, record.values);
    }

    [Fact]
    public void Ids_count_the_kept_lines_and_any_line_break_ends_a_line()
    {
        var list = (CommandDataList)
            CommandDataListUtility.CreateCommandDataListFromScript("Wait 1\r\n\r\n# 休み\r\nWait 2\rWait 3\n");

        Assert.Equal([(0, "1"), (1, "2"), (2, "3")], list.commands.Select(c => (c.Id, c.values[0])));
        Assert.Null(list.Get(3));
        Assert.Equal("3", list.Get(2)!.GetValue(0));
    }

    [Fact]
    public void The_code_form_splits_at_commas_and_keeps_a_written_backslash_n()
    {
        var record = CommandData.Create(2, CommandType.Print, ",朝\\n昼,1");

        Assert.Equal(("Print", CommandType.Print), (record.type, record.Type));
        Assert.Equal(["", "朝\\n昼", "1"], record.values);
        Assert.Empty(CommandData.Create(0, CommandType.ScriptStart, null).values);
    }

    [Fact]
    public void The_json_form_reads_types_by_name_and_round_trips()
    {
        var list = (CommandDataList)
            CommandDataListUtility.CreateCommandDataListFromJson(
                """{"commands":[{"id":0,"type":"Wait","values":["1"]},{"id":1,"type":"Nope","values":[]}]}"""
            );

        Assert.Equal([CommandType.Wait, CommandType.Unknown], list.commands.Select(c => c.Type));
        var again = (CommandDataList)
            CommandDataListUtility.CreateCommandDataListFromJson(CommandDataListUtility.ToJson(list));
        Assert.Equal(["Wait", "Unknown"], again.commands.Select(c => c.type));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("False", false)]
    public void Booleans_read_in_any_case(string text, bool expected) =>
        Assert.Equal(expected, new CommandData(0, "EyeBlink", [text]).GetBooleanValue(0));

    [Fact]
    public void A_default_stands_only_for_a_missing_argument()
    {
        var record = new CommandData(0, "Camera", ["a", " 7 ", "1.5e1", "1"]);

        Assert.Equal("d", record.GetValue(4, "d"));
        Assert.Equal(7, record.GetIntValue(1, 3));
        Assert.Equal(15f, record.GetSingleValue(2));
        Assert.Throws<FormatException>(() => record.GetIntValue(0, 7));
        Assert.Throws<FormatException>(() => record.GetBooleanValue(3));
        Assert.Throws<IndexOutOfRangeException>(() => record.GetValue(4));
    }

    [Fact]
    public void Labels_are_found_once_and_a_repeated_or_missing_one_fails()
    {
        var list = CommandDataListUtility.CreateCommandDataListFromScript("Label a\nLabel b");
        Assert.Equal(1, list.FindLabelCommandId("b"));
        Assert.Throws<KeyNotFoundException>(() => list.FindLabelCommandId("c"));

        var twice = CommandDataListUtility.CreateCommandDataListFromScript("Label a\nLabel a");
        Assert.Throws<ArgumentException>(() => twice.FindLabelCommandId("a"));
    }

    [Fact]
    public void A_choice_lookup_stops_at_the_finish_and_reuses_its_buffer()
    {
        var list = CommandDataListUtility.CreateCommandDataListFromScript(
            "StartSelection\nChoice a,一\nEndChoice a\nChoice b,二\nFinishSelection\nChoice c,外"
        );

        var first = list.FindChoiceCommandsFromStartSelectionId(0).ToArray();
        Assert.Equal([1, 3], first.Select(choice => choice.Id));
        Assert.Equal(4, list.FindFinishSelectionCommandIdFromEndChoiceId(2));
    }
}
