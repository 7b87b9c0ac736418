/*
 * Tests how a SelectionController takes a pick, by click and in auto mode, and what it does to the
 * message window meanwhile. View() loads both controllers in one scene, after the SaveGame that
 * each test creates first. WaitSelectionAsync returns the id of the chosen entry once the
 * animations are over, so the tests click at set times and watch the task, the buttons and the
 * window's alpha.
 */
using VRMorvane.Scenario;
using VRMorvane.Scenario.View;
using VRMorvane.Tests.Data;

namespace VRMorvane.Tests.Scenario.View;

public sealed class SelectionTests
{
    /// <summary>
    /// The ids differ from the positions, so a controller that returned an index would be caught.
    /// The second text holds the player token to check that it is replaced on a button.
    /// </summary>
    private static readonly Choice[] Choices =
    [
        new(10, "料理する"),
        new(20, "＜プレイヤー名前＞と散歩する"),
        new(30, "休む"),
    ];

    [Fact]
    public void Only_the_first_click_after_the_buttons_are_in_counts_and_its_id_comes_back_when_the_pick_has_played()
    {
        using var game = new SaveGame();
        game.Db.player.first_name = "紗季";
        var (selection, ui) = View();
        var pick = selection.WaitSelectionAsync(Choices, CancellationToken.None);
        game.Test.Seconds(1);
        var buttons = selection.SelectionView.SelectButtons;
        Assert.Equal("紗季と散歩する", buttons[1].Text.Text);
        // One second in, the buttons are still arriving, so this click must be lost. By two
        // seconds SelectEnable is on and clicks count.
        buttons[0].Button.OnClick.Invoke();
        game.Test.Seconds(1);
        Assert.False(pick.IsCompleted);
        Assert.True(selection.SelectionView.SelectEnable);

        // Both clicks come without a frame between them; the first one wins and gives id 20.
        buttons[1].Button.OnClick.Invoke();
        buttons[2].Button.OnClick.Invoke();
        // The window has faded out 0.5 s after the click. The task is still open at 1.5 s, may end
        // from then on, and the window is back half a second after it.
        game.Test.Seconds(0.5);
        Assert.Equal(0, ui.PrinterCVG.Alpha, 3);
        game.Test.Seconds(1);
        Assert.False(pick.IsCompleted);
        game.Test.Seconds(0.3);
        Assert.Equal(20, game.Test.Finish(pick));
        game.Test.Seconds(0.5);
        Assert.Equal(1, ui.PrinterCVG.Alpha, 3);
        Assert.False(selection.SelectionView.Object.Active);

        // The second click, taken in the first pick's out-animation, must not answer this one.
        var next = selection.WaitSelectionAsync(Choices[..2], CancellationToken.None);
        game.Test.Seconds(4);
        Assert.False(next.IsCompleted);
        // Two choices leave the third button hidden, and the first is fully opaque again after the
        // earlier out-animation.
        Assert.Equal([true, true, false], Array.ConvertAll(buttons, button => button.Object.Active));
        Assert.Equal(1, buttons[0].ButtonRoot_CVG.Alpha);
    }

    [Fact]
    public void An_automatic_pick_animates_the_button_whose_id_it_returns_and_ignores_clicks()
    {
        using var game = new SaveGame();
        var (selection, _) = View();
        selection.Auto = true;
        var buttons = selection.SelectionView.SelectButtons;
        for (var round = 0; round < 2; round++)
        {
            var pick = selection.WaitSelectionAsync(Choices, CancellationToken.None);
            game.Test.Seconds(1.8);
            Assert.All(buttons, button => Assert.Equal(1, button.ButtonRoot_CVG.Alpha));
            // This click must not replace the automatic pick. The loop below notes, frame by
            // frame, which button's background lights up, and the id returned must belong to that
            // button.
            buttons[0].Button.OnClick.Invoke();
            var flashed = -1;
            while (!pick.IsCompleted)
            {
                game.Test.Frames();
                for (var i = 0; i < buttons.Length; i++)
                    if (buttons[i].SelectBG_IMG.Object.Active)
                        flashed = i;
            }
            Assert.Equal(Choices[flashed].Id, game.Test.Finish(pick));
        }
    }

    private static (SelectionController, UIController) View()
    {
        World.Register(
            "View",
            () => [new SceneObject("Root").Children(UIControllerLayout.Build(), SelectionControllerLayout.Build())]
        );
        World.LoadScene("View", SceneLoadMode.Additive);
        var ui = World.Find<UIController>()!;
        // Opens the boyfriend's box, so there is a message on screen for the selection to fade out
        // and bring back.
        ui.SelectPrinter(1);
        return (World.Find<SelectionController>()!, ui);
    }
}
