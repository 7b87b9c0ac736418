namespace VRMorvane.VR;

/// <summary>A part of the 2D screen that changes its layout with the way the phone is held.</summary>
public abstract class ScreenOrientationUIPart : Component
{
    public abstract void UpdateOrientation(ScreenOrientationUI.ORIENTATION orientation);
}
