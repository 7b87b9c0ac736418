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
        game.Picture("vr-choice");
        game.Tap("TalkButton");
        vr.WaitForStep("scarf", 5);
        vr.WaitForReturn();
        Assert.Equal(ScreenOrientation.Portrait, game.Run(() => Display.Orientation));
        Assert.Equal(30, game.Run(() => Display.TargetFrameRate));
    }
}
