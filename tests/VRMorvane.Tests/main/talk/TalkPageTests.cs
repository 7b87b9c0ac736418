using VRMorvane.Core;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Tests.Main.Talk;

/// <summary>The talk page, by taps on the real game with the shipped talks.</summary>
public sealed class TalkPageTests
{
    [Fact]
    public void Explore()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        talk.OpenPage();
        game.Picture("talk-list");
        Assert.Equal([15001, 15002, 15003, 15004, 15005], talk.ListedTalks());
        game.Tap(Scenes.Main.Communication.Talk.EntryName(15001));
        game.Until(() => talk.Playing, 10, "The talk");
        game.Until(() => talk.WaitingForTap, 20, "The first line");
        game.Picture("talk-line");
        talk.ReadToEndMarker(0);
        game.Picture("talk-end");
        game.Tap("Fin");
        game.Until(() => !talk.Playing, 10, "The end");
        talk.WaitForList();
        game.Picture("talk-after");
    }
}
