namespace VRMorvane.Chara;

/// <summary>
/// The placeholder tags that story texts write where a name goes, in full-width angle brackets. Each boyfriend list
/// starts with the generic tag, then spells the default names of boyfriends 1 to 4; each player list ends with the
/// heroine's default name.
/// </summary>
public sealed class NameTag
{
    public const string MorvaneTag = "＜モルヴァン＞";
    public const string MorvaneFirstNameTag = "＜モルヴァン名前＞";
    public const string MorvaneLastNameTag = "＜モルヴァン苗字＞";
    public const string PlayerTag = "＜プレイヤー＞";
    public const string PlayerFirstNameTag = "＜プレイヤー名前＞";
    public const string PlayerLastNameTag = "＜プレイヤー苗字＞";

    /// <summary>Replaced by the current boyfriend's full name.</summary>
    public List<string> MorvaneTags { get; } =
    [MorvaneTag, "＜冬木カイリ＞", "＜椎葉みこと＞", "＜朝霧怜司＞", "＜真壁恭平＞"];

    public List<string> MorvaneFirstNameTags { get; } =
    [MorvaneFirstNameTag, "＜カイリ＞", "＜みこと＞", "＜怜司＞", "＜恭平＞"];

    public List<string> MorvaneLastNameTags { get; } =
    [MorvaneLastNameTag, "＜冬木＞", "＜椎葉＞", "＜朝霧＞", "＜真壁＞"];

    public List<string> PlayerTags { get; } = [PlayerTag, "＜早瀬紗季＞"];

    public List<string> PlayerFirstNameTags { get; } = [PlayerFirstNameTag, "＜紗季＞"];

    public List<string> PlayerLastNameTags { get; } = [PlayerLastNameTag, "＜早瀬＞"];
}
