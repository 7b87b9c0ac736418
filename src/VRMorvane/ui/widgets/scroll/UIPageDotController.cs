namespace VRMorvane.UI;

/// <summary>One page dot, lit or not.</summary>
public sealed class UIPageDotController : Component
{
    public Image? OffImage;
    public Image? OnImage;

    public void SetOn(bool isOn)
    {
        OffImage?.Object.Active = !isOn;
        OnImage?.Object.Active = isOn;
    }
}
