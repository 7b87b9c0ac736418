namespace VRMorvane.VR;

/// <summary>
/// Turned by a finger: a swipe across one average screen side turns the view half round; right turns it right and up
/// tilts it up. The movement is smoothed, so the view glides a moment after the finger stops.
/// </summary>
public sealed class VRCamera_Swipe : VRCamera
{
    public const float BASE_SPEED = 180;

    private readonly SwipeSmoother smoothInput = new();
    private float yaw;
    private float pitch;

    public float Yaw => yaw;
    public float Pitch => pitch;

    public override void Update(Transform transform)
    {
        var v = smoothInput.Update();
        var s = (Display.Width + Display.Height) * 0.5f;
        yaw += v.X / s * BASE_SPEED;
        pitch -= v.Y / s * BASE_SPEED;
        transform.LocalRotation = Quaternion.Euler(pitch, yaw, 0);
    }

    public override void Recenter() => (yaw, pitch) = (0, 0);
}
