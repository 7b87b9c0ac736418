/*
 * Builds the messenger's root object out of two finished panels, the chat list and the chat
 * screen. Both are made by their own layouts, switched off and kept under Templates, beside a
 * UIRoot that holds the ground. The root component then receives both panels, UIRoot's transform
 * and the loaded icon and stamp pictures.
 */
using VRMorvane.Messenger;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Messenger;

/// <summary>The messenger's root: a ground at the bottom, then the list and a chat made over it from hidden templates.</summary>
public static class PanelMessengerRootLayout
{
    public static SceneObject Build()
    {
        var top = PanelMessengerTopLayout.Build();
        var chat = PanelMessengerLayout.Build();
        // Switched off before they join the tree, so that at first only the ground is active.
        top.Active = false;
        chat.Active = false;
        var uiRoot = Ui.Rect("UIRoot").Fill().Children(PanelMessengerLayout.Ground());
        var templates = Ui.Rect("Templates").Fill().Children(top, chat);
        var root = Ui.Rect("PanelMessengerRoot").Fill().Children(uiRoot, templates);
        return root.With(
            new PanelMessengerRoot
            {
                _bfIcons =
                [
                    .. Enumerable.Range(1, 4).Select(static id => MessengerPictures.Load(MessengerPictures.Icon(id))),
                ],
                _stamps =
                [
                    .. Enumerable
                        .Range(0, MessengerPictures.Stamps.Count)
                        .Select(static i => MessengerPictures.Load(MessengerPictures.Stamp(i))),
                ],
                _messengerTop = top.Require<PanelMessengerTop>(),
                _messenger = chat.Require<PanelMessenger>(),
                _uiRoot = uiRoot.Transform,
            }
        );
    }
}
