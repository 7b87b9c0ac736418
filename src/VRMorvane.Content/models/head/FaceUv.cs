namespace VRMorvane.Content.Models;

/// <summary>
/// The face texture's one layout, shared by the head and every picture painted for it: the base head unrolled around
/// its vertical axis, u by the angle (0.5 straight ahead, growing towards his right, +x) and v from the top of the head
/// (v = 0, the picture's top row) down to just below the chin. Blend shapes move the surface, never the layout, so a
/// picture painted for the base head follows every face shape.
/// </summary>
internal static class FaceUv
{
    public const int Size = 2048;
    public const float Top = 226;
    public const float Bottom = -1;

    /// <summary>The base head, unshaped: the surface the layout is unrolled from.</summary>
    public static HeadShape BaseHead { get; } = new(new FaceParameters());

    public static Vector2 Uv(float angle, float y) => new(angle / MathF.Tau + 0.5f, (Top - y) / (Top - Bottom));

    public static (float Angle, float Y) FromUv(float u, float v) => ((u - 0.5f) * MathF.Tau, Top - v * (Top - Bottom));

    /// <summary>The texture point of a point of the base face seen straight on (millimetres, +x to his right).</summary>
    public static Vector2 UvOfFace(Vector2 face) => Uv(BaseHead.Loft.AngleOf(face.X, face.Y), face.Y);

    /// <summary>Where a texture point lies on the base face seen straight on, in millimetres.</summary>
    public static Vector2 FaceOfUv(float u, float v)
    {
        var (angle, y) = FromUv(u, v);
        return new Vector2(BaseHead.Loft.At(angle, y).X, y);
    }
}
