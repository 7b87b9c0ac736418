namespace VRMorvane.Startup;

/// <summary>
/// Lets a layout show or hide an object from an animation step's event: a tween can change how a control looks,
/// but only this makes it exist for touches.
/// </summary>
public sealed class ActivationCue : Component
{
    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
