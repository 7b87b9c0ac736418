/*
 * Builds the card's scene objects, then hands the parts to a TwoButtonDialog on the card itself,
 * whose OpenDialog later fills the texts and sets the button listeners.
 */
namespace VRMorvane.UI;

/// <summary>A card with an optional heart, a title, a text, and Cancel beside OK along its foot.</summary>
public static class TwoButtonDialogLayout
{
    public static readonly Vector2 CardSize = new(960, 760);

    public static SceneObject Build(string name = "TwoButtonDialog")
    {
        // Only the longer OpenDialog switches the heart on or off; the shorter one leaves it as it
        // stands.
        var icon = Kit.Icon("Icon", IconShape.Heart, Theme.Colors.Rose, solid: true)
            .At(new Vector2(0.5f, 1), new Vector2(80, 80), new Vector2(0, -48));
        var title = Kit.Text("Title", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center);
        var text = Kit.Text("Text", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center);
        // Offsets of 210 either side of the centre, with widths of 380, leave 40 between the
        // buttons (2 × 210 − 380) and 80 to each card edge (480 − 210 − 190).
        var ok = Kit.Button("OkButton", "OK").At(new Vector2(0.5f, 0), new Vector2(380, 120), new Vector2(210, 56));
        var cancel = Kit.Button("CancelButton", "キャンセル", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(380, 120), new Vector2(-210, 56));
        return Kit.Card(name)
            .At(new Vector2(0.5f), CardSize)
            .Children(icon, title.Band(152, 88, 48), text.Band(264, 280, 64), cancel, ok)
            .With(
                new TwoButtonDialog
                {
                    okButton = ok.Require<Button>(),
                    cancelButton = cancel.Require<Button>(),
                    titleText = title.Require<Label>(),
                    mainText = text.Require<Label>(),
                    icon = icon.Require<LineIcon>(),
                }
            );
    }
}
