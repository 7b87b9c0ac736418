using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>A word about downloading: its OK leads to the enquiries, its cancel back to the title.</summary>
public sealed class PanelDownloadNotice : TitleSubPanel<PanelDownloadNoticeModel>
{
    public required Button _OkBtnObj { get; init; }
    public required Button _CancelBtnObj { get; init; }
    public required PopUpDialogInOutCtr _PopUpDialog { get; init; }

    public override Task OnPanelOpen()
    {
        _PopUpDialog.StartIN(null);
        return Task.CompletedTask;
    }

    public override Task OnPanelClose() => _PopUpDialog.StartOUTTask(() => Object.Active = false);

    protected override void Wire()
    {
        Publishes(_OkBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.EnquiriesBtn);
        Publishes(_CancelBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.ReturnTitleTop);
    }
}
