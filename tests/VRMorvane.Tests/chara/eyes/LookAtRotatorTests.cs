/*
 * Checks where LookAtRotator turns the eyes for each kind of look, how it moves there, and how
 * LookAtRotatorSortManager orders several rotators. Most tests build a character through Rig, run
 * one frame, call Change and then step the loop. A forced change lands within a frame and is
 * compared with exact goals; an unforced one springs towards its goal over many frames. Rig sets
 * no limits, so the 45-degree bounds expected here are the rotator's defaults.
 */
using VRMorvane.Chara;
using VRMorvane.Platform.Tests;
using static VRMorvane.Chara.LookAtRotator.TYPE;

namespace VRMorvane.Tests.Chara;

public sealed class LookAtRotatorTests
{
    /// <summary>One look change: a mode with a target at (yaw, pitch) from the eyes, or fixed angles (x pitch, y yaw).</summary>
    public sealed record Look(LookAtRotator.TYPE Type, float A, float B)
    {
        /// <summary>
        /// Keeps the looks readable in the names of the test cases.
        /// </summary>
        public override string ToString() => $"{Type} {A} {B}";
    }

    /// <summary>
    /// Mind the order: the expected columns are pitch, then yaw, while a look at a target gives yaw
    /// first. TARGET 30, -10 therefore expects -10, 30, but DIRECTION 10, 20 expects 10, 20.
    /// </summary>
    public static TheoryData<string, Look[], float, float> Looks =>
        new()
        {
            { "a target within the limits", [new(TARGET, 30, -10)], -10, 30 },
            { "a target far below, held to maxDown", [new(TARGET, 0, 60)], 45, 0 },
            { "the first target is accepted even behind", [new(TARGET, 150, 0)], 0, 45 },
            { "a later target behind is ignored", [new(TARGET, -30, 5), new(TARGET, 150, 0)], 5, -30 },
            { "a target behind after a forward look", [new(FORWARD, 0, 0), new(TARGET, -130, 0)], 0, -45 },
            { "away from a target up and right", [new(AWAY, 20, -10)], 45, -45 },
            { "away keeps its side for a target ahead", [new(AWAY, 60, 10), new(AWAY, 10, -5)], -45, -45 },
            { "away changes side past the ignored yaw", [new(AWAY, 60, 10), new(AWAY, -50, 10)], -45, 45 },
            { "direction held to maxDown", [new(DIRECTION, 60, 0)], 45, 0 },
            { "direction held to maxLeft", [new(DIRECTION, 0, -70)], 0, -45 },
            { "unlimited direction", [new(DIRECTION_UNLIMITED, 60, -70)], 60, -70 },
            { "hold keeps the last angles", [new(DIRECTION, 10, 20), new(HOLD, 0, 0)], 10, 20 },
        };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Forced_looks_land_on_their_goal_in_one_frame(string when, Look[] looks, float pitch, float yaw)
    {
        using var test = new TestLoop();
        var (chara, eyes) = Rig();
        test.Frames();

        foreach (var look in looks)
        {
            if (look.Type is TARGET or AWAY)
            {
                var target = SceneObject.Create("Target").Transform;
                target.Position = chara.Far(look.A, look.B);
                eyes.Change(look.Type, target, force: true);
            }
            else
                eyes.Change(look.Type, look.A, look.B, 0, force: true);
            // A frame runs after each look because later ones depend on what earlier ones left
            // behind, such as the side AWAY has chosen or the angles HOLD keeps.
            test.Frames();
        }

        foreach (var bone in eyes.rotateBones)
        {
            Assert.Equal(pitch, bone.Euler.X, 3);
            Assert.Equal(yaw, bone.Euler.Y, 3);
            Assert.Equal(0, bone.Euler.Z, 3);
        }
        // Forced looks end with NoRate at 1; the unforced turn in the spring test below leaves it
        // at 0.
        Assert.Equal(1, eyes.NoRate);
        // The description serves only to label the case; the discard marks it as used.
        _ = when;
    }

    [Fact]
    public void The_eyes_point_at_the_target_from_a_turned_head_and_the_base_bone_is_reset()
    {
        using var test = new TestLoop();
        var (chara, eyes) = Rig();
        test.Frames();
        chara.Head.LocalRotation = Quaternion.Euler(0, 30, 0);
        // Something turned the reference bone; the look measures from its rest all the same.
        chara.EyeCore.LocalRotation = Quaternion.Euler(0, -40, 0);
        var target = SceneObject.Create("Target").Transform;
        // The point starts from the eye core's rest position under the head. Seen from the head,
        // turned by 30 degrees, the target lies about 13 degrees to the left and 5 down, within
        // the limits.
        target.Position =
            chara.EyeCore.Parent!.TransformPoint(new Vector3(0, 0.05f, 0.08f)) + new Vector3(300, -100, 1000);

        eyes.Change(TARGET, target, force: false);
        // Without force the eyes need time to swing round, so four seconds pass before their
        // direction is judged.
        test.Seconds(4);

        Assert.Equal(Quaternion.Identity, chara.EyeCore.LocalRotation);
        foreach (var eye in new[] { chara.EyeL, chara.EyeR })
        {
            var toTarget = Vector3.Normalize(target.Position - eye.Position);
            // The dot product of two unit vectors is the cosine of the angle between them, so each
            // eye must point within half a degree of the target.
            Assert.True(
                Vector3.Dot(eye.Forward, toTarget) > MathF.Cos(0.5f * Maths.DegToRad),
                $"{eye.Forward} {toTarget}"
            );
        }
    }

    [Fact]
    public void A_turn_springs_towards_its_goal_and_lands_on_it_exactly()
    {
        using var test = new TestLoop();
        var (_, eyes) = Rig();
        test.Frames();
        var eye = eyes.rotateBones[0];
        var dt = (float)TestLoop.FrameTime;

        eyes.Change(DIRECTION_UNLIMITED, 0, 30, 0, force: false);
        test.Frames();
        // The first step covers three times the remaining angle per second: 30 * 3 / 30 = 3
        // degrees.
        Assert.Equal(30 * 3 * dt, eye.Euler.Y, 4);

        // Near the goal the least speed takes over, and a step that would reach the goal lands on it.
        eyes.Change(DIRECTION_UNLIMITED, 0, eye.Euler.Y + 0.5f * dt, 0, force: false);
        // The goal is read back from the rotator so that the exact comparison below uses the very
        // float it steers towards.
        var goal = eyes.TargetPos.Y;
        test.Frames();
        Assert.Equal(goal, eye.Euler.Y);
        Assert.Equal(0, eyes.NoRate);

        eyes.Change(DIRECTION_UNLIMITED, 0, 0, 0, force: false);
        test.Seconds(5);
        // Exactly zero, not merely close: steps proportional to the remaining angle alone would
        // keep shrinking, and the least speed is what closes the last gap.
        Assert.Equal(0, eye.Euler.Y);
    }

    [Theory]
    [InlineData(TARGET)]
    [InlineData(TARGET_ADD_ANIM)]
    public void An_eye_that_no_clip_moves_settles_on_its_target_without_overshoot(LookAtRotator.TYPE type)
    {
        using var test = new TestLoop();
        var (chara, eyes) = Rig();
        test.Frames();
        var target = SceneObject.Create("Target").Transform;
        target.Position = chara.Far(30, 0);

        eyes.Change(type, target, force: false);
        var greatest = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            test.Frames();
            // The peak is tracked on every frame because an eye that swung past and came back
            // would still pass the check on its final angle.
            greatest = MathF.Max(greatest, eyes.rotateBones[0].Euler.Y);
        }

        Assert.Equal(30, eyes.rotateBones[0].Euler.Y, 3);
        Assert.True(greatest <= 30.001f, $"It went as far as {greatest}.");
    }

    [Fact]
    public void A_sort_manager_runs_its_rotators_in_list_order_instead_of_their_own_steps()
    {
        using var test = new TestLoop();
        var chara = new StandInChara();
        // This rotator turns the head, which carries the eye core, so the angle the eyes need
        // depends on whether the head has already moved.
        var head = new LookAtRotator_HierarchyRotate
        {
            baseBone = chara.Neck,
            rotateBones = [new LookAtRotator_HierarchyRotate.RotateBone { bone = chara.Head }],
        };
        var eyes = new LookAtRotator
        {
            baseBone = chara.EyeCore,
            rotateBones = [new LookAtRotator.RotateBone { bone = chara.EyeL }],
        };
        chara.Root.Add(head);
        chara.Root.Add(eyes);
        chara.Root.Add(new LookAtRotatorSortManager { rotators = [head, eyes] });
        // The manager has switched off both rotators' own steps; otherwise each would run a second
        // time, outside the list order.
        Assert.False(head.Enabled || eyes.Enabled);

        var target = SceneObject.Create("Target").Transform;
        // 500 to the side and 866 ahead is a yaw of 30 degrees as seen from the neck.
        target.Position = chara.Neck.Position + new Vector3(500, 0, 866);
        head.Change(LookAtRotator_HierarchyRotate.TYPE.TARGET, target, force: true);
        eyes.Change(TARGET, target, force: true);
        test.Frames();

        // The head turned first, so the eyes found the target straight ahead in the same frame.
        Assert.Equal(30, head.rotateBones[0].Euler.Y, 1);
        // Rounded to whole degrees, since the eye sits a little away from the neck and sees the
        // target at a slightly different angle. Eyes that ran before the head would have turned
        // about 30 degrees.
        Assert.Equal(0, eyes.rotateBones[0].Euler.Y, 0);
        Assert.Equal(30, chara.Head.LocalEulerAngles.Y, 1);
    }

    private static (StandInChara Chara, LookAtRotator Eyes) Rig()
    {
        var chara = new StandInChara();
        var eyes = chara.Root.Add(
            new LookAtRotator
            {
                baseBone = chara.EyeCore,
                rotateBones =
                [
                    new LookAtRotator.RotateBone { bone = chara.EyeL },
                    new LookAtRotator.RotateBone { bone = chara.EyeR },
                ],
            }
        );
        return (chara, eyes);
    }
}
