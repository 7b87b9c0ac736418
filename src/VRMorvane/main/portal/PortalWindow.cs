using VRMorvane.Core;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Portal;

/// <summary>
/// The portal pop-up: a header of page buttons over one page at a time. A page change closes the shown page and,
/// once it reports its close, opens the next; closing the window pops it out and closes the page with nothing after.
/// Page choices that arrive while a page is still closing or opening are dropped, so a page is never closed twice.
/// </summary>
public sealed class PortalWindow : SceneSingleton<PortalWindow>
{
    public enum PortalContents
    {
        News = 0,
        Gift = 1,
        Mission = 2,
        Message = 3,
        Item = 4,
        Option = 5,
        TopMenu = 6,
        Num = 7,

        /// <summary>No page: the window hides once the shown page has closed.</summary>
        Dmy = 8,
    }

    public required PortalHeader m_Header { get; init; }

    /// <summary>The pages by <see cref="PortalContents"/>, the top page last.</summary>
    public required PortalPageBase[] m_Page { get; init; }

    /// <summary>The page area, faded at page changes.</summary>
    public required CanvasGroup m_PortalPgCvsGrp { get; init; }

    public required PopUpDialogInOutCtr m_InOutCtr { get; init; }

    [NotCopied]
    private PortalPageBase? m_NowPage;

    [NotCopied]
    private UIAudioManager? m_AudioManager;

    private PortalContents m_NextContents = PortalContents.Dmy;

    /// <summary>The boyfriend the window was opened for, -1 before the first opening.</summary>
    public int _currentBfid { get; private set; } = -1;

    /// <summary>A window close is under way.</summary>
    public bool IsPageChangeFLG { get; private set; }

    /// <summary>A page is closing or opening; choices wait until it is open.</summary>
    public bool IsPageSwitching { get; private set; }

    public PortalPageBase? NowPage => m_NowPage;

    private UIAudioManager? AudioManager => m_AudioManager ??= UiManagers.Find<UIAudioManager>();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Find() != this)
        {
            Object.Destroy();
            return;
        }
        Broker
            .Receive<PortalWindowEvent>()
            .Subscribe(this, static (message, window) => window.OnPageEvent(message))
            .AddTo(this);
    }

    protected override void OnStarted()
    {
        Object.Active = false;
        m_Header.SelectPos((int)PortalContents.TopMenu);
        m_AudioManager = UiManagers.Find<UIAudioManager>();
    }

    public void Open(PortalContents type, int iBF_id)
    {
        Object.Active = true;
        m_Header.SelectPos((int)type);
        _currentBfid = iBF_id;
        m_InOutCtr.StartIN(null);
    }

    public void Close()
    {
        if (IsPageChangeFLG || IsPageSwitching)
            return;
        if (m_NowPage is null)
        {
            Object.Active = false;
            return;
        }
        AudioManager?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        IsPageChangeFLG = true;
        m_NextContents = PortalContents.Dmy;
        m_InOutCtr.StartOUT(AfterPopOut);
    }

    public void SetContents(PortalContents type)
    {
        IsPageChangeFLG = false;
        IsPageSwitching = true;
        m_NextContents = type;
        if (m_NowPage is { } shown)
        {
            shown.Close(m_PortalPgCvsGrp).Forget();
            return;
        }
        var page = m_Page[(int)type];
        m_NowPage = page;
        m_NextContents = PortalContents.Dmy;
        page.Open(null).Forget();
    }

    private void AfterPopOut()
    {
        m_NowPage?.Close(null).Forget();
        m_Header.ResetSelectPos();
    }

    private void OnPageEvent(PortalWindowEvent message)
    {
        if (message.m_EventType == PortalWindowEventType.OpenPage)
        {
            IsPageChangeFLG = false;
            IsPageSwitching = false;
            return;
        }
        if (m_NextContents == PortalContents.Dmy)
        {
            IsPageChangeFLG = false;
            IsPageSwitching = false;
            m_NowPage = null;
            Object.Active = false;
            return;
        }
        var next = m_Page[(int)m_NextContents];
        m_NowPage = next;
        m_NextContents = PortalContents.Dmy;
        next.Open(m_PortalPgCvsGrp).Forget();
    }
}
