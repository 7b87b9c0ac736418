/*
 * Checks where TextLayout puts line breaks. The table compares whole results for Japanese and
 * mixed text, one test covers text that does not wrap, and a property test feeds random strings
 * back through their own preferred width. Lines are read back by cutting PlainText at each line's
 * Start and Length, so those offsets are under test too.
 */
using CsCheck;

namespace VRMorvane.Platform.Tests.Text;

public sealed class LineBreakingTests
{
    // Each case: the text, a sample whose unwrapped width is the line width, and the lines it must give, split by '|'.
    public static TheoryData<string, string, string> Cases =>
        new()
        {
            { "あいうえおかきくけこ", "あいうえ", "あいうえ|おかきく|けこ" },
            { "あいう。えお", "あいう", "あい|う。え|お" },
            { "あいう、えお", "あいう", "あい|う、え|お" },
            { "あいうっえ", "あいう", "あい|うっえ" },
            { "あいキャ", "あいキ", "あい|キャ" },
            { "チョコレート", "チョコレ", "チョコ|レート" },
            { "ああ時々", "ああ時", "ああ|時々" },
            { "「はい」と言った", "「はい", "「は|い」と|言った" },
            { "あい「うえ」", "あい「", "あい|「う|え」" },
            { "本当？！ええ", "本当？", "本|当？！|ええ" },
            { "あいう……", "あいう…", "あいう|……" },
            { "あい\nう\n\nえ", "あいうえお", "あい|う||え" },
            { "あい\r\nう", "あいうえお", "あい|う" },
            { "終わり\n", "あいうえお", "終わり|" },
            { "good morning everyone", "good morn", "good |morning |everyone" },
            { "abc def", "abc", "abc |def" },
            { "mmmmmmmm", "mmm", "mmm|mmm|mm" },
            { "値段は1000円です", "値段は10", "値段は|1000円|です" },
            { "あいうDEFGえお", "あいうDE", "あいう|DEFGえ|お" },
            { "今日は50%", "今日は50", "今日は|50%" },
            { "あいう￥100", "あいう￥", "あいう|￥100" },
            { "(note)あいう", "(note)あ", "(note)あ|いう" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Breaks_lines_as_a_Japanese_typesetter_does(string text, string widthSample, string expected)
    {
        // The width is measured from a sample, not written as a number, so the cases hold whatever
        // the font's advances are. For "あいう。えお" the sample is three characters wide; "。" may not
        // begin a line, so "う" moves down with it and the result is "あい|う。え|お".
        var width = TextLayout.Build(widthSample, TextStyle.Default, float.PositiveInfinity).PreferredWidth;
        var layout = TextLayout.Build(text, TextStyle.Default, width);
        var lines = layout.Lines.Select(line => layout.PlainText.Substring(line.Start, line.Length));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void Unwrapped_text_breaks_only_at_newlines()
    {
        var style = TextStyle.Default with { Wrap = false };
        var layout = TextLayout.Build("あいうえおかきくけこ\nさしすせそ", style, 100);
        Assert.Equal(2, layout.Lines.Count);
        Assert.True(layout.Size.X > 100);
    }

    [Fact]
    public void Width_a_text_prefers_holds_it_on_one_line_per_paragraph()
    {
        var gen =
            from parts in Gen.OneOf(
                "あ",
                "。",
                "「",
                "」",
                "ー",
                "っ",
                "漢",
                "字",
                "Morvane",
                " ",
                "12",
                "！",
                "\n",
                "😀",
                "、"
            ).Array[1, 30]
            select string.Concat(parts);
        // Wrapping at exactly the preferred width must add no break, so only newlines make lines:
        // "あ\n\n字" gives three. A rounding difference between measuring and wrapping would show up
        // here as an extra line.
        gen.Sample(text =>
        {
            var preferred = TextLayout.Build(text, TextStyle.Default, float.PositiveInfinity).PreferredWidth;
            var layout = TextLayout.Build(text, TextStyle.Default, preferred);
            Assert.Equal(text.Count(c => c == '\n') + 1, layout.Lines.Count);
        });
    }
}
