namespace VRMorvane.Platform;

/// <summary>How the phone is held.</summary>
public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}
