/*
 * Builds the question box's tree in code and returns its root, inactive, for the caller to place;
 * CharaMakeQuestionUI.OpenQuestion later shows it by activating that root.
 */
using VRMorvane.UI;

namespace VRMorvane.Chara;

/// <summary>A card with the question's title and text over "いいえ" and "はい", hidden until asked.</summary>
public static class CharaMakeQuestionUILayout
{
    public static readonly Vector2 CardSize = new(960, 680);

    public static SceneObject Build(string name = "CharaMakeQuestion")
    {
        var title = Kit.Text("Title", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center);
        var message = Kit.Text("Message", "", Theme.Text.Body, Theme.Colors.SubInk, alignment: TextAlignment.Center);
        // Both buttons share an anchor and a width of 380; with offsets of 210 and -210 their
        // centres lie 420 apart, which leaves a gap of 40.
        var ok = Kit.Button("OkButton", "はい").At(new Vector2(0.5f, 0), new Vector2(380, 120), new Vector2(210, 56));
        var cancel = Kit.Button("CancelButton", "いいえ", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(380, 120), new Vector2(-210, 56));
        var card = Kit.Card("Card")
            .At(new Vector2(0.5f), CardSize)
            .Children(title.Band(72, 88, 48), message.Band(184, 280, 64), cancel, ok);
        // The component sits on the root, so opening and closing the question shows and hides the
        // shade and the card together.
        var root = Ui.Rect(name)
            .Fill()
            .Children(Ui.Rect("Shade").Fill().With(new Image { Color = Theme.Colors.Ink with { A = 0.4f } }), card)
            .With(
                new CharaMakeQuestionUI
                {
                    title = title.Require<Label>(),
                    message = message.Require<Label>(),
                    ok = ok.Require<Button>(),
                    cancel = cancel.Require<Button>(),
                }
            );
        root.Active = false;
        return root;
    }
}
