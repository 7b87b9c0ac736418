using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>
/// The settings window over the main screen: one page at a time, swapped behind a short fade of the page area while
/// input is blocked. It is built active so that it registers as the one window, and hides itself on its first frame.
/// Input is given back on every way out of a change, even when a page fails to close or open.
/// </summary>
public sealed class OptionWindow : SceneSingleton<OptionWindow>
{
    public required PopUpDialogInOutCtr m_InOutCtr { get; init; }
    public required CanvasGroup m_ContentCVG { get; init; }

    /// <summary>Seconds for a whole page change; each fade takes half.</summary>
    public float m_ChangeTime { get; init; } = 0.5f;

    public required List<OptionPageBase> m_Contents { get; init; }

    /// <summary>Turns the main screen's 3D view off while the window covers it; the hosting scene gives it.</summary>
    [field: NotCopied]
    public Action<bool>? rendering3D { get; set; }

    public int m_currentBfid { get; private set; }

    public OptionPageBase? m_NowPage { get; private set; }

    public bool IsOpen => Object.Active;

    protected override void OnCreated()
    {
        var existing = Find();
        base.OnCreated();
        if (existing.IsAlive() && existing != this)
        {
            Object.Destroy();
            return;
        }
        foreach (var page in m_Contents)
            page.OnContentChg.Subscribe(this, static (param, window) => window.ChangeContents(param).Forget())
                .AddTo(this);
    }

    protected override void OnStarted()
    {
        if (Page(OptionContents.TOP_MENU) is { } top)
            SetContentsPage(top, null);
        Object.Active = false;
    }

    public void Open(int iBF_id, OptionContents optionContents)
    {
        Object.Active = true;
        m_currentBfid = iBF_id;
        m_InOutCtr.StartIN(() => rendering3D?.Invoke(false));
        if (optionContents != OptionContents.Dmy)
            ChangeContents(new ContentChgParam(optionContents, OptionContents.Dmy, null, null)).Forget();
    }

    /// <summary>Bound to the window's close control. The shown page closes, storing its edits, as the window hides.</summary>
    public void Close()
    {
        rendering3D?.Invoke(true);
        m_InOutCtr.StartOUT(Hidden);
    }

    public async Task ChangeContents(ContentChgParam param)
    {
        if (Page(param.m_trgContent) is not { } target)
            return;
        var fade = m_ChangeTime * 0.5f;
        var milliseconds = (int)(fade * 1000);
        UIBlocker.Block();
        try
        {
            FadeTo(0, fade, Ease.InCubic);
            await Wait.Milliseconds(milliseconds);
            try
            {
                SetContentsPage(target, param);
            }
            finally
            {
                // The page area comes back even when a page fails, so the window can still be read and closed.
                FadeTo(1, fade, Ease.OutCubic);
            }
            await Wait.Milliseconds(milliseconds);
        }
        finally
        {
            UIBlocker.Unblock();
        }
    }

    public void SetContentsPage(OptionPageBase trgPage, ContentChgParam? param)
    {
        var shown = m_NowPage;
        // The target becomes current even when the old page fails to close, so the window never points at a closed page.
        m_NowPage = trgPage;
        try
        {
            shown?.Close();
        }
        finally
        {
            trgPage.Open(param);
        }
    }

    private void Hidden()
    {
        try
        {
            if (Page(OptionContents.TOP_MENU) is { } top)
                SetContentsPage(top, null);
        }
        finally
        {
            Object.Active = false;
        }
    }

    private OptionPageBase? Page(OptionContents type) => m_Contents.Find(page => page.ContentType == type);

    private void FadeTo(float alpha, float seconds, Ease ease)
    {
        var group = m_ContentCVG;
        _ = Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).SetEase(ease).SetLink(Object);
    }
}
