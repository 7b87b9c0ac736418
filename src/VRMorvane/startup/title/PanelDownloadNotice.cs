using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>A word about downloading: its OK leads to the enquiries, its cancel back to the title.</summary>
public sealed class PanelDownloadNotice : TitleSubPanel<PanelDownloadNoticeModel>
{
    public required Button _OkBtnObj { get; init; }
    public required Button _CancelBtnObj { get; init; }
    public required CanvasGroupSwitcher _PopUp { get; init; }

    public override Task OnPanelOpen()
    {
        TitlePopUp.In(_PopUp);
        return Task.CompletedTask;
    }

    public override Task OnPanelClose() => TitlePopUp.Out(_PopUp, Object);

    protected override void Wire()
    {
        Publishes(_OkBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.EnquiriesBtn);
        Publishes(_CancelBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.ReturnTitleTop);
    }
}
