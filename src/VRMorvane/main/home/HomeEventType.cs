/*
 * Says which overlay button was tapped, for MainHomeRoot.React to answer.
 */
namespace VRMorvane.Scenes.MultiMain;

public enum HomeEventType
{
    OnTapSettingButton = 0,
    OnTapCharaMakeButton = 1,
    OnTapMessageButton = 2,
}
