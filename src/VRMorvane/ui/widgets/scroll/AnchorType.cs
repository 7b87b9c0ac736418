namespace VRMorvane.UI;

/// <summary>Where the selected item of a list that does not loop sits among the visible ones; it sets the spacers.</summary>
public enum AnchorType
{
    None = 0,
    Head = 1,
    Center = 2,
    Foot = 3,
}
