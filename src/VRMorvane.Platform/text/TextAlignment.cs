namespace VRMorvane.Platform;

/// <summary>Where each line sits across the box a layout was given.</summary>
public enum TextAlignment
{
    Left,
    Center,
    Right,

    /// <summary>Wrapped lines fill the width; the last line of each paragraph stays left.</summary>
    Justified,
}
