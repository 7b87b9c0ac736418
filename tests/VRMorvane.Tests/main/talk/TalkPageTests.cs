/*
 * Plays the talk page by taps on a running game, with a TalkGame for each test that opens the
 * page, starts talks and reads them through. The tests cover reading each branch of a talk, the
 * category filter, leaving while a talk is about to start, a talk that cannot load, and the end
 * button. A talk read to its end leaves the main list but stays in the dialog of every talk, so
 * the order in which talks are played decides where the next one can be started. The helpers at
 * the end wait for free input around their taps and compare his pose before and after a talk.
 */
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Main.Talk;

/// <summary>The talk page by taps on the real game, over the shipped talks of his first boyfriend.</summary>
public sealed class TalkPageTests
{
    /// <summary>
    /// In the order both lists show them, since the comparisons are made position by position.
    /// </summary>
    private static readonly int[] KairiTalks = [15001, 15002, 15003, 15004, 15005];

    [Fact]
    public void A_talk_read_through_each_branch_leaves_the_list_and_plays_again_from_every_talk()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        talk.OpenPage();
        Assert.Equal(KairiTalks, talk.ListedTalks());
        game.Picture("talk-list");

        talk.Start(15002);
        Assert.Equal("冬の星座", game.Run(() => World.Find<CommunicationTalk>()!._talkTitle.Text));
        game.Until(() => talk.WaitingForTap, 20, "The first line");
        game.Picture("talk-line");
        // The first branch is read from the main list, and the picture is taken at the selection
        // once all replies can be tapped.
        var readings = new List<TalkGame.Reading> { talk.Read(0, () => game.Picture("talk-choice")) };
        talk.CloseEndMarker();
        Assert.Equal([15001, 15003, 15004, 15005], talk.ListedTalks());
        Assert.Contains(15002, game.Run(() => LocalDB.GetInstance().scenario_reads!.ToList()));

        // The first reading removed 15002 from the main list, so the other two replies have to be
        // reached through the dialog of every talk.
        foreach (var branch in new[] { 1, 2 })
        {
            talk.OpenSelectionDialog();
            Assert.Equal(KairiTalks, talk.ListedTalks("SelectionListArea"));
            // Read, it has no new mark; the others still have theirs.
            Assert.Equal(
                [true, false, true, true, true],
                game.Run(() =>
                    World
                        .Find("SelectionListArea")!
                        .GetAllInChildren<Scenes.Main.Communication.Talk>()
                        .Select(static entry => entry._NewIcon.Active)
                        .ToArray()
                )
            );
            if (branch == 1)
                game.Picture("talk-selection-dialog");
            talk.Start(15002);
            // Starting a talk from the dialog also takes the dialog away, so it must be opened
            // anew for the next branch.
            Assert.Null(game.Run(() => World.Find<TalkItemSelectionDialog>()));
            readings.Add(talk.Read(branch));
            talk.CloseEndMarker();
            Assert.Equal([15001, 15003, 15004, 15005], talk.ListedTalks());
        }

        Assert.Equal(
            [
                ["オリオン座を探したい"],
                ["流れ星にお願いしたい"],
                ["寒いから、くっついていたい"],
            ],
            readings.Select(static reading => reading.Replies)
        );
        // Each reply has answers of his own, and all three go on to the same ending.
        var shared = readings[0].Printed.Intersect(readings[1].Printed).Intersect(readings[2].Printed).ToList();
        // Taking the lines common to all three readings away leaves what each reply alone brought.
        // A line that the first and second, or the second and third, had in common would survive
        // this and show up in the overlap check below.
        var answers = readings.Select(reading => reading.Printed.Except(shared).ToList()).ToList();
        Assert.All(answers, static own => Assert.True(own.Count >= 2));
        Assert.Empty(answers[0].Intersect(answers[1]).Concat(answers[1].Intersect(answers[2])));
        // Different replies must not change the ending, so the last line printed is compared
        // across readings.
        Assert.Equal(readings[0].Printed[^1], readings[2].Printed[^1]);
        // Each line she was shown waited for her; none was skipped over.
        Assert.All(readings, static reading => Assert.Equal(reading.Printed.Count, reading.Lines.Count));
        Assert.All(readings, static reading => Assert.True(reading.Lines.Count >= 12));
    }

    [Fact]
    public void The_category_filter_shows_one_category_and_its_reset_and_cancel_show_every_talk()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        talk.OpenPage();
        talk.OpenSelectionDialog();
        // With no filter on there is nothing to reset, so the button is hidden; it goes away again
        // after the reset below.
        Assert.False(game.IsShown("FilterResetButton"));

        Filter(game, "ないしょ話", "FilterOKButton");
        Assert.Equal([15003, 15005], talk.ListedTalks("SelectionListArea"));
        Assert.Equal("ないしょ話", game.Run(() => World.Find<TalkItemSelectionDialog>()!.filterText.Text));
        game.Tap("FilterResetButton");
        game.Frames(2);
        Assert.Equal(KairiTalks, talk.ListedTalks("SelectionListArea"));
        Assert.False(game.IsShown("FilterResetButton"));

        // This filter is still on when the next one is cancelled. The full list that follows shows
        // that cancel drops the earlier filter as well, not only the category just tapped.
        Filter(game, "季節", "FilterOKButton");
        Assert.Equal([15002], talk.ListedTalks("SelectionListArea"));
        // Cancel leaves no category on and every talk shown.
        Filter(game, "日常", "FilterCancelButton");
        Assert.Equal(KairiTalks, talk.ListedTalks("SelectionListArea"));
        Assert.DoesNotContain(
            true,
            game.Run(() =>
                World
                    .Find<TalkFilterDlg>(includeInactive: true)!
                    .CategoryToggles.Select(static t => t.Value.IsOn)
                    .ToArray()
            )
        );
        // A filter set after a cancel must still work, which shows that the cleared toggles can be
        // chosen again.
        Filter(game, "おでかけ", "FilterOKButton");
        Assert.Equal([15004], talk.ListedTalks("SelectionListArea"));

        game.Tap("SelectionCloseButton");
        // Inactive objects are searched too, so null means that the dialog is gone and not merely
        // hidden.
        game.Until(() => World.Find<TalkItemSelectionDialog>(includeInactive: true) is null, 5, "The dialog's close");
        game.Until(() => game.IsShown("CommTop") && UIBlocker.Instance?.IsBlocking == false, 5, "The list screen");
        // The last filter was still on when the dialog closed, yet the main list shows every
        // unread talk: the filter belongs to the dialog alone.
        Assert.Equal(KairiTalks, talk.ListedTalks());
    }

    /// <summary>
    /// False taps the entry on the list screen, true taps it in the dialog of every talk. The two
    /// lift the entry in different ways, so each has its own sign that the rise has begun.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_that_goes_while_the_tapped_talk_rises_starts_nothing_and_fails_nothing(bool fromEveryTalk)
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        talk.OpenPage();
        if (fromEveryTalk)
            talk.OpenSelectionDialog();
        var entry = Scenes.Main.Communication.Talk.EntryName(15002);
        game.Tap(entry);
        // The entry leaves the list as it starts to rise: the dialog's is lifted out, the list screen's hidden.
        game.Until(
            () =>
                fromEveryTalk
                    ? World.Find(entry)?.Transform.Parent?.Object.Get<TalkItemSelectionDialog>() is not null
                    : World.Find(entry)?.Get<CanvasGroup>()?.Alpha == 0,
            10,
            "The entry's rise"
        );
        // Removes whichever screen owns the running animation, at a moment when the start of the
        // talk is still pending.
        game.Run(() =>
            (
                fromEveryTalk ? World.Find<TalkItemSelectionDialog>()!.Object : World.Find<CommunicationRoot>()!.Object
            ).Destroy()
        );
        // Gives the interrupted start time to go on, so that a late error or a talk that starts
        // anyway is seen by the checks below.
        game.Seconds(2);
        Assert.Empty(game.TakeErrors());
        Assert.False(talk.Playing);
    }

    /// <summary>
    /// Calls the dialog's animation directly, because no tap can reach a dialog that is already
    /// gone. The references are taken first, and the callback must stay uncalled.
    /// </summary>
    [Fact]
    public void A_talk_made_ready_after_every_talk_has_gone_starts_nothing_and_fails_nothing()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        talk.OpenPage();
        talk.OpenSelectionDialog();
        // The talk's data arrives only after the dialog has faded out and gone.
        var (dialog, entry) = game.Run(() =>
        {
            var dialog = World.Find<TalkItemSelectionDialog>()!;
            dialog.Object.Destroy();
            return (dialog, dialog.Object.GetAllInChildren<Scenes.Main.Communication.Talk>().First().Transform);
        });
        // Destruction is not relied on to be complete at once; two frames pass before the
        // animation is asked for.
        game.Frames(2);
        var told = false;
        // The task is not awaited here, so a failure inside it is looked for among the game's
        // errors after the wait.
        game.Run(() => dialog.TalkSelectAnimation(entry, () => told = true).Forget());
        game.Seconds(2);
        Assert.Empty(game.TakeErrors());
        Assert.False(told);
    }

    [Fact]
    public void A_talk_whose_script_key_has_no_text_shows_the_error_and_leaves_input_free()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        // The row is changed before the page opens, so that the page never sees the talk with its
        // working key.
        game.Run(() =>
            ZorbeMasterManager.GetInstance().communication!.Find(static row => row.id == 15004)!.data_path =
                "talk_nowhere"
        );
        talk.OpenPage();
        game.Tap(Scenes.Main.Communication.Talk.EntryName(15004));
        game.Until(() => Conductor.Manager<ErrorDialogManager>().IsShown, 5, "The error dialog");
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input");
        // Errors are expected from the failed load, so they are taken off the game's list without
        // being checked.
        game.TakeErrors();
    }

    /// <summary>
    /// One pose, taken before the first talk, is compared after both endings and again at home, so
    /// a small shift left by either talk would show.
    /// </summary>
    [Fact]
    public void The_end_button_ends_a_talk_midway_and_at_its_end_marker_and_home_is_as_before()
    {
        using var talk = new TalkGame();
        var game = talk.Game;
        talk.OpenPage();
        var pose = Pose(game);

        // While the chosen entry floats up, nothing faded behind it takes a tap.
        game.Tap(Scenes.Main.Communication.Talk.EntryName(15001));
        // Waits until the entry is partway up; the blocker must already be on by then, before the
        // talk itself is showing.
        game.Seconds(0.6);
        Assert.True(game.Run(() => UIBlocker.Instance!.IsBlocking));
        game.Until(() => talk.Playing, 10, "Talk 15001");
        // Three answered lines leave the talk well short of its end marker, so the end button
        // breaks it off and it does not count as read.
        talk.Read(0, lines: 3);
        Tap(game, "EndButton");
        talk.WaitForList();
        AfterTalk(game, pose);
        // Ended early, it is still there to play.
        Assert.Equal(KairiTalks, talk.ListedTalks());

        talk.Start(15003);
        // Without a line limit the reading goes on to the end marker. The end button is then used
        // in place of a tap on the marker, and must take the marker away as well.
        talk.Read(0);
        game.Seconds(3);
        Tap(game, "EndButton");
        talk.WaitForList();
        AfterTalk(game, pose);
        Assert.False(game.IsShown("Fin"));

        game.Tap("TalkBackButton");
        game.WaitForHome();
        AssertPose(game, pose);
        // His tap reaction is tried only from the idle loop, so that the pattern seen afterwards
        // comes from the tap and not from a motion still running.
        game.Until(() => Pattern(game) == ActionPattern.StayLoop, 20, "His idle at home");
        TapHim(game);
        Assert.Equal(ActionPattern.Tap, Pattern(game));
    }

    /// <summary>
    /// What must hold after a talk, however it ended: his home motions are back on, he stands as
    /// before, the player's view is gone, and the list screen shows and takes input. The motions
    /// are waited for, the rest is checked at once.
    /// </summary>
    private static void AfterTalk(GameHarness game, (Vector3 Position, Quaternion Rotation) pose)
    {
        game.Until(() => World.Find<MorvaneHomeAnimationController>()!.Enabled, 5, "His home motions");
        AssertPose(game, pose);
        Assert.False(game.IsShown("CommunicationScenarioPlayer"));
        Assert.True(game.IsShown("CommTop"));
        Assert.False(game.Run(() => UIBlocker.Instance!.IsBlocking));
    }

    private static (Vector3 Position, Quaternion Rotation) Pose(GameHarness game) =>
        game.Run(() => (World.Find<Morvane>()!.Transform.Position, World.Find<Morvane>()!.Transform.Rotation));

    /// <summary>Where he stood and which way he faced, to the rounding of a turn put back together.</summary>
    private static void AssertPose(GameHarness game, (Vector3 Position, Quaternion Rotation) expected)
    {
        // A quaternion and its negative are the same turn, so the sign of the dot product is
        // dropped. Above 0.99999 the two directions differ by at most about half a degree, and the
        // position may be off by less than 0.0001.
        var (position, rotation) = Pose(game);
        Assert.True(Vector3.Distance(position, expected.Position) < 1e-4f, $"He stands at {position}.");
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, expected.Rotation)) > 0.99999f, $"He faces {rotation}.");
    }

    /// <summary>
    /// For buttons tapped at a moment when the blocker may still be on; the wait keeps the tap from
    /// being swallowed.
    /// </summary>
    private static void Tap(GameHarness game, string name)
    {
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 5, "Input");
        game.Tap(name);
    }

    /// <summary>
    /// Opens the filter, picks one category and closes it with the named button, so the same steps
    /// serve both OK and cancel. It returns only when the filter is gone and input is free, and the
    /// list can be read right away.
    /// </summary>
    private static void Filter(GameHarness game, string category, string answer)
    {
        game.Tap("FilterButton");
        game.Until(() => game.IsShown("TalkFilterDlg") && UIBlocker.Instance?.IsBlocking == false, 5, "The filter");
        game.Seconds(1);
        // The toggles are keyed by the category's text but tapped by object name, so the name is
        // looked up first. A category without a toggle throws here instead of tapping nothing.
        var toggle = game.Run(() =>
            World.Find<TalkFilterDlg>()!.CategoryToggles.First(entry => entry.Key == category).Value.Object.Name
        );
        game.Tap(toggle);
        game.Tap(answer);
        game.Until(
            () => !game.IsShown("TalkFilterDlg") && UIBlocker.Instance?.IsBlocking == false,
            5,
            "The filter's close"
        );
    }

    private static ActionPattern Pattern(GameHarness game) =>
        game.Run(() => World.Find<HomeMorvaneActionController>()!.currentPattern);

    private static void TapHim(GameHarness game)
    {
        var point = game.Run(() =>
        {
            // His position lies at his feet, so the point is raised by 1.3 to hit the body, then
            // projected through the main camera. The depth is dropped, as a tap needs only x and
            // y.
            var chest = World.Find<Morvane>()!.Transform.Position + new Vector3(0, 1.3f, 0);
            var screen = World.Find(MainSystemLayout.MainCameraName)!.Require<Camera>().WorldToScreenPoint(chest);
            return new Vector2(screen.X, screen.Y);
        });
        game.Tap(point);
    }
}
