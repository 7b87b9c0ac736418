namespace VRMorvane.VR;

/// <summary>Whose subtitle canvas a line goes to.</summary>
public enum VRSpeaker
{
    Boyfriend,
    Heroine,
    Other,
}
