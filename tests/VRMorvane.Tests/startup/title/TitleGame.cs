using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Tests.Harness;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Startup.Title;

/// <summary>
/// The real game on the title, with a stand-in for character select that records each arrival, and the title's
/// parts at hand. Conditions and actions run on the game's thread.
/// </summary>
internal sealed class TitleGame : IDisposable
{
    /// <summary>With <paramref name="dataPath"/>, the game keeps its data there, for a later run to find.</summary>
    public TitleGame(
        string scene = SceneNames.Title,
        bool withCharacterSelect = true,
        string? dataPath = null,
        Func<GameStartOptions, GameStartOptions>? configure = null
    )
    {
        Game =
            dataPath is null && configure is null
                ? new GameHarness(scene)
                : new GameHarness(null, dataPath, configure, scene);
        if (withCharacterSelect)
            RegisterCharacterSelect();
    }

    public GameHarness Game { get; }

    public SceneRootTitle Root => SceneRootTitle.Instance ?? throw new InvalidOperationException("No title is loaded.");

    public PanelMainTitle Panel =>
        Root.PanelTitle ?? throw new InvalidOperationException("The title panel is not made yet.");

    /// <summary>Each arrival at the stand-in character select, with the boyfriends it was given.</summary>
    public IReadOnlyList<int[]> Arrivals =>
        Game.Run(() => GameLoop.Current.Get<CharacterSelectProbe.Log>().Arrivals.ToList());

    public void RegisterCharacterSelect() =>
        Game.Run(() =>
            World.Register(
                SceneNames.CharacterSelect,
                static () => [new SceneObject(nameof(CharacterSelectProbe)).With(new CharacterSelectProbe())]
            )
        );

    /// <summary>Gives the save a heroine with names and a current boyfriend, before the title reads them.</summary>
    public void MakeReturningPlayer(int bfid, string lastName, string firstName) =>
        Game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            db.player.family_name = "桜井";
            db.player.first_name = "ひかり";
            db.AddBf(bfid);
            var bf = db.GetBfByBfid(bfid)!;
            bf.lastName = lastName;
            bf.firstName = firstName;
            GameLoop.Current.Require<PreferenceStore>().SetInt(MainSystemRoot.PlayCharaKey, bfid);
            // He has been here before, so the story-select tutorial is behind him, and so is today's breakfast.
            db.AddTutorialRead((int)TutorialType.StorySelect);
            PanelHomeIntroduction.MarkTodayServed();
        });

    public void WaitForManagers() =>
        Game.Until(() => Conductor.Instance?.IsInitialized == true, 5, "The managers' start");

    public void WaitUntilOpen()
    {
        Game.Until(() => SceneRootTitle.Instance?.PanelTitle?.IsOpen == true, 10, "The title's opening");
        // The opening's fades, so that a picture shows the title at rest.
        Game.Until(() => !Panel._animListCtrl.IsPlay, 3, "The opening list");
    }

    public void Publish(TitlePanelEventType type) => Game.Run(() => TitlePanelEvent.Publish(type));

    /// <summary>The names of the sub-panels shown now.</summary>
    public string[] ShownPanels() =>
        Game.Run(() =>
            Root
                ._panelManager.CreatedPanels.Where(static panel => panel.Object.ActiveInHierarchy)
                .Select(static panel => panel.Name)
                .ToArray()
        );

    public bool IsShown(string objectName) => Game.Run(() => World.Find(objectName) is { ActiveInHierarchy: true });

    /// <summary>Until the blocker lets touches through again; it follows a new block only at its next update.</summary>
    public void WaitForInput()
    {
        Game.Frames(2);
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 3, "Input");
    }

    public void Dispose() => Game.Dispose();
}
