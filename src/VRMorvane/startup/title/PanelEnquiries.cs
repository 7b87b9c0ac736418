/*
 * Plays the cancel sound and publishes CloseSubPanel when the close button of the enquiries panel
 * is pressed.
 */
using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>How to reach the makers.</summary>
public sealed class PanelEnquiries : TitleSubPanel<PanelEnquiriesModel>
{
    public required Button _CloseBtnObj { get; init; }

    protected override void Wire() =>
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.CloseSubPanel);
}
