namespace VRMorvane.VR;

/// <summary>
/// Moves him from where he stands to <paramref name="Position"/> (and turns him to <paramref name="Yaw"/> when
/// given), eased over <paramref name="Length"/> seconds from <paramref name="Start"/>. With <paramref name="Walk"/> he
/// walks there.
/// </summary>
public sealed record VRMove(double Start, double Length, Vector3 Position, float? Yaw, bool Walk);
