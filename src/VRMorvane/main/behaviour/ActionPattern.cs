namespace VRMorvane.Scenes.MultiMain;

/// <summary>What he is doing at home.</summary>
public enum ActionPattern
{
    StayLoop = 0,
    Introduction = 1,
    Wait = 2,
    Tap = 3,
    None = 4,
}
