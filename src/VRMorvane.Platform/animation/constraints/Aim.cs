namespace VRMorvane.Platform;

/// <summary>Turning a bone so that one of its axes points at something, within a limit: heads, eyes, a held gaze.</summary>
public static class Aim
{
    /// <summary>
    /// The world rotation that turns <paramref name="rotation"/> so that its local <paramref name="axis"/> points from
    /// <paramref name="from"/> at <paramref name="target"/>, by no more than <paramref name="maxDegrees"/> and then by
    /// <paramref name="weight"/>. The turn is the shortest, so the bone does not roll.
    /// </summary>
    public static Quaternion Toward(
        Quaternion rotation,
        Vector3 axis,
        Vector3 from,
        Vector3 target,
        float maxDegrees = 180,
        float weight = 1
    )
    {
        var direction = target - from;
        if (direction.LengthSquared() < 1e-12f || weight <= 0)
            return rotation;
        var turn = Quaternion.FromTo(rotation * axis, direction);
        var limited = Quaternion.RotateTowards(Quaternion.Identity, turn, maxDegrees);
        return Quaternion.Normalize(Quaternion.Slerp(Quaternion.Identity, limited, Maths.Clamp01(weight)) * rotation);
    }
}
