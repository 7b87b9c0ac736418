/*
 * Passes the root model to the chat list, which reads its groups and boyfriend id from it.
 */
using VRMorvane.Core;

namespace VRMorvane.Scenes.Main.Messenger;

public sealed class PanelMessengerTopModel : PanelBaseModel
{
    public required PanelMessengerRootModel RootModel { get; init; }

    public static PanelMessengerTopModel Create(PanelMessengerRootModel rootModel) => new() { RootModel = rootModel };
}
