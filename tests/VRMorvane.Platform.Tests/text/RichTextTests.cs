/*
 * Checks how TextLayout reads markup: which tags are taken out of the text, which stay as written,
 * and which colour, size and weight each character ends up with. The tests build unbounded layouts
 * so that wrapping plays no part, then read PlainText or the per-character values.
 */
namespace VRMorvane.Platform.Tests.Text;

public sealed class RichTextTests
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    /// <summary>
    /// An opening tag with an unknown name or a bad value stays as text, yet a closing tag with a
    /// known name disappears even when nothing is open. So "&lt;color=nope&gt;あ&lt;/color&gt;"
    /// keeps its first tag and loses its last.
    /// </summary>
    [Theory]
    [InlineData("<b>強</b>い", "強い")]
    [InlineData("<color=#FF0000>赤</color>", "赤")]
    [InlineData("<COLOR=\"red\">赤</color>", "赤")]
    [InlineData("<size=72>大</size>小", "大小")]
    [InlineData("<foo>あ</foo>", "<foo>あ</foo>")]
    [InlineData("<color=nope>あ</color>", "<color=nope>あ")]
    [InlineData("<size=abc>あ<size=-99>い", "<size=abc>あ<size=-99>い")]
    [InlineData("<b=1>あ</b>", "<b=1>あ")]
    [InlineData("</b></color></size>あ", "あ")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<<b>>", "<>")]
    [InlineData("<", "<")]
    [InlineData("<color=#FF0000", "<color=#FF0000")]
    [InlineData("<>あ</>", "<>あ</>")]
    public void Tags_are_read_or_shown_as_written(string text, string plain)
    {
        Assert.Equal(plain, TextLayout.Build(text, TextStyle.Default, float.PositiveInfinity).PlainText);
    }

    [Fact]
    public void Tags_nest_and_close_in_order()
    {
        var style = TextStyle.Default with { Size = 40, Color = Color.Black };
        var text = "<color=red>a<color=#0000FF80>b</color>c</color><size=80><b>d<size=50%>e</size></b>f</size>g";
        var characters = TextLayout.Build(text, style, float.PositiveInfinity).Characters;

        Assert.Equal("abcdefg", string.Concat(characters.Select(character => character.Text)));
        // Closing the inner colour brings back the outer one, so "c" is red again. The last two
        // hex digits are alpha: 0x80 is 128 of 255.
        Assert.Equal(
            [Red, Color.Hex(0x0000FF, 128 / 255f), Red, Color.Black, Color.Black, Color.Black, Color.Black],
            characters.Select(character => character.Color)
        );
        // A percentage is taken of the style's size, not of the enclosing tag's: "e" is 50% of 40,
        // which is 20, although it sits inside size 80. Closing it returns "f" to 80.
        Assert.Equal([40f, 40, 40, 80, 20, 80, 40], characters.Select(character => character.Size));
        Assert.Equal([false, false, false, true, true, false, false], characters.Select(character => character.Bold));
    }

    [Fact]
    public void Without_rich_text_tags_are_text()
    {
        var layout = TextLayout.Build("<b>あ</b>", TextStyle.Default with { RichText = false }, float.PositiveInfinity);
        Assert.Equal("<b>あ</b>", layout.PlainText);
        Assert.All(layout.Characters, character => Assert.False(character.Bold));
    }

    [Fact]
    public void A_larger_size_makes_its_line_taller_and_its_characters_wider()
    {
        var plain = TextLayout.Build("あい", TextStyle.Default, float.PositiveInfinity);
        var mixed = TextLayout.Build("あ<size=72>い</size>", TextStyle.Default, float.PositiveInfinity);
        // 72 is twice the default size of 36, so the advance doubles too.
        Assert.Equal(2 * plain.Characters[1].Rect.Width, mixed.Characters[1].Rect.Width, 3);
        Assert.True(mixed.Lines[0].Height > plain.Lines[0].Height * 1.9f);
        // Both sit on one baseline.
        Assert.Equal(mixed.Characters[0].Baseline, mixed.Characters[1].Baseline);
    }
}
