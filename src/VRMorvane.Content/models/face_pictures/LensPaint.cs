namespace VRMorvane.Content.Models;

/// <summary>
/// The contact lens's picture, laid over the eye in the eye layout: a coloured ring over the outer iris with a dotted
/// outer edge, clear in the middle so the pupil and its highlights still show, transparent everywhere else.
/// </summary>
internal static class LensPaint
{
    public const string Key = "lens_01";

    private static readonly Vector3 Ring = new Vector3(178, 96, 168) / 255;

    public static Raster Paint(int size = EyeUv.Size) => Paint(Ring, size);

    /// <summary>The same lens printed in another colour.</summary>
    public static Raster Paint(Vector3 ring, int size = EyeUv.Size) =>
        Raster.Paint(size, size, (u, v) => Colour(PupilPaint.Centre + EyeUv.FromUv(u, v), ring));

    public static Vector4 Colour(Vector2 p) => Colour(p, Ring);

    public static Vector4 Colour(Vector2 p, Vector3 ringColour)
    {
        var d = PupilPaint.IrisDistance(p);
        var q = p - PupilPaint.Centre;
        var ring = Smooth.Step(0.5f, 0.66f, d) * (1 - Smooth.Step(1.0f, 1.06f, d));
        var angle = MathF.Atan2(q.Y, q.X);
        // A row of soft dots along the rim, the pattern such lenses print.
        var dots = 0.5f + 0.5f * MathF.Cos(angle * 28);
        var rim = Smooth.Step(0.82f, 0.9f, d) * (1 - Smooth.Step(0.98f, 1.04f, d)) * Smooth.Step(0.45f, 0.8f, dots);
        var tone = Vector3.Lerp(ringColour * 1.15f, ringColour * 0.6f, Smooth.Step(0.7f, 1, d));
        var alpha = Math.Clamp(ring * 0.62f + rim * 0.3f, 0, 0.92f);
        return new Vector4(Vector3.Min(tone, Vector3.One), alpha);
    }
}
