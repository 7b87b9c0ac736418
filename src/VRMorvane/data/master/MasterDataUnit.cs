using CustomDebugLog;

namespace VRMorvane.Data;

/// <summary>
/// The lookups the game makes in the master tables. Each reads the manager's lists at the time of the call. Nothing is
/// sorted: results are in file order, and where one row is wanted the first match wins.
/// </summary>
public static class MasterDataUnit
{
    /// <summary>A small display record of an item.</summary>
    public sealed class ItemData
    {
        public string itemName = "";
        public int itemNum;
        public string resPath = "";
        public int bfId = -1;
    }

    // Preset names, not master data. They agree with name registration, the speaker ids and the chat tokens.
    private static readonly string[] FamilyNames = ["冬樹", "椎葉", "朝霧", "真壁"];
    private static readonly string[] GivenNames = ["カイリ", "みこと", "怜司", "恭平"];

    private static ZorbeMasterManager Master => ZorbeMasterManager.GetInstance();

    public static ModelMasterItem? GetItemMasterData(DataSearchUnit<ModelMasterItem>.ListDataComp compFunc)
    {
        if (Master.item is not { } items)
        {
            Debug.LogError("マスターアイテムリストがありません");
            return null;
        }
        return DataSearchUnit<ModelMasterItem>.GetTargetData(items, compFunc);
    }

    public static ItemData? ItemDataFromMasterData(int uid) =>
        GetItemMasterData(row => row.item_uid == uid) is { } row
            ? new ItemData
            {
                itemName = row.description,
                itemNum = row.value,
                resPath = row.img_path,
                bfId = row.bfid,
            }
            : null;

    /// <summary>Every item of the boyfriend, as owned items that carry the row's uid.</summary>
    public static List<ModelItem> GetItemList(int iBfID) =>
        (Master.item ?? [])
            .Where(row => row.bfid == iBfID)
            .Select(row => new ModelItem(row.id, 0, "", row.item_uid, row))
            .ToList();

    public static List<ModelMasterMainStoryChapter>? GetMainStoryChapter() => Master.mainStoryChapter;

    public static ModelMasterMainStoryChapter? GetModelMasterMainStoryChapterData(
        DataSearchUnit<ModelMasterMainStoryChapter>.ListDataComp compFunc
    ) => DataSearchUnit<ModelMasterMainStoryChapter>.GetTargetData(Loaded(Master.mainStoryChapter), compFunc);

    public static List<ModelMasterMainStoryList>? GetMainStoryList() => Master.mainStoryList;

    public static List<ModelMasterMainStoryList> MakeMainStoryList(
        DataSearchUnit<ModelMasterMainStoryList>.ListDataComp compFunc
    ) => DataSearchUnit<ModelMasterMainStoryList>.MakeDataList(Loaded(Master.mainStoryList), compFunc);

    public static ModelMasterMainStoryList? GetMainStoryData(int iID) =>
        DataSearchUnit<ModelMasterMainStoryList>.GetTargetData(Loaded(Master.mainStoryList), row => row.id == iID);

    public static List<ModelMasterCommunication>? GetCommunications() => Master.communication;

    public static List<ModelMasterCommunication> MakeCommunications(
        DataSearchUnit<ModelMasterCommunication>.ListDataComp compFunc
    ) => DataSearchUnit<ModelMasterCommunication>.MakeDataList(Loaded(Master.communication), compFunc);

    public static ModelMasterCommunication? GetCommunicationData(int iID) =>
        DataSearchUnit<ModelMasterCommunication>.GetTargetData(Loaded(Master.communication), row => row.id == iID);

    public static List<ModelMasterMessenger>? GetMessenger() => Master.messenger;

    public static ModelMasterMessenger? GetMessengerData(DataSearchUnit<ModelMasterMessenger>.ListDataComp compFunc) =>
        DataSearchUnit<ModelMasterMessenger>.GetTargetData(Loaded(Master.messenger), compFunc);

    public static List<ModelMasterMessenger> MakeMessengerList(
        DataSearchUnit<ModelMasterMessenger>.ListDataComp compFunc
    ) => DataSearchUnit<ModelMasterMessenger>.MakeDataList(Loaded(Master.messenger), compFunc);

    /// <summary>The default family name of a boyfriend; "??" outside 1 to 4.</summary>
    public static string GetCharacterFName(int bfid) => bfid is >= 1 and <= 4 ? FamilyNames[bfid - 1] : "??";

    /// <summary>The default given name of a boyfriend; "??" outside 1 to 4.</summary>
    public static string GetCharacterSName(int bfid) => bfid is >= 1 and <= 4 ? GivenNames[bfid - 1] : "??";

    /// <summary>Family name then given name, with no space.</summary>
    public static string GetCharacterName(int bfid) => GetCharacterFName(bfid) + GetCharacterSName(bfid);

    private static List<T> Loaded<T>(List<T>? rows) =>
        rows ?? throw new InvalidOperationException("マスターデータがまだ読み込まれていません");
}
