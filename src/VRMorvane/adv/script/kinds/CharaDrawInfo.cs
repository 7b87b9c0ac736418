namespace VRMorvane.Adv;

public sealed class CharaDrawInfo(int charaID, float fadingTimeRate) : CommandInfo(CommandName.Type.CharaDraw)
{
    public const string CharaHide = "hide";
    public const float DefaultTimeRate = 1;

    /// <summary>The character to stand on stage; -1 empties the stage.</summary>
    public readonly int CharaID = charaID;
    public readonly float FadingTimeRate = fadingTimeRate;
}
