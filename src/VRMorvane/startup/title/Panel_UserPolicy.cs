using VRMorvane.Core;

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

    public string URL_TOS => TitleSettings.Current.TermsOfService;
    public string URL_PP => TitleSettings.Current.PrivacyPolicy;

    protected override void Wire()
    {
        Publishes(_CloseBtnObj, UIAudioManager.SE_ID.Cancel, TitlePanelEventType.ReturnTitleTop);
        Publishes(_AcceptBtnObj, UIAudioManager.SE_ID.Decide, TitlePanelEventType.AcceptStartEvent);
        _TermsOfServiceBtnObj.OnClick.AddListener(() => OpenPage(URL_TOS));
        _PrivacyPolicyBtnObj.OnClick.AddListener(() => OpenPage(URL_PP));
    }

    /// <summary>The pages open in the system's browser until the game has a web view of its own.</summary>
    private void OpenPage(string url)
    {
        PlaySE(UIAudioManager.SE_ID.Decide);
        ExternalPage.Open(url);
    }
}
