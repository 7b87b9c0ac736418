namespace VRMorvane.Content.Models;

/// <summary>
/// The five eyebrows, drawn white so the eyebrow colour tints them: straight, arched, thick, thin and short, and a
/// soft one whose head rises a little over a falling tail (a gentle, worried look). Each is a centre line from the
/// inner end (x = 13) toward the tail (x = 57) between y = 120 and 128, with its thickness along it, a squared head
/// and a tapered tail, and faint hair strokes so it reads as drawn rather than stamped.
/// </summary>
internal static class BrowPaint
{
    /// <param name="Rise">How much higher the tail is than the head (negative: a brow that falls outward).</param>
    /// <param name="Lift">How far the head sits above the band's foot.</param>
    /// <param name="Length">How much of the run from head to tail the brow covers.</param>
    private sealed record Style(
        float Rise,
        float Arch,
        float Peak,
        float Head,
        float Tail,
        float Soft,
        float Droop = 0,
        float Lift = 0,
        float Length = 1
    );

    public static IReadOnlyList<FaceOverlay> All { get; } =
    [
        Brow(
            "face_eyebrow_01",
            "straight",
            new Style(Rise: 2.2f, Arch: 0.6f, Peak: 0.5f, Head: 2.6f, Tail: 1.1f, Soft: 0.18f)
        ),
        Brow(
            "face_eyebrow_02",
            "arched",
            new Style(Rise: 4.6f, Arch: 3.2f, Peak: 0.58f, Head: 2.3f, Tail: 0.6f, Soft: 0.15f, Droop: 1.6f)
        ),
        Brow(
            "face_eyebrow_03",
            "thick",
            new Style(Rise: 3.2f, Arch: 1.4f, Peak: 0.55f, Head: 4.4f, Tail: 2.0f, Soft: 0.2f)
        ),
        Brow(
            "face_eyebrow_04",
            "thin",
            new Style(Rise: 3.4f, Arch: 1.6f, Peak: 0.55f, Head: 1.3f, Tail: 0.45f, Soft: 0.12f, Length: 0.82f)
        ),
        Brow(
            "face_eyebrow_05",
            "soft",
            new Style(Rise: -2.6f, Arch: 1.3f, Peak: 0.32f, Head: 3.0f, Tail: 1.5f, Soft: 0.7f, Droop: 0.6f, Lift: 2.2f)
        ),
    ];

    private const float Inner = 13;
    private const float Outer = 57;
    private const float Low = 120.5f;

    private static FaceOverlay Brow(string key, string name, Style style) =>
        new(key, name, p => Colour(style, p.Mirrored));

    private static Vector4 Colour(Style style, Vector2 p)
    {
        var s = (p.X - Inner) / ((Outer - Inner) * style.Length);
        if (s < -0.1f || s > 1.1f || p.Y < 112 || p.Y > 134)
            return FaceOverlay.Clear;
        var t = Math.Clamp(s, 0, 1);
        // The tail drops a little past the arch's peak, as brows do.
        var centre =
            Low
            + style.Head / 2
            + style.Lift
            + style.Rise * t
            + style.Arch * Smooth.Hump(t, style.Peak)
            - style.Droop * Smooth.Step(style.Peak, 1, t) * t;
        var thickness = Smooth.Lerp(style.Head, style.Tail, MathF.Pow(t, 1.3f));
        var across = MathF.Abs(p.Y - centre) - thickness / 2;
        var body = Picture.Inside(across, style.Soft);
        // A squared head that softens a little, and a tail that comes to a point.
        var ends = Smooth.Step(-0.02f, 0.03f, s) * (1 - Smooth.Step(0.96f, 1.02f, s));
        // Hair strokes: thin streaks slanting up and outward, strongest toward the head.
        var stroke = 0.5f + 0.5f * MathF.Sin((p.X * 1.9f - p.Y * 1.1f) * 1.7f);
        var strokes = 1 - 0.22f * stroke * (1 - t * 0.6f);
        // The head starts paler, as if drawn with fewer hairs.
        var start = Smooth.Lerp(0.7f, 1, Smooth.Step(0, 0.14f, s));
        var alpha = body * ends * strokes * start;
        return alpha > 0 ? new Vector4(1, 1, 1, alpha) : FaceOverlay.Clear;
    }
}
