using CustomDebugLog;
using VRMorvane.Core;

namespace VRMorvane.Messenger;

/// <summary>
/// A chat built from its script: the rows numbered from 1 in script order. A choice group's labels come first, then
/// each branch between its start and close rows, then the group's end; talk after the end is common to every branch.
/// </summary>
public sealed class MessengerScenarioData
{
    public const string Folder = "MessengerData/";

    public enum CmdType
    {
        None = 0,
        Take = 1,
        System = 2,
        Stamp = 3,
        Select1 = 4,
        Select2 = 5,
        Select3 = 6,
    }

    public enum CmdSubType
    {
        None = 0,
        Start = 1,
        Select1Start = 2,
        Select2Start = 3,
        Select3Start = 4,
        SelectGroupClose = 5,
        SelectFinish = 6,
        RootEnd1 = 7,
        RootEnd2 = 8,
        RootEnd3 = 9,
        End = 10,
    }

    public enum CmdInputSpeedType
    {
        None = 0,
        Fast = 1,
        Slow = 2,
    }

    public List<MessengerDataRow> rows = [];

    public IReadOnlyList<MessengerDataRow> Rows => rows;

    /// <summary>The row numbered <paramref name="id"/>, or null past the chat's end.</summary>
    public MessengerDataRow? FindRow(int id) => rows.FirstOrDefault(row => row.Id == id);

    /// <summary>The end of the choice group that a branch closing at row <paramref name="id"/> belongs to.</summary>
    public MessengerDataRow? FindCloseSectionFrom(int id) =>
        rows.FirstOrDefault(row => row.Id > id && row.IsEndSelectRow);

    /// <summary>The branch starts of the choice group that begins at row <paramref name="id"/>, in order.</summary>
    public List<int> FindSelectionRowIdsFrom(int id)
    {
        var ids = new List<int>();
        foreach (var row in rows)
        {
            if (row.Id < id)
                continue;
            if (row.IsEndSelectRow)
                break;
            if (row.IsOpenSectionRow)
                ids.Add(row.Id);
        }
        return ids;
    }

    /// <summary>
    /// Builds the chat of the script <paramref name="fileName"/>. A missing or malformed script, or an icon or stamp
    /// number past its list, fails the whole build.
    /// </summary>
    public static MessengerScenarioData CreateData(
        string fileName,
        IReadOnlyList<Sprite?> bfIcons,
        IReadOnlyList<Sprite?> stamps,
        string playerName
    ) => Build(LoadMessengerData(fileName), bfIcons, stamps, playerName);

    /// <exception cref="FileNotFoundException">No script of that name is built in.</exception>
    /// <exception cref="System.Text.Json.JsonException">The script is not JSON of a chat's shape.</exception>
    public static MessengerJsonData LoadMessengerData(string fileName)
    {
        var asset =
            BuiltInResources.Current.Load<JsonAsset>(Folder + fileName)
            ?? throw new FileNotFoundException($"No chat script \"{fileName}\".", fileName);
        return ReadScript(asset);
    }

    /// <exception cref="System.Text.Json.JsonException">The script is not JSON of a chat's shape.</exception>
    public static MessengerJsonData ReadScript(JsonAsset asset)
    {
        var json = asset.Read<MessengerJsonData>();
        // The reader takes null for the row list or a row as readily as a value; either would fail only in the build.
        if (json.MessageData is null || json.MessageData.Contains(null!))
            throw new System.Text.Json.JsonException($"The chat script {asset.Name} holds null where a row belongs.");
        foreach (var row in json.MessageData)
            row.text ??= "";
        return json;
    }

    public static MessengerScenarioData Build(
        MessengerJsonData json,
        IReadOnlyList<Sprite?> bfIcons,
        IReadOnlyList<Sprite?> stamps,
        string playerName
    )
    {
        var labels = new[] { "", "", "" };
        var rows = new List<MessengerDataRow>();
        var n = 0;
        foreach (var line in json.MessageData)
        {
            switch ((CmdType)line.type)
            {
                case CmdType.Take when line.isHeroine == 1:
                    rows.Add(MessengerDataRow.CreateMyText(++n, playerName, line.text));
                    break;
                case CmdType.Take:
                {
                    var chara = Speaker(line.charaId, "CmdType.Take Error charaId:");
                    rows.Add(
                        MessengerDataRow.CreateBfText(
                            ++n,
                            playerName,
                            line.text,
                            bfIcons[chara - 1],
                            line.inputspeed,
                            chara
                        )
                    );
                    break;
                }
                case CmdType.System:
                    if (SystemRow((CmdSubType)line.sub) is { } type)
                    {
                        var label = type is >= MessageRowType.OpenSection1 and <= MessageRowType.OpenSection3
                            ? labels[type - MessageRowType.OpenSection1]
                            : "";
                        rows.Add(MessengerDataRow.CreateSystem(++n, type, playerName, label, 0));
                    }
                    break;
                case CmdType.Stamp:
                {
                    var chara = Speaker(line.charaId, "CmdType.Stamp Error charaId:");
                    rows.Add(MessengerDataRow.CreateBfStamp(++n, bfIcons[chara - 1], stamps[line.stampId]));
                    break;
                }
                case CmdType.Select1:
                    rows.Add(MessengerDataRow.CreateSystem(++n, MessageRowType.StartSelect, playerName, "", 0));
                    labels[0] = line.text;
                    break;
                case CmdType.Select2:
                    labels[1] = line.text;
                    break;
                case CmdType.Select3:
                    labels[2] = line.text;
                    break;
            }
        }
        return new MessengerScenarioData { rows = rows };
    }

    private static MessageRowType? SystemRow(CmdSubType sub) =>
        sub switch
        {
            CmdSubType.Select1Start => MessageRowType.OpenSection1,
            CmdSubType.Select2Start => MessageRowType.OpenSection2,
            CmdSubType.Select3Start => MessageRowType.OpenSection3,
            CmdSubType.SelectGroupClose => MessageRowType.CloseSection,
            CmdSubType.SelectFinish => MessageRowType.EndSelect,
            _ => null,
        };

    /// <summary>A speaker number below 1 is a writer's slip: logged, and read as the first boyfriend.</summary>
    private static int Speaker(int charaId, string message)
    {
        if (charaId >= 1)
            return charaId;
        Debug.LogWarning(message + charaId);
        return 1;
    }
}
