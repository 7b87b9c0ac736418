namespace VRMorvane.Content.Models;

/// <summary>
/// The three beards, neat and light: a faint stubble shadow over the jaw and upper lip, a small tuft on the chin,
/// and a thin moustache with the chin tuft. Each is soft dots of hair over a faint shadow, never a solid patch.
/// </summary>
internal static class BeardPaint
{
    private static readonly Vector3 Hair = new(0.2f, 0.16f, 0.15f);

    // Stubble reads as a cool shadow on the skin rather than as hair.
    private static readonly Vector3 Stubbled = new(0.3f, 0.26f, 0.28f);

    public static IReadOnlyList<FaceOverlay> All { get; } =
    [
        new("face_beard_01", "stubble", Stubble),
        new("face_beard_02", "chin", p => Layer(Chin(p.At))),
        new("face_beard_03", "moustache and chin", p => Layer(Math.Max(Chin(p.At), Moustache(p.At)))),
    ];

    private static Vector4 Layer(float amount) =>
        amount > 0.002f ? new Vector4(Hair, Math.Clamp(amount, 0, 1)) : FaceOverlay.Clear;

    /// <summary>
    /// How far a point is inside the stubble's reach, 0..1, with wide soft edges: the upper lip, the chin and a band
    /// along the jaw toward the ears, the lips and the cheeks left clear.
    /// </summary>
    private static float Jaw(Vector2 p)
    {
        var x = MathF.Abs(p.X);
        var mouth = FaceMarks.MouthLine(0);
        var half = FaceMarks.MouthHalfWidth;
        // The upper lip: a soft band between mouth and nose, narrowing past the mouth's corners.
        var upper =
            Smooth.Step(mouth + 1.8f, mouth + 4, p.Y)
            * (1 - Smooth.Step(FaceMarks.NoseBase - 5, FaceMarks.NoseBase - 1.5f, p.Y))
            * (1 - Smooth.Step(half * 0.7f, half + 4, x + 0.25f * (p.Y - mouth)));
        // The chin and jaw: below a line under the lower lip that rises softly along the jaw toward the ears.
        var cheek = Smooth.Lerp(mouth - 3.5f, 76, Smooth.Step(half - 2, 60, x));
        var below = 1 - Smooth.Step(cheek - 7, cheek + 1.5f, p.Y);
        var lips = Math.Max(Smooth.Step(2, 3.4f, MathF.Abs(p.Y - mouth)), Smooth.Step(half + 0.5f, half + 3, x));
        var chin = Smooth.Step(FaceMarks.Chin + 0.5f, FaceMarks.Chin + 5, p.Y);
        return Math.Max(upper, below) * lips * chin;
    }

    private static Vector4 Stubble(FacePoint point)
    {
        var p = point.At;
        // Gone before the ear, where the jaw turns away.
        var area = Jaw(p) * (1 - Smooth.Step(1.05f, 1.35f, MathF.Abs(point.Angle)));
        if (area <= 0)
            return FaceOverlay.Clear;
        var dots = Noise.Dots(p, 0.8f, 0.26f, 0.75f, seed: 11);
        var shadow = 0.07f + 0.04f * Noise.Value(p / 3, seed: 5);
        return new Vector4(Stubbled, Math.Clamp(area * (shadow + 0.22f * dots), 0, 1));
    }

    private static float Chin(Vector2 p)
    {
        // A rounded tuft on the point of the chin, with a narrow strip rising to just under the lower lip.
        var top = FaceMarks.MouthLine(0) - 5.5f;
        var bottom = FaceMarks.Chin + 2.5f;
        var middle = (top + bottom) / 2 - 2;
        var tuft = new Vector2(p.X / 7.5f, (p.Y - middle) / ((top - bottom) / 2 - 1)).Length();
        var strip =
            Picture.Inside(MathF.Abs(p.X) - 1.8f, 0.9f)
            * Smooth.Step(top + 1, top - 1, p.Y)
            * Smooth.Step(middle, middle + 3, p.Y);
        var shape = Math.Max(Picture.Inside(tuft - 1, 0.3f), 0.8f * strip);
        return Hairy(p, shape * Smooth.Step(bottom - 2, bottom + 1.5f, p.Y), 0.55f, new Vector2(0, 1));
    }

    private static float Moustache(Vector2 p)
    {
        // Over the upper lip, its ends falling a little past the mouth's corners.
        var x = MathF.Abs(p.X);
        var half = FaceMarks.MouthHalfWidth;
        var line = FaceMarks.MouthLine(0) + 4.4f - 2.6f * Smooth.Step(half * 0.4f, half + 3, x);
        var thickness = Smooth.Lerp(3.4f, 0.6f, Smooth.Step(half * 0.3f, half + 3.5f, x));
        var band = Picture.Inside(MathF.Abs(p.Y - line) - thickness / 2, 0.7f);
        // A small parting under the nose, and the ends tapering out past the corners.
        var parted = Smooth.Step(0.4f, 2f, x) * (1 - Smooth.Step(half + 1.5f, half + 4.5f, x));
        return Hairy(p, band * parted, 0.66f, Vector2.Normalize(new Vector2(MathF.Sign(p.X) * 0.8f, 1)));
    }

    /// <summary>Breaks a shape into fine hair strokes running along <paramref name="grain"/>.</summary>
    private static float Hairy(Vector2 p, float shape, float strength, Vector2 grain)
    {
        if (shape <= 0)
            return 0;
        var across = new Vector2(grain.Y, -grain.X);
        var streak = Noise.Value(new Vector2(Vector2.Dot(p, across) * 3.2f, Vector2.Dot(p, grain) * 0.45f), seed: 23);
        return shape * strength * (0.8f + 0.3f * streak);
    }
}
