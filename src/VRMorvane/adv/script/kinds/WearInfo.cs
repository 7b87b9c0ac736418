namespace VRMorvane.Adv;

public sealed class WearInfo(
    int charaID,
    string wearSetName,
    string topsName,
    string bottomsName,
    string shoesName,
    bool isUserCoordinateApply
) : CommandInfo(CommandName.Type.Wear)
{
    /// <summary>0 the boyfriend, 1 to 8 a side character.</summary>
    public readonly int CharaID = charaID;
    public readonly string WearSetName = wearSetName;
    public readonly string TopsName = topsName;
    public readonly string BottomsName = bottomsName;
    public readonly string ShoesName = shoesName;

    /// <summary>The boyfriend keeps the player's outfit for him instead of the row's garments.</summary>
    public readonly bool IsUserCoordinateApply = isUserCoordinateApply;
}
