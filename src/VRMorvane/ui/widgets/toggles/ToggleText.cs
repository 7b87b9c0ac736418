namespace VRMorvane.UI;

/// <summary>One element of a text row: a toggle and its label.</summary>
public sealed class ToggleText : Component
{
    public Toggle? toggle;
    public Label? text;
}
