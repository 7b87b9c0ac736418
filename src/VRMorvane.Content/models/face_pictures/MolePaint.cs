namespace VRMorvane.Content.Models;

/// <summary>The three moles: a small soft brown dot under his left eye, beside his mouth, or on his cheek.</summary>
internal static class MolePaint
{
    private static readonly Vector3 Tone = new(0.36f, 0.24f, 0.22f);

    /// <summary>Where each mole sits, in the order of <see cref="All"/>.</summary>
    public static IReadOnlyList<Vector2> Spots { get; } =
    [UnderEye(), new(FaceMarks.MouthHalfWidth + 4.5f, FaceMarks.MouthY - 3.5f), new(-41, 72)];

    public static IReadOnlyList<FaceOverlay> All { get; } =
    [
        Mole("face_mole_01", "under the eye", Spots[0]),
        Mole("face_mole_02", "by the mouth", Spots[1]),
        Mole("face_mole_03", "on the cheek", Spots[2]),
    ];

    private static Vector2 UnderEye()
    {
        var eye = FaceMarks.Eye;
        const float s = 0.8f;
        return new Vector2(-eye.X(s), eye.Lower(s) - 4.2f);
    }

    private static FaceOverlay Mole(string key, string name, Vector2 at) =>
        new(
            key,
            name,
            p =>
            {
                var d = Vector2.Distance(new Vector2((p.X - at.X) / 0.95f, (p.Y - at.Y) / 0.85f), Vector2.Zero);
                var alpha = 0.9f * Picture.Inside(d - 1, 0.3f);
                return alpha > 0 ? new Vector4(Tone, alpha) : FaceOverlay.Clear;
            }
        );
}
