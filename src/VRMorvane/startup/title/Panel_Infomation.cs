using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>The news. Its two tabs are shown but not wired; only the close button acts.</summary>
public sealed class Panel_Infomation : TitleSubPanel<Panel_InfomationModel>
{
    public required Button _EventTabBtnObj { get; init; }
    public required Button _InfoTabBtnObj { get; init; }
    public required Button _CloseBtnObj { get; init; }

    protected override void Wire() =>
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.CloseSubPanel);
}
