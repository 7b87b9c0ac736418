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
        return point with { Y = point.Y + (y - held) };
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
