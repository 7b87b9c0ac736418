using VRMorvane.Core;
using VRMorvane.UI.Utility;

namespace VRMorvane.Startup;

/// <summary>
/// The terms to accept before a first start, with their two pages. Accepting leads to character select. No control
/// of the title opens this panel.
/// </summary>
public sealed class Panel_UserPolicy : TitleSubPanel<Panel_UserPolicynModel>
{
    public const string TermsTitle = "利用規約";
    public const string PrivacyTitle = "プライバシーポリシー";

    public required Button _CloseBtnObj { get; init; }
    public required Button _TermsOfServiceBtnObj { get; init; }
    public required Button _PrivacyPolicyBtnObj { get; init; }
    public required Button _AcceptBtnObj { get; init; }
    public required WebViewPopUp _WebViewObj { get; init; }

    public string URL_TOS => TitleSettings.Current.TermsOfService;
    public string URL_PP => TitleSettings.Current.PrivacyPolicy;

    protected override void Wire()
    {
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.ReturnTitleTop);
        Publishes(_AcceptBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.AcceptStartEvent);
        _TermsOfServiceBtnObj.OnClick.AddListener(() => OpenPage(TermsTitle, URL_TOS));
        _PrivacyPolicyBtnObj.OnClick.AddListener(() => OpenPage(PrivacyTitle, URL_PP));
    }

    private void OpenPage(string title, string url)
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        _WebViewObj.OpenDlg(title, url);
    }
}
