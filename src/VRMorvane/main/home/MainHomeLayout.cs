using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>"MainHome": its root and the overlay's canvas.</summary>
public static class MainHomeLayout
{
    public static IEnumerable<SceneObject> Build()
    {
        var panel = PanelHomeLayout.Build().Inactive();
        yield return new SceneObject(nameof(MainHomeRoot)).With(
            new MainHomeRoot
            {
                _homePanel = panel.Require<PanelHome>(),
                _cameraTweenParameter = MainSystemLayout.HomeCamera,
            }
        );
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panel);
    }
}
