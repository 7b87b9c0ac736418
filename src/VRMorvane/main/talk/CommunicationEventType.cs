/*
 * Names the one request a CommunicationEvent can carry, which is going back.
 */
namespace VRMorvane.Scenes.Main.Communication;

public enum CommunicationEventType
{
    OnClickBackButton = 0,
}
