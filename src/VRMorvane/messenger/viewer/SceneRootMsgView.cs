using VRMorvane.Core;
using VRMorvane.Scenes.Main.Messenger;

namespace VRMorvane.Scenes;

/// <summary>
/// The message viewer: the messenger over the first boyfriend's chats, opened straight at the chat of master row 1,
/// once the game's managers and tables are ready.
/// </summary>
public sealed class SceneRootMsgView : SceneRootBase<SceneDataMsgView>
{
    public const int SampleMessageId = 1;
    public const int SampleBoyfriendId = 1;

    public required PanelMessengerRoot _panelMsg { get; init; }

    public override async Task SceneInitializeAsync()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        _panelMsg.Initialize();
        _panelMsg.Bind(ViewerModel());
        _panelMsg.SetMessageId(SampleMessageId);
        await _panelMsg.OnPanelOpen();
    }

    public override Task SceneFinalizeAsync() => _panelMsg.OnPanelClose();

    /// <summary>
    /// The first boyfriend's shipped chats, so that the list the viewer goes back to is one a player would see; the
    /// bare sample only when there are none.
    /// </summary>
    private static PanelMessengerRootModel ViewerModel()
    {
        var groups = PanelMessengerRootModel.MakeDisplayData(SampleBoyfriendId);
        return groups.Count > 0
            ? new PanelMessengerRootModel(SampleBoyfriendId, -1, groups)
            : PanelMessengerRootModel.CreateTmpData();
    }
}
