/*
 * Checks how a fader tracks and moves the alpha of a canvas group. Its state is read from the
 * alpha when it is built, and after that the fader keeps it itself through Enable and the fades,
 * so a change made directly to the group goes unnoticed.
 */
using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.View;

public sealed class CanvasFaderTests
{
    [Theory]
    [InlineData(-0.5f, CanvasFader.State.Zero)]
    [InlineData(0f, CanvasFader.State.Zero)]
    [InlineData(0.5f, CanvasFader.State.Fading)]
    [InlineData(1f, CanvasFader.State.One)]
    public void A_fader_takes_its_state_from_the_groups_alpha(float alpha, CanvasFader.State state) =>
        Assert.Equal(state, new CanvasFader(new CanvasGroup { Alpha = alpha }).GetState());

    [Fact]
    public void A_fade_goes_on_from_where_the_alpha_stands_a_frame_at_a_time_and_lands_exactly()
    {
        using var test = new TestLoop();
        var group = new CanvasGroup { Alpha = 0.5f };
        var fader = new CanvasFader(group);
        test.Frames();
        // The fade covers the half that remains, from 0.5 to 1, and the first step takes a
        // fifteenth of it: 0.5 + 0.5 / 15 ≈ 0.533.
        var fade = fader.FadeToOne(0.5f);
        // The first step is taken in the frame of the call, one frame's worth along.
        Assert.Equal(0.5f + 0.5f * (1 / 15f), group.Alpha, 4);
        Assert.Equal(CanvasFader.State.Fading, fader.GetState());
        test.Finish(fade);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(CanvasFader.State.One, fader.GetState());

        // A fade of no time lands at once, without a frame.
        Assert.True(fader.FadeToZero(0).IsCompletedSuccessfully);
        Assert.Equal((0f, CanvasFader.State.Zero), (group.Alpha, fader.GetState()));
    }

    [Fact]
    public void A_fade_to_where_the_group_already_is_changes_nothing_not_even_the_state()
    {
        using var test = new TestLoop();
        var group = new CanvasGroup { Alpha = 0 };
        var fader = new CanvasFader(group);
        fader.Enable();
        // Sets the alpha behind the fader's back. The fade finds the group already at 0 and
        // returns at once, leaving the state at One from Enable.
        group.Alpha = 0;
        Assert.True(fader.FadeToZero(1).IsCompletedSuccessfully);
        Assert.Equal(CanvasFader.State.One, fader.GetState());
    }
}
