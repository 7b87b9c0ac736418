namespace VRMorvane.Core;

/// <summary>
/// One screen-sized piece of interface. Opening and closing are the panel's own animations; the switcher only calls
/// them and shows or hides the panel's object around them.
/// </summary>
public abstract class PanelBase : Component, IPanel
{
    public abstract Task OnPanelClose();

    public abstract Task OnPanelOpen();
}
