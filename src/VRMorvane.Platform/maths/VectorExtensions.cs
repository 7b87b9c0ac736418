namespace VRMorvane.Platform;

/// <summary>The game's space is left-handed: +x right, +y up, +z forward, in metres.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The angle between two directions in degrees, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1, or zero when there is no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-20f ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
