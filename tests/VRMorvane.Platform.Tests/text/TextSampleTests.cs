/*
 * Lays out sample texts and a mock story screen, draws them with Skia and saves each picture
 * through Screens. The assertions are few: visible characters stay within their width, markup is
 * stripped and an overlong line ends in an ellipsis. Layouts start at their own origin, so
 * everything drawn over text, such as a caret or an underline, adds the point the text was drawn
 * at. A failed assertion stops the test before its picture is saved.
 */
using SkiaSharp;

namespace VRMorvane.Platform.Tests.Text;

/// <summary>Draws the kinds of text the game shows, at the game's scale, for a person to look at.</summary>
public sealed class TextSampleTests
{
    // The screenshots are half the game's 1125 units across.
    private const float Scale = 540f / 1125;

    [Fact]
    public void Samples_draw_inside_their_boxes()
    {
        // Throws a message naming the missing package, instead of letting the test go on without a
        // Japanese font.
        Fonts.RequireJapanese();
        using var bitmap = new SKBitmap(540, 1170);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF, 0xF8, 0xF4));
        // From here on coordinates are in the game's units: 1125 × 0.48 gives the bitmap's 540
        // pixels.
        canvas.Scale(Scale);
        using var frame = new SKPaint
        {
            Color = new SKColor(0xE8, 0x8F, 0xA8),
            IsStroke = true,
            StrokeWidth = 2,
        };

        var y = 64f;
        foreach (var (text, style, width) in Samples)
        {
            var layout = TextLayout.Build(text, style, width);
            canvas.DrawRect(64, y, width, layout.Size.Y, frame);
            layout.Draw(canvas, new SKPoint(64, y));
            // Spaces are left out because they may hang past the end of a wrapped line. The small
            // tolerance absorbs float rounding in justified and centred lines.
            foreach (var character in layout.Characters.Where(character => !character.IsWhiteSpace))
                Assert.True(character.Rect.Right <= width + 0.01f, $"'{character.Text}' leaves the box.");
            y += layout.Size.Y + 56;
        }
        Screens.Save(bitmap, "text-sample");
    }

    [Fact]
    public void A_story_box_draws_at_full_scale()
    {
        using var bitmap = new SKBitmap(1125, 620);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xF6, 0xE4, 0xE8));
        using var card = new SKPaint { Color = new SKColor(0xFF, 0xFC, 0xFA), IsAntialias = true };
        using var rose = new SKPaint { Color = new SKColor(0xE0, 0x60, 0x7E), IsAntialias = true };
        canvas.DrawRoundRect(48, 48, 1029, 330, 32, 32, card);

        var name = TextLayout.Build(
            "<b>ハルト</b>",
            TextStyle.Default with
            {
                Size = 40,
                Color = Color.White,
            },
            240,
            64
        );
        canvas.DrawRoundRect(80, 24, 240, 64, 32, 32, rose);
        // The layout gets the same 240 by 64 box as the rounded label, so it does the centring
        // itself and Draw takes the label's corner, not the text's.
        TextLayout
            .Build(
                "<b>ハルト</b>",
                TextStyle.Default with
                {
                    Size = 40,
                    Color = Color.White,
                    Alignment = TextAlignment.Center,
                    VerticalAlignment = TextVerticalAlignment.Middle,
                },
                240,
                64
            )
            .Draw(canvas, new SKPoint(80, 24));
        Assert.Equal("ハルト", name.PlainText);

        var message = TextLayout.Build(
            "「……遅いよ。ずっと待ってたんだから」\n彼は<color=#E0607E>少しだけ</color>拗ねたように笑って、僕の手を取った。",
            TextStyle.Default with
            {
                Size = 44,
                Color = Color.Hex(0x4A3A40),
                LineSpacing = 1.15f,
            },
            933
        );
        // A message part way through appearing, its newest character fading in.
        var shown = message.Characters.Count - 9;
        // Given colours replace the characters' own, so the array starts as a copy of them;
        // otherwise the tagged words would lose their colour. With shown characters visible, the
        // newest is at shown - 1.
        var colors = message.Characters.Select(character => character.Color).ToArray();
        colors[shown - 1] = colors[shown - 1].WithAlpha(0.4f);
        message.Draw(canvas, new SKPoint(96, 112), shown, colors);

        var field = TextLayout.Build("名前はハルト", TextStyle.Default with { Size = 40 }, 600);
        canvas.DrawRoundRect(96, 420, 640, 88, 24, 24, card);
        // Half of the height left over in the 88-unit field goes above the text. The caret and
        // underline below must repeat this offset, or they drift away from the text.
        field.Draw(canvas, new SKPoint(116, 420 + (88 - field.Size.Y) / 2));
        var caret = field.CaretPosition(field.IndexAt(new Vector2(field.Characters[3].Rect.MidX + 2, 10)));
        // The bar is 3 units wide and starts 1.5 to the left, so it is centred on the caret
        // position.
        canvas.DrawRect(116 + caret.X - 1.5f, 420 + (88 - field.Size.Y) / 2 + caret.Y, 3, field.Lines[0].Height, rose);
        // Indices 3 to 6 are the name "ハルト". Each underline starts 6 units above the bottom of its
        // box.
        foreach (var rect in field.RangeRects(3, 6))
            canvas.DrawRect(116 + rect.Left, 420 + (88 - field.Size.Y) / 2 + rect.Bottom - 6, rect.Width, 3, rose);

        // Twenty-four characters of 36 units need 864, well over 520, so the line has to be cut.
        // The card is 560 wide, leaving 20 units on either side of the text.
        var item = TextLayout.Build(
            "春色のカーディガンとシンプルな白いシャツのセット",
            TextStyle.Default with
            {
                Wrap = false,
                Overflow = TextOverflow.Ellipsis,
            },
            520
        );
        canvas.DrawRoundRect(96, 532, 560, 72, 24, 24, card);
        item.Draw(canvas, new SKPoint(116, 532 + (72 - item.Size.Y) / 2));
        Assert.Equal("…", item.Characters[^1].Text);
        Screens.Save(bitmap, "text-story");
    }

    /// <summary>
    /// Each entry is a text, its style and its box width. The width of 997 is the full 1125 units
    /// less a margin of 64 on both sides; narrower ones force wrapping.
    /// </summary>
    private static readonly (string, TextStyle, float)[] Samples =
    [
        (
            "「おはよう。今日は早いんだね」\n彼はそう言って、少しだけ笑った。窓の外では、桜の花びらがゆっくりと舞っている。",
            TextStyle.Default,
            560
        ),
        (
            "<size=56><b>第一話</b></size>\n<color=#E0607E>ハルト</color>と過ごす、はじめての週末。",
            TextStyle.Default with
            {
                LineSpacing = 1.2f,
            },
            997
        ),
        (
            "ショッピングモールで「チョコレート」を買った。ちょっと待って……ねえ、聞いてる？　Morvane Cafe は 10:00 から。",
            TextStyle.Default with
            {
                Alignment = TextAlignment.Justified,
            },
            612
        ),
        (
            "レベル <color=orange>12</color> ♪ ★★★ 😀 ✓",
            TextStyle.Default with
            {
                Alignment = TextAlignment.Center,
            },
            997
        ),
    ];
}
