using VRMorvane.Core;
using VRMorvane.Data;
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>
/// Tells the player that this app is out of date, with the way to the store and to the maker. It pops in and out as
/// the title's other notices do; its enquiries button also tells the title, where there is one, to show its enquiries.
/// </summary>
public sealed class PanelVersionUpdate : Component
{
    private bool _wired;

    public required Button _StoreBtnObj { get; init; }
    public required Button _EnquiriesBtnObj { get; init; }
    public required PopUpDialogInOutCtr _PopUpDialog { get; init; }

    /// <summary>The current and the newest version, one line each.</summary>
    public required Label EnquiriesComment { get; init; }

    public void Initialize()
    {
        if (_wired)
            return;
        _wired = true;
        _EnquiriesBtnObj.OnClick.Bind(this, static panel => panel.OpenEnquiries());
        _StoreBtnObj.OnClick.Bind(this, static panel => panel.OpenStore());
    }

    /// <summary>Starts the pop-in and returns at once.</summary>
    public Task OnPanelOpen()
    {
        _PopUpDialog.StartIN(null);
        return Task.CompletedTask;
    }

    /// <summary>Completes when the pop-out has ended and the panel is switched off.</summary>
    public Task OnPanelClose() => _PopUpDialog.StartOUTTask(() => Object.Active = false);

    private void OpenEnquiries()
    {
        ExternalPage.Open(DeliverySettings.Current.ContactPage);
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
        TitlePanelEvent.Publish(TitlePanelEventType.EnquiriesBtn);
    }

    private void OpenStore()
    {
        ExternalPage.Open(DeliverySettings.Current.StorePage);
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
    }
}
