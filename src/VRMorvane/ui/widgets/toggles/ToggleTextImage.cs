namespace VRMorvane.UI;

/// <summary>One element of a row of pictures with captions.</summary>
public sealed class ToggleTextImage : Component
{
    public Toggle? toggle;
    public Label? text;
    public Image? image;
}
