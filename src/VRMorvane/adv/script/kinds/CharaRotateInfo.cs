namespace VRMorvane.Adv;

public sealed class CharaRotateInfo(int charaID, float rotateY) : CommandInfo(CommandName.Type.CharaRotate)
{
    public readonly int CharaID = charaID;

    /// <summary>Degrees about the vertical axis; "stop" is -1.</summary>
    public readonly float RotateY = rotateY;
}
