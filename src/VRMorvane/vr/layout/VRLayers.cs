namespace VRMorvane.VR;

/// <summary>The object layer of the system panels, which only the system camera sees.</summary>
public static class VRLayers
{
    public const int System = 20;

    public const int SystemMask = 1 << System;

    /// <summary>Every layer the story camera sees: all but the system panels.</summary>
    public const int StoryMask = ~SystemMask;
}
