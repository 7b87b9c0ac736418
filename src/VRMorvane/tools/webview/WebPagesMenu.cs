using VRMorvane.Data;
using VRMorvane.UI.Utility;

namespace VRMorvane.Tools.WebView;

/// <summary>Opens the game's pages in the web view pop-up, one button each.</summary>
public sealed class WebPagesMenu : Component
{
    public WebViewPopUp? PopUp { get; init; }

    public void Open(int page)
    {
        var settings = DeliverySettings.Current;
        var (title, url) = page switch
        {
            0 => ("利用規約", settings.TermsPage),
            1 => ("プライバシーポリシー", settings.PrivacyPage),
            _ => ("ヘルプ", settings.HelpPage),
        };
        PopUp?.OpenDlg(title, url);
    }
}
