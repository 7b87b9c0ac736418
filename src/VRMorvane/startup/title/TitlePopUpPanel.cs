using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>A title sub-panel shown as a card that pops up on opening and sinks away on closing.</summary>
public abstract class TitlePopUpPanel<TModel> : TitleSubPanel<TModel>
    where TModel : PanelBaseModel
{
    public required PopUpDialogInOutCtr _PopUpDialog { get; init; }

    public override Task OnPanelOpen()
    {
        _PopUpDialog.StartIN(null);
        return Task.CompletedTask;
    }

    public override Task OnPanelClose() => _PopUpDialog.StartOUTTask(() => Object.Active = false);
}
