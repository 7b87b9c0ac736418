namespace VRMorvane.Tools.Capture;

/// <summary>A position as a capture settings file writes it: an object of "x", "y" and "z".</summary>
public sealed class CaptureVector
{
    public float x;
    public float y;
    public float z;

    public static CaptureVector From(Vector3 v) =>
        new()
        {
            x = v.X,
            y = v.Y,
            z = v.Z,
        };

    public Vector3 ToVector3() => new(x, y, z);
}
