/*
 * Opens the notice bar three times and closes it twice, then checks that a single tap closes it
 * and raises the close event once, however many openings came before.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI;

public sealed class NoticeBarTests
{
    [Fact]
    public void However_often_the_bar_was_opened_one_tap_closes_it_once()
    {
        using var test = new TestLoop();
        var tap = new Button();
        var bar = new NoticeBarController { screenTap = tap };
        new SceneObject("NoticeBar", new RectTransform())
            .With(bar)
            .Children(new SceneObject("Tap", new RectTransform()).With(tap))
            .Place();
        var closes = 0;
        bar.SetCloseEvent(() => closes++);
        test.Frames();

        for (var opening = 0; opening < 3; opening++)
        {
            bar.Open("プレゼントが届きました", NoticeBarController.IconType.Gift);
            test.Frames(2);
            Assert.True(bar.Object.Active);
            if (opening < 2)
                bar.Close();
        }
        // The closes made in the loop must not count; the third opening is left open for the tap.
        // A tap listener added at every opening would give 3 here.
        closes = 0;
        tap.OnClick.Invoke();

        Assert.Equal(1, closes);
        Assert.False(bar.Object.Active);
    }
}
