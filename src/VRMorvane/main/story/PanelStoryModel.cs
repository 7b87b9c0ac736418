using VRMorvane.Core;
using VRMorvane.Data;
using GetScenariosResponse = VRMorvane.Networking.Api.Game.GetScenarios.Response;
using HomeResponse = VRMorvane.Networking.Api.Game.Home.Response;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// The story page's model: the boyfriend's episodes and the chapters as the lists show them. An episode is open when
/// the reply lists it as playable or played, new while open and unplayed; a locked one names the episode before it.
/// </summary>
public sealed class PanelStoryModel : PanelBaseModel
{
    /// <summary>The chapter of the event VR episodes.</summary>
    public const int EVENT_VR_CID = 0;

    public delegate bool StoryDataComp(StoryData data);

    private PanelStoryModel(
        int boyfriendId,
        GetScenariosResponse scenarios,
        ModelMasterMainStoryList? playedStory,
        StorySelectMenuMode mode
    )
    {
        BoyfriendId = boyfriendId;
        Playable = scenarios.playable is { } playable ? [.. playable] : null;
        Played = scenarios.played is { } played ? [.. played] : null;
        PlayedStory = playedStory;
        StorySelectMenuMode = mode;
        StoryDataList = MakeDisplayData_Episode(boyfriendId);
        ChapterDataList = MakeDisplayData_Chapter();
    }

    public int BoyfriendId { get; }
    public int[]? Playable { get; }
    public int[]? Played { get; }
    public List<StoryData> StoryDataList { get; }
    public List<StoryChapterData> ChapterDataList { get; }

    /// <summary>The episode just played, when the page is entered on the way back from it.</summary>
    public ModelMasterMainStoryList? PlayedStory { get; }
    public StorySelectMenuMode StorySelectMenuMode { get; }

    /// <summary>The Home reply is taken for the page's other callers and not read here.</summary>
    public static PanelStoryModel Create(
        int boyfriendId,
        HomeResponse? homeResponse,
        GetScenariosResponse getScenarioResponce,
        ModelMasterMainStoryList? storyData,
        StorySelectMenuMode storySelectMenuMode
    ) => new(boyfriendId, getScenarioResponce, storyData, storySelectMenuMode);

    public StoryChapterData? GetChapterData(int iChapterID) =>
        ChapterDataList.Find(chapter => chapter.Id == iChapterID);

    public List<StoryData> GetStoryDataList(int iChapterID) => MakeStoryDataList(data => data.ChapterId == iChapterID);

    public List<StoryData> GetStoryDataList_VR() =>
        MakeStoryDataList(static data => data.IsVR != 0 && data.ChapterId != EVENT_VR_CID);

    public List<StoryData> GetStoryDataList_EventVR() =>
        MakeStoryDataList(static data => data.IsVR != 0 && data.ChapterId == EVENT_VR_CID);

    public List<StoryData> MakeStoryDataList(StoryDataComp compFunc) => StoryDataList.FindAll(data => compFunc(data));

    public StoryData? SeachStoryData(StoryDataComp compFunc) => StoryDataList.Find(data => compFunc(data));

    public bool CheckStoryUnLock(int iStoryID) =>
        Playable is not null && (Playable.Contains(iStoryID) || CheckStoryPlayd(iStoryID));

    public bool CheckStoryPlayd(int iStoryID) => Played?.Contains(iStoryID) == true;

    public bool CheckMessageUnLock(int iMsgID) => Playable?.Contains(iMsgID) == true;

    public static ModelMasterMainStoryList? GetTargetStory(IEnumerable<ModelMasterMainStoryList> rows, int id) =>
        rows.FirstOrDefault(row => row.id == id);

    /// <summary>A chapter is locked unless one of its episodes is open; one with no episodes is locked.</summary>
    public static bool ChapterIsLock(IEnumerable<StoryData> records, int chapterId) =>
        !records.Any(record => record.ChapterId == chapterId && !record.IsLock);

    private List<StoryData> MakeDisplayData_Episode(int bfid)
    {
        var rows = MasterDataUnit.MakeMainStoryList(row => row.bfid == bfid);
        var chapters = MasterDataUnit.GetMainStoryChapter() ?? [];
        var list = new List<StoryData>(rows.Count);
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var chapter = chapters.Find(c => c.chapter_id == row.chapter_id);
            var unlocked = CheckStoryUnLock(row.id);
            var played = CheckStoryPlayd(row.id);
            var previous = i == 0 ? null : GetTargetStory(rows, rows[i - 1].id);
            var open = unlocked || chapter is null || previous is null;
            var condition = "";
            if (!open && chapters.Find(c => c.chapter_id == previous!.chapter_id) is { } previousChapter)
                condition = previousChapter.chapter_title + previous!.story_id + "話を読了";
            list.Add(
                new StoryData
                {
                    Id = row.id,
                    ChapterId = row.chapter_id,
                    StoryId = row.story_id,
                    IsVR = row.is_vr,
                    ChapterTitle = chapter?.chapter_title ?? "",
                    StoryTitle = row.story_title,
                    SubTitle = row.sub_title,
                    Details = row.details,
                    PlayTime = "再生時間：" + row.play_time,
                    IsNew = unlocked && !played,
                    IsLock = !unlocked,
                    UnlockDetailsStory = condition,
                    BG_Path = row.bg_path,
                    VR_BG_Path = row.vr_bg_path,
                    VR_IconPath = row.vr_icon_path,
                    Costume_Img_Path = chapter is null ? CostumePicture(row.vr_set_cloth_id) : "",
                }
            );
        }
        return list;
    }

    /// <summary>An episode of no chapter shows the costume he wears in it; with no such item, no picture.</summary>
    private static string CostumePicture(int itemUid) =>
        MasterDataUnit.GetItemMasterData(item => item.item_uid == itemUid)?.img_path ?? "";

    private List<StoryChapterData> MakeDisplayData_Chapter() =>
        (MasterDataUnit.GetMainStoryChapter() ?? [])
            .Select(row => new StoryChapterData
            {
                Id = row.id,
                ChapterId = row.chapter_id,
                Title = row.chapter_title,
                IsLock = ChapterIsLock(StoryDataList, row.chapter_id),
            })
            .ToList();
}
