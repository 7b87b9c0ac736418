/*
 * Checks how MasterTableReader.Parse turns CSV text into typed rows, and how a row derives a
 * colour from its code or an equipment slot from its category. The tests pass the table name and
 * text straight in, so they need neither a loop nor a table source. Parse gives the rows in file
 * order or throws a MasterDataException that carries the table and line.
 */
using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Tests.Data.Master;

public sealed class MasterTableReaderTests
{
    public static TheoryData<string, int, string> BadTables =>
        new()
        {
            // table text, line of the fault, what the message says
            { "id,name\n1,タグ\n2\n", 3, "列が足りません" },
            { "id,name\n,タグ\n", 2, "1 列目「」" },
            { "id,name\n1,タグ\nabc,タグ\n", 3, "1 列目「abc」" },
            { "id,name\n1.5,タグ\n", 2, "1 列目「1.5」" },
            { "id,name\n4294967296,タグ\n", 2, "1 列目「4294967296」" },
            // A lone carriage return is not an empty line: it is a row of one empty cell.
            { "id,name\n1,タグ\n\r\n", 3, "列が足りません" },
        };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void A_bad_row_fails_the_whole_table_naming_table_and_line(string text, int line, string reason)
    {
        var failure = Assert.Throws<MasterDataException>(() =>
            MasterTableReader.Parse<ModelMasterItemTag>("Item_Tag", text)
        );

        Assert.Equal(("Item_Tag", line), (failure.Table, failure.Line));
        Assert.Contains($"Item_Tag.csv の {line} 行目", failure.Message);
        Assert.Contains(reason, failure.Message);
    }

    [Fact]
    public void The_header_and_empty_lines_are_skipped_and_rows_keep_file_order()
    {
        // The first line is dropped whatever it holds, so a row written there is lost.
        var rows = MasterTableReader.Parse<ModelMasterItemTag>(
            "Item_Tag",
            "9,lost\n\n3,クール\n\n 1 ,カジュアル,extra\n-2,末尾\r"
        );

        // The blanks around 1 do not stop it from being read, the surplus cell extra is ignored,
        // and a negative id is accepted.
        Assert.Equal([3, 1, -2], rows.Select(row => row.id));
        Assert.Equal("カジュアル", rows[1].name);
        // Text is verbatim: the carriage return stays on the last cell, while an integer there still reads.
        Assert.Equal("末尾\r", rows[2].name);
        Assert.Equal(7, MasterTableReader.Parse<ModelMasterVersion>("Version", "id,version\n7\r,1.0.0\n")[0].id);
        Assert.Empty(MasterTableReader.Parse<ModelMasterItemTag>("Item_Tag", "id,name\n"));
        // Text without even a header gives an empty list, not an exception.
        Assert.Empty(MasterTableReader.Parse<ModelMasterItemTag>("Item_Tag", ""));
    }

    [Fact]
    public void Only_story_details_turn_bang_n_into_line_breaks()
    {
        // The titles hold the same mark as the details, so a replacement made on the whole line or
        // in another column would show up here.
        var story = MasterTableReader.Parse<ModelMasterMainStoryList>(
            "MainStoryList",
            "h\n10101,1,1,1,0,第1章!n第1話,題!n,一行目!n二行目!n,約10分,adv,bg,,,0,0,,0\n"
        )[0];
        var talk = MasterTableReader.Parse<ModelMasterCommunication>(
            "CommunicationList",
            "h\n15001,1,題!n,1,0,説明!n,約3分,talk,,0\n"
        )[0];

        Assert.Equal("一行目\n二行目\n", story.details);
        Assert.Equal(("第1章!n第1話", "題!n"), (story.story_title, story.sub_title));
        Assert.Equal(("題!n", "説明!n"), (talk.title, talk.description));
    }

    /// <summary>
    /// Three digits are doubled, so #F00 equals #ff0000, and a fourth pair is the alpha: 80 is 128,
    /// giving 128/255. Five digits fit no form, and ff0000 without its # is neither a code nor a
    /// colour name, so both end as white.
    /// </summary>
    [Theory]
    [InlineData("1,赤,#ff0000", 1f, 0f, 0f, 1f)]
    [InlineData("1,赤,#F00", 1f, 0f, 0f, 1f)]
    [InlineData("1,半透明,#0000FF80", 0f, 0f, 1f, 128 / 255f)]
    [InlineData("1,名前,teal", 0f, 128 / 255f, 128 / 255f, 1f)]
    [InlineData("1,短い,#12345", 1f, 1f, 1f, 1f)]
    [InlineData("1,記号なし,ff0000", 1f, 1f, 1f, 1f)]
    [InlineData("1,数字でない,#GG0000", 1f, 1f, 1f, 1f)]
    [InlineData("1,色なし", 1f, 1f, 1f, 1f)]
    public void Colours_read_by_html_rules_and_fall_back_to_white(string line, float r, float g, float b, float a)
    {
        var row = MasterTableReader.Parse<ModelMasterColor>("Color", "id,name,hex,icon\n" + line)[0];

        Assert.Equal(new Color(r, g, b, a), row.color);
    }

    [Fact]
    public void A_colour_row_may_leave_out_its_code_and_icon()
    {
        var row = MasterTableReader.Parse<ModelMasterColor>("Color", "id,name,hex,icon\n4,グレー\n")[0];

        // Cells missing at the end of a colour row read as empty strings, not null, whereas a tag
        // row without its name is a fault.
        Assert.Equal((4, "グレー", "", ""), (row.id, row.name, row.hex, row.icon));
    }

    /// <summary>
    /// Categories 11 to 18 each have their own slot. The others tried here, 1 and 52, give NUM, so
    /// a caller has to rule out NUM before using the result as a slot.
    /// </summary>
    [Theory]
    [InlineData(11, Equipment.TYPE.WEAR_SET)]
    [InlineData(12, Equipment.TYPE.TOPS)]
    [InlineData(13, Equipment.TYPE.BOTTOMS)]
    [InlineData(14, Equipment.TYPE.SHOES)]
    [InlineData(15, Equipment.TYPE.HAIR)]
    [InlineData(16, Equipment.TYPE.HEAD_ACCE)]
    [InlineData(17, Equipment.TYPE.EYE_ACCE)]
    [InlineData(18, Equipment.TYPE.BODY_ACCE)]
    [InlineData(1, Equipment.TYPE.NUM)]
    [InlineData(52, Equipment.TYPE.NUM)]
    public void An_item_category_names_its_slot(int category, Equipment.TYPE slot) =>
        Assert.Equal(slot, new ModelMasterItem { category = category }.GetEquipmentType());
}
