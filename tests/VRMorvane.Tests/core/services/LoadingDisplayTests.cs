/*
 * Follows the loading panel from opening to destruction through its manager, with the clock moved
 * only by the test. Opening creates the panel, and the returned task ends when it is shown;
 * closing fades it, destroys it and then leaves the manager with nothing to show. The input
 * blocker is checked alongside, because its block outlasts the opening by a moment, after which
 * the panel's own backdrop takes the touches. Callbacks are counted or listed to prove that each
 * accepted request reports once.
 */
using VRMorvane.Core;
using VRMorvane.LoadingDisplay;

namespace VRMorvane.Tests.Core.Services;

public sealed class LoadingDisplayTests
{
    [Fact]
    public void Opening_blocks_for_half_a_second_shows_after_its_play_list_and_closing_lets_touches_through_and_destroys_the_panel()
    {
        using var services = new ServicesFixture();
        var loading = services.Manager<LoadingDisplayManager>();
        var opened = 0;
        var closed = 0;

        var open = loading.OpenLoadingDisplay(() => opened++);
        // A second request while the panel opens completes at once, creates no second panel and
        // drops its callback, which is why the count below is 1 and not 2.
        var again = loading.OpenLoadingDisplay(() => opened++);
        Assert.True(again.IsCompletedSuccessfully);
        Assert.Single(World.FindAll<PanelLoading>());
        var panel = World.Find<PanelLoading>()!;
        Assert.Equal(LoadingDisplayState.Open, panel.State);
        Assert.True(UIBlocker.Instance!.WantsBlock);

        services.Test.Finish(open);
        Assert.Equal((LoadingDisplayState.Show, 1), (panel.State, opened));
        Assert.True(UIBlocker.Instance.WantsBlock);
        // The block has its own duration, so it is still on when the opening ends and goes only
        // after this further wait.
        services.Test.Seconds(0.3);
        Assert.False(UIBlocker.Instance.WantsBlock);
        // The backdrop takes touches on its own, without the blocker.
        Assert.True(panel.Object.Transform.Children[0].Object.Require<RoundedBox>().RaycastTarget);

        var close = loading.CloseLoadingDisplay(() => closed++);
        services.Test.Frames();
        // As it fades, touches reach the page it uncovers.
        Assert.Equal(LoadingDisplayState.Close, panel.State);
        Assert.False(UIBlocker.Instance.WantsBlock);
        Assert.False(panel.Object.Require<CanvasGroup>().BlocksHits);
        services.Test.Finish(close);
        Assert.Equal(1, closed);
        Assert.False(loading.IsShowDisplay());
        Assert.True(panel.IsDestroyed);
        // With no panel left, a close completes at once and does not run its callback, so the
        // count stays at 1.
        Assert.True(loading.CloseLoadingDisplay(() => closed++).IsCompletedSuccessfully);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_close_asked_for_while_the_panel_still_opens_waits_for_the_opening_then_closes()
    {
        using var services = new ServicesFixture();
        var loading = services.Manager<LoadingDisplayManager>();
        var order = new List<string>();

        var open = loading.OpenLoadingDisplay(() => order.Add("opened"));
        var close = loading.CloseLoadingDisplay(() => order.Add("closed"));
        // Both tasks must be driven together, since the close can finish only after the opening
        // has.
        services.Test.Finish(Task.WhenAll(open, close));

        Assert.Equal(["opened", "closed"], order);
        Assert.False(loading.IsShowDisplay());
        Assert.Empty(World.FindAll<PanelLoading>());
    }

    /// <summary>
    /// For 0.374 the percent is 37.4, shown as 37, and the cover keeps 1 - 0.374 = 0.626 of its
    /// full width. The other two rows are the ends of the range.
    /// </summary>
    [Theory]
    [InlineData(0.374f, "37", 0.626f)]
    [InlineData(1f, "100", 0f)]
    [InlineData(0f, "0", 1f)]
    public void The_gauge_shows_the_floor_of_the_percent_and_its_cover_shrinks(
        float progress,
        string figure,
        float cover
    )
    {
        using var services = new ServicesFixture();
        var loading = services.Manager<LoadingDisplayManager>();
        // Drawn before there is a panel, this must neither fail nor be remembered: the gauge is
        // still hidden after the opening.
        loading.DrawLoadingGage(progress);
        services.Test.Finish(loading.OpenLoadingDisplay(null));
        var panel = World.Find<PanelLoading>()!;
        Assert.False(panel.gageParent!.Active);

        loading.DrawLoadingGage(progress);

        Assert.True(panel.gageParent.Active);
        Assert.Equal(figure, panel.percentNum!.Text);
        // The width at zero progress is the full cover, so it serves as the base for the expected
        // share.
        Assert.Equal(panel.GetGageWidth(0) * cover, panel.gageImage!.Rect.SizeDelta.X, 2);
        loading.HideLoadingGage();
        Assert.False(panel.gageParent.Active);
    }
}
