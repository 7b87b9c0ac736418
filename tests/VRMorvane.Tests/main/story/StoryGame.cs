using VRMorvane.Adv;
using VRMorvane.Core;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Main.Story;

/// <summary>
/// A returning player's game at home, its story tutorials read.
/// </summary>
internal sealed class StoryGame : IDisposable
{
    public StoryGame(int bfid = 1)
    {
        Home = new HomeGame(bfid);
        Game.Run(() =>
        {
            LocalDB.GetInstance().AddTutorialRead((int)TutorialType.MainStory);
            LocalDB.GetInstance().AddTutorialRead((int)TutorialType.VR);
        });
    }

    public HomeGame Home { get; }

    public GameHarness Game => Home.Game;

    /// <summary>What the episode's scene was entered with, once it is loaded.</summary>
    public SceneRootAdvModel? Entered => Game.Run(() => World.Find<SceneRootAdv>()?.GetSceneData);

    public PanelStory Page => Game.Run(() => World.Find<PanelStory>()!);

    public StoryPlayDlgAdv Dialog => Game.Run(() => World.Find<StoryPlayDlgAdv>(includeInactive: true)!);

    /// <summary>Until the page is open on the list and taps go through.</summary>
    public void WaitForList(StorySelectMenuMode mode)
    {
        Game.WaitForPage(SceneName.MainStory);
        Game.Until(() => World.Find<PanelStory>()?.CurrentMode == mode, 10, "The list");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input");
        Game.Seconds(0.5);
    }

    /// <summary>Until the dialog is in, him dressed, and taps go through.</summary>
    public void WaitForDialog()
    {
        Game.Until(() => Dialog.Object.ActiveInHierarchy && Dialog.m_CvG.Alpha > 0.99f, 10, "The dialog");
        Game.Until(
            () => UIBlocker.Instance?.IsBlocking == false && Dialog.m_MorvaneImage.Object.ActiveInHierarchy,
            20,
            "Him"
        );
        Game.Seconds(0.3);
    }

    /// <summary>The rows of the main list by episode id, as shown.</summary>
    public Dictionary<int, StoryListItem> Rows() =>
        Game.Run(() =>
            World
                .FindAll<StoryListItem>()
                .Where(static row => row.Object.ActiveInHierarchy && row.GetTrgStory() is not null)
                .ToDictionary(static row => row.GetTrgStory()!.Id)
        );

    /// <summary>Taps the middle of an object found by the game, as a finger would.</summary>
    public void TapOn(Func<SceneObject> find) => Game.Tap(Game.Run(() => EventSystem.ScreenRectOf(find()).Center));

    public void TapEpisode(int id) => TapOn(() => Rows()[id].m_Button.Object);

    /// <summary>The episode's runner is reading and nothing covers the screen.</summary>
    public bool Reading =>
        Game.Run(() =>
            World.Find<ADVSceneManager>() is { Runner: not null }
            && Conductor.Find()?.GetManager<LoadingDisplayManager>().IsShowDisplay() != true
            && UIBlocker.Instance?.IsBlocking != true
        );

    /// <summary>Once the episode reads, skips the rest of it by its button and the question's yes.</summary>
    public void Skip()
    {
        Game.Until(() => Reading, 60, "The episode");
        Game.Tap("SkipButton");
        Game.Until(() => World.Find<UIGroupManager>()?.SkipWindowGroup.IsShown == true, 5, "The skip question");
        Game.Tap("SkipYes");
    }

    /// <summary>The error lines of the run, less the live render's two that it logs at every build of him.</summary>
    public List<string> UnexpectedErrors() =>
        Game.TakeErrors()
            .Where(static line => line is not ("キャラメイクパラメーターがない" or "衣装コーデがない"))
            .ToList();

    public void Dispose()
    {
        Assert.Empty(UnexpectedErrors());
        Home.Dispose();
    }
}
