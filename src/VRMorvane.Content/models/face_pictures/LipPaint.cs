namespace VRMorvane.Content.Models;

/// <summary>
/// The six lip tints: a soft colour on the upper and lower lip with a deeper line where they meet, so the mouth
/// reads at a glance; from a natural pink to a quiet line, a fuller rose, a cool mauve, a warm coral and a nude beige.
/// </summary>
internal static class LipPaint
{
    private sealed record Style(Vector3 Tint, float Upper, float Lower, float Line, float Fullness, float Gloss = 0);

    public static IReadOnlyList<FaceOverlay> All { get; } =
    [
        Lip("face_lip_01", "natural", new Style(Rgb(0xE0868A), Upper: 0.32f, Lower: 0.5f, Line: 0.6f, Fullness: 1)),
        Lip("face_lip_02", "line", new Style(Rgb(0xC06C70), Upper: 0.08f, Lower: 0.18f, Line: 0.75f, Fullness: 0.8f)),
        Lip(
            "face_lip_03",
            "rosy",
            new Style(Rgb(0xE46C7E), Upper: 0.34f, Lower: 0.55f, Line: 0.6f, Fullness: 1.2f, Gloss: 0.35f)
        ),
        Lip("face_lip_04", "mauve", new Style(Rgb(0xB07084), Upper: 0.34f, Lower: 0.48f, Line: 0.6f, Fullness: 1.05f)),
        Lip(
            "face_lip_05",
            "coral",
            new Style(Rgb(0xE8806A), Upper: 0.3f, Lower: 0.52f, Line: 0.55f, Fullness: 1.1f, Gloss: 0.2f)
        ),
        Lip("face_lip_06", "nude", new Style(Rgb(0xC89484), Upper: 0.26f, Lower: 0.4f, Line: 0.5f, Fullness: 0.95f)),
    ];

    private static Vector3 Rgb(uint hex) => IrisColour.Rgb(hex);

    private static FaceOverlay Lip(string key, string name, Style style) => new(key, name, p => Colour(style, p.At));

    private static Vector4 Colour(Style style, Vector2 p)
    {
        var half = FaceMarks.MouthHalfWidth;
        var u = p.X / half;
        if (MathF.Abs(u) > 1.4f || MathF.Abs(p.Y - FaceMarks.MouthY) > 12)
            return FaceOverlay.Clear;
        var line = FaceMarks.MouthLine(Math.Clamp(u, -1, 1));
        var across = Math.Max(0, 1 - u * u);
        // The upper lip: a thin bow above the line, dipping in the middle.
        var bow = 2.2f * style.Fullness * MathF.Pow(across, 0.6f) * (1 - 0.18f * Smooth.Fall(u, 0.25f));
        var upper =
            Smooth.Step(line - 0.2f, line + 0.3f, p.Y) * (1 - Smooth.Step(line + bow - 0.4f, line + bow + 0.3f, p.Y));
        // The lower lip: fuller, fading downward so it has no hard lower edge.
        var depth = 4f * style.Fullness * MathF.Pow(across, 0.5f);
        var lower =
            (1 - Smooth.Step(line - 0.3f, line + 0.2f, p.Y))
            * Smooth.Step(line - depth - 0.8f, line - depth * 0.35f, p.Y);
        // The line where the lips meet, darkest in the middle and at the corners' tuck.
        var meet = Smooth.Fall(p.Y - line, 0.55f) * (0.75f + 0.25f * Smooth.Step(0.75f, 1, MathF.Abs(u)));
        var ends = 1 - Smooth.Step(0.92f, 1.15f, MathF.Abs(u));
        var tint = style.Upper * upper + style.Lower * lower;
        var alpha = Math.Clamp(tint + style.Line * meet, 0, 1) * ends;
        var colour = Vector3.Lerp(
            style.Tint,
            style.Tint * 0.62f,
            Math.Clamp(style.Line * meet / Math.Max(alpha, 1e-4f), 0, 1)
        );
        // A small soft shine on the lower lip, for the glossier tints.
        var shine =
            style.Gloss * Smooth.Fall(new Vector2(u / 0.32f, (p.Y - (line - depth * 0.45f)) / 0.8f).Length(), 1);
        colour = Vector3.Lerp(colour, Vector3.One, shine);
        alpha = Math.Max(alpha, shine);
        return alpha > 0.002f ? new Vector4(colour, alpha) : FaceOverlay.Clear;
    }
}
