/*
 * Checks how a portrait screen is fitted into a window and how window pixels map back to screen
 * units. Window y runs down from the top, screen y up from the bottom.
 */
namespace VRMorvane.Platform.Tests;

public sealed class LetterboxTests
{
    private static readonly Vector2 Portrait = new(Display.ShortSide, Display.LongSide);

    [Theory]
    // window, then the screen's place in it
    [InlineData(540, 1170, 0, 0, 540, 1169)]
    [InlineData(1000, 1170, 230, 0, 540, 1170)]
    [InlineData(540, 2000, 0, 415, 540, 1169)]
    [InlineData(1125, 2436, 0, 0, 1125, 2436)]
    public void FitsWholeAndCentred(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        // Bars are split evenly and rounded down: (1000 - 540) / 2 = 230, and (2000 - 1169) / 2 =
        // 415.5 gives 415.
        var box = Letterbox.Fit(windowWidth, windowHeight, Portrait);

        Assert.Equal(new Letterbox(x, y, width, height, Portrait), box);
        Assert.Equal(width / (float)Display.ShortSide, box.PixelScale);
    }

    [Fact]
    public void TurnsWindowPixelsIntoScreenUnitsFromTheBottomLeft()
    {
        var box = Letterbox.Fit(1000, 1170, Portrait);

        Assert.Equal(new Vector2(0, Display.LongSide), box.ToScreen(new Vector2(230, 0)));
        Assert.Equal(new Vector2(Display.ShortSide, 0), box.ToScreen(new Vector2(770, 1170)));
        Assert.Equal(Portrait / 2, box.ToScreen(new Vector2(500, 585)));
        Assert.False(box.Contains(new Vector2(100, 500)));
        // Points on a bar are not clamped: they map outside the screen.
        Assert.True(box.ToScreen(new Vector2(100, 500)).X < 0);
    }

    [Fact]
    public void NeverCollapsesToNothing()
    {
        // At this size the narrower side would be under half a pixel, yet it is held to 1.
        var box = Letterbox.Fit(1, 1, Portrait);

        Assert.Equal((1, 1), (box.Width, box.Height));
    }
}
