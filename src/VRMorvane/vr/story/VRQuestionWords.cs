namespace VRMorvane.VR;

/// <summary>The words a QUESTION step's director asks with.</summary>
public sealed class VRQuestionWords : Component
{
    public required string words { get; init; }
}
