/*
 * Builds the enquiries card, a message and a fainter note above a close button, and attaches the
 * PanelEnquiries that listens to it.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

public static class PanelEnquiriesLayout
{
    public static SceneObject Build()
    {
        // Kept in a local so that the card and the panel share one button.
        var close = TitleCards.Close();
        return TitleCards
            .Panel(
                TitlePanelNames.Enquiries,
                "お問い合わせ",
                IconShape.Info,
                TitleCards.Paragraph(
                    "Message",
                    "ご不明な点やお困りのことがありましたら、サポートメニューのお問い合わせフォームからご連絡ください。"
                ),
                TitleCards.Paragraph("Note", "お返事には数日かかることがあります。", Theme.Colors.SubInk),
                close
            )
            .With(new PanelEnquiries { _CloseBtnObj = close.Require<Button>() });
    }
}
