/*
 * Checks the controllers that play named tween sequences on a panel, with the sequences held in a
 * field or in a shared asset. Slide builds a one-second move of the anchored position starting
 * from zero, and Controller puts the given sequences on a live panel. Each test starts a sequence
 * by name, lets the manual clock run and compares the panel's position, the callback and IsPlay.
 * Waits are a little longer than the tween, since it starts in the frame after the call.
 */
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Tests.UI;

public sealed class UiTweenSequenceTests
{
    private static SequenceData Slide(string name, Vector3 end, bool relative = false, float delay = 0) =>
        new()
        {
            dataName = name,
            delayTime = delay,
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.AnchorPos,
                    anchorPos = new AnchorPosAnimation
                    {
                        startValue = Vector3.Zero,
                        endValue = end,
                        duration = 1,
                        relative = relative,
                    },
                },
            ],
        };

    private static (AnimationControllerByField Controller, RectTransform Rect) Controller(
        UiFixture ui,
        params SequenceData[] sequences
    )
    {
        var sceneObject = UiFixture.Rect("Panel").With(new CanvasGroup());
        var controller = sceneObject.Add(new AnimationControllerByField { animationSequenceDataList = [.. sequences] });
        ui.Place(sceneObject, controller);
        return (controller, (RectTransform)sceneObject.Transform);
    }

    [Fact]
    public void A_play_shows_the_start_at_once_and_lands_on_the_end_then_calls_back_while_still_playing()
    {
        using var ui = new UiFixture();
        var (controller, rect) = Controller(ui, Slide("Go", new Vector3(100, 50, 0)));
        // A position that is neither the start nor the end, so the check after the call proves
        // that the start value is applied without waiting for a frame.
        rect.AnchoredPosition = new Vector2(7, 7);
        // Null means the callback has not run, which keeps that case apart from a callback that
        // saw IsPlay as false.
        bool? playingInCallback = null;
        controller.PlayAnimation("Go", () => playingInCallback = controller.IsPlay);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.True(controller.IsPlay);
        ui.Seconds(1.2);
        Assert.Equal(new Vector2(100, 50), rect.AnchoredPosition);
        // The callback runs before the controller is marked idle, so code inside it cannot take
        // IsPlay as a sign that the sequence is over.
        Assert.True(playingInCallback);
        Assert.False(controller.IsPlay);
    }

    [Fact]
    public void A_relative_move_ends_its_offset_away_from_where_the_sequence_reached_it()
    {
        using var ui = new UiFixture();
        var sequence = Slide("Nudge", new Vector3(30, 0, 0), relative: true);
        sequence.animations[0].anchorPos.startValue = new Vector3(10, 20, 0);
        var (controller, rect) = Controller(ui, sequence);
        controller.PlayAnimation("Nudge", null);
        ui.Seconds(1.2);
        // The offset is added to the start value: (10, 20) + (30, 0) = (40, 20). An absolute move
        // would have ended at (30, 0).
        Assert.Equal(new Vector2(40, 20), rect.AnchoredPosition);
    }

    [Fact]
    public void A_sequence_stopped_during_its_delay_never_plays_and_never_marks_a_later_one_idle()
    {
        using var ui = new UiFixture();
        var (controller, rect) = Controller(
            ui,
            Slide("Late", new Vector3(100, 0, 0), delay: 0.5f),
            Slide("Long", new Vector3(0, 100, 0))
        );
        var lateCalled = false;
        controller.PlayAnimation("Late", () => lateCalled = true);
        // The delay already counts as playing.
        Assert.True(controller.IsPlay);
        controller.RestartAnimation();
        Assert.False(controller.IsPlay);
        // Well past the half-second delay, so a start that was still pending would have moved the
        // panel and run the callback.
        ui.Seconds(2);
        Assert.False(lateCalled);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);

        // Replacing a delayed sequence drops its start too: the newer one plays alone to its end.
        controller.PlayAnimation("Late", () => lateCalled = true);
        controller.PlayAnimation("Long", null);
        // By 0.7 seconds the delay of "Late" has run out while "Long" is still under way. X
        // staying at 0 shows that "Late" did not start, and IsPlay shows that it did not mark
        // "Long" as finished.
        ui.Seconds(0.7);
        Assert.True(controller.IsPlay);
        Assert.Equal(0, rect.AnchoredPosition.X);
        ui.Seconds(1);
        Assert.False(lateCalled);
        Assert.Equal(new Vector2(0, 100), rect.AnchoredPosition);
    }

    [Fact]
    public void An_endless_sequence_keeps_playing_until_rewound_and_a_name_not_found_changes_nothing()
    {
        using var ui = new UiFixture();
        var loop = Slide("Bob", new Vector3(0, 10, 0));
        loop.isLoop = true;
        loop.loopType = LoopType.Yoyo;
        var (controller, rect) = Controller(ui, loop);
        controller.PlayAnimation("Bob", null);
        ui.Seconds(1.5);
        Assert.True(controller.IsPlay);
        // At 1.5 seconds the loop is halfway through its second pass, near 5 of its 10 units. The
        // range leaves room for the frame in which it started.
        Assert.InRange(rect.AnchoredPosition.Y, 4, 6);
        var called = false;
        controller.PlayAnimation("Nothing", () => called = true);
        // An unknown name neither stops the running loop, nor changes the index, nor runs its
        // callback.
        Assert.Equal(0, controller.CurrAnimIndex);
        controller.RestartAnimation();
        ui.Seconds(1);
        Assert.False(controller.IsPlay);
        Assert.False(called);
        Assert.Equal(0, rect.AnchoredPosition.Y);
    }

    [Fact]
    public void A_generated_in_top_sequence_slides_down_120_units_and_fades_in_sooner()
    {
        using var ui = new UiFixture();
        var (controller, rect) = Controller(ui);
        // This is the resting place where the generated slide must land, so it is set before the
        // sequence is made.
        rect.AnchoredPosition = new Vector2(10, 20);
        // The generated sequence is added first and then taken in by UpdateSequenceData, and after
        // that it can be played under the name of its type.
        controller.AddSeqData(controller.InitUtilInOut(rect, UtilAnimType.InTop));
        controller.UpdateSequenceData();
        var group = rect.Object.Require<CanvasGroup>();
        controller.PlayAnimation("InTop", null);
        // The start lies 120 units above the resting place: 20 + 120 = 140.
        Assert.Equal(new Vector2(10, 140), rect.AnchoredPosition);
        Assert.Equal(0, group.Alpha);
        // It starts in the frame after the call.
        ui.Seconds(0.65);
        // The fade is over while the slide is still on its way, and 0.2 seconds later the slide
        // has landed too.
        Assert.Equal(1, group.Alpha);
        Assert.True(rect.AnchoredPosition.Y > 20);
        ui.Seconds(0.2);
        Assert.Equal(new Vector2(10, 20), rect.AnchoredPosition);
    }

    [Fact]
    public void Destroying_a_controller_of_a_shared_asset_leaves_the_asset_to_the_others()
    {
        using var ui = new UiFixture();
        var asset = new SequenceDataAsset { animationSequenceDataList = [Slide("Go", new Vector3(5, 0, 0))] };
        var first = UiFixture.Rect("A").With(new AnimationControllerByAsset { AnimSequenceData = asset });
        var second = UiFixture.Rect("B").With(new AnimationControllerByAsset { AnimSequenceData = asset });
        first.Place(ui.Canvas.Transform);
        second.Place(ui.Canvas.Transform);
        first.DestroyNow();
        // Both controllers use the same asset object. If destroying one emptied the list, "Go"
        // would be missing when the second plays it below.
        Assert.Single(asset.animationSequenceDataList);
        var controller = second.Require<AnimationControllerByAsset>();
        controller.PlayAnimation("Go", null);
        ui.Seconds(1.2);
        Assert.Equal(5, ((RectTransform)second.Transform).AnchoredPosition.X);
    }
}
