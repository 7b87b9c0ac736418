namespace VRMorvane.Platform;

/// <summary>
/// Bends a limb of two bones, such as thigh and shin, so that its end reaches a target, with the middle joint turned
/// toward a pole (the knee's or elbow's direction). Out of reach, the limb straightens and points at the target.
/// </summary>
public static class TwoBoneIk
{
    /// <summary>Where the middle joint and the end should go, in the space the positions are given in.</summary>
    public static (Vector3 Middle, Vector3 End) Solve(
        Vector3 root,
        Vector3 middle,
        Vector3 end,
        Vector3 target,
        Vector3 pole
    )
    {
        var (upper, lower) = (Vector3.Distance(root, middle), Vector3.Distance(middle, end));
        var toTarget = target - root;
        var reach = toTarget.Length();
        var along = reach > 1e-6f ? toTarget / reach : (end - root).Normalized;
        var distance = Math.Clamp(reach, Math.Abs(upper - lower), upper + lower);

        var bend = Across(pole - root, along);
        if (bend == Vector3.Zero)
            bend = Across(middle - root, along);
        if (bend == Vector3.Zero)
            bend = Across(MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX, along);

        // The middle joint lies where a circle of the upper length about the root meets one of the lower about the end.
        var offset = distance > 1e-6f ? (upper * upper - lower * lower + distance * distance) / (2 * distance) : 0;
        var height = MathF.Sqrt(Math.Max(0, upper * upper - offset * offset));
        return (root + along * offset + bend * height, root + along * distance);
    }

    /// <summary>
    /// Turns the two bones so that the end reaches the target, by <paramref name="weight"/>. Only the rotations of
    /// <paramref name="root"/> and <paramref name="middle"/> change.
    /// </summary>
    public static void Apply(
        Transform root,
        Transform middle,
        Transform end,
        Vector3 target,
        Vector3 pole,
        float weight = 1
    )
    {
        if (weight <= 0)
            return;
        var (middleGoal, endGoal) = Solve(root.Position, middle.Position, end.Position, target, pole);
        var rootTurn = Quaternion.FromTo(middle.Position - root.Position, middleGoal - root.Position);
        root.Rotation = Quaternion.Slerp(Quaternion.Identity, rootTurn, Maths.Clamp01(weight)) * root.Rotation;
        var endAfter = end.Position;
        var middleTurn = Quaternion.FromTo(
            endAfter - middle.Position,
            Vector3.Lerp(endAfter, endGoal, Maths.Clamp01(weight)) - middle.Position
        );
        middle.Rotation = middleTurn * middle.Rotation;
    }

    private static Vector3 Across(Vector3 direction, Vector3 axis)
    {
        var across = direction - Vector3.Dot(direction, axis) * axis;
        return across.LengthSquared() < 1e-10f ? Vector3.Zero : Vector3.Normalize(across);
    }
}
