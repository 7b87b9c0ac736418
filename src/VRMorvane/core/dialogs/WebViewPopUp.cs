using VRMorvane.Core;

namespace VRMorvane.UI.Utility;

/// <summary>A pop-up with a title over a page of the web view, such as the terms of use, and a way back.</summary>
public sealed class WebViewPopUp : Component
{
    public Label? m_TitleText { get; init; }
    public WebViewObj? m_WebView { get; init; }

    [field: NotCopied]
    public UIAudioManager? m_audioManager { get; private set; }

    public void OpenDlg(string stTitle, string stURL)
    {
        Object.Active = true;
        m_TitleText?.Text = stTitle;
        m_WebView?.OpenWebView(stURL);
        m_audioManager = Conductor.Instance?.GetManager<UIAudioManager>();
    }

    public void CloseDlg()
    {
        m_audioManager?.PlaySE(UIAudioManager.SE_ID.Cancel, 1);
        m_WebView?.CloseWebView();
        Object.Active = false;
    }
}
