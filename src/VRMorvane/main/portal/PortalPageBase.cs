using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// One page of the portal. Opening shows it, runs its <see cref="Init"/> and fades it in; closing fades it out, runs
/// its <see cref="Finish"/> and hides it. Each end is reported on the broker, which is how the window moves on.
/// A page with nothing of its own (not built yet) keeps the base's short waits and shows what its layout holds.
/// </summary>
public class PortalPageBase : Component
{
    public PortalWindow.PortalContents m_ContentsType = PortalWindow.PortalContents.Dmy;
    public float m_FadeTime = 0.3f;

    public float FadeTime => m_FadeTime;

    public async Task Open(CanvasGroup? trgGrp)
    {
        Object.Active = true;
        await Init();
        await FadePage(trgGrp, 1);
        Broker.Publish(new PortalWindowEvent(PortalWindowEventType.OpenPage, m_ContentsType));
    }

    public async Task Close(CanvasGroup? trgGrp)
    {
        OnFadeOut();
        await FadePage(trgGrp, -1);
        await Finish();
        Broker.Publish(new PortalWindowEvent(PortalWindowEventType.ClosePage, m_ContentsType));
        Object.Active = false;
    }

    public virtual Task Init() => Wait.Milliseconds(100, DestroyToken);

    public virtual Task Finish() => Wait.Milliseconds(100, DestroyToken);

    public virtual void OnFadeOut() { }

    public virtual async Task FadePage(CanvasGroup? trgGrp, int iDir)
    {
        if (trgGrp is null || !Object.ActiveInHierarchy)
            return;
        var end = Clock.RealTime + m_FadeTime;
        while (end > Clock.RealTime)
        {
            var rate = UI_Utility.GetMoveRate(1 - (float)((end - Clock.RealTime) / m_FadeTime));
            trgGrp.Alpha = iDir < 0 ? 1 - rate : rate;
            await Wait.NextFrame(DestroyToken);
        }
        trgGrp.Alpha = iDir < 0 ? 0 : 1;
    }
}
