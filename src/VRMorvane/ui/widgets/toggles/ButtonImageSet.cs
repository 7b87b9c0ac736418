namespace VRMorvane.UI;

/// <summary>One element of a row of picture buttons.</summary>
public sealed class ButtonImageSet : Component
{
    public Button? button;
    public Image? image;

    public Button? Button => button;

    public Signal? onValueChanged => button?.OnClick;

    public void SetImage(Sprite? sprite) => image?.Sprite = sprite;
}
