using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>A word about downloading: its OK leads to the enquiries, its cancel back to the title.</summary>
public sealed class PanelDownloadNotice : TitlePopUpPanel<PanelDownloadNoticeModel>
{
    public required Button _OkBtnObj { get; init; }
    public required Button _CancelBtnObj { get; init; }

    protected override void Wire()
    {
        Publishes(_OkBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.EnquiriesBtn);
        Publishes(_CancelBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.ReturnTitleTop);
    }
}
