/*
 * Plays the story page by taps on a running game, through a StoryGame that each test makes for
 * itself and disposes at its end. A test opens a list from home, waits until it is ready, then
 * alternates taps with waits and reads the page's state inside game.Run. Between them the tests
 * follow the main list into an episode and back, the VR list into its dialog, and the main dialog
 * through a cancel, a locked episode and a failing survey. PanelStory.ReopenTargets carries an
 * episode's id from one screen to the next, so its value is checked at the points where a screen
 * is left or shown again.
 */
using R3;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Main.Story;

/// <summary>The story page in the real game, from home's footer to the episode's scene change and back.</summary>
// Episodes share the story player's process-wide stores, so they play one at a time.
[Collection(EpisodeSingletons.Name)]
public sealed class StoryPageTests
{
    /// <summary>
    /// The steps build on one another: the arrows must end on 第1章 for episode 10201 to be on
    /// screen, and the outfit switched in the dialog must be the one the episode is entered with.
    /// </summary>
    [Fact]
    public void The_story_button_opens_the_chapters_and_play_enters_the_episode_which_then_is_no_longer_new()
    {
        using var story = new StoryGame();
        var game = story.Game;
        game.Tap("StoryButton");
        story.WaitForList(StorySelectMenuMode.Main);

        var list = game.Run(() => World.Find<PanelMainStory>()!);
        Assert.Equal("序章", game.Run(() => list.m_ChapterTitle.Text));
        // The keys are sorted before the comparison because only which episodes are listed matters
        // here. Rows() is called again after each step, as the set of episodes changes with the
        // chapter.
        Assert.Equal([10101, 10102], story.Rows().Keys.Order());
        Assert.All(story.Rows().Values, row => Assert.True(game.Run(() => row.m_NewIcon.ActiveInHierarchy)));
        Assert.False(game.Run(() => story.Rows()[10102].m_VR_ModeIcon.ActiveInHierarchy));
        Assert.Equal(3, game.Run(() => list.Dots.Count));
        game.Seconds(0.5);
        game.Picture("story-main");

        // The arrows step through the chapters and wrap round at either end.
        string StepTo(string button)
        {
            // The title is read only once input is free again. A missing UIBlocker gives null,
            // which does not equal false, so the wait goes on rather than taking absence for
            // readiness.
            game.Tap(button);
            game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "The step");
            return game.Run(() => list.m_ChapterTitle.Text);
        }
        // With three chapters the path is next to 第1章, back to 序章, back past the start to 第2章,
        // next past the end to 序章, and next to 第1章. Both wraps are crossed once, and the walk
        // stops on the middle chapter.
        Assert.Equal("第1章", StepTo("ChapterNxtButton"));
        Assert.Equal([10201], story.Rows().Keys.Order());
        Assert.Equal("序章", StepTo("ChapterPrvButton"));
        Assert.Equal("第2章", StepTo("ChapterPrvButton"));
        Assert.Equal([10304], story.Rows().Keys.Order());
        Assert.True(game.Run(() => story.Rows()[10304].m_VR_ModeIcon.ActiveInHierarchy));
        Assert.Equal("序章", StepTo("ChapterNxtButton"));
        Assert.Equal("第1章", StepTo("ChapterNxtButton"));
        // The steps ended on the second of three chapters, so just the middle dot is lit. A dot
        // that stayed on after an earlier step would fail the comparison too.
        Assert.Equal(
            [PanelMainStory.DotOff, PanelMainStory.DotOn, PanelMainStory.DotOff],
            game.Run(() => list.Dots.Select(static dot => dot.Color).ToList())
        );

        story.TapEpisode(10201);
        story.WaitForDialog();
        var dialog = story.Dialog;
        Assert.Equal(("第1章 第1話", "調律されない心"), game.Run(() => (dialog.m_Title.Text, dialog.m_SubTitle.Text)));
        Assert.DoesNotContain("＜", game.Run(() => dialog.m_Detail.Text));
        // An episode that is open offers play and hides OK; the locked one in the last test shows
        // the opposite.
        Assert.True(
            game.Run(() => dialog.m_PlayBtn.Object.ActiveInHierarchy && !dialog.m_OK_Btn.Object.ActiveInHierarchy)
        );
        Assert.True(dialog.UserCoordinate);
        game.Picture("adv-dialog");

        // The dialog opened with the player's own outfit on, so one tap turns it off. That false
        // must reach the entered episode, where it is the last value of the tuple compared below.
        game.Tap("CoordinateSwitch");
        game.Until(
            () => UIBlocker.Instance?.IsBlocking == false && dialog.m_MorvaneImage.Object.ActiveInHierarchy,
            20,
            "His default outfit"
        );
        Assert.False(dialog.UserCoordinate);

        game.Tap("PlayButton");
        // Entered stays null until the scene change hands the episode over, so it is polled here
        // and only then read without a null check.
        game.Until(() => story.Entered is not null, 60, "The episode");
        var entered = story.Entered!;
        Assert.Equal(
            (10201, StorySelectMenuMode.Main, false),
            (entered.story!.id, entered.storySelectMenuMode, entered.userCoordinate)
        );
        Assert.Equal(1, entered.boyfriend!.bfid);
        // While the episode runs, the main target holds its id. This is what lets the list come
        // back at 第1章 instead of 序章, where it first opened.
        Assert.Equal(10201, game.Run(() => PanelStory.ReopenTargets.Main));

        // Skipping to the episode's end takes the player back to the list it was started from, at the played episode.
        story.Skip();
        story.WaitForList(StorySelectMenuMode.Main);
        // The rows are fetched anew after the return, not taken from before the episode, so that
        // the NEW mark is read from the list now on screen.
        var rows = story.Rows();
        // The played episode's chapter is shown again, its NEW mark gone.
        Assert.Equal("第1章", game.Run(() => World.Find<PanelMainStory>()!.m_ChapterTitle.Text));
        Assert.False(game.Run(() => rows[10201].m_NewIcon.ActiveInHierarchy));
        // Coming back to the list uses the target up: the 10201 seen during the episode is 0 again
        // once the list is shown.
        Assert.Equal((0, 0), game.Run(() => PanelStory.ReopenTargets));
        Assert.Empty(story.UnexpectedErrors());
    }

    [Fact]
    public void The_VR_button_opens_the_event_tab_and_the_chapter_tab_shows_the_chapters_VR_episodes_two_a_row()
    {
        using var story = new StoryGame();
        var game = story.Game;
        game.Tap("VRButton");
        story.WaitForList(StorySelectMenuMode.VR);
        var list = game.Run(() => World.Find<PanelVR_Story>()!);
        // Turns each row into those of the two known ids it holds, so a row with neither becomes
        // an empty array and still fails the comparison. One row holding just 10304 gives
        // [[10304]], while two episodes side by side would give one inner array of two ids.
        int[][] Shown() =>
            game.Run(() =>
                list.Rows.Select(static row => new[] { 10001, 10304 }.Where(row.CheckStoryID).ToArray()).ToArray()
            );
        Assert.Equal(
            [
                [10001],
            ],
            Shown()
        );

        // The tab is found by its text. The check for an active label keeps a hidden one with the
        // same words from being tapped instead.
        story.TapOn(() =>
            World
                .FindAll<Label>()
                .First(static label => label.Text == "メインストーリー" && label.Object.ActiveInHierarchy)
                .Object
        );
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "The tab");
        game.Seconds(0.6);
        Assert.Equal(
            [
                [10304],
            ],
            Shown()
        );
        // The odd last episode leaves the right cell of its row empty and hidden.
        Assert.False(game.Run(() => list.Rows[0].m_VR_StoryItem_R.VR.ActiveInHierarchy));
        Assert.False(game.Run(() => list.m_NoItem.ActiveInHierarchy));
        game.Picture("story-vr-list");

        // A VR episode's tap opens its dialog over the list; its way back closes it again.
        var heard = new List<StoryData>();
        // The subscription has to be in place before the tap, or the selection could pass unheard.
        // Comparing the whole list afterwards also shows that one tap reports the episode once,
        // not twice.
        game.Run(() => list.OnSelectStory.Subscribe(s => heard.Add(s)));
        story.TapOn(() => list.Rows[0].m_Button_L.Object);
        // Right after the tap the dialog may still be hidden, so inactive objects are searched as
        // well; the wait below then covers its fade in.
        var vr = game.Run(() => World.Find<StoryPlayDlgVR>(includeInactive: true)!);
        game.Until(
            () => vr.Object.ActiveInHierarchy && vr.m_CvG.Alpha > 0.99f && UIBlocker.Instance?.IsBlocking == false,
            20,
            "The VR dialog"
        );
        Assert.Equal([10304], heard.Select(static s => s.Id));
        game.Tap("CancelButton");
        game.Until(
            () => !vr.Object.ActiveInHierarchy && UIBlocker.Instance?.IsBlocking == false,
            5,
            "The dialog's close"
        );

        game.Tap("StoryHomeButton");
        game.WaitForHome();
        // Cancelling the VR dialog does not clear its target: 10304 is still held after going
        // home, while the main target was never set.
        Assert.Equal((0, 10304), game.Run(() => PanelStory.ReopenTargets));
        Assert.Empty(story.UnexpectedErrors());
    }

    [Fact]
    public void A_cancelled_dialog_leaves_no_target_a_locked_one_offers_only_OK_and_a_failed_survey_shows_the_error()
    {
        using var story = new StoryGame(bfid: 2);
        var game = story.Game;
        game.Tap("StoryButton");
        story.WaitForList(StorySelectMenuMode.Main);
        var dialog = story.Dialog;

        story.TapEpisode(20101);
        story.WaitForDialog();
        // The outfit is switched off and left so when the dialog is cancelled. Without this the
        // later check that a new opening starts with the player's outfit would pass even if
        // nothing were reset.
        game.Tap("CoordinateSwitch");
        game.Until(
            () => UIBlocker.Instance?.IsBlocking == false && dialog.m_MorvaneImage.Object.ActiveInHierarchy,
            20,
            "His default outfit"
        );
        Assert.False(dialog.UserCoordinate);
        game.Tap("CancelButton");
        game.Until(() => !dialog.Object.ActiveInHierarchy && UIBlocker.Instance?.IsBlocking == false, 5, "The cancel");
        Assert.Equal(0, story.Page.TargetStoryId);

        // No episode is locked in this game, so the lock is shown for one made up from the first episode.
        var locked = game.Run(() =>
        {
            // The copy is a new record, so the page's own list keeps its open episode and only the
            // dialog sees the locked one.
            var open = story.Page.Model!.StoryDataList.First(static s => s.Id == 20102);
            return new StoryData
            {
                Id = open.Id,
                StoryTitle = open.StoryTitle,
                SubTitle = open.SubTitle,
                IsLock = true,
                UnlockDetailsStory = "序章1話を読了",
            };
        });
        // The made-up episode has no row to tap, so the page is asked directly to open the dialog
        // for it.
        game.Run(() => story.Page.StoryPlayDlgOpen(locked));
        story.WaitForDialog();
        // The made-up record sets no required closeness, so the first line shows 0, and the unlock
        // text follows on a line of its own.
        Assert.Equal("必要親密度 : 0\n序章1話を読了", game.Run(() => dialog.m_Detail.Text));
        // Every opening starts in the outfit the player chose, whatever the last one was left at.
        Assert.True(dialog.UserCoordinate && game.Run(() => dialog.m_CoodinateToggle.IsOn));
        // Asserting that neither holds means both play and cancel must be hidden; either one
        // showing fails the test.
        Assert.False(
            game.Run(() => dialog.m_PlayBtn.Object.ActiveInHierarchy || dialog.m_CancelBtn.Object.ActiveInHierarchy)
        );
        game.Tap("OKButton");
        game.Until(() => !dialog.Object.ActiveInHierarchy && UIBlocker.Instance?.IsBlocking == false, 5, "The OK");

        // A script whose keys cannot be gathered takes the loading display down and shows the error dialog.
        game.Run(() =>
            dialog.ScriptSurvey = static (_, _) =>
                throw new InvalidOperationException("qv_sc_02_00_01をパースできませんでした。")
        );
        // The survey was replaced while the dialog was closed, so this opening is still normal and
        // the failure comes only once play is tapped.
        story.TapEpisode(20101);
        story.WaitForDialog();
        game.Tap("PlayButton");
        game.Until(() => Conductor.Manager<ErrorDialogManager>().IsShown, 10, "The error dialog");
        game.Until(
            () => !Conductor.Manager<LoadingDisplay.LoadingDisplayManager>().IsShowDisplay(),
            10,
            "The loading display's close"
        );
        // The failed survey stops the play before the scene change, so no episode was ever handed
        // over.
        Assert.Null(story.Entered);
        Assert.Empty(story.UnexpectedErrors());
    }
}
