/*
 * Builds the scene tree of the talk's effects and wires it to the components that drive it. The
 * graphics are made first, then handed to the effect components, and last both are attached to
 * their objects, so that a component changes the very graphic that is on screen. The order of the
 * root's children is the drawing order: title card, cut-in, flash, fade. At rest nothing is seen,
 * though each part gets there in its own way: disabled, inactive, moved aside or transparent.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// The screen effects over the talk: the title card on a soft rose ground, the cut-in band, the white flash and the
/// colour fade on top. None of their pictures takes a touch; the card is closed by any tap.
/// </summary>
public static class EffectControllerLayout
{
    public static SceneObject Build()
    {
        // Starts disabled, as the label below does; Preparation enables each of them when its
        // picture or name is set and disables both after the tap.
        var titleImage = new Image
        {
            RaycastTarget = false,
            Enabled = false,
            PreserveAspect = true,
        };
        var titleText = new Label
        {
            Text = "",
            Color = Theme.Colors.Ink,
            Style = TextStyle.Default with
            {
                Size = Theme.Text.Heading,
                Bold = true,
                Alignment = TextAlignment.Center,
                LineSpacing = 1.3f,
            },
            VerticalAlignment = TextVerticalAlignment.Middle,
            RaycastTarget = false,
            Enabled = false,
        };
        // Neither disabled nor transparent: only its object's place off the screen hides it at
        // rest.
        var cutIn = new Image { RaycastTarget = false, PreserveAspect = true };
        // The white is fixed here, since ScreenCaptureEffect moves only the alpha, from 0 to 1 and
        // back.
        var flash = new Image { Color = new Color(1, 1, 1, 0), RaycastTarget = false };
        // Black is only the starting colour. Fade out replaces it, but a fade in with no fade out
        // before it covers the screen in this black.
        var fade = new Image { Color = new Color(0, 0, 0, 0), RaycastTarget = false };
        // The lines stand at -96 and -384, which is 144 to either side of -240, where the title
        // text is placed; with that text 240 high, each line keeps 24 units from its edge. The
        // ground starts inactive, and Preparation activates it with the first picture or name and
        // deactivates it when the card is closed.
        var ground = Kit.Backdrop("TitleGround")
            .Fill()
            .Set<RoundedBox>(box => box.RaycastTarget = false)
            .Children(
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.RoseLight, solid: true)
                    .At(new Vector2(0.5f, 0.5f), new Vector2(72, 72), new Vector2(0, -40)),
                Ui.Rect("LineTop")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(560, 4), new Vector2(0, -96))
                    .With(new Image { Color = Theme.Colors.RoseLight, RaycastTarget = false }),
                Ui.Rect("LineBottom")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(560, 4), new Vector2(0, -384))
                    .With(new Image { Color = Theme.Colors.RoseLight, RaycastTarget = false }),
                Kit.Text(
                        "Hint",
                        "タップしてはじめる",
                        Theme.Text.Body,
                        Theme.Colors.SubInk,
                        alignment: TextAlignment.Center
                    )
                    .At(new Vector2(0.5f, 0), new Vector2(900, 72), new Vector2(0, 320))
            )
            .Inactive();
        // Each component made here must also be attached below with With; one left out would still
        // receive calls from the controller but would belong to no scene object.
        var effects = new EffectController
        {
            Preparation = new Preparation
            {
                TitleImage = titleImage,
                TitleText = titleText,
                Backdrop = ground,
            },
            CutIn = new CutIn { Image = cutIn },
            ScreenCaptureEffect = new ScreenCaptureEffect { Image = flash },
            Fade = new Fade { Image = fade },
        };
        return Kit.Screen("EffectController", ScenarioLayers.Effects)
            .With(effects)
            .Children(
                Ui.Rect("Preparation")
                    .Fill()
                    .With(effects.Preparation)
                    .Children(
                        ground,
                        Ui.Rect("TitleImage")
                            .At(new Vector2(0.5f, 0.5f), new Vector2(960, 540), new Vector2(0, 240))
                            .With(titleImage),
                        Ui.Rect("TitleText")
                            .At(new Vector2(0.5f, 0.5f), new Vector2(960, 240), new Vector2(0, -240))
                            .With(titleText)
                    ),
                // At rest the band waits off the right edge, where each cut-in starts.
                Ui.Rect("CutIn")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(1125, 640), new Vector2(2 * 1125, 0))
                    .With(cutIn)
                    .With(effects.CutIn),
                Ui.Rect("Flash").Fill().With(flash).With(effects.ScreenCaptureEffect),
                Ui.Rect("Fade").Fill().With(fade).With(effects.Fade)
            );
    }
}
