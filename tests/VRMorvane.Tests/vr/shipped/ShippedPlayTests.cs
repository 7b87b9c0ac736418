using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Adv.View;
using VRMorvane.Tests.Main.Story;
using VRMorvane.Tests.VR;
using VRMorvane.VR;

namespace VRMorvane.Tests.Vr.Shipped;

/// <summary>
/// Every shipped episode in the real game, started as a player starts it (the story page's VR list, the dialog's
/// hand-held button, a steady look at the start target) and played to its end with the hand-held screen's buttons:
/// the talk or the look button for a choice (alternately, so both are pressed), yes or no for a question. It ends
/// back on the VR list, having passed through its END step, with no unexpected error. Leaves a picture of each
/// episode a few lines in, and one of its first question or choice and one of him close at its end.
/// </summary>
[Collection(EpisodeSingletons.Name)]
public sealed class ShippedPlayTests
{
    public static TheoryData<int, string, bool> Episodes =>
        new()
        {
            { 1, "vr_kairi_00_01", true },
            { 1, "vr_kairi_03_04", false },
            { 2, "vr_mikoto_00_01", false },
            { 2, "vr_mikoto_03_04", true },
            { 3, "vr_reiji_00_01", true },
            { 3, "vr_reiji_03_04", false },
            { 4, "vr_kyohei_00_01", false },
            { 4, "vr_kyohei_03_04", true },
        };

    [Theory]
    [MemberData(nameof(Episodes))]
    public void The_episode_plays_to_its_end_in_the_hand_held_view(int bfid, string episode, bool talkFirst)
    {
        using var story = new StoryGame(bfid);
        var game = story.Game;
        game.Tap("VRButton");
        story.WaitForList(StorySelectMenuMode.VR);
        var list = game.Run(() => World.Find<PanelVR_Story>()!);
        if (!episode.Contains("_00_", StringComparison.Ordinal))
        {
            story.TapOn(() =>
                World
                    .FindAll<Label>()
                    .First(static label => label.Text == "メインストーリー" && label.Object.ActiveInHierarchy)
                    .Object
            );
            game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "The tab");
            game.Seconds(0.6);
        }
        story.TapOn(() => list.Rows[0].m_Button_L.Object);
        var dialog = VRDialog.WaitOpen(game);
        Assert.Equal(episode, game.Run(() => dialog.Row?.Scene));
        game.Tap("PlayPortraitButton");

        VRManageScene Flow() => game.Run(() => World.Find<VRManageScene>()!);
        game.Until(() => World.Find<VRManageScene>()?.NowState == VRManageScene.STATE.VR_SCENE, 90, "The gaze start");
        game.Until(() => Flow().Story?.IsStarted == true, 10, "The episode's start");
        game.Seconds(8);
        game.Picture($"vr-ep-{episode}");

        var reachedEnd = false;
        var pictured = false;
        var answers = new VRAnswers(game, talkFirst);
        for (var waited = 0.0; ; waited += 0.5)
        {
            if (waited >= 400)
                game.Picture($"vr-stuck-{episode}");
            Assert.True(
                waited < 400,
                $"{episode} did not end within {waited} seconds, at "
                    + game.Run(() => World.Find<VRManageScene>()?.Story?.progress?.NowName)
            );
            var (playing, atEnd) = game.Run(() =>
                World.Find<VRManageScene>() is { } flow
                    ? (true, flow.Story?.progress?.NowProgress is VRStoryProgress_End)
                    : (false, false)
            );
            if (atEnd && !reachedEnd)
            {
                // He has come close for the last lines: see him there.
                game.Seconds(4);
                game.Picture($"vr-ep-{episode}-close");
            }
            reachedEnd |= atEnd;
            if (!playing)
                break;
            if (!pictured && answers.Asking)
            {
                game.Seconds(0.5);
                game.Picture($"vr-ep-{episode}-ask");
                pictured = true;
            }
            answers.Answer();
            game.Seconds(0.5);
        }
        Assert.True(reachedEnd, $"{episode} left before its END step.");
        story.WaitForList(StorySelectMenuMode.VR);
        var end = game.Run(() => World.Find<PanelStory>()!);
        Assert.Equal(StorySelectMenuMode.VR, game.Run(() => end.CurrentMode));
    }
}
