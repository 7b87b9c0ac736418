using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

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
        Assert.Equal(VIEW_MODE.GYRO, vr.Flow!.ViewMode);
        game.Picture("vr-gaze-start");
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
        game.Tap("YesButton");
        vr.WaitForStep("yes_ride", 5);
        vr.WaitForStep("gift", 60);
        game.Seconds(1);
        game.Picture("vr-choice-handheld");
        game.Tap("TalkButton");
        vr.WaitForStep("scarf", 5);
        vr.WaitForReturn();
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
        Assert.Equal(
            (VIEW_MODE.GOGGLES, ScreenOrientation.LandscapeLeft, true, 60),
            game.Run(() => (vr.Flow!.ViewMode, Display.Orientation, StereoView.Enabled, Display.TargetFrameRate))
        );
        // A click does not start it: only the gaze on the target straight ahead does, after a second.
        game.Tap(new Vector2(1218, 560));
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
        vr.Hold(Key.Up, 35);

        vr.WaitForStep("gift", 60);
        game.Seconds(0.5);
        // Looks at the talk choice, down to the left, and holds it there until its gauge fills.
        vr.Hold(Key.Left, 25);
        vr.Hold(Key.Down, 10);
        game.Seconds(0.9);
        game.Picture("vr-choice");
        vr.WaitForStep("scarf", 3);

        game.Until(() => vr.Flow?.NowState == VRManageScene.STATE.END, 120, "The end panel");
        game.Seconds(1.2);
        game.Picture("vr-end");
        game.Tap(new Vector2(1218, 560));
        vr.WaitForReturn();
        Assert.Equal(
            (ScreenOrientation.Portrait, false, 30),
            game.Run(() => (Display.Orientation, StereoView.Enabled, Display.TargetFrameRate))
        );
    }
}
