namespace VRMorvane.Platform;

/// <summary>Where the block of lines sits in the height of the box a layout was given.</summary>
public enum TextVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
