namespace VRMorvane.Adv;

public sealed class TurnMotionInfo(int charaID, string turnMotion, string nextMotion)
    : CommandInfo(CommandName.Type.TurnMotion)
{
    /// <summary>Not read by any step.</summary>
    public const int DefaultTimeRate = 1;

    /// <summary>Only makes sure the character is built; the turn always drives the boyfriend.</summary>
    public readonly int CharaID = charaID;
    public readonly string TurnMotion = turnMotion;
    public readonly string NextMotion = nextMotion;
}
