using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>"MainFooter": its root and the footer's canvas, above the home overlay.</summary>
public static class MainFooterLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var panel = PanelFooterLayout.Build().Inactive();
        yield return new SceneObject(nameof(MainFooterRoot)).With(
            new MainFooterRoot { _footerPanel = panel.Require<PanelFooter>() }
        );
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 3).Children(panel);
    }
}
