/*
 * Plays two shipped episodes through the real scene and takes a picture at six chosen moments. The
 * path runs from the story page into the first episode, forward with ReadTo to the wanted lines,
 * out through the skip question, and then into the second episode. ReadTo searches for words of
 * the shipped scripts, so rewording one of those lines makes the test fail.
 */
using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Adv.Shipped;

/// <summary>The story player's pictures, taken while shipped episodes play over their own backgrounds and cast.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class ShippedEpisodePictures
{
    [Fact]
    public void The_title_card_his_line_ruvels_wipe_the_backlog_the_skip_question_and_a_side_character()
    {
        using var episodes = new ShippedEpisodes();
        var game = episodes.Game;
        episodes.ToStoryPage();

        episodes.Play(episodes.Row("qv_sc_01_00_01"));
        game.Until(() => episodes.Reading, 60, "the prologue");
        game.Seconds(1.2);
        game.Picture("adv-caption");

        ReadTo(episodes, "何か用か");
        game.Picture("adv-line");
        ReadTo(episodes, "温かいココア");
        game.Picture("adv-wipe");

        game.Tap("BackLogButton");
        game.Seconds(0.8);
        game.Picture("adv-backlog");
        game.Tap("BackLogClose");
        game.Seconds(0.5);
        game.Tap("SkipButton");
        game.Seconds(0.4);
        game.Picture("adv-skip");
        game.Tap("SkipYes");
        game.Until(() => episodes.OnStoryPage, 30, "the story page");
        episodes.ToStoryPage();

        episodes.Play(episodes.Row("qv_sc_01_00_02"));
        game.Until(() => episodes.Reading, 60, "the second episode");
        ReadTo(episodes, "終電逃して");
        game.Picture("adv-side-character");
        // The log is drained only here, so a line logged during either episode fails the test.
        Assert.Empty(episodes.TakeLines());
    }

    /// <summary>Taps on until the line is all there and its arrow hops, then lets the stage settle.</summary>
    private static void ReadTo(ShippedEpisodes episodes, string words)
    {
        var game = episodes.Game;
        // The text alone is not enough, since it may hold the words before the line is complete;
        // the arrow has to be active as well.
        bool Shown() =>
            World.Find<UIGroupManager>()?.TextFrameGroup.mainText?.Text.Contains(words) == true
            && World.Find("TextArrow")?.ActiveInHierarchy == true;
        for (var taps = 0; !game.Run(Shown); taps++)
        {
            // Counts rounds, not taps: 300 rounds with 0.3 seconds each give up after about 90
            // seconds of waiting.
            Assert.True(taps < 300, "No line with " + words);
            // Taps only while the arrow shows, so no tap lands on a line that is still appearing.
            // Shown is tested before each round, which ends the loop on the wanted line instead of
            // tapping past it.
            if (episodes.Reading && game.Run(() => World.Find("TextArrow")?.ActiveInHierarchy == true))
                game.Tap("NextBGButton");
            game.Seconds(0.3);
        }
        game.Seconds(1);
    }
}
