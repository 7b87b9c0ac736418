namespace VRMorvane.Platform;

/// <summary>
/// A capsule that pointer presses can hit, standing along its object's up axis: a cylinder of <see cref="Radius"/>
/// capped by half spheres, <see cref="Height"/> tall in all, about <see cref="Center"/> in local space. While it runs,
/// the screen's cameras find it: a press on it goes to its object and bubbles up through its parents. It takes the
/// object's position and rotation, not its scale.
/// </summary>
public sealed class CapsuleCollider : Component
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>How far along the ray it is first met, or null when the ray misses it.</summary>
    public float? Raycast(Ray ray)
    {
        var axis = Vector3.Transform(Vector3.UnitY, Transform.Rotation);
        var centre = Transform.Position + Vector3.Transform(Center, Transform.Rotation);
        var half = MathF.Max(Height / 2 - Radius, 0);
        var (bottom, top) = (centre - axis * half, centre + axis * half);
        return Intersect(ray, bottom, top, Radius);
    }

    protected internal override void OnEnabled() => ColliderRaycaster.Current.Add(this);

    protected internal override void OnDisabled() => ColliderRaycaster.Current.Remove(this);

    /// <summary>The nearest distance at which the ray comes within the radius of the segment, by a few bisections.</summary>
    private static float? Intersect(Ray ray, Vector3 a, Vector3 b, float radius)
    {
        // The closest approach of the ray to the segment tells whether it hits at all; the entry lies before it.
        var (closest, gap) = Closest(ray, a, b, 0, 1000);
        if (gap > radius)
            return null;
        var (near, far) = (0f, closest);
        if (Gap(ray, a, b, near) <= radius)
            return 0;
        for (var i = 0; i < 32; i++)
        {
            var middle = (near + far) / 2;
            if (Gap(ray, a, b, middle) <= radius)
                far = middle;
            else
                near = middle;
        }
        return far;
    }

    private static (float Distance, float Gap) Closest(Ray ray, Vector3 a, Vector3 b, float from, float to)
    {
        // The gap along the ray is convex, so a ternary search finds its least value.
        for (var i = 0; i < 80; i++)
        {
            var (left, right) = (from + (to - from) / 3, to - (to - from) / 3);
            if (Gap(ray, a, b, left) <= Gap(ray, a, b, right))
                to = right;
            else
                from = left;
        }
        var distance = (from + to) / 2;
        return (distance, Gap(ray, a, b, distance));
    }

    private static float Gap(Ray ray, Vector3 a, Vector3 b, float distance)
    {
        var point = ray.Origin + ray.Direction * distance;
        var segment = b - a;
        var along =
            segment.LengthSquared() > 0
                ? Math.Clamp(Vector3.Dot(point - a, segment) / segment.LengthSquared(), 0, 1)
                : 0;
        return Vector3.Distance(point, a + segment * along);
    }
}
