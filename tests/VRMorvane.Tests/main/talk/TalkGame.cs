using VRMorvane.Core;
using VRMorvane.Scenario;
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
        Game.Run(() =>
            R3.ObservableSubscribeExtensions.Subscribe(
                Broker.Receive<(int Id, ICommandData Command)>(),
                pair =>
                {
                    if (pair.Command.Type == CommandType.Print)
                        _printed.Add(pair.Command.GetValue(1, ""));
                }
            )
        );
    }

    // The lines printed since the last talk started, whoever started it.
    private List<string> _printed = [];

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
    /// What the player read of one talk: each line as it waited for her tap, the replies she chose, and the text of
    /// every line the script printed, in the order it ran them.
    /// </summary>
    public sealed record Reading(List<string> Lines, List<string> Replies, List<string> Printed);

    /// <summary>
    /// Taps through the talk as a player reads it, answering each selection with the reply at
    /// <paramref name="choice"/> (or the last one there is), until the end marker shows, or, with
    /// <paramref name="lines"/>, until that many lines have been answered.
    /// </summary>
    public Reading Read(int choice, Action? atSelection = null, int? lines = null)
    {
        var reading = new Reading([], [], _printed);
        for (var step = 0; !AtEndMarker && (lines is null || reading.Lines.Count < lines); step++)
        {
            Assert.True(step < 1500, "The talk did not reach its end marker.");
            Assert.True(Playing, "The talk ended before its end marker.");
            var replies = Game.Run(() =>
                Enumerable
                    .Range(0, 4)
                    .Select(static i => World.Find("SelectButton" + i))
                    .Where(static found => found is { ActiveInHierarchy: true })
                    .Select(static found => found!.Get<SelectButton>()!)
                    .ToList()
            );
            if (replies.Count > 0)
            {
                // The replies come in one after another; a tap counts only once the last is there.
                Game.Until(() => World.Find<SelectionView>()?.SelectEnable == true, 5, "The replies' coming in");
                atSelection?.Invoke();
                var chosen = replies[Math.Min(choice, replies.Count - 1)];
                reading.Replies.Add(Game.Run(() => chosen.Text.Text));
                Game.Tap(Game.Run(() => chosen.Object.Name));
                Game.Until(() => !Game.IsShown("SelectionView"), 5, "The replies' going");
                continue;
            }
            if (ShownLine() is { } line)
            {
                reading.Lines.Add(line);
                Game.Tap(LineTap);
            }
            Game.Seconds(0.2);
        }
        return reading;
    }

    /// <summary>The line that waits for her tap now, or null.</summary>
    public string? ShownLine() =>
        Game.Run(() =>
            World
                .Find("CommunicationScenarioPlayer")
                ?.GetAllInChildren<PrinterArrow>()
                .FirstOrDefault(static arrow => arrow.IsShown)
                ?.Text.Text
        );

    /// <summary>Opens every talk from the list screen's button, until its entries take taps.</summary>
    public void OpenSelectionDialog()
    {
        Game.Tap("AllTalksButton");
        Game.Until(
            () =>
                World.Find<TalkItemSelectionDialog>() is { } dialog
                && !dialog._animListCtrl.IsPlay
                && UIBlocker.Instance?.IsBlocking == false,
            5,
            "The selection dialog"
        );
    }

    /// <summary>Taps the talk's entry and waits until the talk has started.</summary>
    public void Start(int id)
    {
        _printed = [];
        Game.Tap(Scenes.Main.Communication.Talk.EntryName(id));
        Game.Until(() => Playing, 10, $"Talk {id} ({string.Join("; ", Game.TakeErrors())})");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input");
    }

    /// <summary>Taps the end marker and waits for the list screen.</summary>
    public void CloseEndMarker()
    {
        Game.Seconds(2.5);
        Game.Tap("Fin");
        Game.Until(() => !Playing, 10, "The talk's end");
        WaitForList();
    }

    public void Dispose() => Home.Dispose();
}
