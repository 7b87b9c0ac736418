/*
 * Checks how a SpringBone moves a chain of scene objects while a test loop steps the frames. Each
 * test opens its loop, builds the same chain through Chain, sets the spring's forces or colliders
 * and runs the loop long enough for the motion to settle. The results are read as world positions
 * from the transforms that Chain returns beside the spring.
 */
namespace VRMorvane.Platform.Tests;

public sealed class SpringBoneTests
{
    [Fact]
    public void AChainKeepsItsLengthsAndComesToRestHangingUnderGravity()
    {
        using var loop = new TestLoop();
        var (spring, bones) = Chain();
        spring.Stiffness = 0;
        spring.Drag = 0.05f;

        // Swinging, the lengths stay as they were at every frame.
        for (var frame = 0; frame < 300; frame++)
        {
            loop.Frames();
            for (var i = 1; i < bones.Length; i++)
                Assert.Equal(0.1f, Vector3.Distance(bones[i - 1].Position, bones[i].Position), 1e-4f);
        }
        // After 300 frames, 10 s at 30 frames a second, one more frame may move the tip by less
        // than 0.1 mm.
        var settled = bones[^1].Position;
        loop.Frames();
        Assert.True(Vector3.Distance(settled, bones[^1].Position) < 1e-4f, "It still moves.");
        for (var i = 1; i < bones.Length; i++)
        {
            var direction = Vector3.Normalize(bones[i].Position - bones[i - 1].Position);
            Assert.True(direction.Y < -0.999f, $"Bone {i} points {direction}.");
        }
    }

    [Fact]
    public void StiffnessHoldsThePoseAgainstGravityAndATeleportStartsOver()
    {
        using var loop = new TestLoop();
        var (spring, bones) = Chain();
        spring.Stiffness = 2000;
        spring.Gravity = new Vector3(0, -1, 0);
        loop.Seconds(5);
        Assert.True(bones[^1].Position.Y > 0.97f, $"{bones[^1].Position}");

        spring.Transform.Parent!.Position = new Vector3(50, 1, 0);
        loop.Frames();
        // One frame after a jump of 50 m the tip is already at its rest offset of 0.3 m, so the
        // move must not drag the chain behind it.
        Assert.Equal(new Vector3(50.3f, 1, 0), bones[^1].Position, new Vector3Comparer(1e-2f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpheresAndCapsulesPushBonesOut(bool capsule)
    {
        using var loop = new TestLoop();
        var (spring, bones) = Chain();
        spring.Stiffness = 0;
        spring.Drag = 0.2f;
        spring.Radius = 0.01f;
        var collider = SceneObject.Create("Obstacle").Add<SpringCollider>();
        collider.Transform.Position = new Vector3(0.05f, 0.85f, capsule ? -0.5f : 0);
        collider.Radius = 0.08f;
        // The capsule runs along z from -0.5 to 0.5, so it crosses the plane of the chain at the
        // same x and y as the sphere.
        collider.Tail = capsule ? new Vector3(0, 0, 1) : null;
        spring.Colliders = [collider];

        loop.Seconds(8);
        foreach (var bone in bones.Skip(1))
        {
            // Using the bone's own z measures the distance to the capsule's axis. The limit of
            // 0.09 is the collider's radius of 0.08 plus the bone's 0.01.
            var centre = new Vector3(0.05f, 0.85f, bone.Position.Z);
            // Keeping the length after the push may pull a tail back in by a hair.
            Assert.True(Vector3.Distance(bone.Position, centre) >= 0.09f - 1e-3f, $"{bone.Position} is inside.");
        }
        // Without the obstacle the chain would hang straight down from the root.
        Assert.True(MathF.Abs(bones[^1].Position.X) > 0.06f, $"{bones[^1].Position}");
    }

    // Four bones 0.1 m apart, reaching out along +x from a root at 1 m.
    private static (SpringBone Spring, Transform[] Bones) Chain()
    {
        var holder = SceneObject.Create("Head");
        holder.Transform.Position = new Vector3(0, 1, 0);
        var bones = new Transform[4];
        var parent = holder.Transform;
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = SceneObject.Create($"Hair{i}", parent).Transform;
            bones[i].LocalPosition = i == 0 ? Vector3.Zero : new Vector3(0.1f, 0, 0);
            parent = bones[i];
        }
        var spring = bones[0].Object.Add<SpringBone>();
        // The last transform is not listed as a bone: it is the free end that the third bone
        // swings, and it follows as that bone's child.
        spring.Bones = [.. bones.SkipLast(1)];
        return (spring, bones);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
