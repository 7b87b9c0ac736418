/*
 * Checks the animator by running frames of 1/30 s and comparing state names, normalised times and
 * transforms with values worked out by hand. The named scenarios share the controller built at the
 * end of the class, and Plays gives each of them a new loop and figure. The remaining tests build
 * controllers or clips of their own for shared trees, root motion, rebinding, layers and clip
 * length. StateLog and Mover sit on the figure's root as components and record the calls the
 * animator makes to them.
 */
namespace VRMorvane.Platform.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Keyed by a sentence that also serves as the test case's name. Each entry receives its own
    /// loop and rig, so the speed, parameters and state it sets do not reach the next one.
    /// </summary>
    private static readonly Dictionary<string, Action<TestLoop, AnimationRig>> Scenarios = new()
    {
        ["starts in the default state and plays by name or hash"] = (loop, rig) =>
        {
            // No frame has run yet: the first state listed is current as soon as the rig has been
            // built.
            Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
            rig.Animator.Play("Walk");
            Assert.Equal("Walk", rig.Animator.CurrentClipName);
            // The hash may cover the layer's name, a dot and the state's name, or the state's name
            // alone as further down.
            rig.Animator.Play(Animator.StringToHash("Base Layer.Idle"));
            Assert.True(rig.Animator.GetCurrentStateInfo().IsName("Idle"));
            rig.Animator.Play(Animator.StringToHash("Walk"));
            loop.Frames(15);
            // Walk takes 2 s to cover 1 m, so 15 frames, half a second, bring the arm to 0.25.
            Assert.Equal(0.25f, rig.Arm.Transform.LocalPosition.X, 1e-4f);
        },
        ["plays at a normalised or a fixed time"] = (loop, rig) =>
        {
            // The same number means two things here. As normalised time 0.5 is half the clip; as
            // fixed time it is half a second, a quarter of Walk's 2 s.
            rig.Animator.Play("Walk", 0, 0.5f);
            Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime);
            rig.Animator.PlayInFixedTime("Walk", 0, 0.5f);
            Assert.Equal(0.25f, rig.Animator.GetCurrentStateInfo().NormalizedTime);
            Assert.Equal(2, rig.Animator.CurrentClipLength);
            // At speed 0 the frame still writes the pose but does not move the time on, so the arm
            // shows exactly the place that was asked for.
            rig.Animator.Speed = 0;
            loop.Frames();
            Assert.Equal(0.25f, rig.Arm.Transform.LocalPosition.X, 1e-4f);
        },
        ["playing the state it is in plays on unless a time is given"] = (loop, rig) =>
        {
            rig.Animator.Play("Walk");
            loop.Frames(15);
            // Without a time this must leave Walk at 0.25. The call with an explicit 0 below is
            // the one that starts it over.
            rig.Animator.Play("Walk");
            Assert.Equal(0.25f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 1e-4f);
            rig.Animator.Play("Walk", 0, 0);
            Assert.Equal(0, rig.Animator.GetCurrentStateInfo().NormalizedTime);
        },
        ["a cross-fade keeps the current state as its source"] = (loop, rig) =>
        {
            // Hold keeps the arm's x at 4, far from anything Walk reaches, so the blended position
            // shows how much each state contributes.
            rig.Animator.Play("Hold");
            loop.Frames();
            rig.Animator.CrossFadeInFixedTime("Walk", 1);
            Assert.Equal("Hold", rig.Animator.GetCurrentStateInfo().Name);
            Assert.Equal("Walk", rig.Animator.GetNextStateInfo().Name);
            loop.Frames(15);
            Assert.True(rig.Animator.IsInTransition());
            Assert.Equal("Hold", rig.Animator.GetCurrentStateInfo().Name);
            // Halfway between holding at 4 and walking at 0.5 m a second for half a second.
            Assert.Equal((4 + 0.25f) / 2, rig.Arm.Transform.LocalPosition.X, 1e-3f);
            // Together with the 15 frames before, that makes 31, one more than the one-second fade
            // needs, so rounding in the summed frame times cannot leave it unfinished.
            loop.Frames(16);
            Assert.False(rig.Animator.IsInTransition());
            Assert.Equal("Walk", rig.Animator.GetCurrentStateInfo().Name);
            Assert.Equal("", rig.Animator.GetNextStateInfo().Name);
        },
        ["a trigger is consumed by the transition that takes it"] = (loop, rig) =>
        {
            rig.Animator.SetTrigger("Jump");
            loop.Frames();
            Assert.Equal("Jump", rig.Animator.GetCurrentStateInfo().Name);
            // Jump's clip lasts 1 s and its transition waits for the exit time, so 1.1 s is enough
            // to be back in Idle.
            loop.Seconds(1.1);
            Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
            // A trigger that was still set would send Idle into Jump again during these frames.
            loop.Frames(5);
            Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
            rig.Animator.SetTrigger("Jump");
            // Set and reset before a frame runs, the trigger must leave no trace for the
            // transition to find.
            rig.Animator.ResetTrigger("Jump");
            loop.Frames();
            Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
        },
        ["an exit transition goes back through the entry"] = (loop, rig) =>
        {
            rig.Animator.Play("Wave");
            // Wave lasts 1 s, so at 0.9 s it must still be playing; the next 0.2 s take it past
            // its exit time.
            loop.Seconds(0.9);
            Assert.Equal("Wave", rig.Animator.GetCurrentStateInfo().Name);
            loop.Seconds(0.2);
            Assert.Equal("Idle", rig.Animator.GetCurrentStateInfo().Name);
            // Wave's transition names no destination, so the entry decides where to go. Before, no
            // entry condition held and the default state was taken; with Tired set, the entry
            // transition to Hold wins.
            rig.Animator.SetBool("Tired", true);
            rig.Animator.Play("Wave");
            loop.Seconds(1.1);
            Assert.Equal("Hold", rig.Animator.GetCurrentStateInfo().Name);
        },
        ["an unknown state changes nothing and warns"] = (loop, rig) =>
        {
            var warnings = new List<string>();
            // Lines of every level are collected, so the count of three below also shows that the
            // valid Play logged nothing.
            loop.Loop.Logged += entry => warnings.Add(entry.Message);
            rig.Animator.Play("Walk", 0, 0.5f);
            rig.Animator.Play("Run");
            rig.Animator.CrossFadeInFixedTime(Animator.StringToHash("Run"), 0.2f);
            rig.Animator.SetFloat("Unknown", 1);
            Assert.Equal("Walk", rig.Animator.GetCurrentStateInfo().Name);
            // No frame runs in this scenario, so the time must be exactly what Play set; a failed
            // call that restarted or faded the state would show here.
            Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime);
            Assert.Equal(3, warnings.Count);
            Assert.Contains("\"Run\"", warnings[0]);
        },
        ["normalised time passes 1 on a held clip, which holds its end"] = (loop, rig) =>
        {
            rig.Animator.Play("Walk");
            loop.Seconds(3);
            // 3 s of a 2 s clip is 1.5 laps. The time counts on while the arm stays at the clip's
            // last value, 1.
            Assert.Equal(1.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 1e-3f);
            Assert.Equal(1, rig.Arm.Transform.LocalPosition.X, 1e-5f);
        },
        ["a looping clip wraps while its normalised time counts on"] = (loop, rig) =>
        {
            rig.Animator.Play("Loop");
            loop.Frames(45);
            // 45 frames are 1.5 laps of the one-second clip. The time keeps the whole lap and the
            // pose uses just the remaining half.
            Assert.Equal(1.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 1e-3f);
            Assert.Equal(0.5f, rig.Arm.Transform.LocalPosition.X, 1e-3f);
        },
        ["state handlers hear each play enter and exit once, a fade's target entering as the fade begins"] = (
            loop,
            rig
        ) =>
        {
            var log = rig.Root.Add<StateLog>();
            loop.Frames(2);
            // The log joined after the controller was set and still hears Idle being entered,
            // once, although two frames have run.
            Assert.Equal(["enter Idle"], log.Take());
            // One update and one move for each of the two frames, the entering frame included.
            Assert.Equal((2, 2), (log.Updates, log.Moves));
            rig.Animator.CrossFadeInFixedTime("Walk", 0.5f);
            loop.Frames();
            // The target is entered in the fade's first frame, and Idle has not been left yet.
            Assert.Equal(["enter Walk"], log.Take());
            // 0.6 s outlasts the fade of 0.5 s. The source state exits when the fade is over, not
            // when it starts.
            loop.Seconds(0.6);
            Assert.Equal(["exit Idle"], log.Take());
            // Giving a time restarts the state, which handlers hear as leaving it and entering it
            // again, in that order.
            rig.Animator.Play("Walk", 0, 0);
            loop.Frames();
            Assert.Equal(["exit Walk", "enter Walk"], log.Take());
            rig.Root.Get<StateLog>()!.Enabled = false;
            loop.Frames();
            Assert.Empty(log.Take());
        },
        ["speed multiplies the animator, the state and its parameter"] = (loop, rig) =>
        {
            // At double speed half a second plays 1 s of Walk's 2 s, hence 0.5.
            rig.Animator.Speed = 2;
            rig.Animator.Play("Walk");
            loop.Seconds(0.5);
            Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 1e-3f);
            rig.Animator.Speed = 1;
            // The animator is back at speed 1, so Pace alone slows the one-second clip: 1 s at
            // half speed reaches 0.5, and the state info reports that same speed.
            rig.Animator.SetFloat("Pace", 0.5f);
            rig.Animator.Play("Paced", 0, 0);
            loop.Seconds(1);
            Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().NormalizedTime, 1e-3f);
            Assert.Equal(0.5f, rig.Animator.GetCurrentStateInfo().Speed);
        },
    };

    /// <summary>
    /// The keys alone become theory data, and Plays looks the delegate up again by its key.
    /// </summary>
    public static TheoryData<string> Cases => [.. Scenarios.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Plays(string scenario)
    {
        // Made before the rig so that the scene objects are created while a loop exists. Its
        // disposal at the end fails the test if an error line was logged and not taken.
        using var loop = new TestLoop();
        var rig = new AnimationRig(Controller());
        Scenarios[scenario](loop, rig);
    }

    /// <summary>
    /// Paths are resolved from each animator's own object, and a channel no clip holds is left
    /// alone. The test first runs animators that cannot find their target, then adds a second one
    /// on the figure itself, which can.
    /// </summary>
    [Fact]
    public void TwoAnimatorsOnOneTreeWriteOnlyTheirOwnChannelsInEnableOrder()
    {
        using var loop = new TestLoop();
        var rig = new AnimationRig(AnimatorController.Of(AnimationRig.Reach("Walk", 1, 1)));
        var smile = new AnimationClip("Smile");
        smile.SetKeys("Face", AnimatedProperty.BlendShape("Smile"), (0, 0), (1, 100));
        var face = rig.Body.Add<Animator>();
        face.Controller = AnimatorController.Of(smile);
        var faceOnRoot = SceneObject.Create("Expression", rig.Root.Transform).Add<Animator>();
        faceOnRoot.Controller = AnimatorController.Of(smile);
        // Walk keys the arm's position and nothing else. Scale and rotation get unusual values
        // here so that writing defaults to them would be noticed.
        rig.Arm.Transform.LocalScale = new Vector3(2);
        rig.Arm.Transform.LocalRotation = Quaternion.Euler(0, 45, 0);

        loop.Seconds(0.5);
        Assert.Equal(0.5f, rig.Arm.Transform.LocalPosition.X, 1e-3f);
        Assert.Equal(new Vector3(2), rig.Arm.Transform.LocalScale);
        Assert.Equal(Quaternion.Euler(0, 45, 0), rig.Arm.Transform.LocalRotation);
        // Neither of the others finds "Face" below itself, so the shape keeps what the figure's clip does not hold.
        Assert.Empty(rig.Face.Weights);

        // Placed on the figure itself, this animator does find Face. Its default clip does not
        // hold the arm, so the first animator keeps moving it.
        var sharing = rig.Root.Add<Animator>();
        sharing.Controller = AnimatorController.Of(smile, AnimationRig.Reach("Still", 1, -1));
        loop.Seconds(0.5);
        // Half a second into Smile gives 50 of 100, while Walk, a full second in, has the arm at
        // 1.
        Assert.Equal(50, rig.Face.Weights["Smile"], 1e-2f);
        Assert.Equal(1, rig.Arm.Transform.LocalPosition.X, 1e-3f);

        // The later enabled one writes last where both hold a channel.
        sharing.Play("Still", 0, 1);
        // Still ends at -1 and was started at its normalised end. Walk holds its own end of 1 on
        // the same channel, so the arm's value tells who wrote last.
        loop.Frames();
        Assert.Equal(-1, rig.Arm.Transform.LocalPosition.X, 1e-3f);
        // Enabled again, it starts over and writes after the other.
        rig.Animator.Enabled = false;
        rig.Animator.Enabled = true;
        loop.Frames();
        // Walk has played a single frame since it was enabled again: 1/30 s of 1 m a second. A
        // value of -1 would mean the other animator still wrote last.
        Assert.Equal(1 / 30f, rig.Arm.Transform.LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// A clip's keys on the empty path move the animated object itself. The animator passes that
    /// motion on as a delta per frame and leaves the transform to others, here to nobody, since
    /// Mover merely counts.
    /// </summary>
    [Fact]
    public void RootMotionIsReportedNotAppliedAndExactlyIdentityWithoutATurn()
    {
        using var loop = new TestLoop();
        var march = new AnimationClip("March") { Loop = true };
        // A tilted facing that is the same at both keys: the figure is rotated throughout March
        // but does not turn.
        var facing = Quaternion.Euler(10, 30, 5);
        march.SetPositions("", (0, Vector3.Zero), (0.4f, new Vector3(0.1f, 0, 1)), (1, new Vector3(0, 0, 2)));
        march.SetRotations("", (0, facing), (1, facing));
        var turn = new AnimationClip("Turn") { Loop = true };
        turn.SetRotations("", (0, Quaternion.Identity), (1, Quaternion.Euler(0, 90, 0)));
        var rig = new AnimationRig(AnimatorController.Of(march, turn));
        var mover = rig.Root.Add<Mover>();

        // The 50 frames last 1 2/3 s, so the sum has to cross the seam as a step forward: 2 m for
        // the finished lap plus the z curve at 2/3 s. A delta taken straight from end to start
        // would pull the figure 2 m back.
        var travelled = Vector3.Zero;
        for (var frame = 0; frame < 50; frame++)
        {
            loop.Frames();
            // Compared exactly, in the seam's frame too: an unchanged rotation must give the
            // identity itself, with no rounding error that would build up over many frames.
            Assert.Equal(Quaternion.Identity, rig.Animator.DeltaRotation);
            travelled += rig.Animator.DeltaPosition;
        }
        Assert.Equal(Vector3.Zero, rig.Root.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, rig.Root.Transform.LocalRotation);
        Assert.Equal(50, mover.Calls);
        // Across the loop's seam too: one whole lap of 2 m and then some.
        Assert.Equal(2 + march.Channels[0].Curves[2].Evaluate(50 / 30f - 1), travelled.Z, 1e-3f);

        rig.Animator.Play("Turn");
        var turned = Quaternion.Identity;
        for (var frame = 0; frame < 15; frame++)
        {
            loop.Frames();
            // Turn makes 90 degrees in 1 s, so the deltas of 15 frames multiply to about 45.
            turned *= rig.Animator.DeltaRotation;
        }
        Assert.Equal(Quaternion.Identity, rig.Root.Transform.LocalRotation);
        Assert.InRange(Quaternion.Angle(turned, Quaternion.Euler(0, 45, 0)), 0, 0.5f);
    }

    /// <summary>
    /// The looping clip covers 1 m a second, so the arm's x tells how far into the lap the animator
    /// is, and thus whether it went on or started over.
    /// </summary>
    [Fact]
    public void BindingsSurviveDeactivationAndFindAReplacementByName()
    {
        using var loop = new TestLoop();
        var rig = new AnimationRig(AnimatorController.Of(AnimationRig.Reach("Loop", 1, 1, loop: true)));
        // An inactive object below the animator is still written to: 6 frames give 0.2.
        rig.Arm.Active = false;
        loop.Frames(6);
        Assert.Equal(0.2f, rig.Arm.Transform.LocalPosition.X, 1e-3f);

        rig.Arm.Active = true;
        // Switching the figure itself off and on starts the clip over, so 15 frames later the arm
        // is at 0.5 and not at 0.7.
        rig.Root.Active = false;
        rig.Root.Active = true;
        loop.Frames(15);
        Assert.Equal(0.5f, rig.Arm.Transform.LocalPosition.X, 1e-3f);

        // The new arm has the old one's name and parent, so the same path leads to it. Playback is
        // not restarted: 0.5 plus 6 frames is 0.7.
        rig.Arm.DestroyNow();
        var replacement = SceneObject.Create("Arm", rig.Body.Transform);
        loop.Frames(6);
        Assert.Equal(0.7f, replacement.Transform.LocalPosition.X, 1e-3f);
    }

    /// <summary>
    /// Three layers are stacked: a base pose, an override at half weight masked to the arm, and an
    /// additive one. The first frame checks the override alone, then the additive layer is turned
    /// on.
    /// </summary>
    [Fact]
    public void LayersOverrideWithinTheirMaskAndAddBreathingOverAnyPose()
    {
        using var loop = new TestLoop();
        var pose = new AnimationClip("Pose");
        pose.SetPositions("Body", (0, new Vector3(0, 1, 0)));
        pose.SetPositions("Body/Arm", (0, new Vector3(1, 0, 0)));
        var raise = new AnimationClip("Raise");
        // Raise keys the body as well, outside its layer's mask, so a mask that is ignored would
        // show as a body height other than 1.
        raise.SetPositions("Body", (0, new Vector3(0, 5, 0)));
        raise.SetPositions("Body/Arm", (0, new Vector3(3, 0, 0)));
        var breathe = new AnimationClip("Breathe") { Loop = true, Length = 2 };
        breathe.SetPositions("Body", (0, Vector3.Zero), (1, new Vector3(0, 0.1f, 0)), (2, Vector3.Zero));
        breathe.SetRotations(
            "Body/Arm",
            (0, Quaternion.Identity),
            (1, Quaternion.Euler(0, 0, 10)),
            (2, Quaternion.Identity)
        );
        var controller = new AnimatorController
        {
            Layers =
            [
                new AnimatorLayer("Base") { States = [new AnimatorState("Pose", pose)] },
                new AnimatorLayer("Arms")
                {
                    DefaultWeight = 0.5f,
                    Mask = new AnimatorMask("Body/Arm"),
                    States = [new AnimatorState("Raise", raise)],
                },
                new AnimatorLayer("Breath")
                {
                    Blending = AnimatorLayerBlending.Additive,
                    States = [new AnimatorState("Breathe", breathe)],
                },
            ],
        };
        var rig = new AnimationRig(controller);
        // At weight 0 the additive layer contributes nothing, which leaves the two lower layers to
        // be measured alone.
        rig.Animator.SetLayerWeight(2, 0);
        loop.Frames();
        Assert.Equal(new Vector3(0, 1, 0), rig.Body.Transform.LocalPosition);
        // Half way from the pose's 1 to Raise's 3.
        Assert.Equal(2, rig.Arm.Transform.LocalPosition.X, 1e-5f);

        rig.Animator.SetLayerWeight(2, 1);
        // Started over, because its time may have moved on while it was silent. One second later
        // it is at its peak.
        rig.Animator.Play("Breathe", 2, 0);
        loop.Seconds(1);
        // The peak of 0.1 is added to the pose's height of 1. The arm gets the full 10 degrees
        // although no lower layer keys its rotation.
        Assert.Equal(1.1f, rig.Body.Transform.LocalPosition.Y, 1e-3f);
        Assert.Equal(10, rig.Arm.Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void AClipWithoutASetLengthLastsToItsLatestKeyAsKeysAreAdded()
    {
        var clip = new AnimationClip("Wave");
        clip.SetKeys("Face", AnimatedProperty.BlendShape("Smile"), (0, 0), (1, 100));
        Assert.Equal(1, clip.Length);
        // The new last key at 1.5 s stretches the clip, though the length was already read as 1.
        clip.SetKeys("Face", AnimatedProperty.BlendShape("Frown"), (0, 0), (1.5f, 100));
        Assert.Equal(1.5f, clip.Length);
        // A length that has been set wins over the keys, even when it is shorter than the last of
        // them.
        clip.Length = 0.5f;
        Assert.Equal(0.5f, clip.Length);
    }

    /// <summary>
    /// The controller behind the named scenarios, whose expected numbers depend on the clip lengths
    /// and reaches given here. Change one and the scenarios that play it must be worked out again.
    /// </summary>
    private static AnimatorController Controller()
    {
        // The one key lies at time 0 and would give the clip no duration, so the length is set.
        var hold = new AnimationClip("Hold") { Length = 1 };
        hold.SetCurves(
            "Body/Arm",
            AnimatedProperty.LocalPosition,
            AnimationRig.Flat(4),
            AnimationRig.Flat(0),
            AnimationRig.Flat(0)
        );
        var wave = AnimationRig.Reach("Wave", 1, 3);
        var jump = AnimationRig.Reach("Jump", 1, 2);
        return new AnimatorController
        {
            Parameters =
            [
                new AnimatorParameter("Jump", AnimatorParameterType.Trigger),
                new AnimatorParameter("Tired", AnimatorParameterType.Bool),
                new AnimatorParameter("Pace", AnimatorParameterType.Float, 1),
            ],
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    // Idle stands first and is the state the scenarios expect to start in. It has
                    // no clip, so it does not move the arm.
                    States =
                    [
                        new AnimatorState("Idle")
                        {
                            Transitions =
                            [
                                AnimatorTransition.To("Jump", new AnimatorCondition("Jump", AnimatorConditionMode.If)),
                            ],
                        },
                        new AnimatorState("Walk", AnimationRig.Reach("Walk", 2, 1)),
                        new AnimatorState("Loop", AnimationRig.Reach("Loop", 1, 1, loop: true)),
                        new AnimatorState("Paced", AnimationRig.Reach("Paced", 1, 1)) { SpeedParameter = "Pace" },
                        new AnimatorState("Hold", hold),
                        new AnimatorState("Jump", jump)
                        {
                            Transitions = [new AnimatorTransition { Destination = "Idle", HasExitTime = true }],
                        },
                        new AnimatorState("Wave", wave)
                        {
                            Transitions = [new AnimatorTransition { HasExitTime = true }],
                        },
                    ],
                    EntryTransitions =
                    [
                        AnimatorTransition.To("Hold", new AnimatorCondition("Tired", AnimatorConditionMode.If)),
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Keeps enters and exits as text in the order heard until Take collects them, and counts the
    /// calls made every frame.
    /// </summary>
    private sealed class StateLog : Component, IAnimatorStateHandler
    {
        private readonly List<string> _moments = [];

        public int Updates { get; private set; }
        public int Moves { get; private set; }

        public List<string> Take()
        {
            // Copied before clearing, or the caller would receive the emptied list.
            var moments = _moments.ToList();
            _moments.Clear();
            return moments;
        }

        public void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            _moments.Add($"enter {stateInfo.Name}");

        public void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            _moments.Add($"exit {stateInfo.Name}");

        public void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Updates++;

        public void OnStateMove(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Moves++;
    }

    /// <summary>
    /// Handles the figure's root motion without applying it, so the root stays where it is.
    /// </summary>
    private sealed class Mover : Component, IAnimatorMoveHandler
    {
        public int Calls { get; private set; }

        public void OnAnimatorMove(Animator animator) => Calls++;
    }
}
