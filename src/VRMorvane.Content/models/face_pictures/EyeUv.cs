namespace VRMorvane.Content.Models;

/// <summary>
/// The eye texture's layout (square, 512): his right eye on the left half and his left eye on the right, each half
/// running from the inner corner outward across the part of the base face the eye patch covers, its top row at the
/// top of that box. Both halves are the same picture of "one eye", read in the eye's own mirrored x.
/// </summary>
internal static class EyeUv
{
    public const int Size = 512;

    public static (Vector2 Min, Vector2 Max) Box { get; } = EyePaint.Box(FaceMarks.Eye);

    /// <summary>The eye's own point (his right side's coordinates) and which eye, for a picture point.</summary>
    public static (Vector2 Point, bool Right) FromUv(float u, float v)
    {
        var right = u < 0.5f;
        var local = right ? u * 2 : (u - 0.5f) * 2;
        var (min, max) = Box;
        return (new Vector2(Smooth.Lerp(min.X, max.X, local), Smooth.Lerp(max.Y, min.Y, v)), right);
    }

    /// <summary>Where a point of the face (x to his right) falls in the eye texture.</summary>
    public static Vector2 UvOfFace(Vector2 face)
    {
        var (min, max) = Box;
        var local = Math.Clamp((MathF.Abs(face.X) - min.X) / (max.X - min.X), 0, 1);
        var v = Math.Clamp((max.Y - face.Y) / (max.Y - min.Y), 0, 1);
        return new Vector2(face.X >= 0 ? local / 2 : 0.5f + local / 2, v);
    }
}
