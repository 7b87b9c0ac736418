using R3;
using VRMorvane.Core;
using VRMorvane.Scenario;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Tests.Main;
using VRMorvane.Tests.Main.Talk;

namespace VRMorvane.Tests.Scenario.ShippedTalks;

/// <summary>
/// Each boyfriend's shipped talks played on the real talk page as a player plays them: the list's talks one after
/// the other until none is left, then every other option of a talk with a choice again from the dialog of all talks.
/// </summary>
public sealed class ShippedTalkPageTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_talk_and_every_option_plays_to_its_end_marker_on_the_page(int bfid)
    {
        using var talk = new TalkGame(bfid);
        var game = talk.Game;
        var lines = new List<string>();
        game.Run(() =>
            Broker
                .Receive<(int Id, ICommandData Command)>()
                .Where(pair => pair.Command.Type == CommandType.Print)
                .Subscribe(pair => lines.Add(pair.Command.GetValue(1)))
        );
        var scripts = ShippedTalks
            .Rows()
            .Where(row => row.bfid == bfid)
            .ToDictionary(row => row.id, row => row.data_path);
        talk.OpenPage();
        Assert.Equal(scripts.Keys.Order(), talk.ListedTalks());

        var played = new Dictionary<(int Talk, int Option), string>();
        foreach (var id in scripts.Keys.Order())
        {
            game.Tap(Talk.EntryName(id));
            played[(id, 0)] = Play(talk, lines, id, option: 0);
        }
        // Each played talk has left the list; the dialog of all talks still holds them.
        Assert.DoesNotContain(scripts.Keys, id => game.IsShown(Talk.EntryName(id)));

        foreach (var id in scripts.Keys.Order())
        {
            for (var option = 1; option < ShippedTalks.Options(scripts[id]); option++)
            {
                game.Tap("AllTalksButton");
                game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "the dialog of all talks");
                game.Tap(Talk.EntryName(id));
                played[(id, option)] = Play(talk, lines, id, option);
                Assert.NotEqual(played[(id, 0)], played[(id, option)]);
            }
        }
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>Taps through his lines, takes the option at each choice and closes the end marker; gives his lines.</summary>
    private static string Play(TalkGame talk, List<string> lines, int id, int option)
    {
        var game = talk.Game;
        var where = $"talk {id}, option {option + 1}";
        game.Until(() => talk.Playing, 10, "the start of " + where);
        lines.Clear();
        // A tap clear of every button moves a line on and, on the end marker, which covers the screen, closes it.
        for (var taps = 0; talk.Playing; taps++)
        {
            Assert.True(taps < 400, where + " did not end");
            var choosing =
                game.Run(() => UIBlocker.Instance?.IsBlocking != true) && game.IsShown($"SelectButton{option}");
            if (choosing)
                game.Tap($"SelectButton{option}");
            else
                game.Tap(TalkGame.LineTap);
            game.Frames(3);
        }
        talk.WaitForList();
        Assert.Empty(game.TakeErrors());
        Assert.True(lines.Count >= 12, $"{where} showed {lines.Count} lines");
        return string.Join('\n', lines);
    }
}
