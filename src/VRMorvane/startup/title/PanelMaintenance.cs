using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The notice that the game is being looked after, with the news and the way to the makers.</summary>
public sealed class PanelMaintenance : TitlePopUpPanel<PanelMaintenanceModel>
{
    public required Button _InformationBtnObj { get; init; }
    public required Button _EnquiriesBtnObj { get; init; }
    public required Button _CloseBtnObj { get; init; }

    protected override void Wire()
    {
        Publishes(_InformationBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.InfomationBtn);
        Publishes(_EnquiriesBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.EnquiriesBtn);
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.ReturnTitleTop);
    }
}
