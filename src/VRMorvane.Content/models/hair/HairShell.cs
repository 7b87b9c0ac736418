namespace VRMorvane.Content.Models;

/// <summary>
/// The surface the hair lies on: the skull pushed out along its normal, falling straight down below the ears so that
/// longer locks hang instead of curling under the head.
/// </summary>
internal sealed class HairShell(Loft loft)
{
    /// <summary>Below this height the shell keeps the section at it.</summary>
    public const float Hold = 100;

    public Vector3 At(float angle, float y, float offset)
    {
        var held = Math.Max(y, Hold);
        var point = loft.At(angle, held) + Normal(angle, y) * offset;
        point = point with { Y = point.Y + (y - held) };
        // At the back the hair follows the skull in toward the nape rather than hanging out behind it.
        var around = MathF.Abs(MathF.IEEERemainder(angle, MathF.Tau));
        var inward = Smooth.Step(1.9f, 2.7f, around) * Smooth.Step(Hold, Hold - 50, y) * 0.8f;
        if (inward > 0)
        {
            var skull = loft.At(angle, Math.Max(y, 45)) + loft.NormalAt(angle, Math.Max(y, 45)) * offset;
            point = Vector3.Lerp(point, skull with { Y = y }, inward);
        }
        return OffShoulders(OffNeck(point, offset));
    }

    /// <summary>
    /// Hair long enough to reach the shoulders lies on them, clear of the springs' capsule by a lock's thickness, so
    /// that no spring starts inside it and bends the lock at rest; the capsule lies within the body, so the ends move
    /// only where they were hidden.
    /// </summary>
    private static Vector3 OffShoulders(Vector3 point)
    {
        var shoulders = HairSprings.Shoulders;
        var tail = shoulders.Tail!.Value;
        var along = Math.Clamp(Vector3.Dot(point - shoulders.Centre, tail) / tail.LengthSquared(), 0, 1);
        var axis = shoulders.Centre + tail * along;
        var away = point - axis;
        var reach = shoulders.Radius + HairSprings.Radius + 1;
        var distance = away.Length();
        return distance >= reach || distance < 1e-4f ? point : axis + away * (reach / distance);
    }

    // The neck: an upright ellipse round this centre line, up into the head.
    private const float NeckTop = 70;
    private const float NeckZ = -14;
    private const float NeckHalfWidth = 30;
    private const float NeckHalfDepth = 27;

    /// <summary>Below the skull the hair lies on the nape, never in it.</summary>
    private static Vector3 OffNeck(Vector3 point, float offset)
    {
        if (point.Y > NeckTop)
            return point;
        var margin = Math.Max(offset, 6);
        var across = new Vector2(point.X / (NeckHalfWidth + margin), (point.Z - NeckZ) / (NeckHalfDepth + margin));
        var reach = across.Length();
        if (reach >= 1 || reach < 1e-4f)
            return point;
        return point with { X = point.X / reach, Z = NeckZ + (point.Z - NeckZ) / reach };
    }

    public Vector3 Normal(float angle, float y)
    {
        var normal = loft.NormalAt(angle, Math.Max(y, Hold));
        if (y >= Hold)
            return normal;
        var flat = new Vector3(normal.X, 0, normal.Z);
        return flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : normal;
    }
}
