/*
 * Ties a cloned element's toggle to its picture; either may be missing, and setting a sprite
 * without an image does nothing.
 */
namespace VRMorvane.UI;

/// <summary>One element of a picture row.</summary>
public sealed class ToggleImageSet : Component
{
    public Toggle? toggle;
    public Image? image;

    public Toggle? Toggle => toggle;

    public Signal<bool>? onValueChanged => toggle?.OnValueChanged;

    public void SetImage(Sprite? sprite) => image?.Sprite = sprite;
}
