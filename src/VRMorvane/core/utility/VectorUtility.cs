namespace Qem.Utility;

/// <summary>Directions as yaw and pitch in degrees: yaw 0 looks along +z and 90 along +x; positive pitch looks down.</summary>
public static class VectorUtility
{
    public const float Rad2Deg = 57.29578f;
    public const float Deg2Rad = 0.017453292f;

    /// <summary>0 for a zero vector.</summary>
    public static float Vector3_ToYaw(Vector3 v)
    {
        var length = v.Length();
        return length == 0 ? 0 : MathF.Atan2(v.X / length, v.Z / length) * Rad2Deg;
    }

    /// <summary>0 for a zero vector.</summary>
    public static float Vector3_ToPitch(Vector3 v)
    {
        var length = v.Length();
        return length == 0 ? 0 : MathF.Asin(-Math.Clamp(v.Y / length, -1, 1)) * Rad2Deg;
    }

    public static void Vector3_ToYawPitch(Vector3 v, out float yaw, out float pitch)
    {
        yaw = Vector3_ToYaw(v);
        pitch = Vector3_ToPitch(v);
    }

    /// <summary>The unit vector that looks that way.</summary>
    public static Vector3 Vector3_FromYawPitch(float yaw, float pitch)
    {
        var (y, p) = (yaw * Deg2Rad, pitch * Deg2Rad);
        return Vector3.Normalize(new Vector3(MathF.Cos(p) * MathF.Sin(y), -MathF.Sin(p), MathF.Cos(p) * MathF.Cos(y)));
    }

    public static Vector2 Vector2_FromAngle(float angle) => new(MathF.Cos(angle * Deg2Rad), MathF.Sin(angle * Deg2Rad));

    /// <summary>The angle of (x, y) from +x, in (-180, 180]: 90 for +y, 180 for -x, -90 for -y.</summary>
    public static float Vector2_ToAngle(float x, float y) => MathF.Atan2(y, x) * Rad2Deg;
}
