namespace VRMorvane.VR;

/// <summary>How an episode is watched: in a viewer on the head, or held in the hand, turned by the phone or a finger.</summary>
public enum VIEW_MODE
{
    GOGGLES = 0,
    GYRO = 1,
    SWIPE = 2,
    NUM = 3,
}
