using VRMorvane.Adv;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Main;
using VRMorvane.Tools.Services;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Adv.Shipped;

/// <summary>
/// The real game on its shipped content with all four boyfriends met and dressed as a new player dresses them, the
/// shipped episodes asked for as the story page asks for them, and the story page's tutorials read, so that one game
/// can play episode after episode. Warnings are kept apart for the test to read.
/// </summary>
internal sealed class ShippedEpisodes : IDisposable
{
    public static readonly int[] Boyfriends = [1, 2, 3, 4];

    private readonly List<string> warnings = [];

    public ShippedEpisodes()
    {
        StateManager.Instance.Destroy();
        Game = new GameHarness(ServicesLayout.SceneName);
        Game.Until(() => Conductor.Instance?.IsInitialized == true, 60, "the managers");
        Game.Frames(2);
        Game.Run(() =>
        {
            GameLoop.Current.Logged += entry =>
            {
                if (entry.Level == LogLevel.Warning)
                    warnings.Add(entry.Message);
            };
            var db = LocalDB.GetInstance();
            db.AddTutorialRead((int)TutorialType.MainStory);
            db.AddTutorialRead((int)TutorialType.VR);
            db.player.family_name = "桜井";
            db.player.first_name = "ひかり";
            foreach (var bfid in Boyfriends)
            {
                db.AddBf(bfid);
                var bf = db.GetBfByBfid(bfid)!;
                bf.lastName = MasterDataUnit.GetCharacterFName(bfid);
                bf.firstName = MasterDataUnit.GetCharacterSName(bfid);
            }
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, Boyfriends[0]);
        });
        foreach (var bfid in Boyfriends)
            Game.Complete(() => HomeGame.DressDefault(bfid));
    }

    public GameHarness Game { get; }

    /// <summary>The episode rows of the shipped master table that play as story scripts.</summary>
    public List<ModelMasterMainStoryList> Rows() =>
        Game.Run(() =>
            MasterDataUnit
                .GetMainStoryList()!
                .Where(static row => row.is_vr == 0 && row.chapter_id >= 1)
                .OrderBy(static row => row.id)
                .ToList()
        );

    public ModelMasterMainStoryList Row(string script) => Rows().Single(row => row.data_path == script);

    public bool OnStoryPage => Game.Run(() => World.FindScene(SceneNames.MainStory) is not null);

    /// <summary>The episode's runner is reading, and nothing covers it.</summary>
    public bool Reading =>
        Game.Run(() =>
            World.Find<ADVSceneManager>() is { Runner: not null }
            && Conductor.Find()?.GetManager<LoadingDisplayManager>().IsShowDisplay() != true
            && UIBlocker.Instance?.IsBlocking != true
        );

    /// <summary>What the asset system holds and how many objects there are, on the story page.</summary>
    public (IReadOnlyList<string> Assets, int Objects) Held() =>
        Game.Run(() => (GameLoop.Current.Require<AssetSystem>().Held(), World.Objects(true).Count()));

    /// <summary>Goes to the story page afresh, as the game does after an episode, and waits there.</summary>
    public void ToStoryPage()
    {
        Game.Run(() => SceneUtil.ChangeSceneToMain(SceneMainState.Story).Forget());
        Game.Until(() => OnStoryPage && UIBlocker.Instance?.IsBlocking != true, 30, "the story page");
        // Its rows' pictures load after it opens.
        Game.Seconds(2);
    }

    /// <summary>Asks for the episode of the row as the story page's play button does, for the row's boyfriend.</summary>
    public void Play(ModelMasterMainStoryList row, bool userCoordinate = true)
    {
        Game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, row.bfid);
            SceneUtil.PlayAdvScene(row, db.player, db.bfs, StorySelectMenuMode.Main, userCoordinate, []);
        });
        Game.Until(() => !OnStoryPage, 30, "the episode's scene");
    }

    /// <summary>
    /// The warning and error lines since the last call, less the two the live render logs by design at every build
    /// of him on the story page.
    /// </summary>
    public List<string> TakeLines()
    {
        var lines = Game.Run(() =>
        {
            var taken = warnings.ToList();
            warnings.Clear();
            return taken;
        });
        lines.AddRange(
            Game.TakeErrors().Where(static line => line is not ("キャラメイクパラメーターがない" or "衣装コーデがない"))
        );
        return lines;
    }

    public void Dispose()
    {
        var left = TakeLines();
        Game.Dispose();
        StateManager.Instance.Destroy();
        Assert.Empty(left);
    }
}
