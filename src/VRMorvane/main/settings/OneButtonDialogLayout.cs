/*
 * Builds the dialog's tree with a blank heading and message, and puts a OneButtonDialog on the
 * root that refers to those same labels and the button. The root is returned inactive; OpenDialog
 * fills in the texts and activates it, which shows the hush and the card together.
 */
using VRMorvane.Startup;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Option;

/// <summary>The one-button message: a hush over everything and a card with a heading, the message and OK.</summary>
public static class OneButtonDialogLayout
{
    public static SceneObject Build(string name = "OneButtonDialog")
    {
        // The preferred height of 88 does not depend on the text, which starts empty.
        var title = Kit.Text("Title", "", Theme.Text.Title, bold: true, alignment: TextAlignment.Center)
            .With(new LayoutElement { PreferredHeight = 88 })
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        var message = TitleCards.Paragraph("Message", "", alignment: TextAlignment.Center);
        var ok = TitleCards.Action("OkButton", "OK", ButtonLook.Primary);
        return Ui.Rect(name)
            .Fill()
            .Children(TitleCards.Hush(), TitleCards.Card("Card", title, message, ok))
            .With(
                new OneButtonDialog
                {
                    okButton = ok.Require<Button>(),
                    titleText = title.Require<Label>(),
                    mainText = message.Require<Label>(),
                }
            )
            .Inactive();
    }
}
