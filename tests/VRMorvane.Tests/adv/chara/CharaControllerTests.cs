/*
 * Drives a staged character through the tasks a story script uses for motions, faces, turns and
 * gaze, and checks which animator state results at given moments. Time passes only when a test
 * advances the fixture's loop, so delays can be checked just before and just after they fall due.
 * Most checks read BodyTarget or FaceTarget, which already name the new state while the animator
 * is still blending. Tests that need a visible stage finish a Show first, because motion delays
 * are treated differently on a hidden or fading stage.
 */
using VRMorvane.Adv;
using VRMorvane.Chara;

namespace VRMorvane.Tests.Adv.Chara;

/// <summary>Body motions after their delay and the stage's fade, the queue of faces, the turn and the settling yaw.</summary>
public sealed class CharaControllerTests : IDisposable
{
    private readonly StagedChara _c = new();

    [Fact]
    public void A_motion_waits_its_delay_on_a_shown_stage_and_a_second_request_replaces_the_first()
    {
        _c.Top.Init();
        _c.Loop.Finish(_c.Draw.Show(0));
        // The task completes at once although its motion is still pending, so the script is not
        // held up. This motion would be due at 1.5 s; the one asked for at 1 s is due at 2.5 s,
        // hence still idle at 2 s and nodding at 2.6 s.
        Assert.True(new MotionTask(_c.Manager, 0, _c.Draw, "greeting", 1.5f).FastAction().IsCompletedSuccessfully);
        _c.Loop.Seconds(1);
        Assert.True(new MotionTask(_c.Manager, 0, _c.Draw, StagedChara.Nod, 1.5f).FastAction().IsCompleted);
        _c.Loop.Seconds(1);
        Assert.Equal(StagedChara.Idle, _c.BodyTarget);
        _c.Loop.Seconds(0.6);
        Assert.Equal(StagedChara.Nod, _c.BodyTarget);
    }

    [Fact]
    public void A_motion_on_a_hidden_stage_plays_at_once_and_one_asked_during_a_fade_waits_for_its_end()
    {
        Assert.Equal(CharaDrawGroup.State.Hide, _c.Draw.DrawState);
        // The 5 second delay is ignored, since nobody can see the character on a hidden stage.
        _c.Controller.StartDelayChangeMotion(_c.Draw.ReactiveDrawState, StagedChara.Nod, 5);
        Assert.Equal(StagedChara.Nod, _c.BodyTarget);

        // The delay of 0.5 s starts counting when the 4 second fade is over, not at the request:
        // nothing changes half a second in, nor 0.4 s after the fade, but 0.6 s after it the idle
        // is on its way.
        var show = _c.Draw.Show(4);
        _c.Controller.StartDelayChangeMotion(_c.Draw.ReactiveDrawState, StagedChara.Idle, 0.5f);
        _c.Loop.Seconds(0.5);
        Assert.Equal(CharaDrawGroup.State.Fading, _c.Draw.DrawState);
        Assert.Equal(StagedChara.Nod, _c.BodyTarget);
        _c.Loop.Finish(show);
        _c.Loop.Seconds(0.4);
        Assert.Equal(StagedChara.Nod, _c.BodyTarget);
        _c.Loop.Seconds(0.2);
        Assert.Equal(StagedChara.Idle, _c.BodyTarget);
    }

    [Fact]
    public void Faces_play_one_after_another_each_its_delay_after_the_one_before_and_no_delay_drops_the_queue()
    {
        // Each delay counts from the face before it, so the smile is due at 1 s and the sad face
        // at 2 s. The checks fall at 0.9, 1.1, 1.9 and 2.1 s.
        new FacialTask(_c.Controller, MorvaneFaceController.Smile, 1).FastAction();
        new FacialTask(_c.Controller, MorvaneFaceController.Sad, 1).FastAction();
        _c.Loop.Seconds(0.9);
        Assert.Equal(MorvaneFaceController.Normal, _c.FaceTarget);
        _c.Loop.Seconds(0.2);
        Assert.Equal(MorvaneFaceController.Smile, _c.FaceTarget);
        _c.Loop.Seconds(0.8);
        Assert.Equal(MorvaneFaceController.Smile, _c.FaceTarget);
        _c.Loop.Seconds(0.2);
        Assert.Equal(MorvaneFaceController.Sad, _c.FaceTarget);

        new FacialTask(_c.Controller, MorvaneFaceController.Anger, 3).FastAction();
        // A delay of 0 empties the queue and plays at once, so the anger waiting for its 3 seconds
        // is dropped.
        new FacialTask(_c.Controller, MorvaneFaceController.Laugh, 0).FastAction();
        _c.Loop.Frames(2);
        Assert.Equal(MorvaneFaceController.Laugh, _c.FaceTarget);
        Assert.Equal(0, _c.Controller.facialManager.Count);
    }

    [Theory]
    [InlineData(350f, 0f)]
    [InlineData(100f, 180f)]
    [InlineData(260f, -180f)]
    [InlineData(0.5f, 0f)]
    public void After_a_turn_he_settles_straight_front_or_back_the_short_way(float yaw, float settled)
    {
        var now = yaw;
        var previous = float.NaN;
        // Steps at 30 frames a second until the yaw no longer changes, for at most 900 frames. NaN
        // equals nothing, so the first pass always runs.
        for (var frame = 0; frame < 30 * 30 && now != previous; frame++)
            (previous, now) = (now, ADVMorvaneController.SettleYaw(now, 1 / 30f));
        // Adding 360 and taking the remainder makes -180 and 180 the same angle, 180.
        Assert.Equal((settled + 360) % 360, (now + 360) % 360);
        // The first step goes the short way round.
        var first = ADVMorvaneController.SettleYaw(yaw, 1 / 30f);
        // Brings the start into the signed range of the target: 260 becomes -100, which is 80
        // degrees from -180. A first step the long way round would increase that distance and
        // fail.
        var signed = yaw > 180 ? yaw - 360 : yaw;
        Assert.True(MathF.Abs(settled - first) <= MathF.Abs(settled - signed));
    }

    [Fact]
    public void A_played_turn_holds_the_runner_to_its_end_and_turns_him_then_the_next_motion_plays()
    {
        _c.Loop.Finish(_c.Draw.Show(0));
        var turn = new TurnMotionTask(_c.Manager, _c.Draw, StagedChara.Turn, StagedChara.Nod).Action(default);
        _c.Loop.Seconds(0.5);
        // The turn clip lasts one second, so halfway through the task must still hold the runner.
        Assert.False(turn.IsCompleted);
        _c.Loop.Finish(turn);
        _c.Loop.Frames(2);
        Assert.Equal(StagedChara.Nod, _c.BodyTarget);
        // The clip turned him; once it adds no more turn he settles straight back.
        _c.Loop.Seconds(5);
        // Compared in whole degrees, as is the check after the flip, where the remainder also lets
        // 360 count as 0.
        Assert.Equal(180, _c.Controller.Object.Transform.LocalEulerAngles.Y, 0);

        // Fast mode: a flip and the next motion at once.
        _c.Loop.Finish(new TurnMotionTask(_c.Manager, _c.Draw, StagedChara.Turn, StagedChara.Idle).FastAction());
        _c.Loop.Frames(2);
        Assert.Equal(0, _c.Controller.Object.Transform.LocalEulerAngles.Y % 360, 0);
        Assert.Equal(StagedChara.Idle, _c.BodyTarget);
        Assert.Empty(_c.Loop.TakeErrors());
    }

    /// <summary>
    /// The three ways out of a turn without a normal end: the time limit, a state the animator
    /// lacks, and a cancel after one second. In each the task finishes and the next motion plays.
    /// </summary>
    [Theory]
    [InlineData(StagedChara.EndlessTurn, false)]
    [InlineData("no_such_turn", false)]
    [InlineData(StagedChara.EndlessTurn, true)]
    public void A_turn_that_is_missing_or_never_ends_gives_way_to_the_next_motion(string state, bool cancel)
    {
        _c.Loop.Finish(_c.Draw.Show(0));
        using var source = new CancellationTokenSource();
        var turn = new TurnMotionTask(_c.Manager, _c.Draw, state, StagedChara.Nod).Action(source.Token);
        _c.Loop.Seconds(1);
        if (cancel)
            source.Cancel();
        // Allows the task's whole time limit at 30 frames a second, plus 10 frames of margin.
        _c.Loop.Finish(turn, frameLimit: (int)(TurnMotionTask.TimeLimit * 30) + 10);
        _c.Loop.Frames(2);
        Assert.Equal(StagedChara.Nod, _c.BodyTarget);
    }

    [Fact]
    public void A_line_that_names_a_character_no_earlier_line_made_still_finds_it_generated_or_does_nothing()
    {
        // The manager holds the boyfriend; an id below 0 drives nobody and logs nothing.
        _c.Loop.Finish(new MotionTask(_c.Manager, -1, _c.Draw, StagedChara.Nod, 0).FastAction());
        _c.Loop.Finish(new EyeDirectionTask(_c.Manager, new Vector3(12, -5, 0)).FastAction());
        Assert.Empty(_c.Loop.TakeErrors());
    }

    public void Dispose() => _c.Dispose();
}
