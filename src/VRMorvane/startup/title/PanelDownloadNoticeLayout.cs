/*
 * Builds the download notice as a standard title card, then makes that card a pop-up by adding a
 * canvas group and a dialog controller before attaching PanelDownloadNotice.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

public static class PanelDownloadNoticeLayout
{
    public static SceneObject Build()
    {
        var ok = TitleCards.Action("OkButton", "お問い合わせへ", ButtonLook.Primary);
        var cancel = TitleCards.Action("CancelButton", "もどる");
        var panel = TitleCards.Panel(
            TitlePanelNames.DownloadNotice,
            "ダウンロードについて",
            IconShape.Info,
            TitleCards.Paragraph(
                "Message",
                "データのダウンロードがうまくいかないときは、通信環境をお確かめのうえ、お問い合わせください。"
            ),
            ok,
            cancel
        );
        // Relies on TitleCards.Panel naming a child "Card"; a missing one fails here with a null
        // reference.
        var card = panel.Transform.Find("Card")!.Object;
        // One group serves both the card and the dialog that targets it.
        var group = new CanvasGroup();
        card.With(group).With(new PopUpDialogInOutCtr { m_TrgCvG = group }, out var popUp);
        return panel.With(
            new PanelDownloadNotice
            {
                _OkBtnObj = ok.Require<Button>(),
                _CancelBtnObj = cancel.Require<Button>(),
                _PopUpDialog = popUp,
            }
        );
    }
}
