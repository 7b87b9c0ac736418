/*
 * Holds one row of a built chat and the factories that make it. MessengerScenarioData.Build picks
 * a factory by the script row's type and supplies the running number; the text, speaker and stamp
 * factories all end in Create, while structural rows go through CreateSystem. Both put the text
 * through the name replacement, so a row already holds the names it will show. The Is...
 * properties sort rows by type for code that searches a chat for its groups and branches.
 */
using VRMorvane.Data;

namespace VRMorvane.Messenger;

/// <summary>One built chat row: a balloon, a stamp, or a structural row of a choice group, numbered from 1.</summary>
public sealed class MessengerDataRow
{
    public const int BF_INPUT_NORMAL = 1500;
    public const int BF_INPUT_FAST = 1000;
    public const int BF_INPUT_SLOW = 2000;

    /// <summary>The heroine's name token; the boyfriends' tokens are theirs in id order.</summary>
    public const string HeroineToken = "＜紗季＞";

    /// <summary>
    /// Index k belongs to the boyfriend with id k + 1, so the order must follow the ids.
    /// </summary>
    public static readonly IReadOnlyList<string> BoyfriendTokens = ["＜カイリ＞", "＜みこと＞", "＜怜司＞", "＜恭平＞"];

    public int id;
    public MessageRowType rowType;
    public string value = "";
    public Sprite? icon;
    public Sprite? stamp;
    public int jump;
    /// <summary>
    /// Stays -1 on rows that carry no speaker id: structural rows, the heroine's lines and also
    /// stamps.
    /// </summary>
    public int charID = -1;
    public int inputSpeed;

    public int Id => id;
    public MessageRowType RowType => rowType;
    public string Value => value;
    public Sprite? Icon => icon;
    public Sprite? Stamp => stamp;
    public int Jump => jump;
    public int CharID => charID;
    public int InputSpeed => inputSpeed;

    public bool IsMessageRow =>
        rowType is MessageRowType.TextLeft or MessageRowType.TextRight or MessageRowType.StampLeft;
    public bool IsSelectRow => rowType == MessageRowType.StartSelect;
    public bool IsOpenSectionRow => rowType is >= MessageRowType.OpenSection1 and <= MessageRowType.OpenSection3;
    public bool IsCloseSectionRow => rowType == MessageRowType.CloseSection;
    public bool IsEndSelectRow => rowType == MessageRowType.EndSelect;

    /// <summary>
    /// The wait in milliseconds: 2 gives 2000, 1 gives 1000, and any other value, 0 included, gives
    /// 1500.
    /// </summary>
    public int BfInputWait_MS() =>
        inputSpeed switch
        {
            (int)MessengerScenarioData.CmdInputSpeedType.Slow => BF_INPUT_SLOW,
            (int)MessengerScenarioData.CmdInputSpeedType.Fast => BF_INPUT_FAST,
            _ => BF_INPUT_NORMAL,
        };

    /// <summary>
    /// Names are filled in here once, so a later change of the player's name does not reach rows
    /// already built.
    /// </summary>
    public static MessengerDataRow Create(
        int id,
        MessageRowType type,
        string playerName,
        string val,
        Sprite? icon,
        Sprite? stamp,
        int inputSPD,
        int charID
    ) =>
        new()
        {
            id = id,
            rowType = type,
            value = GetCharNameReplaceVal(val, playerName),
            icon = icon,
            stamp = stamp,
            jump = 0,
            charID = charID,
            inputSpeed = inputSPD,
        };

    /// <summary>
    /// A branch's start row carries its choice label as val; Build passes an empty string for the
    /// other structural rows.
    /// </summary>
    public static MessengerDataRow CreateSystem(int id, MessageRowType type, string playerName, string val, int jump) =>
        new()
        {
            id = id,
            rowType = type,
            value = GetCharNameReplaceVal(val, playerName),
            jump = jump,
            charID = -1,
        };

    public static MessengerDataRow CreateMyText(int id, string playerName, string textValue) =>
        Create(id, MessageRowType.TextRight, playerName, textValue, null, null, 0, -1);

    public static MessengerDataRow CreateBfText(
        int id,
        string playerName,
        string textValue,
        Sprite? bfIcon,
        int inputSPD,
        int iCharID
    ) => Create(id, MessageRowType.TextLeft, playerName, textValue, bfIcon, null, inputSPD, iCharID);

    /// <summary>
    /// The sender shows only through the icon, since charID is passed as -1.
    /// </summary>
    public static MessengerDataRow CreateBfStamp(int id, Sprite? bfIcon, Sprite? stamp) =>
        Create(id, MessageRowType.StampLeft, "", "", bfIcon, stamp, 0, -1);

    /// <summary>
    /// Every name token of the text, each at every place it stands: the boyfriends' by their preset given names, the
    /// heroine's by <paramref name="playerName"/>. A line may well name him and her both.
    /// </summary>
    public static string GetCharNameReplaceVal(string val, string playerName)
    {
        for (var k = 0; k < BoyfriendTokens.Count; k++)
        {
            // A name is looked up only when its token occurs. ＜怜司＞ is at index 2, so it takes the
            // name of character 3.
            if (val.Contains(BoyfriendTokens[k], StringComparison.Ordinal))
                val = val.Replace(
                    BoyfriendTokens[k],
                    MasterDataUnit.GetCharacterSName(k + 1),
                    StringComparison.Ordinal
                );
        }
        // The player's name goes in last, so a name that happens to contain a boyfriend's token is
        // left as typed. An empty name simply removes the token.
        return val.Replace(HeroineToken, playerName, StringComparison.Ordinal);
    }
}
