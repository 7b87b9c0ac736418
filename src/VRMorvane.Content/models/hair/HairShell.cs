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
        if (inward <= 0)
            return point;
        var skull = loft.At(angle, Math.Max(y, 45)) + loft.NormalAt(angle, Math.Max(y, 45)) * offset;
        return Vector3.Lerp(point, skull with { Y = y }, inward);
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
