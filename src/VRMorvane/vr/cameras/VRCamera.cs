namespace VRMorvane.VR;

/// <summary>A way of turning a camera rig with the player's head or finger, chosen by the view mode.</summary>
public abstract class VRCamera
{
    /// <summary>A quarter turn about the view axis, for the phone held upright.</summary>
    public static readonly Quaternion VerticalRotateOffset = Quaternion.Euler(0, 0, 90);

    public virtual void Update(Transform transform) { }

    public virtual void Destroy() { }

    public virtual void Recenter() { }
}
