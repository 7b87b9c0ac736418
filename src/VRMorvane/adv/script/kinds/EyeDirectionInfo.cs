using System.Numerics;

namespace VRMorvane.Adv;

public sealed class EyeDirectionInfo(Vector3 direction) : CommandInfo(CommandName.Type.EyeDirection)
{
    /// <summary>Euler angles of the gaze in degrees; z is always 0.</summary>
    public readonly Vector3 Direction = direction;
}
