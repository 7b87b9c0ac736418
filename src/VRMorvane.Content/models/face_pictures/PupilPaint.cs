namespace VRMorvane.Content.Models;

/// <summary>
/// The whole opaque eye for one pupil shape and iris colour, in the eye layout: a soft white, an iris 16 × 19 dark
/// under the lid and bright below with fine fibres and a darker rim, the pupil, the upper lid's shadow across white
/// and iris, and two highlights leaning the same way in both eyes.
/// </summary>
internal static class PupilPaint
{
    public static string Key(PupilShape shape, IrisColour colour) => shape.Key + colour.Key;

    public static Raster Paint(PupilShape shape, IrisColour colour, int size = EyeUv.Size) =>
        Raster.Paint(
            size,
            size,
            (u, v) =>
            {
                // One picture serves both eyes, unmirrored, so the highlights lean the same way in both.
                return Colour(shape, colour.Colour, Centre + EyeUv.FromUv(u, v), 1);
            }
        );

    /// <summary>The iris's centre in the eye's own coordinates.</summary>
    public static Vector2 Centre => new(FaceMarks.Eye.Centre.X - 0.5f, FaceMarks.Eye.Centre.Y + 0.3f);

    /// <summary>How far out in the iris a point is: 0 at the centre, 1 on its rim.</summary>
    public static float IrisDistance(Vector2 p)
    {
        var q = p - Centre;
        return MathF.Sqrt(q.X * q.X / 64 + q.Y * q.Y / 90.25f);
    }

    /// <param name="light">Which way, in this eye's own x, the highlights lean: toward his right side of the face.</param>
    public static Vector4 Colour(PupilShape shape, Vector3 iris, Vector2 p, int light)
    {
        var eye = FaceMarks.Eye;
        var q = p - Centre;
        // The white, a touch cooler toward the corners where the eye turns away.
        var white = Vector3.Lerp(
            new Vector3(0.99f, 0.98f, 1),
            new Vector3(0.9f, 0.89f, 0.95f),
            Smooth.Step(7, 17, MathF.Abs(q.X))
        );
        var colour = new Vector4(white, 1);
        var d = IrisDistance(p);
        var inIris = Picture.Inside(d - 1, 0.025f);
        if (inIris > 0)
            colour = Picture.Over(colour, Iris(shape, iris, q, d), inIris);
        // The upper lid's shadow over the white and the top of the iris.
        var lid = eye.Upper(Math.Clamp(eye.Along(p.X), 0, 1));
        var shadow = Smooth.Step(lid - 3.8f, lid - 3.0f, p.Y);
        colour = Picture.Multiply(colour, new Vector3(0.7f, 0.7f, 0.85f), shadow * 0.85f);
        // Two highlights: a large one high on the lit side, a small one low on the other.
        var big = new Vector2((q.X - 2.9f * light) / 2.3f, (q.Y - 3.4f) / 2.7f).Length();
        var small = new Vector2((q.X + 3.1f * light) / 1.15f, (q.Y + 4.3f) / 1.0f).Length();
        colour = Picture.Over(colour, Vector3.One, Picture.Inside(big - 1, 0.08f));
        colour = Picture.Over(colour, Vector3.One, 0.9f * Picture.Inside(small - 1, 0.12f) * inIris);
        return colour;
    }

    private static Vector3 Iris(PupilShape shape, Vector3 iris, Vector2 q, float d)
    {
        // Dark at the top where the lid shades it, bright and a little warmer toward the bottom.
        var down = Math.Clamp((9.5f - q.Y) / 19, 0, 1);
        var bright = Vector3.Min(Vector3.One, iris * 1.4f + new Vector3(0.1f, 0.09f, 0.07f));
        var tone = Vector3.Lerp(iris * 0.3f, bright, MathF.Pow(down, 1.5f));
        // A glowing crescent low in the iris, the light passing through it.
        var crescent = Smooth.Step(0.35f, 0.7f, d) * (1 - Smooth.Step(0.78f, 0.9f, d)) * Smooth.Step(0, -5, q.Y);
        tone = Vector3.Lerp(tone, Vector3.Min(Vector3.One, bright * 1.12f + new Vector3(0.06f)), 0.55f * crescent);
        // Fine fibres running out from the pupil.
        var angle = MathF.Atan2(q.Y, q.X);
        var fibre = 0.5f + 0.5f * MathF.Sin(angle * 23) * MathF.Sin(angle * 7 + 1.3f);
        tone *= 1 - 0.12f * fibre * Smooth.Step(0.3f, 0.55f, d) * (1 - Smooth.Step(0.8f, 0.92f, d));
        // The darker rim.
        tone = Vector3.Lerp(tone, iris * 0.22f, Smooth.Step(0.8f, 0.97f, d));
        // The pupil, with a thin dark ring round it.
        var pupil = shape.Distance(q - new Vector2(0, 0.6f));
        tone = Vector3.Lerp(tone, iris * 0.35f, 0.6f * Picture.Inside(pupil - 0.35f, 0.2f));
        return Vector3.Lerp(tone, iris * 0.12f, Picture.Inside(pupil, shape.Soft));
    }
}
