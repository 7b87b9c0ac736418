namespace VRMorvane.Platform;

/// <summary>A sphere, or a capsule when it has a <see cref="Tail"/>, that spring bones stay out of: a head, a shoulder, a thigh.</summary>
public sealed class SpringCollider : Component
{
    public float Radius { get; set; } = 0.05f;

    /// <summary>The centre, in the object's space.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The capsule's other end, in the object's space; null for a sphere.</summary>
    public Vector3? Tail { get; set; }

    /// <summary>Moves a point of the given radius out of the collider, onto its surface.</summary>
    public Vector3 PushOut(Vector3 point, float radius) => InWorld(radius).PushOut(point);

    /// <summary>Where the collider is now, for pushing out many points of the given radius while it stays put.</summary>
    internal Placed InWorld(float radius)
    {
        var start = Transform.TransformPoint(Offset);
        var end = Tail is { } tail ? Transform.TransformPoint(tail) : start;
        return new Placed(start, end, Tail is not null, Radius * MaxScale() + radius);
    }

    internal readonly record struct Placed(Vector3 Start, Vector3 End, bool IsCapsule, float Reach)
    {
        public Vector3 PushOut(Vector3 point)
        {
            var centre = IsCapsule ? Closest(Start, End, point) : Start;
            var away = point - centre;
            var distance = away.Length();
            if (distance >= Reach)
                return point;
            return centre + (distance > 1e-6f ? away / distance : Vector3.UnitY) * Reach;
        }
    }

    private static Vector3 Closest(Vector3 a, Vector3 b, Vector3 point)
    {
        var line = b - a;
        var length = line.LengthSquared();
        return length < 1e-12f ? a : a + line * Maths.Clamp01(Vector3.Dot(point - a, line) / length);
    }

    private float MaxScale()
    {
        var scale = Transform.WorldScale;
        return MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
    }
}
