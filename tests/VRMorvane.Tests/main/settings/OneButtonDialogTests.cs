/*
 * Places a OneButtonDialog on the settings scene's canvas and opens it twice, as a cache clearing
 * would: first as a notice without a button, then with a button and an action. The list of runs
 * shows how often the action was called.
 */
using VRMorvane.Scenes.Main.Option;

namespace VRMorvane.Tests.Main.Settings;

public sealed class OneButtonDialogTests
{
    [Fact]
    public void A_message_shown_first_without_its_button_then_with_an_action_runs_that_action_once()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        var runs = new List<string>();
        var dialog = game.Run(() =>
            OneButtonDialogLayout.Build().Place(World.Find("Canvas")!.Transform).Require<OneButtonDialog>()
        );
        game.Run(() => dialog.OpenDialog("キャッシュクリア", "キャッシュクリア中", null, isActiveButton: false));
        game.Frames(1);
        Assert.False(settings.IsShown("OkButton"));
        game.Run(() =>
            dialog.OpenDialog(
                "キャッシュクリア",
                "キャッシュクリアしました",
                () =>
                {
                    // The action hides the dialog itself, and the check that it is gone relies on
                    // this line.
                    runs.Add("done");
                    dialog.Object.Active = false;
                },
                isActiveButton: true
            )
        );
        settings.WaitUntilShown("OkButton");
        game.Tap("OkButton");
        Assert.Equal(["done"], runs);
        Assert.False(settings.IsShown("OneButtonDialog"));
        // The button is bare: shown again, a tap runs nothing.
        game.Run(() => dialog.ButtonActive(true));
        // Shown through its object and not through OpenDialog, so no new action is handed over and
        // the list must still hold a single entry.
        game.Run(() => dialog.Object.Active = true);
        game.Frames(1);
        game.Tap("OkButton");
        Assert.Equal(["done"], runs);
    }
}
