namespace VRMorvane.Content.Models;

/// <summary>The shape of the pupil inside the iris, as a signed distance (negative inside) in the iris's own millimetres.</summary>
internal sealed record PupilShape(string Key, string Name, Func<Vector2, float> Distance, float Soft)
{
    public static IReadOnlyList<PupilShape> All { get; } =
    [
        new("pupil_01", "round", q => Ellipse(q, 3.7f, 4.1f), 0.08f),
        new("pupil_02", "tall oval", q => Ellipse(q, 2.0f, 6.4f), 0.07f),
        new("pupil_03", "sharp", Sharp, 0.05f),
    ];

    private static float Ellipse(Vector2 q, float rx, float ry) => new Vector2(q.X / rx, q.Y / ry).Length() - 1;

    // A narrow lens pointed at both ends: the keen, almond pupil of a sharp-eyed face.
    private static float Sharp(Vector2 q)
    {
        const float half = 7.6f;
        var h = Math.Clamp(1 - q.Y * q.Y / (half * half), 0, 1);
        var width = 1.35f * MathF.Pow(h, 1.6f);
        return (MathF.Abs(q.X) - width) / 1.35f + Smooth.Step(0.98f, 1.02f, MathF.Abs(q.Y) / half);
    }
}
