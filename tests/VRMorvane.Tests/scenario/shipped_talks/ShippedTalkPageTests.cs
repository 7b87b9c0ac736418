using VRMorvane.Tests.Main;
using VRMorvane.Tests.Main.Talk;
using Talk = VRMorvane.Scenes.Main.Communication.Talk;

namespace VRMorvane.Tests.Scenario.ShippedTalks;

/// <summary>
/// Each boyfriend's shipped talks played on the real talk page as a player plays them: the list's talks one after
/// the other until none is left, then every other option of a talk with a choice again from the dialog of all talks.
/// </summary>
public sealed class ShippedTalkPageTests
{
    private const int MinimumLines = 12;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_talk_and_every_option_plays_to_its_end_marker_on_the_page(int bfid)
    {
        using var talk = new TalkGame(bfid);
        var game = talk.Game;
        var scripts = ShippedTalks
            .Rows()
            .Where(row => row.bfid == bfid)
            .ToDictionary(row => row.id, row => row.data_path);
        talk.OpenPage();
        Assert.Equal(scripts.Keys.Order(), talk.ListedTalks());

        var played = new Dictionary<(int Talk, int Option), List<string>>();
        foreach (var id in scripts.Keys.Order())
            played[(id, 0)] = Play(talk, id, option: 0);
        // Each played talk has left the list; the dialog of all talks still holds them.
        Assert.DoesNotContain(scripts.Keys, id => game.IsShown(Talk.EntryName(id)));

        foreach (var id in scripts.Keys.Order())
        {
            for (var option = 1; option < ShippedTalks.Options(scripts[id]); option++)
            {
                talk.OpenSelectionDialog();
                played[(id, option)] = Play(talk, id, option);
                Assert.NotEqual(played[(id, 0)], played[(id, option)]);
            }
        }
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Reads the talk to its end marker taking the option at each choice and closes it; gives the lines read.</summary>
    private static List<string> Play(TalkGame talk, int id, int option)
    {
        talk.Start(id);
        var reading = talk.Read(option);
        talk.CloseEndMarker();
        var where = $"talk {id}, option {option + 1}";
        Assert.Empty(talk.Game.TakeErrors());
        Assert.True(reading.Lines.Count >= MinimumLines, $"{where} showed {reading.Lines.Count} lines");
        return reading.Lines;
    }
}
