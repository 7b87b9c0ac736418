namespace VRMorvane.VR;

/// <summary>The viewer on the head: the tracker's pose is the rig's.</summary>
public sealed class VRCamera_Goggles : VRCamera
{
    public override void Update(Transform transform)
    {
        var tracker = HeadTracker.Current;
        tracker.UpdatePose();
        transform.LocalRotation = tracker.Rotation;
    }

    public override void Recenter() => HeadTracker.Current.Recenter();
}
