/*
 * Drives the game through a fixed tour of pages by taps, waiting on the game's own state between
 * them. The steps of Go run in order and share one running game: each opens its page from home and
 * has to leave the game back there, since the next one starts by tapping a button of home.
 * TapWhenFree and TapOn do the tapping, and a wait that runs out fails the round. The round
 * counter picks between the two talks and the two garments. A caller uses Go, then Rest, before it
 * measures anything.
 */
using VRMorvane.Adv;
using VRMorvane.Core;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Main;
using VRMorvane.Tests.Main.Fashion;
using VRMorvane.Tutorial;
using VRMorvane.VR;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Tests.Robustness.Leaks;

/// <summary>
/// One round by a player's taps through every page there is, from home back to home: a talk started and ended, a 2D
/// episode entered and skipped, a VR episode held in the hand and left by its menu, a piece changed in the dressing
/// room, a chat opened in the message box, the settings window, and the title and its continue. Each page is drawn
/// once, so that what it puts on the GPU is made.
/// </summary>
internal sealed class PageRound : IDisposable
{
    private const int Bfid = 1;
    private static readonly int[] Talks = [15001, 15002];
    private const int AdvEpisode = 10101;
    private const int VREpisode = 10001;
    /// <summary>
    /// Compared with a row's title as a whole, so it has to match the title shown in the message
    /// list exactly.
    /// </summary>
    private const string Chat = "練習おわった";

    private readonly FashionGame _fashion;
    /// <summary>
    /// Rounds completed so far. It goes up only at the end of Go, so that every page of one round
    /// sees the same value.
    /// </summary>
    private int _round;

    public PageRound()
    {
        _fashion = new FashionGame(Bfid);
        // Records four tutorials as read before the first round, for the pages whose taps below
        // leave no room for a tutorial.
        Game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            foreach (
                var read in new[] { TutorialType.Talk, TutorialType.MainStory, TutorialType.VR, TutorialType.Fashion }
            )
                db.AddTutorialRead((int)read);
        });
    }

    public GameHarness Game => _fashion.Game;

    /// <summary>Goes round once and comes to rest at home.</summary>
    public void Go()
    {
        // The order matters: no step goes home first, each relies on the one before it having
        // ended there.
        Talk();
        AdvEpisodeAndBack();
        VREpisodeAndBack();
        Dressing();
        Portal();
        Settings();
        TitleAndBack();
        _round++;
    }

    /// <summary>Runs a few seconds at home, so that what the last page left to end by itself has ended.</summary>
    public void Rest()
    {
        // Home has to be reached before the seconds count, or part of them would go by during the
        // change of page.
        Game.WaitForHome();
        Game.Seconds(3);
    }

    /// <summary>The error lines so far, less the two the story dialogs' live render logs at every build of him.</summary>
    public List<string> UnexpectedErrors() =>
        Game.TakeErrors()
            .Where(static line => line is not ("キャラメイクパラメーターがない" or "衣装コーデがない"))
            .ToList();

    /// <summary>
    /// Only the drawing counts here; the picture is disposed at once and nobody looks at it.
    /// </summary>
    private void Draw()
    {
        using var _ = Game.Snapshot();
    }

    private void Talk()
    {
        // Leads from home to the talk list, on to the list of every talk, into one talk, and back
        // by the same way.
        TapWhenFree("TalkButton");
        Game.WaitForPage(SceneName.MainCommunication);
        Game.Until(
            () =>
                World.Find<PanelCommunication>() is { } panel
                && !panel._animListCtrl.IsPlay
                && Game.IsShown("CommunicationList")
                && UIBlocker.Instance?.IsBlocking == false,
            10,
            "The talk list"
        );
        // From every talk, as the new ones run out: one of two in turn, so that the warm-up rounds have seen both.
        TapWhenFree("AllTalksButton");
        Game.Until(
            () =>
                World.Find<TalkItemSelectionDialog>() is { } dialog
                && !dialog._animListCtrl.IsPlay
                && UIBlocker.Instance?.IsBlocking == false,
            5,
            "Every talk"
        );
        // Round 0 takes 15001, round 1 takes 15002, round 2 takes 15001 again. The name is
        // qualified because Talk alone means this method here.
        TapWhenFree(Scenes.Main.Communication.Talk.EntryName(Talks[_round % Talks.Length]));
        Game.Until(() => Game.IsShown("CommunicationTalk"), 10, "The talk");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input in the talk");
        // Two lines are enough to have the talk under way; the end button then leaves it without
        // playing the rest.
        for (var line = 0; line < 2; line++)
        {
            Game.Until(WaitsForTap, 20, "His line");
            Game.Tap(Main.Talk.TalkGame.LineTap);
        }
        Draw();
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input in the talk");
        TapWhenFree("EndButton");
        // The talk's view going away is not enough: the next tap needs the blocker to have let go
        // as well.
        Game.Until(
            () => !Game.IsShown("CommunicationTalk") && UIBlocker.Instance?.IsBlocking == false,
            10,
            "The talk's end"
        );
        Game.Until(() => Game.IsShown("CommunicationList"), 10, "The talk list again");
        TapWhenFree("TalkBackButton");
        Game.WaitForHome();
    }

    /// <summary>
    /// True once any printer arrow under the scenario player is shown. While there is no player yet
    /// the result is null, which compares as false, so the wait simply goes on.
    /// </summary>
    private static bool WaitsForTap() =>
        World
            .Find("CommunicationScenarioPlayer")
            ?.GetAllInChildren<VRMorvane.Scenario.View.PrinterArrow>()
            .Any(static arrow => arrow.IsShown) == true;

    private void AdvEpisodeAndBack()
    {
        TapWhenFree("StoryButton");
        WaitForStoryList(StorySelectMenuMode.Main);
        // Only active rows are looked at, and the story id picks the row, not its place in the
        // list. First throws when no row matches, so the list has to be settled before this.
        TapOn(() =>
            World
                .FindAll<StoryListItem>()
                .First(static row => row.Object.ActiveInHierarchy && row.GetTrgStory()?.Id == AdvEpisode)
                .m_Button.Object
        );
        // Looked up with inactive objects included, so that the dialog is found even before it is
        // shown; the waits below then poll this one reference.
        var dialog = Game.Run(() => World.Find<StoryPlayDlgAdv>(includeInactive: true)!);
        Game.Until(() => dialog.Object.ActiveInHierarchy && dialog.m_CvG.Alpha > 0.99f, 10, "The episode's dialog");
        Game.Until(
            () => UIBlocker.Instance?.IsBlocking == false && dialog.m_MorvaneImage.Object.ActiveInHierarchy,
            20,
            "Him in the dialog"
        );
        Game.Seconds(0.3);
        TapWhenFree("PlayButton");
        // A missing conductor or blocker counts as not holding things up here, since null != true
        // holds. The waits written with "== false" are stricter: they need a blocker that exists
        // and is not blocking.
        Game.Until(
            () =>
                World.Find<ADVSceneManager>() is { Runner: not null }
                && Conductor.Find()?.GetManager<LoadingDisplayManager>().IsShowDisplay() != true
                && UIBlocker.Instance?.IsBlocking != true,
            60,
            "The episode"
        );
        Game.Seconds(1);
        Draw();
        TapWhenFree("SkipButton");
        // Skipping asks first, so the question has to be up before its yes can be tapped.
        Game.Until(() => World.Find<UIGroupManager>()?.SkipWindowGroup.IsShown == true, 5, "The skip question");
        TapWhenFree("SkipYes");
        // The skipped episode comes back to the story list, not to home, so home is one more tap
        // away.
        WaitForStoryList(StorySelectMenuMode.Main);
        // The list glides to the played row; the page takes a tap once it is at rest.
        Game.Seconds(3);
        TapWhenFree("StoryHomeButton");
        Game.WaitForHome();
    }

    private void VREpisodeAndBack()
    {
        TapWhenFree("VRButton");
        WaitForStoryList(StorySelectMenuMode.VR);
        // A row can carry two stories, each with its own button. When the left story is 10001 the
        // left button is tapped; otherwise the row matched through its other side, and the right
        // one is.
        TapOn(() =>
        {
            var row = World.Find<PanelVR_Story>()!.Rows.First(static row => row.CheckStoryID(VREpisode));
            return row.StoryLeft?.Id == VREpisode ? row.m_Button_L.Object : row.m_Button_R.Object;
        });
        var dialog = Game.Run(() => World.Find<StoryPlayDlgVR>(includeInactive: true)!);
        // Waits for the fade, his image and the blocker together, as the dialog is drawn before
        // play is tapped.
        Game.Until(
            () =>
                dialog.Object.ActiveInHierarchy
                && dialog.m_CvG.Alpha > 0.99f
                && dialog.m_MorvaneImage.Object.ActiveInHierarchy
                && UIBlocker.Instance?.IsBlocking == false,
            20,
            "The VR dialog"
        );
        Game.Seconds(0.3);
        Draw();
        TapWhenFree("PlayPortraitButton");
        // The longest wait of the round, up to 120 seconds, as it spans the whole change into the
        // VR scene.
        Game.Until(
            () =>
                World.Find<VRManageScene>()?.NowState == VRManageScene.STATE.PRE_START
                && Conductor.Find()?.GetManager<LoadingDisplayManager>().IsShowDisplay() != true
                && UIBlocker.Instance?.IsBlocking != true,
            120,
            "The VR episode's start"
        );
        // Held straight ahead, the gaze starts it; he says his first lines before she leaves by the menu.
        Game.Until(
            () => World.Find<VRStoryScene>() is { IsStarted: true, progress.NowName.Length: > 0 },
            30,
            "The VR episode's first step"
        );
        Game.Seconds(2);
        Draw();
        TapWhenFree("MenuButton");
        TapWhenFree("ExitButton");
        // The VR scene has to be gone, not just covered, before the list is looked for; otherwise
        // the round could go on with the episode still loaded.
        Game.Until(() => World.FindScene(SceneNames.VR) is null, 60, "The way out of the VR episode");
        WaitForStoryList(StorySelectMenuMode.VR);
        TapWhenFree("StoryHomeButton");
        Game.WaitForHome();
    }

    private void Dressing()
    {
        // The constructor has already recorded the fashion tutorial as read.
        _fashion.Enter(readTutorial: false);
        _fashion.OpenPart(PART.TOPS);
        // One of two tops in turn, so that every round loads a garment and lets the other go.
        _fashion.TapShape(_round % 2);
        Draw();
        _fashion.BackToParts();
        _fashion.Leave();
    }

    private void Portal()
    {
        TapWhenFree("MessageButton");
        // The window being active is not enough: a page must be set, it must be the message page,
        // and no switch between pages may be running. A window not found fails the pattern, so the
        // wait goes on.
        Game.Until(
            () =>
                PortalWindow.Find() is { Object.Active: true, IsPageSwitching: false, NowPage: { } page }
                && page.m_ContentsType == PortalWindow.PortalContents.Message
                && UIBlocker.Instance?.IsBlocking != true,
            5,
            "The message box"
        );
        Game.Seconds(0.6);
        // Finds the chat by its title among the list's rows, so the order of the messages does not
        // matter.
        TapOn(() =>
            World
                .Find<PortalPageMessage>(includeInactive: true)!
                .m_MsgList.Rows()
                .First(r => r.m_Title.Text == Chat)
                .Object
        );
        // Both the player and the page's full opacity are needed, so that the chat is drawn
        // complete and not halfway through its fade.
        Game.Until(
            () =>
                World.Find<MessagePlayer>(includeInactive: true) is { Object.ActiveInHierarchy: true }
                && World.Find<PortalPageMessage>()!.m_CvsGrp.Alpha >= 1,
            5,
            "The chat"
        );
        Game.Seconds(3);
        Draw();
        TapWhenFree("MessageBack");
        Game.Until(
            () => World.Find<PortalPageMessage>() is { m_MsgList.Object.ActiveInHierarchy: true, m_CvsGrp.Alpha: >= 1 },
            5,
            "The message list again"
        );
        Game.Seconds(0.3);
        TapWhenFree("PortalClose");
        // A closed portal is still found, but inactive and with no page; a portal that cannot be
        // found at all would not end this wait.
        Game.Until(() => PortalWindow.Find() is { Object.Active: false, NowPage: null }, 3, "The portal's closing");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input at home");
    }

    private void Settings()
    {
        TapWhenFree("OptionButton");
        // Waits for the top menu at full opacity and for its close button, since the window exists
        // before its content has faded in.
        Game.Until(
            () =>
                World.Find<OptionWindow>() is { } window
                && window.m_NowPage?.ContentType == OptionContents.TOP_MENU
                && window.m_ContentCVG.Alpha >= 1
                && UIBlocker.Instance?.IsBlocking != true
                && Game.IsShown("CloseButton"),
            5,
            "The settings window"
        );
        Game.Seconds(0.2);
        Draw();
        TapWhenFree("CloseButton");
        // Inactive objects are included because the window is expected to exist still after
        // closing; IsOpen then tells whether it has closed.
        Game.Until(
            () => !World.Find<OptionWindow>(includeInactive: true)!.IsOpen && UIBlocker.Instance?.IsBlocking != true,
            5,
            "The settings window's closing"
        );
        Game.Frames(2);
    }

    private void TitleAndBack()
    {
        TapWhenFree("TitleButton");
        // The title takes two taps: one on the whole screen to bring up its buttons, then one on
        // continue, which leads home.
        Game.Until(
            () => VRMorvane.Startup.SceneRootTitle.Instance?.PanelTitle is not null && Game.IsShown("BtnScreen"),
            30,
            "The title"
        );
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input on the title");
        Game.Seconds(1);
        Draw();
        TapWhenFree("BtnScreen");
        Game.Until(
            () => Game.IsShown("ContinueButton") && UIBlocker.Instance?.IsBlocking == false,
            5,
            "The title's buttons"
        );
        Game.Seconds(0.5);
        TapWhenFree("ContinueButton");
        Game.WaitForHome();
        // Home is drawn as well, freshly loaded after the title.
        Draw();
    }

    /// <summary>
    /// The main story and the VR stories share one page, so reaching the page does not tell which
    /// list is up; the mode does. The page gets 60 seconds because this wait also covers the way
    /// back out of an episode.
    /// </summary>
    private void WaitForStoryList(StorySelectMenuMode mode)
    {
        Game.WaitForPage(SceneName.MainStory, 60);
        Game.Until(() => World.Find<PanelStory>()?.CurrentMode == mode, 10, "The story list");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input on the story list");
        Game.Seconds(0.5);
    }

    /// <summary>Taps the object once nothing lies over it any more, as a player waits for a fade to end.</summary>
    private void TapWhenFree(string name)
    {
        var free = Game.Run(() =>
        {
            // Ten seconds of game time, counted in frames. Each turn casts a ray at the centre of
            // the target and accepts it when the topmost hit lies under the target, such as a
            // label on the button. A target that is missing or inactive counts as not free, so
            // this also waits for an object to appear. On success no further frame runs inside the
            // loop before it returns.
            for (var frame = 0; frame < 10 / GameHarness.FrameTime; frame++)
            {
                if (
                    World.Find(name) is { ActiveInHierarchy: true } target
                    && EventSystem.Current.Raycast(EventSystem.ScreenRectOf(target).Center).FirstOrDefault() is { } top
                    && top.Transform.IsUnder(target.Transform)
                )
                    return true;
                Game.Frames();
            }
            return false;
        });
        // The message is put together on every call, also when the target is free, so TopAt runs
        // each time and has to cope with any state of the screen.
        Assert.True(free, $"{name} is not free to tap after 10 seconds: {Game.Run(() => TopAt(name))} lies over it.");
        Game.Tap(name);
    }

    /// <summary>
    /// Names what a tap at the target's centre would hit, as a path for the failure message.
    /// </summary>
    private static string TopAt(string name)
    {
        if (World.Find(name) is not { } target)
            return "it is missing";
        var path = "";
        // Climbs from the hit to its root and puts each name in front, so an Icon in a Button in a
        // Canvas reads "/Canvas/Button/Icon". With no hit the path stays empty.
        for (
            var at = EventSystem.Current.Raycast(EventSystem.ScreenRectOf(target).Center).FirstOrDefault()?.Transform;
            at is not null;
            at = at.Parent
        )
            path = "/" + at.Object.Name + path;
        return path;
    }

    /// <summary>
    /// Taps the centre of whatever the function finds, without checking what lies over it, so
    /// callers wait for the page to be free first. It serves rows that are picked by their content
    /// and not by a name.
    /// </summary>
    private void TapOn(Func<SceneObject> find) => Game.Tap(Game.Run(() => EventSystem.ScreenRectOf(find()).Center));

    public void Dispose()
    {
        // Error lines still untaken would fail the game's disposal, so they are taken first; a
        // test that wants to judge them reads UnexpectedErrors before disposing.
        UnexpectedErrors();
        _fashion.Dispose();
    }
}
