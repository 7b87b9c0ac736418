/*
 * Shows the address and title carried in the request's two option values, and sends the back
 * button to the destination that the same request named, or to the top menu when it named none.
 */
using VRMorvane.UI.Utility;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>A page of the web inside the window, under its title; back returns where the request said.</summary>
public sealed class OptionWebPage : OptionPageBase
{
    public required Button m_BackBTN { get; init; }
    public required Label m_TitleText { get; init; }
    public required WebViewObj m_WebView { get; init; }

    public OptionContents m_RetDST { get; private set; } = OptionContents.TOP_MENU;
    public string m_Title { get; private set; } = "";
    public string m_URL { get; private set; } = "";

    public override void Open(ContentChgParam? param)
    {
        base.Open(param);
        m_URL = param?.m_Option_00 ?? "";
        m_Title = param?.m_Option_01 ?? "";
        m_RetDST = param?.m_retDst ?? OptionContents.TOP_MENU;
        m_WebView.OpenWebView(m_URL);
        m_TitleText.Text = m_Title;
    }

    public override void Close()
    {
        m_WebView.CloseWebView();
        base.Close();
    }

    /// <summary>
    /// The lambda reads m_RetDST when clicked, so this one listener follows whatever the latest
    /// Open stored.
    /// </summary>
    protected override void OnCreated() => m_BackBTN.OnClick.AddListener(() => Back(m_RetDST));
}
