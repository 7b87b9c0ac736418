using VRMorvane.Core;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tutorial;
using VRMorvane.UI;

namespace VRMorvane.Tests.Main.Talk;

/// <summary>A returning player's game, taken from home to the talk page by the footer's talk tab.</summary>
internal sealed class TalkGame : IDisposable
{
    public TalkGame(int bfid = 1, bool tutorialRead = true)
    {
        Home = new HomeGame(bfid);
        if (tutorialRead)
            Game.Run(() => LocalDB.GetInstance().AddTutorialRead((int)TutorialType.Talk));
    }

    public HomeGame Home { get; }

    public GameHarness Game => Home.Game;

    public PanelCommunication Panel => Game.Run(() => World.Find<PanelCommunication>()!);

    /// <summary>From home, by the footer's talk tab, until the list shows and takes taps.</summary>
    public void OpenPage()
    {
        Game.Tap("TalkButton");
        WaitForList();
    }

    public void WaitForList()
    {
        Game.WaitForPage(SceneName.MainCommunication);
        Game.Until(
            () => World.Find<PanelCommunication>() is { } panel && !panel._animListCtrl.IsPlay,
            5,
            "The talk page's opening"
        );
        Game.Until(() => Game.IsShown("CommunicationList") && UIBlocker.Instance?.IsBlocking == false, 10, "The list");
    }

    /// <summary>The ids of the entries the list shows now, top to bottom.</summary>
    public int[] ListedTalks(string listName = "TalkListArea") =>
        Game.Run(() =>
            World
                .Find(listName)!
                .GetAllInChildren<Scenes.Main.Communication.Talk>()
                .Select(static talk => talk.Id)
                .ToArray()
        );

    public bool Playing => Game.IsShown("CommunicationTalk");

    /// <summary>Whether a line is all there and waits for the player's tap.</summary>
    public bool WaitingForTap =>
        Game.Run(() =>
            World
                .Find("CommunicationScenarioPlayer")
                ?.GetAllInChildren<PrinterArrow>()
                .Any(static arrow => arrow.IsShown) == true
        );

    /// <summary>Where a tap moves his lines on: the middle of the screen, clear of every button.</summary>
    public static readonly Vector2 LineTap = new(562, 1300);

    public bool AtEndMarker => Game.IsShown("Fin");

    /// <summary>
    /// Taps through the talk as a player reads it, answering each selection with the reply at
    /// <paramref name="choice"/> (or the last one there is), until the end marker shows. Gives the replies tapped.
    /// </summary>
    public List<string> ReadToEndMarker(int choice, Action? atSelection = null, double limitSeconds = 240)
    {
        var replies = new List<string>();
        var frames = 0;
        while (!AtEndMarker)
        {
            Assert.True(frames++ < limitSeconds * 5, "The talk did not reach its end marker.");
            Assert.True(Playing, "The talk ended before its end marker.");
            var button = Game.Run(() =>
                Enumerable
                    .Range(0, 4)
                    .Select(static i => World.Find("SelectButton" + i))
                    .Where(static found => found is { ActiveInHierarchy: true })
                    .Select(static found => found!.Get<SelectButton>()!)
                    .ToList()
            );
            if (button.Count > 0 && UIBlocker.Instance?.IsBlocking == false)
            {
                Game.Seconds(1.5);
                atSelection?.Invoke();
                var chosen = button[Math.Min(choice, button.Count - 1)];
                replies.Add(Game.Run(() => chosen.Text.Text));
                Game.Tap(Game.Run(() => chosen.Object.Name));
                Game.Seconds(1);
                continue;
            }
            if (WaitingForTap)
                Game.Tap(LineTap);
            Game.Seconds(0.2);
        }
        return replies;
    }

    public void Dispose() => Home.Dispose();
}
