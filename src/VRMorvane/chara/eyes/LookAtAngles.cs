using Qem.Utility;

namespace VRMorvane.Chara;

/// <summary>The arithmetic that the look-at rotators share. Angles in degrees, yaw positive to the right, pitch positive down.</summary>
internal static class LookAtAngles
{
    /// <summary>Yaw and pitch of a direction with the pitch offset added, both wrapped to -180..180.</summary>
    public static (float Yaw, float Pitch) Of(Vector3 direction, float offsetPitch)
    {
        VectorUtility.Vector3_ToYawPitch(direction, out var yaw, out var pitch);
        return (Wrap(yaw), Wrap(pitch + offsetPitch));
    }

    /// <summary>
    /// The angles of a target direction, or of the one accepted before when <paramref name="ignored"/> rejects the new
    /// one. The first target is always accepted.
    /// </summary>
    public static (float Yaw, float Pitch) Accept(
        Vector3 direction,
        ref Vector3? previous,
        float offsetPitch,
        Func<float, bool> ignored
    )
    {
        var angles = Of(direction, offsetPitch);
        if (previous is { } kept && ignored(MathF.Abs(angles.Yaw)))
            return Of(kept, offsetPitch);
        previous = direction;
        return angles;
    }

    public static float Wrap(float degrees) => Maths.DeltaAngle(0, degrees);

    /// <summary>Each angle one spring step towards its goal.</summary>
    public static Vector3 Spring(Vector3 now, Vector3 goal, float power, float minSpeed, float maxSpeed)
    {
        var sec = Clock.DeltaTime;
        return new Vector3(
            Tween.Spring(now.X, goal.X, power, sec, minSpeed, maxSpeed, false),
            Tween.Spring(now.Y, goal.Y, power, sec, minSpeed, maxSpeed, false),
            Tween.Spring(now.Z, goal.Z, power, sec, minSpeed, maxSpeed, false)
        );
    }

    /// <summary>From <paramref name="from"/> towards <paramref name="goal"/> by a fraction, each angle the shorter way round.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 goal, float rate) =>
        new(
            Wrap(from.X + Maths.DeltaAngle(from.X, goal.X) * rate),
            Wrap(from.Y + Maths.DeltaAngle(from.Y, goal.Y) * rate),
            Wrap(from.Z + Maths.DeltaAngle(from.Z, goal.Z) * rate)
        );
}
