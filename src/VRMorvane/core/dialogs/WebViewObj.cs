namespace VRMorvane.UI.Utility;

/// <summary>
/// Shows a page of the web view in a frame of the interface. The view floats over the screen, so it is placed by
/// margins in screen pixels: the frame's share of the background, centred, less the fixed margins. The view is made
/// at the first opening and only hidden by closing.
/// </summary>
public sealed class WebViewObj : Component
{
    /// <summary>The frame the page is shown in.</summary>
    public SceneObject? m_FrameWnd { get; init; }

    /// <summary>The full-size background the frame is measured against.</summary>
    public SceneObject? m_BG_Wnd { get; init; }

    public int MARGIN_TOP { get; init; }
    public int MARGIN_SIDE { get; init; }
    public int MARGIN_BOTTOM { get; init; }

    [field: NotCopied]
    public PlatformWebView? m_PlatformWebView { get; private set; }

    public string m_stURL { get; private set; } = "";

    public void OpenWebView(string stURL)
    {
        InitWebView();
        SetWebURL(stURL);
    }

    public void CloseWebView() => m_PlatformWebView?.Visible = false;

    public void InitWebView()
    {
        if (m_PlatformWebView is not null)
            return;
        m_PlatformWebView = Object.Add(new PlatformWebView());
        m_PlatformWebView.Init();
    }

    /// <summary>Loads and shows the page; an empty address, a setting left blank, is only logged.</summary>
    public bool SetWebURL(string stURL)
    {
        if (stURL.Length == 0)
        {
            SystemLog.Info("No page to show in the web view.");
            return false;
        }
        var view = m_PlatformWebView ?? throw new InvalidOperationException("Initialise the web view first.");
        m_stURL = stURL;
        view.LoadURL(stURL);
        var (side, top, bottom) = Margins();
        view.SetMargins(side, top, side, bottom);
        view.Visible = true;
        return true;
    }

    /// <summary>In screen pixels: the side, the top and the bottom.</summary>
    public (int Side, int Top, int Bottom) Margins()
    {
        var frame = SizeOf(m_FrameWnd);
        var ground = SizeOf(m_BG_Wnd);
        var side = (int)((1 - frame.X / ground.X) * Display.Width * 0.5f);
        var vertical = (int)((1 - frame.Y / ground.Y) * Display.Height * 0.5f);
        return (MARGIN_SIDE + side, MARGIN_TOP + vertical, MARGIN_BOTTOM + vertical);
    }

    protected override void OnDestroyed() => m_PlatformWebView = null;

    private static Vector2 SizeOf(SceneObject? window) =>
        (window?.Transform as RectTransform)?.Size
        ?? throw new InvalidOperationException("The web view needs its frame and its background.");
}
