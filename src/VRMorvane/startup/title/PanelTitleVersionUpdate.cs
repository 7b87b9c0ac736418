using VRMorvane.Core;

namespace VRMorvane.Startup;

/// <summary>
/// First loading's version-update panel as a sub-panel of the title: after its contact page has opened, the title
/// is also told to show its enquiries; closing fades it away and switches it off.
/// </summary>
public sealed class PanelTitleVersionUpdate : PanelBase, IInitializablePanel
{
    private const float FadeSeconds = 0.4f;

    public required PanelVersionUpdate _Panel { get; init; }

    public void Initialize()
    {
        _Panel.Initialize();
        // Listeners run after the panel's own bound handlers, so the page has opened by then.
        _Panel._EnquiriesBtnObj.OnClick.AddListener(static () =>
            TitlePanelEvent.Publish(TitlePanelEventType.EnquiriesBtn)
        );
    }

    public override Task OnPanelOpen() => _Panel.OnPanelOpen();

    public override async Task OnPanelClose()
    {
        var group = _Panel._Group;
        Tweens.Kill(group);
        await Tweens
            .To(() => group.Alpha, alpha => group.Alpha = alpha, 0, FadeSeconds)
            .SetTarget(group)
            .SetLink(Object)
            .AsTask();
        Object.Active = false;
    }
}
