/*
 * Checks the conversions between direction vectors and angles in degrees, both ways. Known
 * directions are compared with expected angles, and angles are turned into vectors and read back.
 * Space directions use yaw and pitch, plane vectors a single angle.
 */
using Qem.Utility;

namespace VRMorvane.Tests.Core;

public sealed class VectorUtilityTests
{
    [Theory]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(1, 0, 0, 90, 0)]
    [InlineData(0, 0, -1, 180, 0)]
    [InlineData(-2, 0, 0, -90, 0)]
    [InlineData(0, -1, 0, 0, 90)]
    [InlineData(0, 3, 0, 0, -90)]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(1, -1.41421356, 1, 45, 45)]
    public void Directions_read_as_yaw_and_pitch(float x, float y, float z, float yaw, float pitch)
    {
        // Yaw runs from +Z towards +X, and pitch is positive downwards. For (1, -1.414, 1) the
        // horizontal length is also 1.414, so the pitch is 45. The zero vector reads as 0 and 0.
        VectorUtility.Vector3_ToYawPitch(new Vector3(x, y, z), out var readYaw, out var readPitch);
        Assert.Equal(yaw, readYaw, 3);
        Assert.Equal(pitch, readPitch, 3);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 30)]
    [InlineData(-135, -60)]
    public void Yaw_and_pitch_make_the_unit_vector_that_reads_back_as_them(float yaw, float pitch)
    {
        var direction = VectorUtility.Vector3_FromYawPitch(yaw, pitch);
        Assert.Equal(1, direction.Length(), 5);
        Assert.Equal(yaw, VectorUtility.Vector3_ToYaw(direction), 3);
        Assert.Equal(pitch, VectorUtility.Vector3_ToPitch(direction), 3);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, -90)]
    [InlineData(-1, -1, -135)]
    public void Angles_of_plane_vectors_are_taken_from_plus_x(float x, float y, float angle)
    {
        Assert.Equal(angle, VectorUtility.Vector2_ToAngle(x, y), 3);
        var back = VectorUtility.Vector2_FromAngle(angle);
        // The angle keeps no length, so the input is normalised first: (-1, -1) comes back as
        // about (-0.707, -0.707).
        Assert.Equal(Vector2.Normalize(new Vector2(x, y)).X, back.X, 5);
        Assert.Equal(Vector2.Normalize(new Vector2(x, y)).Y, back.Y, 5);
    }
}
