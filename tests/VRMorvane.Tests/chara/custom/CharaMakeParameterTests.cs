/*
 * Pins down how a saved character text is read into a record and written back as version 4. The
 * theory feeds texts of versions 0 to 4 and compares the whole output, so a change in field order,
 * defaults or number parsing shows up as a different string. The facts cover the version entry,
 * excess fields, an unknown version and indexes outside the record.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using P = VRMorvane.Chara.CharaMakeParameter.PARAMETER;

namespace VRMorvane.Tests.Chara.Custom;

public sealed class CharaMakeParameterTests
{
    /// <summary>
    /// A version and 22 values. Null and empty text give exactly this record, while the old
    /// versions start from it and overwrite only the fields they carry.
    /// </summary>
    private const string Defaults = "4,1,1,1,1,0,0,1,1,1,1,1,0,0,1,0,1,1,1,1,1,0,0";

    /// <summary>A saved text and what the record writes back after reading it.</summary>
    [Theory]
    [InlineData(null, Defaults)]
    [InlineData("", Defaults)]
    // Versions 3 and 4 read entry by entry, with no defaults for what is missing.
    [InlineData("4", "4,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData("-1,7", "4,7,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData(" 3 ,+2,1.5,99999999999,x", "4,2,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0")]
    [InlineData(Defaults, Defaults)]
    [InlineData(
        "4,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,-21,22,23",
        "4,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,-21,22,23"
    )]
    // Old versions fill the defaults, then their own fields in their own order.
    [InlineData("0,5,6", "4,5,6,1,1,0,0,1,1,1,1,1,0,0,1,0,1,1,1,1,1,0,0")]
    [InlineData("a,5", "4,5,1,1,1,0,0,1,1,1,1,1,0,0,1,0,1,1,1,1,1,0,0")]
    [InlineData("0,2,3,4,5,6,7,8,9,10,11,12,13", "4,2,3,1,4,0,0,1,5,6,7,1,8,9,1,0,10,11,12,13,1,0,0")]
    [InlineData("1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17", "4,2,3,1,4,0,0,1,5,6,7,8,9,10,1,11,12,13,14,15,16,17,0")]
    // Version 2's eyebrow and pupil values are replaced by the first choice.
    [InlineData(
        "2,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20",
        "4,2,1,1,4,5,6,1,1,8,9,10,11,12,13,14,15,16,17,18,19,20,0"
    )]
    public void ReadsEveryVersionAndWritesTheCurrentOne(string? text, string written) =>
        Assert.Equal(written, new CharaMakeParameter(text).ToSerializedString());

    [Fact]
    public void WritingSetsTheVersionInTheRecord()
    {
        var record = new CharaMakeParameter("3,9");
        // Reading leaves the version entry at 0 even though the text said 3. This check has to
        // come before the ToString call below, because writing is what puts 4 into the record.
        Assert.Equal(0, record.GetParameter(P.VERSION));
        Assert.StartsWith("4,9,", record.ToString());
        Assert.Equal(4, record.GetParameter(P.VERSION));
        record.SetParameter(P.HAIR, 1234);
        Assert.Equal(1234, new CharaMakeParameter(record.ToSerializedString()).GetParameter(P.HAIR));
    }

    /// <summary>
    /// The first text is the default record with one extra field. The others overrun the shorter
    /// field lists of versions 0 and 2, so the limit depends on the version read.
    /// </summary>
    [Theory]
    [InlineData("4,1,1,1,1,0,0,1,1,1,1,1,0,0,1,0,1,1,1,1,1,0,0,9")]
    [InlineData("0,1,1,1,1,1,1,1,1,1,1,1,1,1,1")]
    [InlineData("2,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1")]
    public void ATextWithTooManyFieldsIsRejected(string text) =>
        Assert.Throws<IndexOutOfRangeException>(() => new CharaMakeParameter(text));

    [Fact]
    public void AFutureVersionIsLoggedAndReadAsNothing()
    {
        // The loop exists before the record is made, so that the error logged by the constructor
        // can be collected.
        using var test = new TestLoop();
        var record = new CharaMakeParameter("5,3,3");
        Assert.Equal(["未知のキャラメイクバージョン:5"], test.TakeErrors());
        Assert.All(record.parameters, value => Assert.Equal(0, value));
    }

    [Fact]
    public void AnEntryOutsideTheRecordThrows()
    {
        var record = new CharaMakeParameter();
        // NUM lies just past the last entry and -1 just before the first, so both ends of the
        // range are covered.
        Assert.Throws<IndexOutOfRangeException>(() => record.GetParameter(P.NUM));
        Assert.Throws<IndexOutOfRangeException>(() => record.SetParameter((P)(-1), 0));
    }
}
