/*
 * Checks the body motions twice: first as poses sampled straight from the rig, then as clips
 * written to a model file and read back by the importer. The pose tests sample each motion over
 * its length and look for jumps at joins, sliding or sinking feet, and hands inside the body. The
 * clip tests compare tracks with the poses they came from and check the controller built on them.
 * Rig positions are in millimetres and clip positions in metres, which is why factors of 1000
 * appear between the two.
 */
using VRMorvane.Chara;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

public sealed class BodyMotionTests
{
    private static readonly Rig Rig = BodyRig.Build(new HandLayout());

    private static BodyMotion Motion(string name) => BodyMotions.All.Single(m => m.Name == name);

    /// <summary>
    /// World positions in bone order, so two results can be compared index by index. The pose's
    /// Travel is left out, so a walk is seen as if on the spot.
    /// </summary>
    private static Vector3[] Joints(BodyMotion motion, float time) => motion.At(Rig, time).World().Positions;

    private static void AssertSamePlaces(Vector3[] expected, Vector3[] actual, string what)
    {
        // The limit is one millimetre for each joint, and the bone at the same index gives the
        // failure its name.
        for (var i = 0; i < expected.Length; i++)
            Assert.True(
                Vector3.Distance(expected[i], actual[i]) < 1,
                $"{what}: {Rig.Bones[i].Name} jumps from {expected[i]} to {actual[i]}"
            );
    }

    [Fact]
    public void LoopsMeetThemselvesAndEverythingElseComesBackHome()
    {
        // The first frame of this loop is the home pose that the one-shot motions must end in.
        var home = Joints(Motion("loop_001"), 0);
        foreach (var motion in BodyMotions.All)
        {
            var end = Joints(motion, motion.Length);
            if (motion.Loops)
            {
                // Positions alone would miss a bone that twists about its own axis, so the turns
                // are compared as well.
                AssertSamePlaces(Joints(motion, 0), end, $"{motion.Name} at its loop");
                var (start, startTurns) = motion.At(Rig, 0).World();
                var endTurns = motion.At(Rig, motion.Length).World().Turns;
                // A quaternion and its negative are the same rotation, hence the absolute value. A
                // dot of 0.99999 allows about half a degree.
                Assert.All(
                    startTurns.Zip(endTurns),
                    pair => Assert.True(MathF.Abs(Quaternion.Dot(pair.First, pair.Second)) > 0.99999f, motion.Name)
                );
            }
            // Into a held motion, through its loop and out of it again, with no jump at either join.
            else if (motion.Name.EndsWith("_in", StringComparison.Ordinal))
            {
                // Cuts off the three characters of "_in", so "x_in" leads to "x_loop" and "x_out".
                // Single throws if either partner is missing.
                var name = motion.Name[..^3];
                var (loop, exit) = (Motion(name + "_loop"), Motion(name + "_out"));
                AssertSamePlaces(Joints(loop, 0), end, $"{name} going into its loop");
                AssertSamePlaces(Joints(loop, loop.Length), Joints(exit, 0), $"{name} coming out of its loop");
            }
            else if (motion.Name != "turn")
                AssertSamePlaces(home, end, $"{motion.Name} at its end");
        }
        Assert.InRange(Motion("loop_001").Length, 1.8f, 2.2f);
        Assert.InRange(Motion("start_001").Length, 6.2f, 6.8f);
    }

    [Fact]
    public void AFootOnTheFloorNeverSlidesOrSinks()
    {
        foreach (var motion in BodyMotions.All)
        {
            // About 60 samples a second: a 2 s motion gives 120 steps and 121 samples, with both
            // the first and the last moment included.
            var frames = (int)(motion.Length * 60);
            foreach (var ankle in (string[])["L_Foot", "R_Foot"])
            {
                // Holds the previous sample's place only while the foot was down, so a step
                // through the air is not measured as a slide.
                Vector3? before = null;
                var lifted = 0f;
                for (var f = 0; f <= frames; f++)
                {
                    var pose = motion.At(Rig, motion.Length * f / frames);
                    // Where it is on the ground he walks on, which carries him forward.
                    var at = pose.World().Positions[Rig[ankle]] + pose.Travel;
                    // A planted ankle sits at a height of 88, and one millimetre below that counts
                    // as sinking.
                    Assert.True(at.Y > 87, $"{motion.Name}: {ankle} sinks to {at.Y} at frame {f}");
                    lifted = MathF.Max(lifted, at.Y - 88);
                    // Within half a millimetre of the resting height counts as planted. A foot at
                    // 88.4 is held to its place, one at 88.6 is free to move.
                    var down = at.Y < 88.5f;
                    if (down && before is { } planted)
                        Assert.True(
                            Vector3.Distance(planted, at) < 0.6f,
                            $"{motion.Name}: {ankle} slides from {planted} to {at} at frame {f}"
                        );
                    // Lifting the foot clears the place, so the next landing sets a new one
                    // wherever it falls.
                    before = down ? at : null;
                }
                // Only walking and turning lift a foot; everything else keeps both planted where they stand.
                if (motion.Name is "walk" or "turn")
                    Assert.True(lifted > 30, $"{motion.Name}: {ankle} never steps");
                else
                    Assert.True(lifted < 0.5f, $"{motion.Name}: {ankle} leaves the floor");
            }
        }
    }

    /// <summary>His trunk's half width, front and back by height, a little inside his skin.</summary>
    private static readonly (float Y, float HalfWidth, float Front, float Back)[] Trunk =
    [
        (900, 130, 76, -96),
        (1000, 130, 76, -92),
        (1100, 112, 70, -76),
        (1200, 116, 80, -78),
        (1300, 134, 94, -86),
        (1400, 140, 84, -82),
    ];

    [Fact]
    public void NoHandGoesIntoHisTrunkOrHead()
    {
        string[] segments = ["Hips", "Spine", "Spine1", "Spine2"];
        // The index is paired with the name before filtering, because afterwards it would no
        // longer match the bone's place in the rig.
        var hands = Rig
            .Bones.Select((bone, index) => (bone.Name, index))
            .Where(static b => b.Name.Contains("Hand", StringComparison.Ordinal))
            .Select(static b => b.index)
            .ToArray();
        // Faults are gathered rather than asserted at once, so one run reports up to 40 different
        // ones across the motions.
        var faults = new List<string>();
        foreach (var motion in BodyMotions.All)
        {
            for (var f = 0; f <= 40; f++)
            {
                var (at, turns) = motion.At(Rig, motion.Length * f / 40).World();
                foreach (var hand in hands)
                {
                    var what = $"{motion.Name}: {Rig.Bones[hand].Name}";
                    // Each point is taken back to the bind pose by the trunk's joint below it.
                    foreach (var segment in segments)
                    {
                        var bone = Rig[segment];
                        // Takes the hand's offset from the joint, undoes the joint's world turn
                        // and adds the joint's bind position. The trunk table is measured in that
                        // unbent pose, so it holds however far he leans.
                        var p =
                            Vector3.Transform(at[hand] - at[bone], Quaternion.Inverse(turns[bone]))
                            + Rig.Bones[bone].Position;
                        // Picks the highest row at or below the point, without blending between
                        // rows: a height of 1250 uses the row for 1200. Points below 900, or from
                        // 1400 up, lie outside the table and are skipped.
                        var i = Array.FindLastIndex(Trunk, s => s.Y <= p.Y);
                        if (i < 0 || i == Trunk.Length - 1)
                            continue;
                        var s = Trunk[i];
                        // Back depths are stored as negative Z, so the sign is turned to give a
                        // positive radius on either side.
                        var depth = p.Z > 0 ? s.Front : -s.Back;
                        // Ellipse test, where 1 is the surface. In the row for 1200, X 58 and Z 40
                        // give 0.25 + 0.25 = 0.5, inside; X 116 with the same Z gives 1.25,
                        // outside.
                        var inside = (p.X / s.HalfWidth) * (p.X / s.HalfWidth) + (p.Z / depth) * (p.Z / depth);
                        if (inside <= 1)
                            faults.Add($"{what} is inside his trunk");
                    }
                    var head = Rig["Head"];
                    var inHead =
                        Vector3.Transform(at[hand] - at[head], Quaternion.Inverse(turns[head]))
                        + Rig.Bones[head].Position;
                    // The head is taken as a ball of 80 mm radius, its centre 110 mm above and 8
                    // mm behind the head's origin in the bind pose.
                    if (Vector3.Distance(inHead, BodyRig.HeadOrigin + new Vector3(0, 110, -8)) <= 80)
                        faults.Add($"{what} is inside his head");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(40)));
    }

    [Fact]
    public void TheWalkReportsHowFarHeGoesAndTheTurnEndsFacingBack()
    {
        var walk = Motion("walk");
        var walked = AnimationClipImporter.Load(MotionModels.Build(Rig, walk), "walk");
        Assert.True(walked is { Loop: true, HasRootMotion: true });
        // One buffer serves each sample below. A position fills the first three values and a
        // rotation all four, with W last, so each result must be read before the next call.
        Span<float> values = stackalloc float[4];
        walked.Find("", AnimatedProperty.LocalPosition)!.Sample(walk.Length, values);
        // Forward at the speed his feet go back, his own skeleton staying over the spot.
        Assert.Equal(4 * Steps.Stride / 1000, values[2], 3);
        // Every clip sets which way the root faces, so that none keeps the turn of the one before it.
        walked.Find("morvane_root", AnimatedProperty.LocalRotation)!.Sample(walk.Length / 2, values);
        // W is 1 or -1 only when there is no rotation, so halfway through the walk the root still
        // faces forward.
        Assert.Equal(1, MathF.Abs(values[3]), 5);

        var turn = Motion("turn");
        var turned = AnimationClipImporter.Load(MotionModels.Build(Rig, turn), "turn");
        Assert.False(turned.Loop);
        turned.Find("morvane_root", AnimatedProperty.LocalRotation)!.Sample(turn.Length, values);
        // Turning the forward axis by the final rotation must give the backward one, which is a
        // half turn whichever way round he went.
        var facing = Vector3.Transform(Vector3.UnitZ, new Quaternion(values[0], values[1], values[2], values[3]));
        Assert.True(Vector3.Distance(facing, -Vector3.UnitZ) < 1e-3f, $"he ends facing {facing}");
    }

    [Fact]
    public void AClipFileReadsBackAsTheClipOfItsBones()
    {
        var idle = BodyMotions.All[0];
        var clip = AnimationClipImporter.Load(MotionModels.Build(Rig, idle), "idle");
        Assert.True(clip.Loop);
        Assert.Equal(idle.Length, clip.Length, 3);
        var hips = clip.Find("morvane_root/Hips", AnimatedProperty.LocalPosition)!;
        Assert.NotNull(clip.Find("morvane_root/Hips/Spine/Spine1/Spine2/Neck/Head", AnimatedProperty.LocalRotation));
        // The look-at and the head's mount stay the face's.
        Assert.DoesNotContain(
            clip.Channels,
            c =>
                c.Path.Contains("J_eye", StringComparison.Ordinal)
                || c.Path.EndsWith("HeadMount", StringComparison.Ordinal)
        );
        // Metres in this world's space, at the hips' bind place plus the pose's offset.
        Span<float> values = stackalloc float[4];
        hips.Sample(0.5f, values);
        // The bind offset and the pose's offset are both in millimetres, so their sum is scaled
        // once to compare with the clip's metres.
        var expected = (Rig.Local(Rig["Hips"]) + idle.At(Rig, 0.5f).HipsOffset) * 0.001f;
        Assert.Equal(expected.X, values[0], 4);
        Assert.Equal(expected.Z, values[2], 4);
        clip.Find("morvane_root/Hips/R_UpLeg", AnimatedProperty.LocalRotation)!.Sample(0.5f, values);
        var turn = idle.At(Rig, 0.5f).Local[Rig["R_UpLeg"]];
        Assert.True(
            MathF.Abs(Quaternion.Dot(turn, new Quaternion(values[0], values[1], values[2], values[3]))) > 0.9999f
        );
    }

    /// <summary>
    /// Bytes that are no model at all and a readable model without animation must end in the same
    /// exception type, so a caller has one failure to handle.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(null)]
    public void AFileWithoutOneAnimationIsRefused(byte[]? bytes)
    {
        // Null stands for a good model file that holds no animation.
        bytes ??= BodyModels.Build();
        Assert.Throws<InvalidDataException>(() => AnimationClipImporter.Load(bytes, "bad"));
    }

    [Fact]
    public void TheBodyControllerHasEveryStateItsClipKeyAndTheSecondLayer()
    {
        // Keyed by motion name, so two motions sharing a name would throw here before the
        // controller is built.
        var clips = BodyMotions.All.ToDictionary(
            static m => m.Name,
            m => (AnimationClip?)AnimationClipImporter.Load(MotionModels.Build(Rig, m), m.Name)
        );
        var controller = MorvaneBodyController.Build(clips);
        var layer = controller.Layers[0];
        // Compares the sequence, so the order of the states counts as well as their names.
        Assert.Equal(MorvaneBodyController.StateNames, layer.States.Select(static s => s.Name));
        Assert.Equal("Take 001", layer.Default!.Name);
        Assert.True(layer.Default.Loops);
        Assert.All(layer.States, s => Assert.Same(clips[s.Name], s.Clip));
        Assert.Equal(("Default", "Default"), (controller.Layers[1].Name, controller.Layers[1].States[0].Name));
        var speed = Assert.Single(controller.Parameters, p => p.Name == "Speed");
        Assert.Equal((AnimatorParameterType.Float, 1f), (speed.Type, speed.DefaultValue));
        // The walk's pace follows it; nothing else does.
        Assert.Equal("walk", Assert.Single(layer.States, static s => s.SpeedParameter == "Speed").Name);
        // The content's keys are the controller's.
        Assert.Equal(
            MorvaneBodyController.StateNames.Select(MorvaneBodyController.ClipKey),
            BodyMotions.All.Select(static m => BodyMotions.Key(m.Name))
        );
        // The key is lower case and drops the space but keeps the underscore: "Take 001" becomes
        // "motion_take001", while "loop_001" becomes "motion_loop_001".
        Assert.Equal(
            ["motion_take001", "motion_pose1", "motion_loop_001"],
            ((string[])["Take 001", "pose1", "loop_001"]).Select(MorvaneBodyController.ClipKey)
        );
    }
}
