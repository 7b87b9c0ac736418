/*
 * Checks the two-bone solver and the aiming function by calling them directly, without running
 * frames. Leg builds a straight limb one metre long, hanging from a hip at height 1, and the
 * solver's result is read from the world positions of its joints.
 */
namespace VRMorvane.Platform.Tests;

public sealed class ConstraintTests
{
    /// <summary>
    /// Each target is less than the limb's 1 m from the hip; the first is about 0.86 m away. The
    /// last lies straight below the hip, where the leg already hangs, so the pole alone tells which
    /// way to bend.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.3f, 0.4f)]
    [InlineData(-0.2f, 0.3f, 0.1f)]
    [InlineData(0.0f, 0.15f, 0.0f)]
    public void TheEndReachesAReachableTargetAndTheJointBendsTowardThePole(float x, float y, float z)
    {
        using var loop = new TestLoop();
        var (hip, knee, ankle) = Leg();
        var target = new Vector3(x, y, z);
        var pole = new Vector3(0, 0, 5);

        TwoBoneIk.Apply(hip, knee, ankle, target, pole);

        Assert.True(Vector3.Distance(target, ankle.Position) < 1e-4f, $"{ankle.Position}");
        // Both bones must keep their half metre: the solver may turn the joints but not stretch
        // the limb to reach the target.
        Assert.Equal(0.5f, Vector3.Distance(hip.Position, knee.Position), 1e-4f);
        Assert.Equal(0.5f, Vector3.Distance(knee.Position, ankle.Position), 1e-4f);
        var straight = Vector3.Normalize(target - hip.Position);
        // Taking away the part along the line from hip to target leaves the knee's sideways
        // offset, and a positive product with the pole means it points to the pole's side.
        var bent = knee.Position - hip.Position;
        Assert.True(
            Vector3.Dot(bent - Vector3.Dot(bent, straight) * straight, pole) > 0,
            "The knee bends away from the pole."
        );
    }

    [Fact]
    public void AnUnreachableTargetStraightensTheLimbTowardIt()
    {
        using var loop = new TestLoop();
        var (hip, knee, ankle) = Leg();
        // About 4.4 m from the hip, far beyond reach. The ankle should end 1 m along that
        // direction and the knee half a metre along it.
        var target = new Vector3(3, -2, 1);

        TwoBoneIk.Apply(hip, knee, ankle, target, new Vector3(0, 0, 5));

        var direction = Vector3.Normalize(target - hip.Position);
        Assert.True(Vector3.Distance(hip.Position + direction, ankle.Position) < 1e-4f);
        Assert.True(Vector3.Distance(hip.Position + direction * 0.5f, knee.Position) < 1e-4f);
    }

    [Fact]
    public void AimTurnsAnAxisAtTheTargetWithinItsLimit()
    {
        var toRight = Aim.Toward(Quaternion.Identity, Vector3.UnitZ, Vector3.Zero, new Vector3(5, 0, 0));
        Assert.True(Vector3.Distance(Vector3.UnitX, toRight * Vector3.UnitZ) < 1e-5f);

        // The full turn from +z to +x is 90 degrees, so the limit allows a third of it.
        var limited = Aim.Toward(
            Quaternion.Identity,
            Vector3.UnitZ,
            Vector3.Zero,
            new Vector3(5, 0, 0),
            maxDegrees: 30
        );
        Assert.Equal(30, Quaternion.Angle(Quaternion.Identity, limited), 1e-3f);
        // The angle above has no sign. This one is positive toward +x and shows that the limited
        // turn goes the right way.
        Assert.Equal(30, (limited * Vector3.UnitZ).Normalized.EulerOfDirection(), 1e-2f);
    }

    /// <summary>
    /// In world space the hip is at height 1, the knee at 0.5 and the ankle at 0, each hung below
    /// the one before.
    /// </summary>
    private static (Transform Hip, Transform Knee, Transform Ankle) Leg()
    {
        var hip = SceneObject.Create("Hip").Transform;
        hip.LocalPosition = new Vector3(0, 1, 0);
        var knee = SceneObject.Create("Knee", hip).Transform;
        knee.LocalPosition = new Vector3(0, -0.5f, 0);
        var ankle = SceneObject.Create("Ankle", knee).Transform;
        ankle.LocalPosition = new Vector3(0, -0.5f, 0);
        return (hip, knee, ankle);
    }
}

/// <summary>
/// Height plays no part in the angle: +z gives 0, +x gives 90 and -x gives -90.
/// </summary>
file static class DirectionDegrees
{
    /// <summary>How far a direction on the floor has turned from +z toward +x.</summary>
    public static float EulerOfDirection(this Vector3 direction) =>
        MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;
}
