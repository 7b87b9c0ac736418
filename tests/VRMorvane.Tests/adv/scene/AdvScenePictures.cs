using VRMorvane.Adv;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Scene;

/// <summary>The story player's pictures, taken through the real scene while the fixture episode plays.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class AdvScenePictures
{
    [Fact]
    public void The_title_card_a_spoken_line_the_backlog_and_the_skip_question()
    {
        using var episode = new AdvEpisode(AdvEpisodeTests.Script);
        var game = episode.Game;
        episode.UntilPlaying();
        game.Until(() => !AdvEpisode.Loading, 30, "the loading display to close");
        game.Seconds(2.2);
        game.Picture("adv-fixture-caption");

        // The card goes, the narration types out; the first tap shows it whole, the second goes on.
        game.Seconds(3);
        game.Tap("NextBGButton");
        game.Seconds(0.3);
        game.Tap("NextBGButton");
        game.Seconds(2.5);
        game.Picture("adv-fixture-line");

        game.Tap("NextBGButton");
        game.Seconds(0.3);
        game.Tap("NextBGButton");
        game.Seconds(1.5);
        game.Tap("BackLogButton");
        game.Seconds(0.5);
        game.Picture("adv-fixture-backlog");

        game.Tap("BackLogClose");
        game.Seconds(0.3);
        game.Tap("SkipButton");
        game.Seconds(0.3);
        game.Picture("adv-fixture-skip");
        game.Tap("SkipYes");
        game.Until(() => episode.OnStoryPage, 30, "the story page");
    }
}
