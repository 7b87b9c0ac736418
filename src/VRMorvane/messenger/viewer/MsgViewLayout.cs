using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.UI;

namespace VRMorvane.Scenes;

/// <summary>"MsgView": the messenger alone on a screen, for trying chats out.</summary>
public static class MsgViewLayout
{
    public const string SceneName = "MsgView";

    public static IEnumerable<SceneObject> Build()
    {
        var panel = PanelMessengerRootLayout.Build();
        yield return new SceneObject(nameof(SceneRootMsgView)).With(
            new SceneRootMsgView { _panelMsg = panel.Require<PanelMessengerRoot>() }
        );
        yield return Kit.Screen("Canvas").Children(panel);
    }
}
