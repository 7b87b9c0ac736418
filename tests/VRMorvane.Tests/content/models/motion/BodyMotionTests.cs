using VRMorvane.Chara;
using VRMorvane.Content.Models;

namespace VRMorvane.Tests.Content.Models;

public sealed class BodyMotionTests
{
    private static readonly Rig Rig = BodyRig.Build(new HandLayout());

    [Fact]
    public void EveryClipLoopsSeamlesslyWithItsFeetPlanted()
    {
        foreach (var motion in BodyMotions.All)
        {
            var (start, startTurns) = motion.At(Rig, 0).World();
            var (end, endTurns) = motion.At(Rig, motion.Length).World();
            for (var i = 0; i < start.Length; i++)
            {
                Assert.True(
                    Vector3.Distance(start[i], end[i]) < 0.01f,
                    $"{motion.Name}: {Rig.Bones[i].Name} jumps at the loop"
                );
                Assert.True(
                    MathF.Abs(Quaternion.Dot(startTurns[i], endTurns[i])) > 0.99999f,
                    $"{motion.Name}: {Rig.Bones[i].Name} turns at the loop"
                );
            }
            foreach (var ankle in (string[])["L_Foot", "R_Foot"])
            {
                var places = Enumerable
                    .Range(0, 12)
                    .Select(k => motion.At(Rig, motion.Length * k / 12).World().Positions[Rig[ankle]])
                    .ToList();
                Assert.All(
                    places,
                    p => Assert.True(Vector3.Distance(p, places[0]) < 0.5f, $"{motion.Name}: {ankle} slides to {p}")
                );
                // Planted flat on the floor, never the bind pose's place for the free foot.
                Assert.InRange(places[0].Y, 86, 90);
            }
        }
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
        var expected = (Rig.Local(Rig["Hips"]) + idle.At(Rig, 0.5f).HipsOffset) * 0.001f;
        Assert.Equal(expected.X, values[0], 4);
        Assert.Equal(expected.Z, values[2], 4);
        clip.Find("morvane_root/Hips/R_UpLeg", AnimatedProperty.LocalRotation)!.Sample(0.5f, values);
        var turn = idle.At(Rig, 0.5f).Local[Rig["R_UpLeg"]];
        Assert.True(
            MathF.Abs(Quaternion.Dot(turn, new Quaternion(values[0], values[1], values[2], values[3]))) > 0.9999f
        );
    }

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
        var clips = BodyMotions.All.ToDictionary(
            static m => m.Name,
            m => (AnimationClip?)AnimationClipImporter.Load(MotionModels.Build(Rig, m), m.Name)
        );
        var controller = MorvaneBodyController.Build(clips);
        var layer = controller.Layers[0];
        Assert.Equal(MorvaneBodyController.StateNames, layer.States.Select(static s => s.Name));
        Assert.Equal("Take 001", layer.Default!.Name);
        Assert.True(layer.Default.Loops);
        Assert.All(layer.States, s => Assert.Same(clips[s.Name], s.Clip));
        Assert.Equal(("Default", "Default"), (controller.Layers[1].Name, controller.Layers[1].States[0].Name));
        Assert.Equal(AnimatorParameterType.Float, Assert.Single(controller.Parameters, p => p.Name == "Speed").Type);
        // The content's keys are the controller's.
        Assert.Equal(
            MorvaneBodyController.StateNames.Select(MorvaneBodyController.ClipKey),
            BodyMotions.All.Select(static m => BodyMotions.Key(m.Name))
        );
        Assert.Equal(
            ["motion_take001", "motion_pose1", "motion_loop_001"],
            ((string[])["Take 001", "pose1", "loop_001"]).Select(MorvaneBodyController.ClipKey)
        );
    }
}
