using SkiaSharp;
using VRMorvane.Content.Tutorials;

namespace VRMorvane.Tests.Content.Tutorials;

/// <summary>The tutorial pages lay the game's captured screen into their phone, upright or on its side.</summary>
public sealed class TutorialPicturesTests
{
    [Theory]
    [InlineData(450, 975)]
    [InlineData(975, 450)]
    public void A_page_shows_its_capture_in_the_phone_with_its_words_below(int width, int height)
    {
        using var capture = new SKBitmap(width, height);
        capture.Erase(new SKColor(20, 160, 90));
        var png = TutorialPictures.Paint(capture, 0, new TutorialPage("screen", "ここはホーム画面。"));

        using var page = SKBitmap.Decode(png);
        Assert.Equal((TutorialPictures.Width, TutorialPictures.Height), (page.Width, page.Height));
        // The middle of the phone's screen is the capture itself, untouched.
        Assert.Equal(new SKColor(20, 160, 90), page.GetPixel(TutorialPictures.Width / 2, 64 + 365));
        // The caption card under the phone is white, with the words in dark ink somewhere along its middle.
        var middle = Enumerable.Range(60, TutorialPictures.Width - 120).Select(x => page.GetPixel(x, 1045)).ToList();
        Assert.Contains(SKColors.White, middle);
        Assert.Contains(middle, pixel => pixel.Red < 120 && pixel.Green < 90);
    }

    [Theory]
    // Breaks fall between phrases only, and the lines come out even rather than one long and one short.
    [InlineData("かきくけ|さしすせ|たちつて|なに", 12, "かきくけさしすせ/たちつてなに")]
    [InlineData(
        "まずは|下の|一覧から、|ベースに|なる|顔を|選んでね。",
        20,
        "まずは下の一覧から、/ベースになる顔を選んでね。"
    )]
    [InlineData(
        "ここは|ホーム画面。|彼が|お部屋で|あなたを|待っているよ。",
        13,
        "ここはホーム画面。/彼がお部屋であなたを/待っているよ。"
    )]
    // Short enough for one line: one line.
    [InlineData("ここは|ホーム画面。", 13, "ここはホーム画面。")]
    // A phrase wider than a line is cut between characters, never before closing punctuation.
    [InlineData("あいうえおかきくけ。", 4, "あいう/えおか/きくけ。")]
    public void A_caption_breaks_between_its_phrases_into_even_lines(string caption, int perLine, string expected)
    {
        var lines = TutorialPictures.Wrap(caption, static text => text.Length, perLine);

        Assert.Equal(expected, string.Join('/', lines));
    }
}
