namespace VRMorvane.VR;

/// <summary>What follows when a step's timeline ends.</summary>
public enum VRStoryProgressType
{
    END = 0,
    NEXT = 1,
    QUESTION = 2,
    SELECT = 3,
    CHANGEWEAR = 4,
    NUM = 5,
}
