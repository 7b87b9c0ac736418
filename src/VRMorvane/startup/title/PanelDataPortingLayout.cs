/*
 * Builds the data transfer card and attaches a PanelDataPorting wired to its four buttons. Each
 * button is made first and kept in a local, since it is used twice: as a row of the card and as
 * the source of the Button the panel listens to.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

public static class PanelDataPortingLayout
{
    public static SceneObject Build()
    {
        // Fills the panel's _TwitterPortingBtnObj, while the button below fills
        // _GooglePortingBtnObj; both publish CloseSubPanel.
        var sns = TitleCards.Action("SnsPortingButton", "SNSアカウントで引き継ぐ", ButtonLook.Primary);
        var other = TitleCards.Action("AccountPortingButton", "ほかのアカウントで引き継ぐ", ButtonLook.Primary);
        var enquiries = TitleCards.Action("EnquiriesButton", "お問い合わせ");
        var close = TitleCards.Close();
        return TitleCards
            .Panel(
                TitlePanelNames.DataPorting,
                "データ引き継ぎ",
                IconShape.Sparkle,
                TitleCards.Paragraph(
                    "Message",
                    "以前の端末で連携したアカウントを選ぶと、これまでの思い出を引き継げます。"
                ),
                sns,
                other,
                TitleCards.Rule(),
                enquiries,
                close
            )
            .With(
                new PanelDataPorting
                {
                    _TwitterPortingBtnObj = sns.Require<Button>(),
                    _GooglePortingBtnObj = other.Require<Button>(),
                    _EnquiriesBtnObj = enquiries.Require<Button>(),
                    _CloseBtnObj = close.Require<Button>(),
                }
            );
    }
}
