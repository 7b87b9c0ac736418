namespace Qem.Utility;

/// <summary>Keeps its object facing a camera (the main one unless set), optionally turning about y only.</summary>
public sealed class BillboardRotator : Component
{
    public Vector3 offset;
    public Quaternion offsetQtn = Quaternion.Identity;
    public bool isYawOnly;
    public Camera? targetCamera;

    /// <summary>Run after changing <see cref="offset"/>.</summary>
    public void Refresh() => offsetQtn = Quaternion.Euler(offset);

    protected override void OnStarted()
    {
        targetCamera ??= Camera.Main;
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (targetCamera is not { IsDestroyed: false } camera)
            return;
        Transform.LookAt(camera.Transform.Position);
        if (isYawOnly)
            Transform.EulerAngles = new Vector3(0, Transform.EulerAngles.Y, 0);
    }
}
