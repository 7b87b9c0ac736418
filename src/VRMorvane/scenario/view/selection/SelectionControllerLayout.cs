/*
 * Builds the object tree that SelectionView animates and SelectionController answers from. Build
 * creates the graphics and groups first, nests them under the view object, then passes the same
 * references to SelectionView, which looks nothing up by name. Choice makes one card with its
 * SelectButton, and the cards are gathered back in array order, so a card's place is the index of
 * the choice it shows. Colours start as the opening animation expects them, transparent for
 * backdrop and ribbon, and the view stays inactive until SelectionView opens it.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// The selection: a dimmed screen, a rose ribbon asking what to do, and three warm white choice cards stacked in the
/// middle. Everything but the cards lets touches through to nothing: the dim layer alone stops them.
/// </summary>
public static class SelectionControllerLayout
{
    private const float ButtonWidth = 960;
    private const float ButtonHeight = 176;
    private const float ButtonGap = 56;

    /// <summary>As many buttons as a selection may have choices.</summary>
    public const int MaxChoices = 3;

    public static SceneObject Build()
    {
        // Starts clear and is faded to 0.7 by SelectUI_IN; with the 0.6 of its group the shade
        // ends at 0.7 × 0.6 = 0.42. It stays a raycast target, so it stops touches even while it
        // cannot be seen.
        var backdrop = new Image { Color = new Color(0, 0, 0, 0) };
        // The rose is in Tint and the fade changes only the alpha of Color, so the ribbon keeps
        // its hue at any strength.
        var ribbon = new Image
        {
            Color = new Color(1, 1, 1, 0),
            Tint = Theme.Colors.Rose,
            RaycastTarget = false,
        };
        var title = new CanvasGroup { BlocksHits = false };
        var group = new CanvasGroup();
        var buttons = new SceneObject[MaxChoices];
        for (var i = 0; i < buttons.Length; i++)
            buttons[i] = Choice(i);

        // Kept apart from the title, though both sit at 820: the opening stretches the ribbon from
        // zero width, which would squash the words if they were its children.
        var ribbonObject = Ui.Rect("TitleFrame")
            .At(new Vector2(0.5f, 0.5f), new Vector2(1125, 168), new Vector2(0, 820))
            .With(ribbon);
        // The height is three cards and two gaps, 3 × 176 + 2 × 56 = 640, written out by hand, so
        // a change of MaxChoices needs this sum changed too. The position is the resting place:
        // SelectUI_IN reads it, drops the group by 120 and lets it rise back.
        var groupObject = Ui.Rect("Buttons")
            .At(
                new Vector2(0.5f, 0.5f),
                new Vector2(ButtonWidth, 3 * ButtonHeight + 2 * ButtonGap),
                new Vector2(0, -150)
            )
            .With(group)
            .With(
                new VerticalLayoutGroup
                {
                    Spacing = ButtonGap,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(buttons);
        var viewObject = Ui.Rect("SelectionView")
            .Fill()
            .Children(
                // The dim layer reaches 0.7 of black; its group keeps that a soft shade over a bright room.
                Ui.Rect("BG_Black").Fill().With(new CanvasGroup { Alpha = 0.6f }).With(backdrop),
                ribbonObject,
                Ui.Rect("TitleImage")
                    .At(new Vector2(0.5f, 0.5f), new Vector2(900, 168), new Vector2(0, 820))
                    .With(title)
                    .Children(
                        Kit.Icon("SparkleLeft", IconShape.Sparkle, Color.White, solid: true)
                            .At(new Vector2(0.5f, 0.5f), new Vector2(56, 56), new Vector2(-250, 4)),
                        Kit.Text("Title", "どうする？", Theme.Text.Title, Color.White, bold: true, TextAlignment.Center)
                            .Fill()
                            .Set<Label>(label => label.VerticalAlignment = TextVerticalAlignment.Middle),
                        Kit.Icon("SparkleRight", IconShape.Sparkle, Color.White, solid: true)
                            .At(new Vector2(0.5f, 0.5f), new Vector2(56, 56), new Vector2(250, 4))
                    ),
                groupObject
            )
            .With(
                new SelectionView
                {
                    SelectButtons = Array.ConvertAll(buttons, button => button.Require<SelectButton>()),
                    Bg_Black_IMG = backdrop,
                    TitleFrame_TF = ribbonObject.Transform,
                    TitleFrame_IMG = ribbon,
                    TitleImage_CVG = title,
                    ButtonGroup_TF = groupObject.Transform,
                    ButtonGroup_CVG = group,
                },
                out var view
            )
            .Inactive();
        // The controller sits on the screen and not on the inactive view, so it can take a request
        // while the view is hidden. Its PrinterFade searches from this screen's parent, so the
        // message screen has to lie under the same parent to be found.
        return Kit.Screen("SelectionController", ScenarioLayers.Selection)
            .With(new SelectionController { SelectionView = view })
            .Children(viewObject);
    }

    private static SceneObject Choice(int index)
    {
        // The radius is half the height, 88, which makes the ends fully round. This is the card's
        // only raycast target among the graphics made here, and the button's target graphic.
        var face = new RoundedBox
        {
            CornerRadius = ButtonHeight / 2,
            Color = Theme.Colors.Card,
            BottomColor = Theme.Colors.RoseMist,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 4,
            ShadowColor = new Color(0.2f, 0.05f, 0.12f, 0.35f),
            ShadowOffset = new Vector2(0, -10),
            ShadowBlur = 36,
        };
        // Inactive and clear until its card is picked; SelectAnime then shows it at 0.4 alpha and
        // fades it out.
        var flash = new RoundedBox
        {
            CornerRadius = ButtonHeight / 2,
            Color = new Color(1, 1, 1, 0),
            Tint = Theme.Colors.RoseLight,
            RaycastTarget = false,
        };
        var text = new Label
        {
            Text = "",
            Color = Theme.Colors.Ink,
            Style = TextStyle.Default with { Size = Theme.Text.Large, Bold = true, Alignment = TextAlignment.Center },
            VerticalAlignment = TextVerticalAlignment.Middle,
            RaycastTarget = false,
        };
        var button = new Button { TargetGraphic = face, Colors = Pressed };
        var rootGroup = new CanvasGroup();
        var flashObject = Ui.Rect("SelectBG").Fill().With(flash).Inactive();
        // The layout group places the outer object, while the pick animation scales and fades this
        // inner root. The text gives up 136 on each side, 960 - 272 = 688 wide, and so clears the
        // heart, which ends at 88 + 24 = 112.
        var root = Ui.Rect("Root")
            .Fill()
            .With(rootGroup)
            .With(face)
            .With(button)
            .Children(
                Kit.Icon("Heart", IconShape.Heart, Theme.Colors.RoseLight, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(48, 48), new Vector2(88, 0), new Vector2(0.5f)),
                Ui.Rect("Text").Fill().Set<RectTransform>(rect => rect.SizeDelta = new Vector2(-2 * 136, 0)).With(text),
                flashObject
            );
        return Ui.Rect($"SelectButton{index}")
            .Children(root)
            .With(
                new SelectButton
                {
                    Button = button,
                    Text = text,
                    ButtonRoot_TF = root.Transform,
                    ButtonRoot_CVG = rootGroup,
                    SelectBG_IMG = flash,
                }
            );
    }

    /// <summary>
    /// Shared by the cards and passed by position, so the order of the four colours matters.
    /// </summary>
    private static readonly StateColors Pressed = new(
        Color.White,
        new Color(0.9f, 0.84f, 0.87f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );
}
