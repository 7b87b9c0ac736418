/*
 * Checks the switcher that shows and hides a panel by fading its canvas group and sliding it by an
 * offset. The tests start fades, keep the returned tasks and look at alpha, position and the two
 * touch flags while time runs. A hide does its work after the panel has been shown, so the first
 * two tests call SetShow beforehand.
 */
using VRMorvane.UI;

namespace VRMorvane.Tests.UI;

public sealed class SwitcherTests
{
    private static CanvasGroupSwitcher Switcher(UiFixture ui, float hideDelay = 0)
    {
        // The panel rests at (0, 100). The out offset of (0, -50, 7) puts its hidden place at (0,
        // 50), as the anchored position has no Z.
        var panel = UiFixture.Rect("Panel").With(new CanvasGroup());
        ((RectTransform)panel.Transform).AnchoredPosition = new Vector2(0, 100);
        return ui.Place(
            panel,
            panel.Add(new CanvasGroupSwitcher { outOffset = new Vector3(0, -50, 7), hideDelay = hideDelay })
        );
    }

    [Fact]
    public void A_delayed_hide_keeps_its_look_then_fades_and_only_then_lets_touches_through()
    {
        using var ui = new UiFixture();
        var switcher = Switcher(ui, hideDelay: 0.25f);
        var group = switcher.Object.Require<CanvasGroup>();
        switcher.SetShow();
        var hide = switcher.FadeHide(true);
        // Input is refused as soon as the hide is asked for, but the panel goes on blocking
        // touches through the delay and the fade, so a tap cannot reach what lies behind it.
        Assert.False(group.Interactable);
        ui.Seconds(0.2);
        Assert.Equal(1, group.Alpha);
        Assert.True(group.BlocksHits);
        ui.Test.Finish(hide);
        Assert.False(group.BlocksHits);
        Assert.Equal(0, group.Alpha);
        Assert.Equal(new Vector2(0, 50), ((RectTransform)switcher.Transform).AnchoredPosition);
    }

    [Fact]
    public void A_newer_fade_ends_the_older_at_once_without_its_last_flag_step()
    {
        using var ui = new UiFixture();
        var switcher = Switcher(ui, hideDelay: 1);
        var group = switcher.Object.Require<CanvasGroup>();
        switcher.SetShow();
        var hide = switcher.FadeHide(true);
        ui.Seconds(0.1);
        var show = switcher.FadeShow(false);
        // One frame is enough to complete the older task, so a caller awaiting the hide is not
        // left hanging. The hide's final step, which clears BlocksHits, is skipped.
        ui.Frames();
        Assert.True(hide.IsCompleted);
        Assert.True(group.BlocksHits);
        ui.Test.Finish(show);
        // This runs past the one-second delay of the replaced hide, so a leftover of it would show
        // up in the checks below.
        ui.Seconds(1.5);
        Assert.Equal(1, switcher.tweenRate);
        Assert.True(group.Interactable && group.BlocksHits);
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void A_hide_before_any_show_leaves_the_authored_panel_visible_and_an_empty_hierarchy_completes()
    {
        using var ui = new UiFixture();
        var switcher = Switcher(ui);
        var hide = switcher.FadeHide(true);
        Assert.True(hide.IsCompleted);
        Assert.Equal(1, switcher.Object.Require<CanvasGroup>().Alpha);
        // The object has a canvas group but no switcher, so there is nothing to wait for and the
        // task is complete without a frame being stepped.
        Assert.True(
            CanvasGroupSwitcherUtility
                .HierarchyComponentFadeShow(ui.Live("Empty", new CanvasGroup()).Object)
                .IsCompleted
        );
    }
}
