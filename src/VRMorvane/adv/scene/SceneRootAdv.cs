using System.Globalization;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenes;
using VRMorvane.Serverless;

namespace VRMorvane.Adv;

/// <summary>
/// The root of "ADV": it turns the episode's row into what the player needs (script name, sub-title, boyfriend, outfit
/// choice), remembers where to return, and hands itself to the scene's player. The way back uses the remembered row,
/// so it works when the scene data is long gone.
/// </summary>
public sealed class SceneRootAdv : SceneRootBase<SceneRootAdvModel>
{
    public const string ScreenName = "ADV";

    private static readonly PerGame<(ModelMasterMainStoryList? Story, StorySelectMenuMode Mode)> s_played = new(
        (null, StorySelectMenuMode.None)
    );

    public required ADVSceneManager advSceneManager { get; init; }

    public int MorvaneId { get; private set; }
    public ModelBoyfriend? Boyfriend { get; private set; }
    public string StoryScriptName { get; private set; } = "";
    public string StorySubTitle { get; private set; } = "";
    public bool UserCoordinate { get; private set; }

    public SceneRootAdvModel? GetSceneData => SceneData;

    /// <summary>The episode last started here, and the list to reopen.</summary>
    public static ModelMasterMainStoryList? PlayedStoryData => s_played.Value.Story;

    public static StorySelectMenuMode PlayedStorySelectMenuMode => s_played.Value.Mode;

    public override async Task SceneInitializeAsync()
    {
        // Only a run started straight in this scene comes without data: it plays the episode its arguments name.
        SceneData ??= EntryEpisode(Startup.GameEntry.SceneArguments);
        if (SceneData?.story is not { } story)
            return;
        s_played.Value = (story, SceneData.storySelectMenuMode);
        Boyfriend = SceneData.boyfriend;
        MorvaneId = story.bfid;
        UserCoordinate = SceneData.userCoordinate;
        StoryScriptName = ScriptName(story.bfid, story.chapter_id, story.story_id);
        StorySubTitle = story.sub_title;
        if (Conductor.Find() is { } conductor && conductor.HasManager<AnalyticsManager>())
        {
            var analytics = conductor.GetManager<AnalyticsManager>();
            analytics.Appearance(ScreenName);
            analytics.SelectContent(ScreenName, AnalyticsUtil.ConvertContentID(story));
        }
        await advSceneManager.StartADVScene(this);
    }

    public override Task SceneFinalizeAsync() => advSceneManager.EndADVScene();

    /// <summary>Back to the main screen, with the story page open on the played episode in the list it came from.</summary>
    public static void EndScene() =>
        SceneUtil.ChangeSceneToMainWithOpenStorySelect(PlayedStoryData, PlayedStorySelectMenuMode).Forget();

    /// <summary>qv_sc_BB_CC_SS: the boyfriend, the chapter counted from the prologue as 00, and the episode.</summary>
    public static string ScriptName(int bfid, int chapterId, int storyId) =>
        string.Join("_", "qv_sc", Two(bfid), Two(chapterId - 1), Two(storyId));

    /// <summary>
    /// The episode of a run started in "ADV": a script name (qv_sc_01_00_01) or boyfriend, chapter and episode numbers;
    /// the prologue of the first boyfriend when none are given.
    /// </summary>
    public static SceneRootAdvModel? EntryEpisode(IReadOnlyList<string> arguments)
    {
        var numbers =
            arguments.Count == 1 && arguments[0].StartsWith("qv_sc_", StringComparison.Ordinal)
                ? arguments[0]["qv_sc_".Length..].Split('_')
                : [.. arguments];
        var values = new int[] { 1, 0, 1 };
        for (var i = 0; i < Math.Min(3, numbers.Length); i++)
        {
            if (!int.TryParse(numbers[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]))
                return null;
        }
        // A script name counts chapters from the prologue as 00; the row counts them from 1.
        var chapter = arguments.Count == 1 && numbers.Length == 3 ? values[1] + 1 : Math.Max(1, values[1]);
        var db = LocalDB.GetInstance();
        var saved = db.GetBfByBfid(values[0]);
        return new SceneRootAdvModel
        {
            story = new ModelMasterMainStoryList
            {
                bfid = values[0],
                chapter_id = chapter,
                story_id = values[2],
            },
            boyfriend = db.bfs.FirstOrDefault(bf => bf.bfid == values[0]),
            storySelectMenuMode = StorySelectMenuMode.Main,
            user = new UserInitialData
            {
                bfId = values[0],
                userFName = db.player?.family_name ?? "",
                userSName = db.player?.first_name ?? "",
                bfFName = saved?.lastName ?? "",
                bfSName = saved?.firstName ?? "",
            },
        };
    }

    private static string Two(int value) =>
        value < 0
            ? "-" + (-value).ToString("00", CultureInfo.InvariantCulture)
            : value.ToString("00", CultureInfo.InvariantCulture);
}
