/*
 * Tests IndexedDataListLoader, a table read from delimited text whose first line names the
 * columns. Cells are addressed by column name or number, then by row, and rows count from the
 * first accepted line after the header. Raw and typed reads treat bad positions differently, which
 * the first two tests show.
 */
using Qem.Utility;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Core.Utility.Loaders;

public sealed class IndexedDataListLoaderTests
{
    [Fact]
    public void Rows_that_do_not_fill_the_header_are_skipped_with_a_warning()
    {
        using var test = new TestLoop();
        var warnings = new List<string>();
        test.Loop.Logged += entry =>
        {
            if (entry.Level == LogLevel.Warning)
                warnings.Add(entry.Message);
        };
        var table = new IndexedDataListLoader();

        // The empty middle cell is dropped by the split, so that row has two cells where the header has three.
        Assert.True(
            table.Load(
                new StringReader(
                    "Type\tScene\tSky\nVR\tvr_kairi_01_04\tnight\n\nVR\t\tday\nADV\tadv_kairi_01_01\tnone\n"
                )
            )
        );

        // The blank line is passed over silently; only the short row is reported. ADV therefore
        // becomes row 1, not row 2.
        Assert.Equal(["解析できない行:VR\t\tday"], warnings);
        Assert.Equal(2, table.GetDataNum);
        Assert.Equal("adv_kairi_01_01", table.GetData("Scene", 1));
        Assert.Equal((1, -1), (table.GetAttributeNo("Scene"), table.GetAttributeNo("BG")));
        // An unknown column name yields an empty text and logs an error, while a row past the end
        // throws.
        Assert.Equal("", table.GetData("BG", 0));
        Assert.Equal(["不明"], test.TakeErrors());
        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetData(0, 2));
    }

    [Fact]
    public void Typed_cells_never_fail()
    {
        var table = new IndexedDataListLoader(',');
        table.Load(new StringReader("Contour,Rate,Flag\n3,0.25,TRUE\nx,y,z\n"));

        Assert.Equal((3, 0.25f, true), (table.GetInt(0, 0), table.GetFloat(1, 0), table.GetBool(2, 0)));
        Assert.Equal((0, 0f, false), (table.GetInt(0, 1), table.GetFloat(1, 1), table.GetBool(2, 1)));
        // Positions outside the table give the type's default here, as unparsable cells do above.
        Assert.Equal((0, 0f, false), (table.GetInt(0, 9), table.GetFloat(5, 0), table.GetBool(-1, 0)));
    }

    [Fact]
    public void A_header_alone_is_an_empty_table_and_no_text_is_no_table()
    {
        var table = new IndexedDataListLoader();
        Assert.True(table.Load(new StringReader("Eye\tSkin\n\n\n")));
        Assert.Equal(0, table.GetDataNum);

        Assert.False(new IndexedDataListLoader().Load(new StringReader("")));
        // Column names must be unique: the repeated Eye makes Load itself throw.
        Assert.Throws<ArgumentException>(() => new IndexedDataListLoader().Load(new StringReader("Eye\tEye\n")));
    }
}
