/*
 * Brings about failures in starting a VR episode and checks that the player is led out of them.
 * One test calls PlayVrScene with a row that cannot work, the other opens the play dialog for an
 * id without a row. Both finish in ErrorShownAndLeadsToTitle, then look for the expected text
 * among the errors the game reported.
 */
using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.VR;

namespace VRMorvane.Tests.VR;

/// <summary>
/// A VR episode that cannot be set up (no list, no row, a scene that fails to load) or a dialog that finds no row
/// ends in the error dialog, with nothing left covering it, and its button leads to the title.
/// </summary>
[Collection(nameof(VREpisodeFlowTests))]
public sealed class VRErrorTests
{
    /// <summary>
    /// Id 9 has no list, vr_nowhere is missing from the list of id 1, and the third scene passes
    /// both checks but throws when it loads.
    /// </summary>
    [Theory]
    [InlineData(9, "vr_kairi_00_01", SceneRootVR.NoListError)]
    [InlineData(1, "vr_nowhere", SceneRootVR.NoRowError)]
    [InlineData(1, "vr_kairi_00_01", "壊れたシーン")]
    public void An_episode_that_cannot_be_set_up_shows_the_error_dialog_whose_button_leads_to_the_title(
        int bfid,
        string scene,
        string error
    )
    {
        using var vr = new VRGame(bfid: 1);
        var game = vr.Game;
        game.Run(() =>
        {
            // Replaces the scene's own registration with one that throws, so it has to come before
            // PlayVrScene.
            if (error == "壊れたシーン")
                World.Register(scene, static () => throw new InvalidOperationException("壊れたシーン"));
            var db = LocalDB.GetInstance();
            var row = new ModelMasterMainStoryList
            {
                id = 10001,
                bfid = bfid,
                data_path = scene,
            };
            SceneUtil.PlayVrScene(row, db.player, db.bfs, StorySelectMenuMode.VR, 1, [], false);
        });
        ErrorShownAndLeadsToTitle(game);
        Assert.Contains(vr.Story.UnexpectedErrors(), line => line.Contains(error));
    }

    [Fact]
    public void A_dialog_that_finds_no_row_closes_lifts_the_block_and_shows_the_error_dialog()
    {
        using var vr = new VRGame(bfid: 1);
        var game = vr.Game;
        // The task is let go and not awaited; its outcome is seen through the waits and checks
        // below.
        game.Run(() =>
            vr
                .Dialog.OpenDlg(new StoryData { Id = 99999, IsVR = 1 }, World.Find<PanelStory>()!._boyfriend, _ => { })
                .Forget()
        );
        game.Until(() => Conductor.Manager<ErrorDialogManager>().IsShown, 10, "The error dialog");
        // The dialog can still be read once closed because vr.Dialog also finds inactive objects.
        Assert.False(game.Run(() => vr.Dialog.Object.ActiveInHierarchy));
        // Comparing with true lets a missing blocker count as not blocking.
        Assert.False(game.Run(() => UIBlocker.Instance?.IsBlocking == true));
        ErrorShownAndLeadsToTitle(game);
        Assert.Contains(vr.Story.UnexpectedErrors(), line => line.StartsWith(StoryPlayDlgVR.NoRowError));
    }

    /// <summary>
    /// Waits for the loading display to go before tapping, since the button must be reachable and
    /// not merely shown. Where the dialog is already up, the first wait ends at once.
    /// </summary>
    private static void ErrorShownAndLeadsToTitle(Harness.GameHarness game)
    {
        game.Until(() => Conductor.Manager<ErrorDialogManager>().IsShown, 60, "The error dialog");
        game.Until(
            () => !Conductor.Manager<LoadingDisplayManager>().IsShowDisplay(),
            20,
            "The loading display's close"
        );
        game.Seconds(0.5);
        game.Tap("OkButton");
        game.Until(() => World.FindScene(SceneNames.Title) is not null, 60, "The title");
    }
}
