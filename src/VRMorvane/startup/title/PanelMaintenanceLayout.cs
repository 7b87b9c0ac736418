/*
 * Builds the notice's scene objects: the three buttons come first, go into the panel's card, and
 * are then handed to PanelMaintenance, whose Wire gives them their events.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

public static class PanelMaintenanceLayout
{
    public static SceneObject Build()
    {
        var information = TitleCards.Action("InformationButton", "お知らせ", ButtonLook.Primary);
        var enquiries = TitleCards.Action("EnquiriesButton", "お問い合わせ");
        var close = TitleCards.Close();
        var panel = TitleCards.Panel(
            TitlePanelNames.Maintenance,
            "メンテナンス中",
            IconShape.Info,
            TitleCards.Paragraph(
                "Message",
                "ただいまメンテナンスを行っています。終わるまで、もうしばらくお待ちください。"
            ),
            information,
            enquiries,
            close
        );
        // The card is looked up by name and not checked for null, so a child of another name fails
        // only at run time, on opening the title.
        var card = panel.Transform.Find("Card")!.Object;
        var group = new CanvasGroup();
        // Card and control share one CanvasGroup, so the control's changes to it act on the card
        // alone.
        card.With(group).With(new PopUpDialogInOutCtr { m_TrgCvG = group }, out var popUp);
        return panel.With(
            new PanelMaintenance
            {
                _InformationBtnObj = information.Require<Button>(),
                _EnquiriesBtnObj = enquiries.Require<Button>(),
                _CloseBtnObj = close.Require<Button>(),
                _PopUpDialog = popUp,
            }
        );
    }
}
