namespace VRMorvane.Adv;

public sealed class FacialInfo(int charaID, string facialStateName, float delay) : CommandInfo(CommandName.Type.Facial)
{
    public readonly int CharaID = charaID;
    public readonly string FacialStateName = facialStateName;

    /// <summary>Seconds before the face changes; 0 or less clears the faces still waiting.</summary>
    public readonly float Delay = delay;
}
