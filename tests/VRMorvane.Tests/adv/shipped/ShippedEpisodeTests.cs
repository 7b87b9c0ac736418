using VRMorvane.Adv;
using VRMorvane.Data;
using VRMorvane.Tests.Adv.View;

namespace VRMorvane.Tests.Adv.Shipped;

/// <summary>Every episode the game ships, played through the real scene from its first line to the story page.</summary>
[Collection(EpisodeSingletons.Name)]
public sealed class ShippedEpisodeTests
{
    [Fact]
    public void Every_shipped_episode_plays_to_its_end_quietly_and_gives_back_all_it_loaded_also_when_left_half_read()
    {
        using var episodes = new ShippedEpisodes();
        var game = episodes.Game;
        var rows = episodes.Rows();
        Assert.Equal(12, rows.Count);
        // The first count is taken on a story page come back to from an episode, as every later one is: the main
        // screen entered from elsewhere keeps home loaded beneath it.
        ReadFast(episodes, rows[0]);
        episodes.TakeLines();
        var before = episodes.Held();
        foreach (var (row, skip) in rows.Select(static row => (row, false)).Append((rows[0], true)))
        {
            if (skip)
                ReadThenSkip(episodes, row);
            else
                ReadFast(episodes, row);
            var after = episodes.Held();
            var kept = after.Assets.Except(before.Assets).ToList();
            var lost = before.Assets.Except(after.Assets).ToList();
            Assert.True(
                kept.Count == 0 && lost.Count == 0,
                $"{row.data_path} kept: {string.Join(", ", kept)}; gave back: {string.Join(", ", lost)}"
            );
            Assert.Equal((row.data_path, before.Objects), (row.data_path, after.Objects));
            var lines = episodes.TakeLines();
            Assert.True(lines.Count == 0, $"{row.data_path} logged:\n{string.Join("\n", lines)}");
        }
    }

    /// <summary>Leaves the episode half read, by skip, with its characters, sounds and pictures all loaded.</summary>
    private static void ReadThenSkip(ShippedEpisodes episodes, ModelMasterMainStoryList row)
    {
        var game = episodes.Game;
        episodes.Play(row);
        game.Until(() => episodes.Reading, 60, row.data_path + " starting");
        for (var taps = 0; taps < 40; taps++)
        {
            if (episodes.Reading)
                game.Tap("NextBGButton");
            game.Seconds(0.4);
        }
        game.Tap("SkipButton");
        game.Until(() => World.Find<UIGroupManager>()?.SkipWindowGroup.IsShown == true, 5, "the skip question");
        game.Tap("SkipYes");
        game.Until(() => episodes.OnStoryPage, 60, row.data_path + " skipped");
        episodes.ToStoryPage();
    }

    /// <summary>
    /// Plays the episode in fast mode, which reads every line and takes every step only without waiting, then counts
    /// on a story page entered afresh.
    /// </summary>
    private static void ReadFast(ShippedEpisodes episodes, ModelMasterMainStoryList row)
    {
        var game = episodes.Game;
        episodes.Play(row);
        game.Until(() => episodes.Reading, 60, row.data_path + " starting");
        game.Tap("FastButton");
        game.Until(() => episodes.OnStoryPage, 120, row.data_path + " ending");
        episodes.ToStoryPage();
    }
}
