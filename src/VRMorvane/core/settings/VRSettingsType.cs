namespace VRMorvane.Core;

/// <summary>
/// The subtitle switches of VR episodes: "Normal" is the full-screen view, "Goggles" the stereo viewer; "Morvane" is
/// the boyfriend's lines, "Heroine" the player's.
/// </summary>
public enum VRSettingsType
{
    MorvaneNormalSubtitleDisplay = 0,
    HeroineNormalSubtitleDisplay = 1,
    MorvaneGogglesSubtitleDisplay = 2,
    HeroineGogglesSubtitleDisplay = 3,
}
