using VRMorvane.Core;
using VRMorvane.Scenes.Main.Messenger;

namespace VRMorvane.Scenes;

/// <summary>
/// The message viewer: the messenger on its sample model, opened straight at the chat of master row 1, once the
/// game's managers and tables are ready.
/// </summary>
public sealed class SceneRootMsgView : SceneRootBase<SceneDataMsgView>
{
    public const int SampleMessageId = 1;

    public required PanelMessengerRoot _panelMsg { get; init; }

    public override async Task SceneInitializeAsync()
    {
        await Conductor.WaitForInitializationAsync(DestroyToken);
        _panelMsg.Initialize();
        _panelMsg.Bind(PanelMessengerRootModel.CreateTmpData());
        _panelMsg.SetMessageId(SampleMessageId);
        await _panelMsg.OnPanelOpen();
    }

    public override Task SceneFinalizeAsync() => _panelMsg.OnPanelClose();
}
