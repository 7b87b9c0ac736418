namespace VRMorvane.Content.Models;

/// <summary>
/// The eye texture's layout (512²): both eyes take the whole square, seen straight on and not mirrored, so the
/// highlights fall on the same side in both. The iris's middle is at the square's middle and the square spans
/// <see cref="Span"/> millimetres of face each way; the iris is 16 mm wide and 19 mm tall.
/// </summary>
internal static class EyeUv
{
    public const int Size = 512;
    public const float Span = 44;
    public const float IrisWidth = 16;
    public const float IrisHeight = 19;

    /// <summary>The middle of his right iris (x positive) on the base face.</summary>
    public static Vector2 Iris(EyeShape eye) => new(eye.Centre.X - 0.5f, eye.Centre.Y + 0.3f);

    /// <summary>The texture point of a point of one eye (side 1 his right), relative to that eye's iris.</summary>
    public static Vector2 Uv(Vector2 fromIris) => new(0.5f + fromIris.X / Span, 0.5f - fromIris.Y / Span);

    /// <summary>The point relative to the iris that a texture point shows.</summary>
    public static Vector2 FromUv(float u, float v) => new((u - 0.5f) * Span, (0.5f - v) * Span);
}
