using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>Bringing a save over from another device. The sign-ins are switched off, so both ways only close the panel.</summary>
public sealed class PanelDataPorting : TitleSubPanel<PanelDataPortingModel>
{
    public required Button _TwitterPortingBtnObj { get; init; }
    public required Button _GooglePortingBtnObj { get; init; }
    public required Button _EnquiriesBtnObj { get; init; }
    public required Button _CloseBtnObj { get; init; }

    protected override void Wire()
    {
        Publishes(_TwitterPortingBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.CloseSubPanel);
        Publishes(_GooglePortingBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.CloseSubPanel);
        Publishes(_EnquiriesBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.EnquiriesBtn);
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.CloseSubPanel);
    }
}
