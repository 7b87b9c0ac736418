using R3;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup.Title;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Main;

/// <summary>A returning player's game, entered home through the router as the title's continue does.</summary>
internal sealed class HomeGame : IDisposable
{
    public HomeGame(int bfid = 2)
    {
        Title = new TitleGame();
        Title.WaitForManagers();
        Title.MakeReturningPlayer(bfid, "椎葉", "みこと");
        // Home's own tutorials are behind her, so that they cover nothing here.
        Game.Run(() =>
        {
            LocalDB.GetInstance().AddTutorialRead((int)TutorialType.Home);
            LocalDB.GetInstance().AddTutorialRead((int)TutorialType.HomeDetail);
        });
        Game.Run(() => SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget());
        Game.WaitForHome();
    }

    public TitleGame Title { get; }

    public GameHarness Game => Title.Game;

    public PanelHome Panel => Game.Run(() => World.Find<PanelHome>()!);

    /// <summary>Collects every record of the type that is published from now on.</summary>
    public List<T> Listen<T>()
    {
        var heard = new List<T>();
        Game.Run(() => Broker.Receive<T>().Subscribe(record => heard.Add(record)));
        return heard;
    }

    public void Dispose() => Title.Dispose();
}
