namespace VRMorvane.VR;

/// <summary>How a choice shows on the hand-held screen: an icon button to look, or a talk button with its words.</summary>
public enum VRChoiceKind
{
    LOOK = 0,
    TEXT = 1,
}
