using System.Globalization;
using System.Text.RegularExpressions;
using VRMorvane.Chara;

namespace VRMorvane.VR;

/// <summary>One row of a boyfriend's VR list: an episode's scenes, sky and outfit, "-" for none.</summary>
public sealed partial class VRListData
{
    public const string UnknownWearError = "不明な衣装:";

    public string Type = "";
    public string Scene = "";
    public string Requirement = "";
    public string BG = "";
    public string Sky = "";
    public string MorvaneWearSet = "";
    public string MorvaneTops = "";
    public string MorvaneBottoms = "";
    public string MorvaneShoes = "";
    public string HeroineWear = "";

    /// <summary>The columns in the order of the record.</summary>
    public static readonly IReadOnlyList<string> Columns =
    [
        nameof(Type),
        nameof(Scene),
        nameof(Requirement),
        nameof(BG),
        nameof(Sky),
        nameof(MorvaneWearSet),
        nameof(MorvaneTops),
        nameof(MorvaneBottoms),
        nameof(MorvaneShoes),
        nameof(HeroineWear),
    ];

    [GeneratedRegex("^chapter:(?<chapter>[0-9]+),story:(?<story>[0-9]+)$")]
    private static partial Regex RequirementPattern();

    /// <summary>Whether this is the "SV" row of exactly that main-story episode.</summary>
    public bool CheckSV(int chapter_id, int story_id)
    {
        if (Type != SceneRootVR.VR_TYPE_SV || RequirementPattern().Match(Requirement) is not { Success: true } match)
            return false;
        return Number(match.Groups["chapter"].Value) == chapter_id && Number(match.Groups["story"].Value) == story_id;
    }

    /// <summary>A new outfit holding only the row's four clothes slots.</summary>
    public Coordinate GetCoordinate(int morvaneID)
    {
        var coordinate = new Coordinate();
        foreach (
            var type in (Equipment.TYPE[])
                [Equipment.TYPE.WEAR_SET, Equipment.TYPE.TOPS, Equipment.TYPE.BOTTOMS, Equipment.TYPE.SHOES]
        )
            coordinate.SetEquipID(type, GetEquipmentID(type, morvaneID));
        return coordinate;
    }

    public int GetEquipmentID(Equipment.TYPE type, int morvaneID)
    {
        var path = type switch
        {
            Equipment.TYPE.WEAR_SET => MorvaneWearSet,
            Equipment.TYPE.TOPS => MorvaneTops,
            Equipment.TYPE.BOTTOMS => MorvaneBottoms,
            Equipment.TYPE.SHOES => MorvaneShoes,
            _ => "",
        };
        if (string.IsNullOrWhiteSpace(path) || path == "-")
            return 0;
        if (EquipmentResources.GetData(morvaneID, path) is { } item)
            return item.item_uid;
        CustomDebugLog.Debug.LogError(UnknownWearError + path);
        return 0;
    }

    // The pattern admits only digits; a number too long for an int matches no episode.
    private static long Number(string digits) =>
        long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : -1;
}
