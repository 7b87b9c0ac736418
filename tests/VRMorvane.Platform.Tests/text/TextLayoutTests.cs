/*
 * Checks the geometry TextLayout reports and the pixels it draws. Drawing tests render through Ink
 * and compare pictures or look for ink inside character boxes; the others read lines, characters,
 * carets and range boxes directly. Most expected positions are multiples of Em, which works
 * because full-width Japanese characters all advance by the same amount. Text indices refer to the
 * plain text, so a character's Index and its place in Characters can differ once there are
 * newlines.
 */
using System.Globalization;
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Text;

public sealed class TextLayoutTests
{
    private const string Mixed = "「あ」Morvane、12…😀 かな\n漢字ーっ";
    /// <summary>
    /// The advance of one full-width character at the default style, in layout units. It has to
    /// follow the default size if that changes.
    /// </summary>
    private const float Em = 36;

    [Fact]
    public void Each_character_draws_inside_its_quad()
    {
        var layout = TextLayout.Build(Mixed, TextStyle.Default, 8 * Em);
        Assert.True(layout.Lines.Count >= 3);
        for (var k = 0; k < layout.Characters.Count; k++)
        {
            // Drawing k and then k + 1 visible characters leaves character k as the only
            // difference, which isolates its ink even where neighbours touch.
            using var before = Ink.Of(layout, k);
            using var after = Ink.Of(layout, k + 1);
            var character = layout.Characters[k];
            var drawn = after.Difference(before);
            if (character.IsWhiteSpace)
            {
                Assert.True(drawn.IsEmpty, "A space drew something.");
                continue;
            }
            Assert.False(drawn.IsEmpty, $"'{character.Text}' drew nothing.");
            // Two units of slack on each side let antialiased edges and slight overhang pass.
            var quad = SKRect.Inflate(character.Rect, 2, 2);
            Assert.True(quad.Contains(drawn), $"'{character.Text}' drew {drawn} outside {character.Rect}.");
        }
    }

    [Fact]
    public void The_measured_size_holds_the_ink_tightly()
    {
        // The first paragraph has twelve full-width characters, so ten fill the first line exactly
        // and the measured width must be the full 10 Em. The ink bounds are then checked from both
        // sides: not outside the box, and not far short of its right and bottom edges.
        var layout = TextLayout.Build("あいうえお、かきくけこ。\nさしすせそ", TextStyle.Default, 10 * Em);
        using var ink = Ink.Of(layout);
        var drawn = ink.Bounds();
        Assert.True(SKRect.Inflate(layout.Bounds, 1, 1).Contains(drawn), $"Ink {drawn} leaves {layout.Bounds}.");
        Assert.True(drawn.Right > layout.Size.X - Em * 0.2f);
        Assert.True(drawn.Bottom > layout.Size.Y - Em * 0.5f);
        Assert.Equal(10 * Em, layout.Size.X, 3);
        Assert.Equal(layout.Lines.Sum(line => line.Height), layout.Size.Y, 3);
    }

    [Fact]
    public void Visible_characters_limit_what_is_drawn()
    {
        var layout = TextLayout.Build("あいう", TextStyle.Default, float.PositiveInfinity);
        using var none = Ink.Of(layout, 0);
        using var all = Ink.Of(layout, layout.Characters.Count);
        using var unlimited = Ink.Of(layout);
        // A negative count draws nothing, just like zero, and does not throw.
        using var negative = Ink.Of(layout, -1);
        Assert.True(none.Bounds().IsEmpty);
        Assert.True(negative.Bounds().IsEmpty);
        Assert.True(all.Difference(unlimited).IsEmpty);
    }

    [Fact]
    public void Colours_given_per_character_and_alpha_replace_the_characters_own()
    {
        var layout = TextLayout.Build("あい<color=#0000FF>う</color>", TextStyle.Default, float.PositiveInfinity);
        // The array is shorter than the text: entry 0 recolours the first character, and those
        // past its end keep their own colour, including the blue from the tag.
        using var ink = Ink.Of(layout, colors: [Color.Hex(0xFF0000)]);
        using var faded = Ink.Of(layout, alpha: 0.5f);
        var red = ink.Darkest(layout.Characters[0].Rect);
        var black = ink.Darkest(layout.Characters[1].Rect);
        var blue = ink.Darkest(layout.Characters[2].Rect);
        Assert.True(red is { Red: > 200, Green: < 60, Blue: < 60 }, $"{red}");
        Assert.True(black is { Red: < 60, Green: < 60, Blue: < 60 }, $"{black}");
        Assert.True(blue is { Red: < 60, Blue: > 200 }, $"{blue}");
        // Black at half alpha over white comes out near 127, so the range allows for blending and
        // rounding.
        Assert.InRange(faded.Darkest(layout.Characters[1].Rect).Red, 110, 145);
    }

    [Fact]
    public void Caret_positions_and_taps_agree()
    {
        var text = "あい うえ\r\nabc def😀ghi  jk\n\nかき";
        var layout = TextLayout.Build(text, TextStyle.Default, 5 * Em);
        // Carets are tried only at text element boundaries, so never between the two halves of the
        // emoji's surrogate pair. The end of the text is added by hand because it starts no
        // element, and the filter skips the place between "\r" and "\n". The text has no tags, so
        // its indices and those of PlainText agree.
        var boundaries = StringInfo.ParseCombiningCharacters(layout.PlainText).Append(text.Length);
        foreach (var index in boundaries.Where(index => index == 0 || text[index - 1] != '\r'))
        {
            var caret = CaretAt(layout, index);
            var line = layout.Lines[layout.LineOf(index)];
            Assert.Equal(line.Top, caret.Y);
            // A tap just right of the caret, at half the line's height, must lead back to the same
            // index.
            Assert.Equal(index, layout.IndexAt(caret + new Vector2(0.5f, line.Height / 2)));
        }
        var first = layout.Lines[0];
        var last = layout.Lines[^1];
        // Taps outside the text go to the nearest line and then to its nearer end: above the first
        // line at the left gives 0, and below the last at the right gives the text's length.
        Assert.Equal(0, layout.IndexAt(new Vector2(-50, -50)));
        Assert.Equal(text.Length, layout.IndexAt(new Vector2(9999, 9999)));
        Assert.Equal(first.End, layout.IndexAt(new Vector2(9999, first.Top + 1)));
        Assert.Equal(last.Start, layout.IndexAt(new Vector2(-1, last.Bottom - 1)));
    }

    private static Vector2 CaretAt(TextLayout layout, int index)
    {
        var caret = layout.CaretPosition(index);
        // Newlines and the end of the text have no character, in which case the default value with
        // a null Text comes back and only the caret is returned. The line is compared as well,
        // since an edge check makes sense only when caret and character share a line.
        var character = layout.Characters.FirstOrDefault(character => character.Index == index);
        if (character.Text is not null && layout.LineOf(index) == character.Line)
            Assert.Equal(character.Rect.Left, caret.X);
        return caret;
    }

    [Fact]
    public void A_wrapped_line_that_ends_in_spaces_keeps_a_tap_past_its_end()
    {
        // The box is just as wide as "abc", so the space hangs past the first line's end and "def"
        // wraps.
        var layout = TextLayout.Build(
            "abc def",
            TextStyle.Default,
            TextLayout.Build("abc", TextStyle.Default, 999).Size.X
        );
        Assert.Equal(2, layout.Lines.Count);
        // The tap gives 3, before the hanging space. Index 4 would already be the start of the
        // second line, and the caret would jump down from where the tap was.
        Assert.Equal(3, layout.IndexAt(new Vector2(999, 1)));
        Assert.Equal(layout.CaretPosition(3), new Vector2(layout.Characters[2].Rect.Right, 0));
    }

    [Fact]
    public void A_range_is_covered_line_by_line()
    {
        // Three characters fit a line, giving "あいう", "え" and "おか". The range 1 to 6 excludes its
        // end, so it covers "いう", "え" and "お"; the newline at index 4 adds no box of its own.
        var layout = TextLayout.Build("あいうえ\nおか", TextStyle.Default, 3 * Em);
        var rects = layout.RangeRects(1, 6).ToList();
        Assert.Equal(3, rects.Count);
        Assert.Equal(new SKRect(Em, layout.Lines[0].Top, 3 * Em, layout.Lines[0].Bottom), rects[0]);
        Assert.Equal(new SKRect(0, layout.Lines[1].Top, Em, layout.Lines[1].Bottom), rects[1]);
        Assert.Equal(new SKRect(0, layout.Lines[2].Top, Em, layout.Lines[2].Bottom), rects[2]);
        Assert.Empty(layout.RangeRects(2, 2));
    }

    [Theory]
    [InlineData(TextAlignment.Left, TextVerticalAlignment.Top, 0, 0)]
    [InlineData(TextAlignment.Center, TextVerticalAlignment.Middle, 0.5f, 0.5f)]
    [InlineData(TextAlignment.Right, TextVerticalAlignment.Bottom, 1, 1)]
    [InlineData(TextAlignment.Justified, TextVerticalAlignment.Top, 0, 0)]
    public void Lines_align_in_their_box(TextAlignment across, TextVerticalAlignment down, float x, float y)
    {
        // x and y are the shares of the free space that go before the text. Two characters of 36
        // leave 128 of the 200 units, so centring starts the line at 64 and right alignment at
        // 128.
        var style = TextStyle.Default with { Alignment = across, VerticalAlignment = down };
        var layout = TextLayout.Build("あい", style, 200, 300);
        var line = layout.Lines[0];
        Assert.Equal((200 - 2 * Em) * x, line.X, 3);
        Assert.Equal((300 - line.Height) * y, line.Top, 3);
        Assert.Equal(line.X, layout.Characters[0].Rect.Left, 3);

        // Without a width to align in, the widest line serves as the box: the second line is two
        // characters shorter than the first and has 2 Em to share out. Without a height, the text
        // starts at the top.
        var unbounded = TextLayout.Build("あいう\nあ", style, float.PositiveInfinity);
        Assert.Equal(0, unbounded.Lines[0].Top);
        Assert.Equal(2 * Em * x, unbounded.Lines[1].X, 3);
    }

    [Fact]
    public void Justified_lines_fill_the_width_but_a_paragraph_end_does_not()
    {
        var style = TextStyle.Default with { Alignment = TextAlignment.Justified };
        // The half Em matters: seven full-width characters fall short of 7.5 Em by 18 units, so a
        // line has to be stretched to reach the edge.
        var layout = TextLayout.Build("あいうえおかき、くけこ Morvane さしす", style, 7.5f * Em);
        var lines = layout.Lines;
        Assert.True(lines.Count >= 3);
        foreach (var line in lines.SkipLast(1))
        {
            // Spaces at a line's end do not count towards its width, so the last visible character
            // must touch the edge.
            var last = layout.Characters.Skip(line.FirstCharacter).Take(line.CharacterCount).Last(c => !c.IsWhiteSpace);
            Assert.Equal(7.5f * Em, last.Rect.Right, 2);
        }
        Assert.True(lines[^1].Width < 7.5f * Em);
        var word = layout.Characters.Where(c => "Morvane".Contains(c.Text)).ToList();
        // The extra space may not go between the letters of a Latin word, so each letter starts
        // where the one before it ends.
        for (var i = 1; i < word.Count; i++)
            Assert.Equal(word[i - 1].Rect.Right, word[i].Rect.Left, 3);
    }

    [Fact]
    public void Text_too_tall_is_cut_to_whole_lines_and_marked()
    {
        var text = "あいうえおかきくけこさしすせそたちつてと";
        // Room for two lines and one unit more, so a third line cannot fit.
        var height = TextLayout.Build("あ\nい", TextStyle.Default, 5 * Em).Size.Y + 1;
        var truncated = TextLayout.Build(
            text,
            TextStyle.Default with
            {
                Overflow = TextOverflow.Truncate,
            },
            5 * Em,
            height
        );
        var marked = TextLayout.Build(
            text,
            TextStyle.Default with
            {
                Overflow = TextOverflow.Ellipsis,
            },
            5 * Em,
            height
        );
        var overflowing = TextLayout.Build(text, TextStyle.Default, 5 * Em, height);

        Assert.Equal(2, truncated.Lines.Count);
        Assert.Equal("あいうえおかきくけこ", Shown(truncated));
        // Twenty characters make four lines of five, of which two fit. The ellipsis needs room
        // inside the width, so it takes the place of the tenth character and carries that
        // character's index, 9.
        Assert.Equal("あいうえおかきくけ…", Shown(marked));
        Assert.True(marked.Characters[^1].Rect.Right <= 5 * Em);
        Assert.Equal(9, marked.Characters[^1].Index);
        Assert.Equal(4, overflowing.Lines.Count);
        // The preferred height is still that of all four lines, so a caller can tell how much room
        // the uncut text needs.
        Assert.Equal(overflowing.Size.Y, marked.PreferredHeight);
        Assert.True(marked.Size.Y <= height);
    }

    [Theory]
    [InlineData(TextOverflow.Overflow, "あいうえおかき")]
    [InlineData(TextOverflow.Truncate, "あいうえ")]
    [InlineData(TextOverflow.Ellipsis, "あいう…")]
    public void An_unwrapped_line_too_wide_is_cut_as_asked(TextOverflow overflow, string shown)
    {
        var style = TextStyle.Default with { Wrap = false, Overflow = overflow };
        // Four characters fit in 4.5 Em. Truncating keeps all four, while the ellipsis takes up
        // one of those places and leaves three. The preferred width stays that of all seven in
        // each mode.
        var layout = TextLayout.Build("あいうえおかき", style, 4.5f * Em);
        Assert.Equal(shown, Shown(layout));
        Assert.Equal(7 * Em, layout.PreferredWidth, 3);
    }

    [Fact]
    public void Empty_text_is_one_empty_line()
    {
        var layout = TextLayout.Build("", TextStyle.Default, 100);
        var line = Assert.Single(layout.Lines);
        Assert.Empty(layout.Characters);
        Assert.Equal(new Vector2(0, line.Height), layout.Size);
        Assert.True(line.Height >= Em);
        Assert.Equal(Vector2.Zero, layout.CaretPosition(0));
        Assert.Equal(0, layout.IndexAt(new Vector2(50, 50)));
        // Drawing a layout with no characters only has to finish without throwing; the picture is
        // not looked at.
        using var ink = Ink.Of(layout);
    }

    [Fact]
    public void Spacing_widens_lines()
    {
        var spaced = TextStyle.Default with { CharacterSpacing = 4, LineSpacing = 1.5f };
        var plain = TextLayout.Build("あいう\nえ", TextStyle.Default, float.PositiveInfinity);
        var layout = TextLayout.Build("あいう\nえ", spaced, float.PositiveInfinity);
        // Spacing goes between characters and not after the last: 3 × 36 + 2 × 4 = 116.
        Assert.Equal(3 * Em + 2 * 4, layout.PreferredWidth, 3);
        Assert.Equal(1.5f * plain.Lines[0].Height, layout.Lines[0].Height, 3);
        Assert.Equal(layout.Lines[1].Top - layout.Lines[0].Top, layout.Lines[1].Baseline - layout.Lines[0].Baseline, 3);
    }

    [Fact]
    public void A_layout_knows_the_inputs_it_can_be_kept_for()
    {
        var layout = TextLayout.Build("<b>あ</b>", TextStyle.Default with { Size = 40 }, 100);
        Assert.True(layout.Matches("<b>あ</b>", TextStyle.Default with { Size = 40 }, 100));
        Assert.False(layout.Matches("<b>あ</b>", TextStyle.Default, 100));
        Assert.False(layout.Matches("<b>あ</b>", TextStyle.Default with { Size = 40 }, 101));
        // The text is compared as given, markup included, so the bare character does not match
        // although its plain text is the same.
        Assert.False(layout.Matches("あ", TextStyle.Default with { Size = 40 }, 100));
    }

    [Fact]
    public void Drawing_unchanged_text_allocates_nothing()
    {
        var layout = TextLayout.Build("<b>太字</b>と<color=red>赤</color>の文字。😀", TextStyle.Default, 400);
        using var bitmap = new SKBitmap(500, 200);
        using var canvas = new SKCanvas(bitmap);
        // The first draw is left out of the count so that anything created once and kept does not
        // fail the test. The draws after it use different positions, so reuse may not depend on
        // the place. The counter covers managed memory on this thread only.
        layout.Draw(canvas, SKPoint.Empty);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            layout.Draw(canvas, new SKPoint(i, i));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static string Shown(TextLayout layout) => string.Concat(layout.Characters.Select(c => c.Text));
}
