/*
 * Follows single lines through the message window: typing, taps, auto mode, skipping, cancelling
 * and the end marker. Each test creates a SaveGame, directly or through Named(), before Window()
 * loads the UIController into that game's loop. PrintAsync returns a task that stands for the line
 * holding the script, so the tests step the loop and compare that task with the visible
 * characters. Which box is used depends on the id passed: 0 the player's, 1 the boyfriend's, -1
 * the default one. Tap and Window also serve other tests of the project.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.Scenario.View;
using VRMorvane.Tests.Data;

namespace VRMorvane.Tests.Scenario.View;

public sealed class MessageWindowTests
{
    [Fact]
    public void A_tap_while_typing_shows_the_whole_line_and_only_a_later_tap_ends_it()
    {
        using var game = new SaveGame();
        var ui = Window();
        var line = ui.PrintAsync("ヒロイン", "今日はいい天気だね。公園まで歩こうか。", 0, CancellationToken.None);
        game.Test.Frames(4);
        var text = ui.PlayerPrinter.Text;
        // The line has 19 characters, so a count from 1 to 18 proves that typing has begun and is
        // not over. The message adds the speed setting and the task's exception, since a failed
        // PrintAsync would also show up as a wrong count.
        Assert.True(
            text.VisibleCharacters is > 0 and < 19,
            $"{text.VisibleCharacters} of \"{text.Text}\" {OptionSettings.GetAdvAutoTextSpeedType()} {line.Exception}"
        );
        Assert.False(ui.DefaultPrinter.Object.Active);
        Assert.True(ui.PlayerPrinter.Object.Active);
        Assert.Equal(ViewUtility.Player.NameColor, ui.PlayerPrinter.Name!.Color);

        // The first tap completes the text and brings up the arrow but leaves the task open. Three
        // seconds without a tap then show that no timer ends the line outside auto mode.
        Tap(game);
        Assert.Equal(text.Text.Length, text.VisibleCharacters);
        Assert.True(ui.PlayerPrinter.Arrow!.Require<PrinterArrow>().IsShown);
        game.Test.Seconds(3);
        Assert.False(line.IsCompleted);

        Tap(game);
        game.Test.Frames(2);
        Assert.True(line.IsCompletedSuccessfully);

        // The arrow goes with the finished line, and does not stand under the next one while it is typed.
        ui.PrintAsync("ヒロイン", "次の文。", 0, CancellationToken.None);
        game.Test.Frames(2);
        Assert.False(ui.PlayerPrinter.Arrow!.Require<PrinterArrow>().IsShown);
    }

    /// <summary>
    /// Name and colour are decided apart. The last row gives the boyfriend's token with id 0: his
    /// name appears, in the colour of the player's lines. The third gives a name that is no token
    /// with id 2: it is shown as it stands, in the same colour as id 1.
    /// </summary>
    [Theory]
    [InlineData("ヒロイン", 0, "紗季", 255, 184, 204)]
    [InlineData("モルヴァン", 1, "カイリ", 187, 255, 236)]
    [InlineData("店員", 2, "店員", 187, 255, 236)]
    [InlineData("", -1, "", 249, 249, 251)]
    [InlineData("モルヴァン", 0, "カイリ", 255, 184, 204)]
    public void Speaker_tokens_become_names_and_the_colour_follows_the_speaker_id_alone(
        string speaker,
        int charaId,
        string shown,
        byte r,
        byte g,
        byte b
    )
    {
        using var game = Named();
        var ui = Window();
        var line = ui.PrintAsync(speaker, "＜プレイヤー名前＞、おかえり。", charaId, CancellationToken.None);
        game.Test.Frames(2);
        var printer = ui.SelectPrinter(charaId);
        // A printer without a name label counts as showing an empty name, and has no colour to
        // compare.
        Assert.Equal(shown, printer.Name?.Text ?? "");
        if (printer.Name is { } name)
            Assert.Equal(Color.Bytes(r, g, b), name.Color);
        // A second is enough to type the eight characters left once the player token has become
        // 紗季. The line still waits for its tap.
        game.Test.Seconds(1);
        Assert.Equal("紗季、おかえり。", printer.Text.Text);
        Assert.False(line.IsCompleted);
    }

    [Fact]
    public void In_auto_mode_a_line_ends_half_a_second_after_it_is_all_there()
    {
        using var game = new SaveGame();
        var ui = Window();
        ui.Auto = true;
        // At the Moment speed all six characters stand after three frames, so the wait measured
        // next is the pause after the text and not typing time.
        OptionSettings.CurrentOptionItemsParameter.AdvAutoTextSpeed = AdvAutoTextSpeedType.Moment;
        var line = ui.PrintAsync("", "ナレーション", -1, CancellationToken.None);
        game.Test.Frames(3);
        Assert.Equal(6, ui.DefaultPrinter.Text.VisibleCharacters);
        // Three frames and 0.4 s fall short of the half second; another 0.2 s passes it.
        game.Test.Seconds(0.4);
        Assert.False(line.IsCompleted);
        game.Test.Seconds(0.2);
        Assert.True(line.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_skipped_line_ends_at_once_whole_and_its_typing_never_writes_over_the_next_line()
    {
        using var game = new SaveGame();
        var ui = Window();
        var first = ui.PrintAsync(
            "ヒロイン",
            "長い長い一行目の文です。最後まで読まれません。",
            0,
            CancellationToken.None
        );
        game.Test.Frames(3);
        // Skip is set in the middle of typing and stays on, so it ends the first line within one
        // frame and the second within two.
        ui.Skip = true;
        game.Test.Frames(1);
        Assert.True(first.IsCompletedSuccessfully);
        var text = ui.PlayerPrinter.Text;
        Assert.Equal("長い長い一行目の文です。最後まで読まれません。", text.Text);
        Assert.Equal(text.Text.Length, text.VisibleCharacters);

        var second = ui.PrintAsync("ヒロイン", "二行目。", 0, CancellationToken.None);
        game.Test.Frames(2);
        Assert.True(second.IsCompletedSuccessfully);
        // Two more seconds give any typing left over from the first line the time to show itself;
        // the second line must keep its own text and its count of 4.
        game.Test.Seconds(2);
        Assert.Equal(("二行目。", 4), (text.Text, text.VisibleCharacters));
    }

    [Fact]
    public void A_cancelled_line_stops_where_it_was_typed()
    {
        using var game = new SaveGame();
        var ui = Window();
        using var cancellation = new CancellationTokenSource();
        var line = ui.PrintAsync("", "とちゅうで終わる文です。", -1, cancellation.Token);
        game.Test.Frames(4);
        cancellation.Cancel();
        game.Test.Frames(2);
        Assert.True(line.IsCanceled);
        // The text has 12 characters, so 1 to 11 means that the cancel left it partly typed,
        // neither cleared nor completed.
        Assert.InRange(ui.DefaultPrinter.Text.VisibleCharacters, 1, 11);
    }

    [Fact]
    public void The_end_marker_waits_for_its_tap_then_takes_the_boxes_with_it_and_a_new_visit_starts_clean()
    {
        using var game = new SaveGame();
        var ui = Window();
        var line = ui.PrintAsync("", "おしまいの前の文。", -1, CancellationToken.None);
        game.Test.Seconds(1);
        Tap(game);
        game.Test.Finish(line);
        ui.HidePrinter();
        ui.SelectPrinter(0);
        // HidePrinter closes the box of the finished line, and SelectPrinter(0) then opens the
        // player's alone, so there is a visible box for the end marker to take away.
        Assert.Equal([false, true, false], Shown(ui));

        var fin = ui.FinWait();
        // The marker waits for FinWaitEnd, and its two seconds count from there. At 1.5 s after
        // that call, 2.5 s after FinWait, it must still stand; counted from FinWait it would
        // already be gone. At 2.5 s after the call it is over.
        game.Test.Seconds(1);
        ui.FinWaitEnd();
        game.Test.Seconds(1.5);
        Assert.False(fin.IsCompleted, "The marker stays for its two seconds.");
        game.Test.Seconds(1);
        Assert.True(fin.IsCompletedSuccessfully);
        Assert.False(ui.FinObj!.Active);
        Assert.Equal(0, ui.PrinterCVG.Alpha);

        // Switching the object off and on stands for leaving and coming back: the alpha of 0 left
        // by the end marker must return to 1, with no box open.
        ui.Object.Active = false;
        ui.Object.Active = true;
        Assert.Equal(1, ui.PrinterCVG.Alpha);
        Assert.Equal([false, false, false], Shown(ui));
    }

    /// <summary>
    /// The order is default, player, boyfriend; the expected arrays rely on it.
    /// </summary>
    private static bool[] Shown(UIController ui) =>
        [ui.DefaultPrinter.Object.Active, ui.PlayerPrinter.Object.Active, ui.BoyfriendPrinter.Object.Active];

    /// <summary>Boyfriend 1, カイリ, is chosen and cached; the player is 紗季.</summary>
    private static SaveGame Named()
    {
        var game = new SaveGame();
        game.Preferences.SetInt("PlayChara", 1);
        game.Db.bfs.Add(
            new ModelBoyfriend
            {
                bfid = 1,
                lastName = "冬木",
                firstName = "カイリ",
            }
        );
        game.Db.player.first_name = "紗季";
        // CreateBF comes after the row for id 1 is in the database, and the preference names the
        // same id. All three must agree for the boyfriend token to become カイリ.
        ViewUtility.CreateBF(1);
        return game;
    }

    /// <summary>
    /// Needs a running game loop, so the SaveGame must exist first. The additive load keeps the
    /// scenes already open.
    /// </summary>
    internal static UIController Window()
    {
        World.Register("Window", () => [UIControllerLayout.Build()]);
        World.LoadScene("Window", SceneLoadMode.Additive);
        return World.Find<UIController>()!;
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the window sees both states; a tap
    /// therefore moves the game on by two frames.
    /// </summary>
    internal static void Tap(SaveGame game)
    {
        Input.Feed.PointerDown(0, new Vector2(500, 500));
        game.Test.Frames();
        Input.Feed.PointerUp(0, new Vector2(500, 500));
        game.Test.Frames();
    }
}
