namespace VRMorvane.Platform;

/// <summary>What a <see cref="ContentSizeFitter"/> makes of one axis.</summary>
public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
