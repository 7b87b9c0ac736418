/*
 * Plays listed episodes from their card to the return to the list, answering whatever they ask on
 * the way. The wait for the end also does the playing: its condition is evaluated again and again,
 * notes the current step, presses a button if one is offered, and holds once the VR scene is gone.
 * The steps gathered this way are counted at the end.
 */
using VRMorvane.Scenes;
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

/// <summary>Every shipped episode, held in the hand, reaches its end and returns to its list: yes to each question, the first button of each choice.</summary>
[Collection(nameof(VREpisodeFlowTests))]
public sealed class VRShippedEndTests
{
    /// <summary>
    /// Each id is opened in the game of the boyfriend whose number it begins with, because that is
    /// whose list the page shows.
    /// </summary>
    [Theory]
    [InlineData(1, 10001)]
    [InlineData(1, 10304)]
    [InlineData(2, 20001)]
    [InlineData(2, 20304)]
    [InlineData(3, 30001)]
    [InlineData(3, 30304)]
    [InlineData(4, 40001)]
    [InlineData(4, 40304)]
    public void A_shipped_episode_reaches_its_end(int bfid, int episode)
    {
        using var vr = new VRGame(bfid);
        var game = vr.Game;
        vr.OpenEpisode(episode);
        vr.Play("PlayPortraitButton");
        vr.WaitForStory();
        var steps = new HashSet<string>();
        game.Until(
            () =>
            {
                // Checked first, because the scene's disappearance is the end being waited for and
                // leaves nothing to press.
                if (World.FindScene(SceneNames.VR) is null)
                    return true;
                if (World.Find<VRStoryScene>()?.progress?.NowName is { Length: > 0 } step)
                    steps.Add(step);
                // Yes comes before talk, and talk before look, so the look button is pressed only
                // where no talk choice is offered. The click handlers are invoked directly,
                // without a touch on the screen.
                if (World.Find("YesButton") is { ActiveInHierarchy: true } && World.Find<VRScreenUI2D>() is { } screen)
                    screen.yesButton.OnClick.Invoke();
                else if (
                    World.Find("TalkRoot") is { ActiveInHierarchy: true }
                    && World.Find<VRScreenUI2D>() is { } talk
                )
                    talk.talkButton.OnClick.Invoke();
                else if (
                    World.Find("LookRoot") is { ActiveInHierarchy: true }
                    && World.Find<VRScreenUI2D>() is { } look
                )
                    look.lookButton.OnClick.Invoke();
                // Keeps the wait going after a press; only the scene's end may finish it.
                return false;
            },
            600,
            "The episode's end"
        );
        vr.WaitForReturn();
        // Returning to the list is not enough: an episode that dropped out after its first step
        // would do that too. The names seen are shown on failure.
        Assert.True(steps.Count >= 3, string.Join(",", steps));
    }
}
