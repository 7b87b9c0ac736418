/*
 * Checks ListDataLoader, a headerless grid of text cells whose rows may differ in length, through
 * loading, reading and saving. In the size arguments -1 sets no limit, and X_Num can stay at -1
 * where no width was settled.
 */
using Qem.Utility;

namespace VRMorvane.Tests.Core.Utility.Loaders;

public sealed class ListDataLoaderTests
{
    /// <summary>
    /// An x of 3 pads two cells to three; an x of 0 takes the width from the text, here 2; a y of 1
    /// drops the second row.
    /// </summary>
    [Theory]
    // text, x, y, rows read, X_Num, Y_Num
    [InlineData("a\tb\n", 3, -1, "a|b|", 3, 1)]
    [InlineData("a\tb\nc\td\te\n", -1, -1, "a|b;c|d|e", -1, 2)]
    [InlineData("a\tb\nc\td\n", 0, -1, "a|b;c|d", 2, 2)]
    [InlineData("a\tb\nc\td\n", -1, 1, "a|b", 2, 1)]
    [InlineData("", -1, -1, "", -1, 0)]
    public void Loading_pads_cuts_and_measures_the_grid(string text, int x, int y, string rows, int width, int height)
    {
        var grid = new ListDataLoader();

        Assert.True(grid.Load_Text(new StringReader(text), x, y));

        Assert.Equal(rows, string.Join(';', grid.list.Select(row => string.Join('|', row))));
        Assert.Equal((width, height), (grid.X_Num, grid.Y_Num));
    }

    [Fact]
    public void Cells_read_row_first_and_missing_ones_are_empty()
    {
        // None keeps empty cells, so 0,,yes stays three cells wide.
        var grid = new ListDataLoader(',', StringSplitOptions.None);
        grid.Load_Text(new StringReader("1,2.5,FALSE\n0,,yes\n"), -1, -1);

        // Get takes column then row, the indexer row then column.
        Assert.Equal(("2.5", "2.5", ""), (grid.Get(1, 0), grid[0, 1], grid.Get(7, 7)));
        Assert.Equal((1, 2.5f), (grid.GetInt(0, 0), grid.GetFloat(1, 0)));
        Assert.Throws<FormatException>(() => grid.GetInt(1, 1));
        // Only FALSE and 0 read as false among these; the empty, unknown and missing cells are
        // true.
        Assert.Equal(
            [false, false, true, true, true],
            new[] { grid.GetBool(2, 0), grid.GetBool(0, 1), grid.GetBool(1, 1), grid.GetBool(2, 1), grid.GetBool(9, 9) }
        );
    }

    [Fact]
    public void Saving_writes_rows_apart_by_line_feeds_with_none_after_the_last()
    {
        var grid = new ListDataLoader();
        grid.SetList([
            ["a", "b", "c"],
            ["d"],
        ]);
        var all = new StringWriter();
        var firstCells = new StringWriter();

        grid.Save_Text(all, -1, -1);
        Assert.Equal(2, grid.Y_Num);
        grid.Save_Text(firstCells, 1, 2);

        Assert.Equal("a\tb\tc\nd", all.ToString());
        Assert.Equal("a\nd", firstCells.ToString());
        // The second row has one cell, so asking for two throws instead of padding.
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Save_Text(new StringWriter(), 2, -1));
        grid.Clear();
        Assert.Equal((0, -1, -1), (grid.list.Count, grid.X_Num, grid.Y_Num));
    }
}
