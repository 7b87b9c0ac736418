/*
 * Builds the object tree for a TitleMessageDialog under the given name. The heading, message and
 * button are created before the tree, because the card places them and the dialog keeps their
 * components.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The one-button message: a hush over everything and a small card with a heading, the message and OK.</summary>
public static class TitleMessageDialogLayout
{
    public static SceneObject Build(string name)
    {
        // Only a placeholder: TitleMessageDialog.Open sets both texts each time.
        var title = Kit.Text("Title", "", Theme.Text.Title, bold: true, alignment: TextAlignment.Center)
            .With(new LayoutElement { PreferredHeight = 88 });
        // Centres the heading vertically within its row of height 88.
        title.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        var message = TitleCards.Paragraph("Message", "", alignment: TextAlignment.Center);
        var ok = TitleCards.Action("DialogOkButton", "はい", ButtonLook.Primary);
        return Ui.Rect(name)
            .Fill()
            .Children(TitleCards.Hush(), TitleCards.Card("Card", title, message, ok))
            .With(
                new TitleMessageDialog
                {
                    _titleText = title.Require<Label>(),
                    _messageText = message.Require<Label>(),
                    _okButton = ok.Require<Button>(),
                }
            );
    }
}
