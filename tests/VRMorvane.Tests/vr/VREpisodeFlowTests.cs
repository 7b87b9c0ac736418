/*
 * Drives VR episodes through the game's own screens, from the card in the list to the return to
 * it. Each test builds a VRGame, opens an episode by id, presses one of the dialog's play buttons
 * and then waits for named steps, feeding taps or arrow keys where a step asks for an answer. The
 * waits must follow the episode's order, since WaitForStep looks only at the step running now.
 * Flow and Scene are looked up afresh at each use, so they stay valid after a restart loads a new
 * scene.
 */
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so the classes that carry this name
/// take turns with the game they drive.
/// </summary>
[Collection(nameof(VREpisodeFlowTests))]
public sealed class VREpisodeFlowTests
{
    [Fact]
    public void Held_in_the_hand_the_episode_starts_by_gaze_answers_by_buttons_and_returns_to_its_list()
    {
        using var vr = new VRGame(bfid: 1);
        var game = vr.Game;
        vr.OpenEpisode(10001);
        game.Picture("vr-dialog");
        vr.Play("PlayPortraitButton");
        // The portrait button alone sets the gyro view; the swipe view is reached only through the
        // menu in another test.
        Assert.Equal(VIEW_MODE.GYRO, vr.Flow!.ViewMode);
        game.Picture("vr-gaze-start");
        // No key or tap comes before this wait, so the start has to come from the resting view.
        vr.WaitForStory();
        game.Until(
            () => vr.Scene!.morvaneSubtitleCanvas!.subtitleMgr.LastText is { Length: > 0 },
            30,
            "His first line"
        );
        game.Seconds(1.5);
        game.Picture("vr-handheld");
        vr.WaitForStep("ask", 60);
        game.Seconds(1);
        game.Picture("vr-question");
        // Held in the hand, the answer is a button, and the step it leads to must follow within
        // five seconds.
        game.Tap("YesButton");
        vr.WaitForStep("yes_ride", 5);
        vr.WaitForStep("gift", 60);
        game.Seconds(1);
        game.Picture("vr-choice-handheld");
        game.Tap("TalkButton");
        vr.WaitForStep("scarf", 5);
        vr.WaitForReturn();
        // Read only after WaitForReturn, when the VR scene is gone, because these settings belong
        // to the list page.
        Assert.Equal(ScreenOrientation.Portrait, game.Run(() => Display.Orientation));
        Assert.Equal(30, game.Run(() => Display.TargetFrameRate));
    }

    [Fact]
    public void In_the_viewer_the_view_is_stereo_a_nod_answers_a_gaze_chooses_and_the_end_panel_takes_a_touch()
    {
        using var vr = new VRGame(bfid: 1);
        var game = vr.Game;
        vr.OpenEpisode(10001);
        vr.Play("PlayVRButton");
        // The four values are read inside one Run and compared as a tuple, so a failure shows the
        // whole display state and not just the first value that differs.
        Assert.Equal(
            (VIEW_MODE.GOGGLES, ScreenOrientation.LandscapeLeft, true, 60),
            game.Run(() => (vr.Flow!.ViewMode, Display.Orientation, StereoView.Enabled, Display.TargetFrameRate))
        );
        // A click does not start it: only the gaze on the target straight ahead does, after a second.
        game.Tap(new Vector2(1218, 560));
        // The same point is tapped again on the end panel below, and there it does leave the
        // episode.
        Assert.Equal(VRManageScene.STATE.PRE_START, vr.Flow!.NowState);
        vr.WaitForStory();
        game.Until(
            () => vr.Scene!.morvaneSubtitleCanvas!.subtitleMgr.LastText is { Length: > 0 },
            30,
            "His first line"
        );
        game.Seconds(1.5);
        game.Picture("vr-viewer");

        vr.WaitForStep("ask", 60);
        game.Seconds(0.5);
        // A nod: the head tips down 35 degrees within a quarter of a second.
        vr.Hold(Key.Down, 35);
        vr.WaitForStep("yes_ride", 2);
        Assert.Equal(YesNoQuestion.ANSWER.YES, game.Run(() => vr.Scene!.yes_no_question!.answer));
        // Undoes the nod by the same 35 degrees, so that the gaze at the choice below is measured
        // from a level head.
        vr.Hold(Key.Up, 35);

        vr.WaitForStep("gift", 60);
        game.Seconds(0.5);
        // Looks at the talk choice, down to the left, and holds it there until its gauge fills.
        vr.Hold(Key.Left, 25);
        // Turns add up: after both holds the head stands about 25 degrees left and 10 down, and
        // nothing moves it until the choice is taken.
        vr.Hold(Key.Down, 10);
        game.Seconds(0.9);
        game.Picture("vr-choice");
        // The gaze leads to the same step as the talk button does in the hand-held test.
        vr.WaitForStep("scarf", 3);

        game.Until(() => vr.Flow?.NowState == VRManageScene.STATE.END, 120, "The end panel");
        game.Seconds(1.2);
        game.Picture("vr-end");
        game.Tap(new Vector2(1218, 560));
        vr.WaitForReturn();
        // The viewer raised the frame rate to 60 and split the view; both must be put back along
        // with the orientation.
        Assert.Equal(
            (ScreenOrientation.Portrait, false, 30),
            game.Run(() => (Display.Orientation, StereoView.Enabled, Display.TargetFrameRate))
        );
    }

    [Fact]
    public void In_the_viewer_a_choice_times_out_a_shake_answers_no_and_the_back_key_and_a_touch_leave_once()
    {
        using var vr = new VRGame(bfid: 2);
        var game = vr.Game;
        vr.OpenEpisode(20001);
        vr.Play("PlayVRButton");
        vr.WaitForStory();
        vr.WaitForStep("give", 90);
        // Looking up, away from both choices, lets the ten seconds run out.
        vr.Hold(Key.Up, 45);
        // Twelve seconds leave two over the choice's ten. A longer limit would let a late time-out
        // pass.
        vr.WaitForStep("drop", 12);
        vr.Hold(Key.Down, 45);

        vr.WaitForStep("ask", 90);
        game.Seconds(0.5);
        // A shake: to one side and the other and back within a second, with no nod in it.
        vr.Hold(Key.Right, 30);
        // From 30 degrees right, 60 to the left ends at 30 left, and the next 30 to the right
        // brings the head back to 0.
        vr.Hold(Key.Left, 60);
        vr.Hold(Key.Right, 30);
        vr.WaitForStep("no", 2);
        Assert.Equal(YesNoQuestion.ANSWER.NO, game.Run(() => vr.Scene!.yes_no_question!.answer));

        // The back key ends the episode at once; the steps run on beneath the end panel.
        vr.Press(Key.Escape);
        // Press runs only two frames, one with the key down and one after its release, so the
        // state must have changed by then.
        Assert.Equal(VRManageScene.STATE.END, vr.Flow!.NowState);
        game.Seconds(1.2);
        game.Tap(new Vector2(1218, 560));
        // Neither another back key nor the story's own end undoes the finish under way.
        vr.Press(Key.Escape);
        // Calls the end directly, as the steps still running beneath the panel could, and the next
        // line asks for the END state once more. The return must go on regardless.
        game.Run(() => vr.Scene!.End());
        game.Run(() => vr.Flow!.ChangeState(VRManageScene.STATE.END));
        vr.WaitForReturn();
        Assert.Equal(StorySelectMenuMode.VR, game.Run(() => World.Find<PanelStory>()!.CurrentMode));
    }

    [Fact]
    public void The_back_key_while_the_episode_is_still_being_set_up_waits_and_a_later_one_leads_back_to_its_list()
    {
        using var vr = new VRGame(bfid: 1);
        var game = vr.Game;
        vr.OpenEpisode(10001);
        // Taps the button directly, because vr.Play would wait until the set-up is over and miss
        // the moment under test.
        game.Tap("PlayPortraitButton");
        // Holds once the scene exists but its flow is missing or has not reached PRE_START, which
        // is the span in which the first back key must fall.
        game.Until(
            () => vr.Scene is not null && vr.Flow?.NowState != VRManageScene.STATE.PRE_START,
            60,
            "The episode's set-up"
        );
        vr.Press(Key.Escape);
        // Reaching the start panel shows that the early key did not break off the set-up; only the
        // second one leaves.
        game.Until(() => vr.Flow?.NowState == VRManageScene.STATE.PRE_START, 60, "The start panel");
        vr.Press(Key.Escape);
        vr.WaitForReturn();
        Assert.Equal(ScreenOrientation.Portrait, game.Run(() => Display.Orientation));
    }

    [Fact]
    public void Turned_by_a_finger_he_changes_clothes_and_the_menu_restarts_and_exits()
    {
        using var vr = new VRGame(bfid: 3);
        var game = vr.Game;
        vr.OpenEpisode(30001);
        vr.Play("PlayPortraitButton");
        game.Tap("MenuButton");
        game.Tap("ModeButton");
        Assert.Equal(VIEW_MODE.SWIPE, vr.Flow!.ViewMode);
        game.Tap("CloseButton");
        vr.WaitForStory();
        // The mode was changed before the story began, so this checks that the choice reached the
        // camera and not only the menu.
        Assert.IsType<VRCamera_Swipe>(game.Run(() => vr.Scene!.cameraCtrl.Strategy));

        // A finger dragged a quarter of the average screen side to the left turns the view right by about 45 degrees.
        game.Run(() => Input.Feed.PointerDown(0, new Vector2(700, 900)));
        for (var i = 1; i <= 10; i++)
        {
            // Ten moves of 44.5 make 445, from 700 to the 255 where the finger lifts. One frame
            // after each lets the camera see a drag and not a single jump.
            game.Run(() => Input.Feed.PointerMoved(0, new Vector2(700 - i * 44.5f, 900)));
            game.Frames(1);
        }
        game.Run(() => Input.Feed.PointerUp(0, new Vector2(255, 900)));
        game.Seconds(0.5);
        var yaw = game.Run(() => vr.Scene!.cameraCtrl.Transform.LocalEulerAngles.Y);
        // The angle counts from 0 to 360, so a turn of 45 degrees to this side reads as 315. The
        // range accepts turns of 30 to 90 degrees.
        Assert.InRange(yaw, 270, 330);

        vr.WaitForStep("invite", 90);
        game.Seconds(0.5);
        game.Tap("TalkButton");
        vr.WaitForStep("go_change", 2);
        vr.WaitForStep("dressed", 60);
        // Reads what he wears from the character in the scene, and only at the step after the
        // change, when the new clothes must be on.
        Assert.Equal(
            32121,
            game.Run(() =>
                new VRMorvane.Chara.Coordinate(vr.Scene!.Morvane!).GetEquipID(VRMorvane.Chara.Equipment.TYPE.TOPS)
            )
        );

        game.Tap("MenuButton");
        game.Tap("RestartButton");
        // Cannot be met by the old run, whose IsStarted is true, so it waits for the newly loaded
        // scene.
        vr.WaitForPreStart();
        // A restart does not keep the swipe view chosen earlier but begins in the gyro view again.
        Assert.Equal(VIEW_MODE.GYRO, vr.Flow!.ViewMode);
        game.Tap("MenuButton");
        game.Tap("ExitButton");
        vr.WaitForReturn();
        Assert.Equal(
            (ScreenOrientation.Portrait, 30, 1),
            game.Run(() => (Display.Orientation, Display.TargetFrameRate, Display.RenderInterval))
        );
    }
}
