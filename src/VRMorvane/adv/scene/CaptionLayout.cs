/*
 * Builds the title card as a tree of UI objects and returns its full-screen root, while the out
 * parameter hands over the parts that change during play. The words are left unset here, and the
 * one canvas group on the root governs card, icon, rule and both texts together.
 */
using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>The title card: a white card in the middle of the screen, the chapter line in rose over the sub-title.</summary>
public static class CaptionLayout
{
    public static SceneObject Build(out CaptionGroup group)
    {
        var canvasGroup = AdvLayout.Hidden();
        var top = AdvLayout.Text(Theme.Text.Large, Theme.Colors.Rose, bold: true);
        top.Alignment = TextAlignment.Center;
        var bottom = AdvLayout.Text(Theme.Text.Heading, Theme.Colors.Ink, bold: true);
        bottom.Alignment = TextAlignment.Center;
        bottom.VerticalAlignment = TextVerticalAlignment.Middle;
        // The group must hold the very objects attached to the tree below; a text or canvas group
        // made anew here would change without anything showing on screen.
        group = new CaptionGroup
        {
            captionCanvasGroup = canvasGroup,
            topText = top,
            bottomText = bottom,
        };
        // The anchor height of 0.56 sets the card a little above the middle. Its face and the rule
        // are no raycast targets, so they don't catch taps meant for what lies behind.
        var card = Ui.Rect("CaptionCard")
            .At(new Vector2(0.5f, 0.56f), new Vector2(900, 380))
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.Card with { A = 0.94f },
                    OutlineColor = Theme.Colors.RoseLight,
                    OutlineWidth = 3,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -10),
                    ShadowBlur = 40,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.RoseLight, solid: true)
                    .At(new Vector2(0.5f, 1), new Vector2(44, 44), new Vector2(0, -58)),
                Ui.Rect("Number").Band(96, 70, 40).With(top),
                Ui.Rect("Rule")
                    .Band(184, 3, 250)
                    .With(new Image { Color = Theme.Colors.RoseLight, RaycastTarget = false }),
                Ui.Rect("SubTitle").Band(206, 130, 40).With(bottom)
            );
        return Ui.Rect("Caption").Fill().With(canvasGroup).Children(card);
    }
}
