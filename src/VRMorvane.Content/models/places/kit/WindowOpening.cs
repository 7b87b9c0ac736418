namespace VRMorvane.Content.Models;

/// <summary>
/// A window that lets the key light in: a rectangle centred at <see cref="Centre"/> spanning <see cref="Across"/> and
/// <see cref="Up"/> (half extents), through which the light falls onto whatever lies behind it in the room.
/// </summary>
internal readonly record struct WindowOpening(Vector3 Centre, Vector3 Across, Vector3 Up)
{
    /// <summary>How much of the light reaching <paramref name="point"/> along <paramref name="travel"/> came through.</summary>
    public float Through(Vector3 point, Vector3 travel)
    {
        var normal = Vector3.Normalize(Vector3.Cross(Across, Up));
        var along = Vector3.Dot(-travel, normal);
        if (MathF.Abs(along) < 1e-4f)
            return 0;
        var t = Vector3.Dot(Centre - point, normal) / along;
        if (t <= 0.01f)
            return 0;
        var local = point - travel * t - Centre;
        var (a, b) = (Across.Length(), Up.Length());
        var x = MathF.Abs(Vector3.Dot(local, Across) / a) - a;
        var y = MathF.Abs(Vector3.Dot(local, Up) / b) - b;
        // The edge of the patch softens with the distance it travelled, as a real window's does.
        var soft = 0.03f + 0.04f * t;
        return (1 - Smooth.Step(-soft, soft, x)) * (1 - Smooth.Step(-soft, soft, y));
    }
}
