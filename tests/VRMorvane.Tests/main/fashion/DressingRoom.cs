using VRMorvane.Core;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Tests.Harness;
using VRMorvane.UI;

namespace VRMorvane.Tests.Main.Fashion;

/// <summary>Waits on the dressing room that any game can share.</summary>
internal static class DressingRoom
{
    /// <summary>Until every change to him has ended, no view or camera moves and nothing blocks a touch.</summary>
    public static void WaitUntilStill(GameHarness game, double limitSeconds = 30)
    {
        game.Frames(2);
        game.Until(
            () =>
                World.Find<PanelFashion>() is { } panel
                && !panel.Dressings.IsBusy
                && !panel.cameraChanger.IsTransitioning
                && World.Find<FashionSceneTransition>() is null or { IsTransitioning: false }
                && World
                    .FindAll<CanvasGroupSwitcher>()
                    .All(static s => s.tweenTask is null && (s.group is not { } g || g.BlocksHits == g.Interactable))
                && panel.morvane is { Object.Active: true }
                && UIBlocker.Instance?.IsBlocking != true,
            limitSeconds,
            "A still dressing room"
        );
    }
}
