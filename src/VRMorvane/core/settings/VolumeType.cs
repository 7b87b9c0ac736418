/*
 * Selects a sound channel; a member missing from OptionSettings.GetVolume reads as 0.
 */
namespace VRMorvane.Core;

public enum VolumeType
{
    Voice = 0,
    Bgm = 1,
    Se = 2,
    Ui = 3,
}
