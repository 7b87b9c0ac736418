namespace VRMorvane.Tools.Capture;

/// <summary>A rotation as a capture settings file writes it: a quaternion of "x", "y", "z" and "w".</summary>
public sealed class CaptureRotation
{
    public float x;
    public float y;
    public float z;
    public float w = 1;

    public static CaptureRotation From(Quaternion q) =>
        new()
        {
            x = q.X,
            y = q.Y,
            z = q.Z,
            w = q.W,
        };

    public Quaternion ToQuaternion() =>
        x == 0 && y == 0 && z == 0 && w == 0 ? Quaternion.Identity : Quaternion.Normalize(new Quaternion(x, y, z, w));
}
