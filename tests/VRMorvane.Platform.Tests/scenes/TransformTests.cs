/*
 * Fixes the conventions of Transform and Quaternion: the order in which Euler angles turn, the
 * form in which they read back, and how world and local poses relate under a parent. Tables of
 * worked cases cover the conventions, and a CsCheck property covers random angles. Vectors are
 * compared through AssertNear, with a wider tolerance where the values are angles in degrees.
 */
using CsCheck;

namespace VRMorvane.Platform.Tests;

public sealed class TransformTests
{
    /// <summary>
    /// Columns are the Euler angles, a local direction and the world direction it must become. In
    /// the first row, 30 degrees of pitch takes +z to y = -sin 30 = -0.5 and z = cos 30.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Turns =>
        new()
        {
            // Positive pitch looks down, yaw 90 faces +x, and +90 about z takes right to up.
            { new(30, 0, 0), Vector3.UnitZ, new(0, -0.5f, MathF.Sqrt(3) / 2) },
            { new(0, 90, 0), Vector3.UnitZ, Vector3.UnitX },
            { new(0, 0, 90), Vector3.UnitX, Vector3.UnitY },
            // z applies before x and y, and x before y.
            { new(90, 0, 90), Vector3.UnitX, Vector3.UnitZ },
            { new(0, 90, 90), Vector3.UnitX, Vector3.UnitY },
            { new(90, 90, 0), Vector3.UnitZ, -Vector3.UnitY },
        };

    /// <summary>
    /// Columns are the angles set and the angles read. Whole turns drop out: 370 - 360 = 10 and 725
    /// - 720 = 5. The tiny negative pitch must read as 0, since 360 - 0.00001 rounds to 360 as a
    /// float, which is outside the range.
    /// </summary>
    public static TheoryData<Vector3, Vector3> ReadBacks =>
        new()
        {
            { new(0, 0, 0), new(0, 0, 0) },
            { new(30, 45, 60), new(30, 45, 60) },
            { new(-30, -45, -60), new(330, 315, 300) },
            { new(10, 370, 725), new(10, 10, 5) },
            { new(0, 360, 0), new(0, 0, 0) },
            { new(-0.00001f, 0, 0), new(0, 0, 0) },
            // Past straight down, the same turn reads back with the pitch under 90.
            { new(120, 0, 0), new(60, 180, 180) },
            // Looking straight down, yaw and roll are one turn, read as yaw.
            { new(90, 30, 0), new(90, 30, 0) },
        };

    [Theory]
    [MemberData(nameof(Turns))]
    public void EulerAnglesTurnAboutZThenXThenY(Vector3 eulerAngles, Vector3 direction, Vector3 expected)
    {
        using var loop = new TestLoop();
        var transform = SceneObject.Create("Turned").Transform;
        transform.EulerAngles = eulerAngles;
        AssertNear(expected, transform.TransformDirection(direction));
    }

    [Theory]
    [MemberData(nameof(ReadBacks))]
    public void AnglesReadBackFromZeroToUnder360(Vector3 set, Vector3 expected)
    {
        using var loop = new TestLoop();
        var transform = SceneObject.Create("Turned").Transform;
        transform.LocalEulerAngles = set;
        // Floats near 330 lie about 0.00003 apart, so the default tolerance of 0.00001 would
        // demand an exact match.
        AssertNear(expected, transform.LocalEulerAngles, 2e-3f);
    }

    [Fact]
    public void AnyRotationSurvivesTheTripThroughItsAngles()
    {
        var angles = Gen.Float[-720, 720];
        Gen.Select(angles, angles, angles)
            .Sample(
                (x, y, z) =>
                {
                    var rotation = Quaternion.Euler(x, y, z);
                    var read = rotation.EulerAngles;
                    // The upper bound is the largest float below 360, so a reading of exactly 360
                    // fails.
                    Assert.All([read.X, read.Y, read.Z], angle => Assert.InRange(angle, 0, 359.99998f));
                    // Compares rotations and not angles, because different sets of angles can
                    // describe the same turn.
                    Assert.True(Quaternion.Angle(rotation, Quaternion.Euler(read)) < 0.05f, $"{read}");
                },
                iter: 2000
            );
    }

    [Fact]
    public void WorldPoseFollowsTheParentAndSurvivesReparenting()
    {
        using var loop = new TestLoop();
        var parent = SceneObject.Create("Parent").Transform;
        parent.Position = new Vector3(1, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = SceneObject.Create("Child", parent).Transform;
        child.LocalPosition = Vector3.UnitZ;
        // The child's offset of 1 along z is doubled by the scale, turned to +x by the yaw, then
        // added to the parent's x of 1: 1 + 2 = 3.
        AssertNear(new Vector3(3, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);

        // Detaching keeps the world pose, so the local values now take on what the parent used to
        // contribute.
        child.SetParent(null);
        AssertNear(new Vector3(3, 0, 0), child.LocalPosition);
        AssertNear(new Vector3(2, 2, 2), child.LocalScale);
        AssertNear(new Vector3(0, 90, 0), child.LocalEulerAngles, 1e-3f);
    }

    /// <summary>
    /// Halves go to the even neighbour, so 1.5 and 2.5 both give 2; 2.6 is no tie and goes to the
    /// nearest.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(2.6f, 3)]
    public void RoundingToAnIntegerGoesHalfToEven(float value, int expected) =>
        Assert.Equal(expected, Maths.RoundToInt(value));

    /// <summary>
    /// Measures plain distance, so angles do not wrap: 359.9 and 0 count as far apart.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
