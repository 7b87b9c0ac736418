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
}
