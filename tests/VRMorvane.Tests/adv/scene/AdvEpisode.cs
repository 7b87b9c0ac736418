using VRMorvane.Adv;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Services;

namespace VRMorvane.Tests.Adv.Scene;

/// <summary>
/// A fixture episode played through the real game: the player and her boyfriend saved, the episode asked for as the
/// story page asks for it, and the story page itself a plain stand-in until it is part of the game.
/// </summary>
internal sealed class AdvEpisode : IDisposable
{
    public const int Boyfriend = 1;
    public const int Chapter = 9;
    public const int Story = 1;
    public static readonly string Key = SceneRootAdv.ScriptName(Boyfriend, Chapter, Story);

    private readonly AdvFixtureContent content;

    public AdvEpisode(string script, bool start = true, bool unservedBackground = false)
    {
        StateManager.Instance.Destroy();
        content = new AdvFixtureContent(new Dictionary<string, string> { [Key] = script }, unservedBackground);
        Game = new GameHarness(
            null,
            null,
            options => options with { ContentFolder = content.Root },
            ServicesLayout.SceneName
        );
        // The first scene loads after the managers; asking for the episode before would lose it to that load.
        Game.Until(() => World.FindScene(ServicesLayout.SceneName) is not null, 60, "the first scene");
        Game.Frames(2);
        Game.Complete(async () =>
        {
            var face = await CharaCustomResources.GetPresetParameter(Boyfriend);
            var outfit = DefaultCoordinates.GetCoordinate(Boyfriend);
            Saved.serialized_data = face.ToSerializedString();
            Saved.hair = outfit.GetEquipID(Equipment.TYPE.HAIR);
            Saved.wearset = outfit.GetEquipID(Equipment.TYPE.WEAR_SET);
            Saved.tops = outfit.GetEquipID(Equipment.TYPE.TOPS);
            Saved.bottoms = outfit.GetEquipID(Equipment.TYPE.BOTTOMS);
            Saved.shoes = outfit.GetEquipID(Equipment.TYPE.SHOES);
        });
        Game.Run(() =>
        {
            if (!World.RegisteredScenes.Contains(SceneNames.MainStory))
                World.Register(SceneNames.MainStory, static () => [new SceneObject("StoryPageStandIn")]);
            var db = LocalDB.GetInstance();
            db.player.family_name = "春野";
            db.player.first_name = "ひより";
            db.bfs.Add(Saved);
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, Boyfriend);
        });
        if (start)
            Play();
    }

    public GameHarness Game { get; }

    /// <summary>Kairi as a new player makes him: the first preset's face in his default outfit.</summary>
    public ModelBoyfriend Saved { get; } =
        new()
        {
            bfid = Boyfriend,
            lastName = "冬木",
            firstName = "カイリ",
        };

    public ModelMasterMainStoryList Row { get; } =
        new()
        {
            id = 9001,
            bfid = Boyfriend,
            chapter_id = Chapter,
            story_id = Story,
            sub_title = "放課後の約束",
        };

    public void Play()
    {
        Game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            SceneUtil.PlayAdvScene(Row, db.player, db.bfs, StorySelectMenuMode.Main, false, []);
        });
    }

    /// <summary>Until the runner plays, or the start has ended.</summary>
    public void UntilPlaying() =>
        Game.Until(() => Manager is { Runner: not null }, 120, "the episode to start playing");

    public ADVSceneManager? Manager => World.Find<ADVSceneManager>();

    /// <summary>The loading display is up: nothing under it can be touched.</summary>
    public static bool Loading =>
        Conductor.Find()?.GetManager<LoadingDisplayManager>().IsShowDisplay() == true
        || UIBlocker.Instance?.IsBlocking == true;

    public bool OnStoryPage => Game.Run(() => World.FindScene(SceneNames.MainStory) is not null);

    /// <summary>Taps the picture every half second until the story page is back, and counts the taps.</summary>
    public int ReadByTaps(int limit = 200)
    {
        var taps = 0;
        while (!OnStoryPage)
        {
            Assert.True(taps++ < limit, "The episode did not end after " + limit + " taps.");
            if (Game.Run(() => Manager is { Runner: not null } && !Loading))
                Game.Tap("NextBGButton");
            Game.Seconds(0.5);
        }
        return taps;
    }

    public void Dispose()
    {
        Game.Dispose();
        content.Dispose();
        StateManager.Instance.Destroy();
    }
}
