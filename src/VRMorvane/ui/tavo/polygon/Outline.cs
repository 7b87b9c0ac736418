namespace Tavo.UI;

/// <summary>The miter corner a rim takes at one point of an outline, shared by the polygon and the frame.</summary>
internal static class Outline
{
    /// <summary>The 2D cross product of the two edges is positive: the outline turns left here.</summary>
    public static bool TurnsLeft(Vector2 prev, Vector2 point, Vector2 next)
    {
        var (a, b) = (point - prev, next - point);
        return a.X * b.Y - a.Y * b.X > 0;
    }

    /// <summary>
    /// The edge directions in and out, their left normals and the miter length. Repeated points have no direction;
    /// they get no offset at all rather than a division of nothing by nothing.
    /// </summary>
    public static (Vector2 E1, Vector2 R1, float D)? Corner(Vector2 prev, Vector2 point, Vector2 next)
    {
        var (e1, e2) = (point - prev, next - point);
        if (e1.LengthSquared() < 1e-12f || e2.LengthSquared() < 1e-12f)
            return null;
        (e1, e2) = (Vector2.Normalize(e1), Vector2.Normalize(e2));
        var (r1, r2) = (new Vector2(-e1.Y, e1.X), new Vector2(-e2.Y, e2.X));
        var d = MathF.Sqrt((r2 - r1).LengthSquared() / (e2 + e1).LengthSquared());
        return float.IsFinite(d) ? (e1, r1, d) : null;
    }
}
