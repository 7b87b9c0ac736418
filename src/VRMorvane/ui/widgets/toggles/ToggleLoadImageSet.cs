namespace VRMorvane.UI;

/// <summary>One element of a row whose pictures arrive later, with a lock icon.</summary>
public sealed class ToggleLoadImageSet : Component
{
    public Toggle? toggle;
    public PartialLoadImage? particalLoadImage;
    public SceneObject? lockIcon;

    public Toggle? Toggle => toggle;

    public Signal<bool>? onValueChanged => toggle?.OnValueChanged;

    public void SetImage(Sprite? sprite) => particalLoadImage?.SetLoadedImage(sprite);

    public void SetLockIcon(bool shown) => lockIcon?.Active = shown;
}
