/*
 * Presses the skip question's buttons directly and checks that the window and its backdrop start
 * and stop blocking hits together. The cancel callback is only counted, and frames are run before
 * the count is read.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.View;

public sealed class SkipWindowTests
{
    [Fact]
    public void Yes_cancels_the_episode_once_however_often_it_is_pressed_and_no_hides_the_question()
    {
        using var test = new TestLoop();
        var (window, backdrop) = (new CanvasGroup { Alpha = 0 }, new CanvasGroup { Alpha = 0 });
        var (yes, no) = (new Button(), new Button());
        var skip = new SkipWindowGroup(window, backdrop, yes, no);
        var cancels = 0;
        skip.Init(() => cancels++);

        skip.Show();
        Assert.True(skip.IsShown && window.BlocksHits && backdrop.BlocksHits);
        no.OnClick.Invoke();
        Assert.False(skip.IsShown || window.BlocksHits || backdrop.BlocksHits);

        skip.Show();
        yes.OnClick.Invoke();
        yes.OnClick.Invoke();
        test.Frames(2);
        // The count spans the whole test, so it also shows that "no" cancelled nothing; after
        // "yes" the question stays up.
        Assert.Equal(1, cancels);
        Assert.Equal(SkipWindowGroup.State.Skiping, skip.CurrentState);
        Assert.True(skip.IsShown);
    }
}
