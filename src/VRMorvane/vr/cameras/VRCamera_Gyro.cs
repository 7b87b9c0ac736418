namespace VRMorvane.VR;

/// <summary>The phone held upright: the tracker's pose turned back a quarter about the view axis.</summary>
public sealed class VRCamera_Gyro : VRCamera
{
    public override void Update(Transform transform)
    {
        var tracker = HeadTracker.Current;
        tracker.UpdatePose();
        transform.LocalRotation = tracker.Rotation * VerticalRotateOffset;
    }

    public override void Recenter() => HeadTracker.Current.Recenter();
}
