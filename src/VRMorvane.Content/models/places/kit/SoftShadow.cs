namespace VRMorvane.Content.Models;

/// <summary>
/// Shade baked onto the surface under something: a rounded rectangle on the plane at <see cref="Height"/>, darkest
/// inside and fading over <see cref="Soft"/> metres. Turned by <see cref="Yaw"/> degrees about its centre.
/// </summary>
internal readonly record struct SoftShadow(
    Vector2 Centre,
    Vector2 Half,
    float Height,
    float Strength,
    float Soft,
    float Yaw = 0
)
{
    /// <summary>How much of the light a point facing up keeps (1 is untouched).</summary>
    public float Keep(Vector3 point)
    {
        if (MathF.Abs(point.Y - Height) > 0.04f)
            return 1;
        var d = new Vector2(point.X, point.Z) - Centre;
        var (s, c) = MathF.SinCos(-Yaw * MathF.PI / 180);
        d = new Vector2(d.X * c - d.Y * s, d.X * s + d.Y * c);
        var corner = Math.Min(Half.X, Half.Y) * 0.5f;
        var q = Vector2.Abs(d) - Half + new Vector2(corner);
        var outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
        return 1 - Strength * (1 - Smooth.Step(-Soft * 0.5f, Soft, outside));
    }
}
