/*
 * Copies the camera's pitch and heading with roll set to zero, in the late update so that it
 * follows rotations made in the same frame's updates.
 */
namespace VRMorvane.VR;

/// <summary>Turns with the view but never rolls with it.</summary>
public sealed class RollSyncHUD : Component
{
    public Transform? cameraTransform { get; set; }

    protected override void OnStarted() => Fix();

    protected override void OnLateUpdate() => Fix();

    public void Fix()
    {
        // Until a camera is assigned the rotation stays as it is.
        if (cameraTransform is not { } camera)
            return;
        var euler = camera.EulerAngles;
        Transform.Rotation = Quaternion.Euler(euler.X, euler.Y, 0);
    }
}
