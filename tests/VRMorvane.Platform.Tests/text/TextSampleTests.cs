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
        Fonts.RequireJapanese();
        using var bitmap = new SKBitmap(540, 1170);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0xFF, 0xF8, 0xF4));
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
            foreach (var character in layout.Characters.Where(character => !character.IsWhiteSpace))
                Assert.True(character.Rect.Right <= width + 0.01f, $"'{character.Text}' leaves the box.");
            y += layout.Size.Y + 56;
        }
        Screens.Save(bitmap, "text-sample");
    }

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
