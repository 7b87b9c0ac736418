/*
 * Binds the support page's buttons. The questions button asks the window for its web page and
 * passes an address and a title, while the other five go through Browse, which opens an address
 * outside the window. Addresses are read from the current SupportSettings at the moment of use.
 */
using VRMorvane.Core;
using VRMorvane.Startup;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The support page: the questions and answers inside the window, the other pages in the browser.</summary>
public sealed class OptionSupportPage : OptionPageBase
{
    public const string FaqTitle = "よくある質問";

    public required Button m_BackBTN { get; init; }
    public required Button m_FAQ_BTN { get; init; }
    public required Button m_InquiryBTN { get; init; }
    public required Button m_TOS_BTN { get; init; }
    public required Button m_PP_BTN { get; init; }
    public required Button m_SCT_BTN { get; init; }
    public required Button m_CPR_BTN { get; init; }

    /// <summary>
    /// Builds a new array on every read, so writing to an element changes nothing lasting. Entry 0
    /// pairs with entry 0 of m_TITLE.
    /// </summary>
    public string[] m_URL => [SupportSettings.Current.Faq];
    public string[] m_TITLE { get; init; } = [FaqTitle];

    public string URL_Support => SupportSettings.Current.Inquiry;
    public string URL_TOS => SupportSettings.Current.TermsOfService;
    public string URL_PrivacyPolicy => SupportSettings.Current.PrivacyPolicy;
    public string URL_SCT => SupportSettings.Current.CommercialTransactions;
    public string URL_CPR => SupportSettings.Current.RightsNotation;

    protected override void OnCreated()
    {
        m_BackBTN.OnClick.AddListener(() => Back(OptionContents.TOP_MENU));
        m_FAQ_BTN.OnClick.AddListener(() =>
        {
            PlaySE(UIAudioManager.SE_ID.Cancel);
            // The second argument names this page as the return destination, and the address and
            // title travel as the two optional strings.
            Request(OptionContents.WEB_PAGE, OptionContents.SUPPORT_PAGE, m_URL[0], m_TITLE[0]);
        });
        Browse(m_InquiryBTN, () => URL_Support);
        Browse(m_TOS_BTN, () => URL_TOS);
        Browse(m_PP_BTN, () => URL_PrivacyPolicy);
        Browse(m_SCT_BTN, () => URL_SCT);
        Browse(m_CPR_BTN, () => URL_CPR);
    }

    /// <summary>
    /// Takes a function and not a string, so the address is looked up at each press. A string would
    /// be fixed when the page is created and would miss a later change of SupportSettings.Current.
    /// </summary>
    private static void Browse(Button button, Func<string> address) =>
        button.OnClick.AddListener(() =>
        {
            PlaySE(UIAudioManager.SE_ID.Cancel);
            ExternalPage.Open(address());
        });
}
