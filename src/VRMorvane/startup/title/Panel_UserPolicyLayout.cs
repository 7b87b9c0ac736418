/*
 * Builds the terms panel with its two page buttons, the accept and back buttons and a hidden web
 * view, then gives them all to Panel_UserPolicy to wire.
 */
using VRMorvane.UI;
using VRMorvane.UI.Utility;

namespace VRMorvane.Startup;

public static class Panel_UserPolicyLayout
{
    public static SceneObject Build()
    {
        // The captions come from the panel's own constants, which also title the opened page, so
        // button and page cannot drift apart.
        var terms = TitleCards.Action("TermsOfServiceButton", Panel_UserPolicy.TermsTitle);
        var privacy = TitleCards.Action("PrivacyPolicyButton", Panel_UserPolicy.PrivacyTitle);
        var accept = TitleCards.Action("AcceptButton", "同意してはじめる", ButtonLook.Primary);
        var close = TitleCards.Close("CloseButton", "もどる");
        // Inactive until a page button has OpenPage call OpenDlg on it. It is added to the panel
        // itself, after the card, to lie over it.
        var webView = WebViewPopUpLayout.Build().Inactive();
        return TitleCards
            .Panel(
                TitlePanelNames.UserPolicy,
                "ご利用にあたって",
                IconShape.Heart,
                TitleCards.Paragraph(
                    "Message",
                    "はじめる前に、利用規約とプライバシーポリシーをお読みください。同意いただくと、物語がはじまります。"
                ),
                terms,
                privacy,
                TitleCards.Rule(),
                accept,
                close
            )
            .Children(webView)
            .With(
                new Panel_UserPolicy
                {
                    _CloseBtnObj = close.Require<Button>(),
                    _TermsOfServiceBtnObj = terms.Require<Button>(),
                    _PrivacyPolicyBtnObj = privacy.Require<Button>(),
                    _AcceptBtnObj = accept.Require<Button>(),
                    _WebViewObj = webView.Require<WebViewPopUp>(),
                }
            );
    }
}
