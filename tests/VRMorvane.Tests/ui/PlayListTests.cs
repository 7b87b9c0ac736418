/*
 * Checks the play list that runs steps of animations one after another, raises each step's finish
 * event and calls back at the end. Fading builds a panel with a half-second fade, and FadingList
 * wraps it in a one-step list called "OpenAnim". The tests start a list, step the manual clock and
 * compare IsPlay with counters bumped by the event and the callback. They cover a normal run, a
 * run cut off by its object, a loop without any waiting, and generated slide-in steps.
 */
using VRMorvane.UIAnimation;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Tests.UI;

public sealed class PlayListTests
{
    /// <summary>Bound as a scene would bind it: a method of a component.</summary>
    private sealed class Counter : Component
    {
        public int Count;

        public void Add() => Count++;
    }

    /// <summary>
    /// The sequence is called "Fade", and a step picks it by that name through AnimationCtrlData,
    /// so the two strings must stay equal. The canvas group is added before the controller because
    /// the fade works on its alpha.
    /// </summary>
    private static AnimationControllerByField Fading(UiFixture ui, string name)
    {
        var sequence = new SequenceData
        {
            dataName = "Fade",
            animations =
            [
                new AnimationData
                {
                    animationType = AnimationType.FadeChild,
                    fadeChild = new FadeChildAnimation
                    {
                        startValue = 0,
                        endValue = 1,
                        duration = 0.5f,
                    },
                },
            ],
        };
        var sceneObject = UiFixture.Rect(name).With(new CanvasGroup());
        return ui.Place(
            sceneObject,
            sceneObject.Add(new AnimationControllerByField { animationSequenceDataList = [sequence] })
        );
    }

    /// <summary>A list "OpenAnim" of one step that waits for a half-second fade.</summary>
    private static AnimationPlayListController FadingList(UiFixture ui, out AnimationPlayData step)
    {
        var fading = Fading(ui, "Panel");
        var lists = ui.Live("Lists", new AnimationPlayListController());
        step = new AnimationPlayData { animCtrls = [new AnimationCtrlData { name = "Fade", anim = fading }] };
        lists.AddAnimationPlayListData("OpenAnim").animationPlayDatas.Add(step);
        return lists;
    }

    /// <summary>
    /// The second call comes while the list is running and is ignored. Had it been accepted, its
    /// callback would have added 100 to done. At 0.3 seconds the half-second fade still holds the
    /// step back; at 0.8 the event and the callback have each run once.
    /// </summary>
    [Fact]
    public void Steps_wait_for_their_controllers_then_raise_their_finish_events_and_the_list_calls_back_once()
    {
        using var ui = new UiFixture();
        var counter = ui.Live("Holder", new Counter());
        var lists = FadingList(ui, out var step);
        step.finishEvent.Bind(counter.Add);
        var done = 0;
        lists.PlayAnimationPlayList("OpenAnim", () => done++);
        lists.PlayAnimationPlayList("OpenAnim", () => done += 100);
        ui.Seconds(0.3);
        Assert.True(lists.IsPlay);
        Assert.Equal(0, counter.Count);
        ui.Seconds(0.5);
        Assert.False(lists.IsPlay);
        Assert.Equal(1, counter.Count);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_list_cut_off_by_its_object_going_inactive_is_over_and_plays_again_once_back()
    {
        // The cut comes at 0.2 seconds, inside the fade. The interrupted run drops its callback,
        // so done counts just the second run, which gets 0.8 seconds to finish.
        using var ui = new UiFixture();
        var lists = FadingList(ui, out _);
        var done = 0;
        lists.PlayAnimationPlayList("OpenAnim", () => done++);
        ui.Seconds(0.2);

        // A page that waits on the list must not wait for ever once its routine is gone.
        lists.Object.Active = false;
        ui.Frames(1);
        Assert.False(lists.IsPlay);
        Assert.Equal(0, done);

        lists.Object.Active = true;
        lists.PlayAnimationPlayList("OpenAnim", () => done++);
        Assert.True(lists.IsPlay);
        ui.Seconds(0.8);
        Assert.False(lists.IsPlay);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_looping_list_whose_steps_end_at_once_runs_one_round_a_frame_until_stopped()
    {
        using var ui = new UiFixture();
        var counter = ui.Live("Holder", new Counter());
        var lists = ui.Live("Lists", new AnimationPlayListController());
        var spin = lists.AddAnimationPlayListData("Spin");
        spin.isLoop = true;
        // With no controllers and no wait the step ends at once. The first round runs inside the
        // play call, giving 1, and five frames bring it to 6. Yielding a frame between rounds is
        // what keeps such a loop from hanging the program.
        var step = new AnimationPlayData { waitTime = 0 };
        step.finishEvent.Bind(counter.Add);
        spin.animationPlayDatas.Add(step);
        lists.PlayAnimationPlayList("Spin", null);
        Assert.Equal(1, counter.Count);
        ui.Frames(5);
        Assert.Equal(6, counter.Count);
        lists.StopAnimationPlayList();
        ui.Frames(3);
        Assert.Equal(6, counter.Count);
        Assert.False(lists.IsPlay);
    }

    [Fact]
    public void In_and_out_steps_generate_their_sequences_and_stopping_rewinds_them()
    {
        using var ui = new UiFixture();
        var panel = Fading(ui, "Panel");
        var lists = ui.Live("Lists", new AnimationPlayListController());
        var list = lists.AddAnimationPlayListData("InAnim");
        list.animationPlayDatas.Add(
            new AnimationPlayData
            {
                animType = UtilAnimType.InLeft,
                animCtrls = [new AnimationCtrlData { name = "ignored", anim = panel }],
            }
        );
        // This must run before the play: it generates the slide on the panel's controller and
        // overwrites the step's name with that of the generated sequence. The controller holds no
        // sequence called "ignored".
        lists.InitInOutAnimation();
        Assert.Equal("InLeft", list.animationPlayDatas[0].animCtrls[0].name);
        lists.PlayAnimationPlayList("InAnim", null);
        var rect = (RectTransform)panel.Transform;
        // The panel rests at 0, so sliding in from the left starts at 0 - 120, applied within the
        // play call.
        Assert.Equal(-120, rect.AnchoredPosition.X);
        ui.Seconds(0.4);
        // Stopping part way also stops the panel's controller and puts it back at the start of the
        // slide, not at its resting place.
        lists.StopAnimationPlayList();
        Assert.False(panel.IsPlay);
        Assert.Equal(-120, rect.AnchoredPosition.X);
    }
}
