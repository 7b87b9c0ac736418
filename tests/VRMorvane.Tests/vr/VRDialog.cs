using VRMorvane.Core;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.VR;

/// <summary>The VR episode's play dialog once an episode's card is tapped.</summary>
internal static class VRDialog
{
    /// <summary>Waits until the dialog has faded fully in and takes touches.</summary>
    public static StoryPlayDlgVR WaitOpen(GameHarness game, double limitSeconds = 30)
    {
        var dialog = game.Run(() => World.Find<StoryPlayDlgVR>(includeInactive: true)!);
        game.Until(
            () =>
                dialog.Object.ActiveInHierarchy
                && dialog.m_CvG.Alpha > 0.99f
                && UIBlocker.Instance?.IsBlocking == false,
            limitSeconds,
            "The VR dialog"
        );
        return dialog;
    }
}
