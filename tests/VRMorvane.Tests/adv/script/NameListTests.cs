/*
 * Checks how name list texts become lookups, from a single FileNameListLoader, through
 * FileNameCreator, which asks a callback for a list's text by name, to the character table built
 * on top of it. The callback lets a test swap one list and take the others from AdvFixtures. A
 * lookup that finds nothing gives empty text, whereas a null list or a doubled id throws while the
 * lists are being built.
 */
using VRMorvane.Adv;

namespace VRMorvane.Tests.Adv.Script;

/// <summary>Reading the name lists: the header, the skipped lines, exact ids, and the faults that stop a start.</summary>
public sealed class NameListTests
{
    [Fact]
    public void A_list_skips_its_header_short_lines_and_blank_ids_and_trims_only_the_ends_of_cells()
    {
        // The rows end in \n, \r\n and a lone \r, and all three must split. The header is dropped
        // for being first, not for its wording, so "headerlike" stays.
        var list = new FileNameListLoader(
            "ID\tkey\nheaderlike\tnot skipped\r\nlonely\n \tblank id\nspaced  \tv1 \t\t\r  lead\tx\nempty\t"
        );

        Assert.Equal(["headerlike", "spaced", "  lead", "empty"], list.Dictionary.Keys);
        // Empty cells at the end of a row stay as values, so a column keeps its index.
        Assert.Equal(["v1", "", ""], list.Dictionary["spaced"]);
        Assert.Equal([""], list.Dictionary["empty"]);
    }

    [Fact]
    public void Lookups_give_empty_text_for_what_a_list_lacks()
    {
        var names = AdvFixtures.Names();

        Assert.Equal("bg_room", names.GetFileName(ResourceType.BG, "room"));
        Assert.Equal("20", names.GetOption(ResourceType.BG, 2, "room"));
        Assert.Equal("", names.GetOption(ResourceType.BG, 2, "dark"));
        Assert.Equal("", names.GetFileName(ResourceType.BG, "Room"));
        // ExistsFileName tells a listed id with an empty file name from an id that is not listed;
        // GetFileName gives empty text for both.
        Assert.True(names.ExistsFileName(ResourceType.Facial, "empty"));
        Assert.Equal("", names.GetFileName(ResourceType.Facial, "empty"));
        Assert.False(names.ExistsFileName(ResourceType.Voice, "room"));
    }

    [Fact]
    public void A_header_only_list_is_empty_but_a_missing_or_doubled_one_stops_the_start()
    {
        var headerOnly = FileNameCreator.FromTexts(static name => "ID\tValue");
        Assert.Empty(headerOnly.Ids(ResourceType.Voice));

        var missing = Assert.Throws<InvalidOperationException>(() =>
            FileNameCreator.FromTexts(name => name == CommandNameTSV.ChipFileName ? null : AdvFixtures.ListText(name))
        );
        Assert.Contains(CommandNameTSV.ChipFileName, missing.Message);

        var doubled = Assert.Throws<AdvFormatException>(() =>
            FileNameCreator.FromTexts(name =>
                name == CommandNameTSV.SEFileName ? "ID\tKey\ndoor\ta\ndoor \tb" : AdvFixtures.ListText(name)
            )
        );
        Assert.Equal(3, doubled.Line);
        Assert.StartsWith(CommandNameTSV.SEFileName, doubled.Message);
    }

    [Fact]
    public void The_character_table_gives_nine_rows_by_id_and_empty_ones_for_missing_rows()
    {
        var names = FileNameCreator.FromTexts(name =>
            name == CommandNameTSV.CharaFileName ? "ID\n0\tモルヴァン\t\tT\tF\tM\tTake 001\tW\n3\t白石\t風音" : "ID"
        );
        var table = new CharaFileNameReferencer(names);

        // The list holds only ids 0 and 3, yet the table has rows 0 to 8, so an index in that
        // range needs no check for a missing row.
        Assert.Equal(9, table.FileNameMaps.Count);
        Assert.Equal(new FileNames("モルヴァン", "", "T", "F", "M", "Take 001", "W"), table.MorvaneFileNames);
        Assert.Equal(new FileNames("", "", "", "", "", "", ""), table.FileNameMaps[8]);
        Assert.Equal("白石風音", names.CharaNames[3].FullName);
        // CharaResource picks four of the row's columns and leaves out the names and "Take 001".
        Assert.Equal(["T", "F", "M", "W"], ADVTSVPerser.CharaResource(names, 0));
    }
}
