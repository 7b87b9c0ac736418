namespace VRMorvane.Content.Models;

/// <summary>
/// A cross-section of a limb or the trunk: a centre, the way its front faces and its side, and how far it reaches
/// to the front, back, side and other side, with straight-through points rounded like an ellipse. A point is named
/// by its angle from the front towards the side.
/// </summary>
internal sealed record BodySection(
    Vector3 Centre,
    Vector3 Forward,
    Vector3 Side,
    float Front,
    float Back,
    float Right,
    float Left
)
{
    public Vector3 At(float angle)
    {
        var (s, c) = MathF.SinCos(angle);
        return Centre + Side * (s >= 0 ? Right : Left) * s + Forward * (c >= 0 ? Front : Back) * c;
    }

    /// <summary>The angle at which each point of a loop around this section's centre lies.</summary>
    public float[] AnglesOf(IReadOnlyList<Vector3> loop)
    {
        var middle = loop.Aggregate(Vector3.Zero, static (sum, p) => sum + p) / loop.Count;
        return [.. loop.Select(p => MathF.Atan2(Vector3.Dot(p - middle, Side), Vector3.Dot(p - middle, Forward)))];
    }

    public Vector3[] Ring(IReadOnlyList<float> angles) => [.. angles.Select(At)];

    /// <summary>A ring between a loop it starts from (at 0) and this section (at 1), point by point.</summary>
    public Vector3[] Ring(IReadOnlyList<float> angles, IReadOnlyList<Vector3> from, float amount) =>
        [.. angles.Select((a, i) => Vector3.Lerp(from[i], At(a), amount))];
}
