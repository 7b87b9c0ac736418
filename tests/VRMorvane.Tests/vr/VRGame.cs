using VRMorvane.Core;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Main.Story;
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

/// <summary>A returning player's game on the story page's VR list, with the ways a player reaches and plays an episode.</summary>
internal sealed class VRGame : IDisposable
{
    public VRGame(int bfid = 1)
    {
        Story = new StoryGame(bfid);
        Game.Tap("VRButton");
        Story.WaitForList(StorySelectMenuMode.VR);
    }

    public StoryGame Story { get; }

    public GameHarness Game => Story.Game;

    public StoryPlayDlgVR Dialog => Game.Run(() => World.Find<StoryPlayDlgVR>(includeInactive: true)!);

    public VRManageScene? Flow => Game.Run(() => World.Find<VRManageScene>());

    public VRStoryScene? Scene => Game.Run(() => World.Find<VRStoryScene>());

    public VRStoryProgressManager Progress => Game.Run(() => Scene!.progress!);

    public string Step => Game.Run(() => Scene?.progress?.NowName ?? "");

    /// <summary>Taps the episode's card, on whichever tab shows it, and waits for the dialog with him dressed.</summary>
    public void OpenEpisode(int id)
    {
        var list = Game.Run(() => World.Find<PanelVR_Story>()!);
        if (!Game.Run(() => list.Rows.Any(row => row.CheckStoryID(id))))
        {
            Story.TapOn(() =>
                World
                    .FindAll<Label>()
                    .First(static label => label.Text == "メインストーリー" && label.Object.ActiveInHierarchy)
                    .Object
            );
            Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "The tab");
            Game.Seconds(0.6);
        }
        Story.TapOn(() =>
        {
            var row = list.Rows.First(row => row.CheckStoryID(id));
            return row.StoryLeft?.Id == id ? row.m_Button_L.Object : row.m_Button_R.Object;
        });
        VRDialog.WaitOpen(Game, 20);
        Game.Until(() => Dialog.m_MorvaneImage.Object.ActiveInHierarchy, 20, "Him in the dialog");
        Game.Seconds(0.3);
    }

    /// <summary>Plays by a button of the dialog and waits for the pre-start screen, nothing covering it.</summary>
    public void Play(string button)
    {
        Game.Tap(button);
        WaitForPreStart();
    }

    /// <summary>Until the pre-start screen of a newly loaded episode shows, nothing covering it.</summary>
    public void WaitForPreStart()
    {
        Game.Until(
            () => Flow?.NowState == VRManageScene.STATE.PRE_START && Scene?.IsStarted == false,
            120,
            "The pre-start screen"
        );
        Game.Until(
            () =>
                Conductor.Find()?.GetManager<LoadingDisplayManager>().IsShowDisplay() != true
                && UIBlocker.Instance?.IsBlocking != true,
            30,
            "The loading display's close"
        );
    }

    /// <summary>Runs until the episode's steps run, after the gaze start and the fade.</summary>
    public void WaitForStory() =>
        Game.Until(() => Scene?.IsStarted == true && Step.Length > 0, 30, "The episode's start");

    public void WaitForStep(string step, double seconds = 120) =>
        Game.Until(() => Step == step, seconds, "The step " + step);

    /// <summary>Until the story page is back on the VR list, in portrait.</summary>
    public void WaitForReturn()
    {
        Game.Until(() => World.FindScene(SceneNames.VR) is null, 60, "The way out of the VR scene");
        Story.WaitForList(StorySelectMenuMode.VR);
    }

    /// <summary>Holds an arrow key long enough to turn the head by about this many degrees at the tracker's key speed.</summary>
    public void Hold(Key key, float degrees)
    {
        var frames = (int)Math.Round(degrees / (HeadTracker.KeySpeed * GameHarness.FrameTime));
        Game.Run(() => Input.Feed.KeyDown(key));
        Game.Frames(frames);
        Game.Run(() => Input.Feed.KeyUp(key));
        Game.Frames(1);
    }

    /// <summary>Types a letter, which the game reads as typed text.</summary>
    public void Type(string text)
    {
        Game.Run(() => Input.Feed.TextTyped(text));
        Game.Frames(2);
    }

    public void Press(Key key)
    {
        Game.Run(() => Input.Feed.KeyDown(key));
        Game.Frames(1);
        Game.Run(() => Input.Feed.KeyUp(key));
        Game.Frames(1);
    }

    public void Dispose() => Story.Dispose();
}
