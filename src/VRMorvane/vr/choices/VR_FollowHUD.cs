namespace VRMorvane.VR;

/// <summary>Keeps a panel level at an offset in front of the view's heading, after every frame's updates.</summary>
public sealed class VR_FollowHUD : Component
{
    public Transform? cameraTransform { get; set; }
    public Vector3 offsetPos { get; set; } = new(0, 0, 1);

    [NotCopied]
    private float yaw;

    protected override void OnStarted() => Fix();

    protected override void OnLateUpdate() => Fix();

    public void Fix()
    {
        if (cameraTransform is not { } camera)
            return;
        yaw = camera.EulerAngles.Y;
        var heading = Quaternion.Euler(0, yaw, 0);
        Transform.Position = camera.Position + heading * offsetPos;
        Transform.Rotation = heading;
    }
}
