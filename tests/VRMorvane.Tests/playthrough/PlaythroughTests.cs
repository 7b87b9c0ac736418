/*
 * Drives one Playthrough through the game's screens in a fixed order, and after most steps merges
 * the entries that step committed into one dictionary. That Playthrough is disposed before a
 * second one opens on the same folder, so the folder path is what the two have in common. The
 * second must then report the same saved values, the same tops on the first character, and the
 * talk and episode as already played.
 */
using System.Globalization;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Playthrough;

/// <summary>The whole game from an empty data folder, by taps and typing alone, and what a restart finds of it.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void A_new_player_goes_through_every_screen_and_after_a_restart_continues_with_all_of_it_kept()
    {
        using var folder = new TempFolder();
        var committed = new Dictionary<string, string>();
        using (var play = new Playthrough(folder.Path))
        {
            play.Title();
            play.MakeFirst();
            Keep(play, nameof(Playthrough.MakeFirst));
            play.NameFirst();
            Keep(play, nameof(Playthrough.NameFirst));
            play.Morning();
            Keep(play, nameof(Playthrough.Morning));
            play.Talk();
            Keep(play, nameof(Playthrough.Talk));
            play.Episode();
            Keep(play, nameof(Playthrough.Episode));
            play.VREpisode();
            Keep(play, nameof(Playthrough.VREpisode));
            play.Dress();
            Keep(play, nameof(Playthrough.Dress));
            play.Chat();
            play.Settings();
            Keep(play, nameof(Playthrough.Settings));
            play.MakeSecond();
            Keep(play, nameof(Playthrough.MakeSecond));
            play.NameSecond();
            Keep(play, nameof(Playthrough.NameSecond));
        }

        using var again = new Playthrough(folder.Path);
        again.Title();
        Assert.True(again.Continue());
        Assert.True(again.AtHome);
        // Only keys gathered during play are compared, so other saved entries are ignored. A
        // gathered key missing after the restart still fails, because the filtered dictionary
        // comes out smaller.
        Assert.Equal(committed, again.Saved().Where(entry => committed.ContainsKey(entry.Key)).ToDictionary());
        Assert.Empty(Playthrough.Remaining(again.Saved()));
        // The second is the one she left with; the first, chosen again, is as she left him.
        again.SwitchTo(Playthrough.First);
        Assert.Equal(committed[$"bf{Playthrough.First}.tops"], again.WornTops.ToString(CultureInfo.InvariantCulture));
        Assert.DoesNotContain(Playthrough.TalkId, again.UnplayedTalks());
        Assert.False(again.EpisodeIsNew(Playthrough.EpisodeId));

        void Keep(Playthrough play, string step)
        {
            // A later step overwrites an earlier value for the same key, so the comparison after
            // the restart is against the last value committed.
            foreach (var (key, value) in play.Committed(step))
                committed[key] = value;
        }
    }
}
