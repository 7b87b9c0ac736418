using VRMorvane.Core;
using VRMorvane.Scenes;

namespace VRMorvane.Startup;

/// <summary>
/// The root of "Boot", the first scene: it fixes the frame rate, waits for the managers, plays the logo and notice,
/// and hands over to first loading. Entered again whenever the error dialog sends the player back here.
/// </summary>
public sealed class SceneRootBoot : SceneRootBase<object>
{
    public const string PanelObjectName = "Panel_BeforeTitle";

    // Before anything else, and before the save store restores the settings at manager start.
    protected override void OnCreated() => OptionSettings.SetDefaultResolution();

    protected override void OnStarted()
    {
        Display.TargetFrameRate = 30;
        OnStart().Forget();
    }

    private static async Task OnStart()
    {
        await Conductor.WaitForInitializationAsync();
        Conductor.Instance!.GetManager<AnalyticsManager>().Appearance("Boot");
        var panel = World.Find(PanelObjectName)!.Require<PanelBeforeTitle>();
        await panel.LogoNoticeSequenTsk();
        await World.LoadSceneAsync(SceneNames.FirstLoading, SceneLoadMode.Single);
    }
}
