using System.Globalization;
using Qem.Utility;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenes;

namespace VRMorvane.VR;

/// <summary>
/// The root of "VR_Scene": it reads the boyfriend's VR list, finds the episode's row, makes the face-and-body record,
/// both outfits and the subtitle names, and hands them to the flow with the ways out (back to the story page, or the
/// same episode again). A list that cannot be read, or lacks the episode, ends the set-up there and shows the error
/// dialog to the title once the scene change has finished.
/// </summary>
public sealed class SceneRootVR : SceneRootBase<SceneRootAdvModel>
{
    public const string LIST_PREFIX = "VRList_";
    public const string VR_TYPE_SV = "SV";
    public const string VR_TYPE_MV = "MV";
    public const string VR_TYPE_CV = "CV";
    public const string NoListError = "VRリストが読めません:";
    public const string NoRowError = "VRリストにこの話がありません:";

    public required VRManageScene manager { get; init; }

    public override async Task SceneInitializeAsync()
    {
        SleepTimeOut.SetNeverSleep();
        OptionSettings.SetFixedDPI(QualityType.Extra);
        if (Conductor.Find() is { } conductor && conductor.HasManager<ZorbeMasterManager>())
        {
            var master = conductor.GetManager<ZorbeMasterManager>();
            if (!master.IsInitialized)
                await master.Initialize();
        }
        var id = SceneData?.story?.bfid ?? 0;
        var list = await AASController.LoadAsset<TextAsset>(ListKey(id));
        if (Conductor.Find() is { } analyticsOwner && analyticsOwner.HasManager<AnalyticsManager>())
        {
            var analytics = analyticsOwner.GetManager<AnalyticsManager>();
            analytics.Appearance("VR");
            if (SceneData?.story is { } story)
                analytics.SelectContent("VR", AnalyticsUtil.ConvertContentID(story));
        }
        try
        {
            await SetupSceneTask(list, id);
        }
        finally
        {
            if (list is not null)
                AASController.ReleaseAsset(list);
        }
    }

    public override Task SceneFinalizeAsync() => Task.CompletedTask;

    /// <summary>"VRList_" and the boyfriend id in at least two digits.</summary>
    public static string ListKey(int morvaneID) => LIST_PREFIX + morvaneID.ToString("00", CultureInfo.InvariantCulture);

    public static List<VRListData> LoadListData(TextAsset listAsset) => LoadListData(listAsset.Text);

    public static List<VRListData> LoadListData(string text)
    {
        var loader = new IndexedDataListLoader('\t');
        try
        {
            if (!loader.Load(new StringReader(text)))
                return [];
        }
        catch (ArgumentException repeated)
        {
            // A column named twice cannot be told apart, which leaves the list as unusable as a missing column.
            CustomDebugLog.Debug.LogWarning("VRリストの列が重なっています: " + repeated.Message);
            return [];
        }
        var columns = VRListData.Columns.Select(loader.GetAttributeNo).ToArray();
        if (columns.Contains(-1))
        {
            CustomDebugLog.Debug.LogWarning("VRリストの列が足りません");
            return [];
        }
        var rows = new List<VRListData>();
        for (var row = 0; row < loader.GetDataNum; row++)
        {
            string Cell(int column) => loader.GetData(columns[column], row);
            rows.Add(
                new VRListData
                {
                    Type = Cell(0),
                    Scene = Cell(1),
                    Requirement = Cell(2),
                    BG = Cell(3),
                    Sky = Cell(4),
                    MorvaneWearSet = Cell(5),
                    MorvaneTops = Cell(6),
                    MorvaneBottoms = Cell(7),
                    MorvaneShoes = Cell(8),
                    HeroineWear = Cell(9),
                }
            );
        }
        return rows;
    }

    public static VRListData? FindSceneData(List<VRListData> list, string vr_scene) =>
        list.Find(row => row.Scene == vr_scene);

    public static Coordinate GetStoryCoordinate(int morvaneID, Coordinate? userCoordinate, VRListData listData)
    {
        var coordinate = listData.GetCoordinate(morvaneID);
        if (userCoordinate is not null)
        {
            foreach (
                var type in (Equipment.TYPE[])
                    [Equipment.TYPE.HAIR, Equipment.TYPE.EYE_ACCE, Equipment.TYPE.HEAD_ACCE, Equipment.TYPE.BODY_ACCE]
            )
                coordinate.SetEquipID(type, userCoordinate.GetEquipID(type));
        }
        return coordinate;
    }

    public List<ReplaceTextSet> SetupSubtitleReplaces()
    {
        var user = SceneData?.user ?? new UserInitialData();
        return
        [
            new("＜●●＞", user.bfSName),
            new("＜モルヴァン苗字＞", user.bfFName),
            new("＜モルヴァン名前＞", user.bfSName),
        ];
    }

    /// <summary>Back to the story page at this episode, in portrait with the screen sleeping as set.</summary>
    public void EndScene()
    {
        SleepTimeOut.SetSystemSetting();
        Display.Orientation = ScreenOrientation.Portrait;
        OptionSettings.SetFixedDPI(OptionSettings.GetQuality());
        SceneUtil
            .ChangeSceneToMainWithOpenStorySelect(SceneData?.story, SceneData?.storySelectMenuMode ?? default)
            .Forget();
    }

    public void RestartScene()
    {
        if (SceneData is { } data)
            SceneUtil.PlayVrScene(data);
    }

    private async Task SetupSceneTask(TextAsset? listAsset, int id)
    {
        var story = SceneData?.story;
        if (listAsset is null)
        {
            Fail(NoListError + ListKey(id));
            return;
        }
        var row = story is null ? null : FindSceneData(LoadListData(listAsset), story.data_path);
        if (row is null || story is null)
        {
            Fail(NoRowError + (story?.data_path ?? ""));
            return;
        }
        var boyfriend = SceneData!.boyfriend;
        var charaMake = new CharaMakeParameter(boyfriend?.serialized_data);
        var replaces = SetupSubtitleReplaces();
        var userCoordinate = boyfriend?.GetCoordinate();
        var storyCoordinate = GetStoryCoordinate(id, userCoordinate, row);
        VRConfig.isUserWear = SceneData.userCoordinate;
        await manager.SetupAndLoadTask(
            row,
            story,
            id,
            (VIEW_MODE)SceneData.playMode,
            charaMake,
            userCoordinate,
            storyCoordinate,
            replaces,
            EndScene,
            RestartScene
        );
    }

    /// <summary>The episode cannot be set up: the scene change finishes, and the error dialog leads to the title.</summary>
    internal static void Fail(string message)
    {
        CustomDebugLog.Debug.LogError(message);
        Conductor.Manager<ErrorDialogManager>().DrawErrorDialogToScene(message, SendScene.Title);
    }
}
