using VRMorvane.Scenes.Main.Communication;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>"MainCommunication": its root, the page's canvas, and the canvas that takes the download question.</summary>
public static class MainCommunicationLayout
{
    /// <summary>Closer than home and looking down a little, so that he stands above the sheet of talks.</summary>
    public static readonly CameraTweenParameter TalkCamera = new(
        new Vector3(2.5f, 1.5f, -2.0f),
        new Vector3(9, 270, 0),
        40,
        1,
        Ease.InOutQuad
    );

    public static IEnumerable<SceneObject> Build()
    {
        var questions = Kit.Screen("DownloadCanvas", Theme.Layers.DownloadQuestion);
        var player = PanelCommunicationLayout.PlayerObject();
        var overlay = Kit.Screen("TalkOverlayCanvas", PanelCommunicationLayout.OverlayOrder);
        var panel = PanelCommunicationLayout
            .Build(questions.Transform, TalkCamera, player, overlay.Transform)
            .Inactive();
        yield return new SceneObject(nameof(MainCommunicationRoot)).With(
            new MainCommunicationRoot
            {
                _communicationPanel = panel.Require<PanelCommunication>(),
                _cameraTweenParameter = TalkCamera,
            }
        );
        yield return Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panel);
        yield return overlay;
        yield return questions;
        yield return player;
    }
}
