/*
 * Opens the loading display, the tutorial and the error dialog one after another in a running
 * game, and takes a picture of each. Work on game objects is handed over through the harness's
 * Run, and waiting is done by game time or by a condition. Each overlay is closed before the next
 * one opens, and the error dialog comes last because its button leaves the services scene.
 */
using VRMorvane.Core;
using VRMorvane.ErrorDialog;
using VRMorvane.LoadingDisplay;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Services;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Core.Services;

public sealed class ServicePictureTests
{
    private static T Manager<T>()
        where T : class, IGameManager => Conductor.Instance!.GetManager<T>();

    [Fact]
    public void The_overlays_open_in_the_running_game_with_real_content()
    {
        using var game = new GameHarness(ServicesLayout.SceneName);
        game.Until(() => World.ActiveScene.Name == ServicesLayout.SceneName, 5, "The services scene");

        // The task is not waited for here; the half second that follows gives the opening time to
        // end before the gauge is drawn.
        game.Run(() => Manager<LoadingDisplayManager>().OpenLoadingDisplay(null).Forget());
        game.Seconds(0.5);
        game.Run(() => Manager<LoadingDisplayManager>().DrawLoadingGage(0.62f));
        Assert.True(game.Run(() => World.Find<PanelLoading>()!.IsShowDisplay()));
        game.Picture("loading");
        game.Run(() => Manager<LoadingDisplayManager>().CloseLoadingDisplay(null).Forget());
        game.Seconds(0.5);
        Assert.False(game.Run(() => Manager<LoadingDisplayManager>().IsShowDisplay()));

        game.Run(() => Manager<TutorialManager>().Open(TutorialType.Home).Forget());
        game.Seconds(1.2);
        Assert.True(game.Run(() => Manager<TutorialManager>().IsReadTutorialType(TutorialType.Home)));
        game.Picture("tutorial");
        game.Tap("NextButton");
        game.Seconds(1.2);
        // Page numbers count from zero, so one tap on the next button gives 1.
        Assert.Equal(1, game.Run(() => Manager<TutorialManager>().Window!.CurrentPageNum));
        game.Run(() => Manager<TutorialManager>().Window!.Close());
        game.Seconds(1);

        game.Run(() =>
            Manager<ErrorDialogManager>()
                .DrawErrorDialogToScene(
                    "データの読み込みに失敗しました。\n電波の良い場所でお試しください。",
                    SendScene.Boot
                )
        );
        game.Frames();
        game.Picture("error-dialog");
        game.Tap("OkButton");
        // The scene change takes a number of frames, so this waits for the name, up to the limit
        // of 5.
        game.Until(() => World.ActiveScene.Name == "Boot", 5, "The return to boot");
    }
}
