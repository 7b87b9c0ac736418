using VRMorvane.Core;
using VRMorvane.Data;

namespace VRMorvane.Startup;

/// <summary>Tells the player that this app is out of date, with the way to the store and to the maker.</summary>
public sealed class PanelVersionUpdate : Component
{
    private const float FadeSeconds = 0.4f;

    private bool _wired;

    public required Button _StoreBtnObj { get; init; }
    public required Button _EnquiriesBtnObj { get; init; }
    public required CanvasGroup _Group { get; init; }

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
        Tweens.Kill(_Group);
        _Group.Alpha = 0;
        Tweens.To(() => _Group.Alpha, alpha => _Group.Alpha = alpha, 1, FadeSeconds).SetTarget(_Group).SetLink(Object);
        return Task.CompletedTask;
    }

    private void OpenEnquiries()
    {
        ExternalPage.Open(DeliverySettings.Current.ContactPage);
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
    }

    private void OpenStore()
    {
        ExternalPage.Open(DeliverySettings.Current.StorePage);
        Conductor.Manager<UIAudioManager>().PlaySE(UIAudioManager.SE_ID.Decide, 1);
    }
}
