/*
 * Builds the support page: a header, a column of rows and the OptionSupportPage component that
 * receives each row's button. A caption splits the column, with the questions row above it and the
 * pages opened in the browser below. The addresses are not known here; the component looks them up
 * when a row is pressed.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The support page: the questions and answers, then the pages that open in the browser.</summary>
public static class OptionSupportLayout
{
    public static SceneObject Build()
    {
        // The label comes from the page component's constant, which is also the title sent along
        // with the request for the web page, so row and page read the same.
        var faq = SettingsParts.Row("FaqButton", OptionSupportPage.FaqTitle, IconShape.Info);
        var inquiry = SettingsParts.Row("InquiryButton", "お問い合わせ", IconShape.Heart);
        var terms = SettingsParts.Row("TermsButton", "利用規約", IconShape.Check);
        var privacy = SettingsParts.Row("PrivacyButton", "プライバシーポリシー", IconShape.Check);
        var sct = SettingsParts.Row("SctButton", "特定商取引法に基づく表記", IconShape.Check);
        var rights = SettingsParts.Row("RightsButton", "権利表記", IconShape.Sparkle);
        // The order of the children carries meaning: the caption says that the pages below it open
        // in the browser. A new row has to go above or below it according to how OptionSupportPage
        // binds its button.
        return Ui.Rect("Support")
            .Fill()
            .Children(
                SettingsParts.Head("サポート", out var back),
                SettingsParts.Column(
                    "Menu",
                    SettingsParts.BodyTop,
                    24,
                    faq,
                    SettingsParts
                        .Caption("Hint", "以下のページは、ブラウザで開きます。")
                        .With(new LayoutElement { PreferredHeight = 72 }),
                    inquiry,
                    terms,
                    privacy,
                    sct,
                    rights
                )
            )
            .With(
                new OptionSupportPage
                {
                    m_ContentsType = OptionContents.SUPPORT_PAGE,
                    m_BackBTN = back!,
                    m_FAQ_BTN = faq.Require<Button>(),
                    m_InquiryBTN = inquiry.Require<Button>(),
                    m_TOS_BTN = terms.Require<Button>(),
                    m_PP_BTN = privacy.Require<Button>(),
                    m_SCT_BTN = sct.Require<Button>(),
                    m_CPR_BTN = rights.Require<Button>(),
                }
            );
    }
}
