/*
 * Builds the object tree of the message screen and hands its moving parts to a UIController. Build
 * calls Speech once per card and Fin for the closing ribbon, then gathers the cards' Printer
 * components and the ribbon's parts into the controller. Inside a card, one text label is shared
 * by the Printer, the arrow and the tracker of the last character, so they work from the same
 * line. Cards, heart and ribbon start inactive and show only when something activates them. No
 * state is kept between calls, so every Build gives a separate tree.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenario.View;

/// <summary>
/// The message window: a warm white card low on the screen, with a dark name plate over its top edge for the heroine
/// and the boyfriend, a plain card for narration, a bobbing heart under a finished line, and the end-of-talk ribbon.
/// </summary>
public static class UIControllerLayout
{
    private const float CardHeight = 440;
    private const float CardBottom = 150;
    private const float Margin = 48;

    private static readonly Color PlateTop = Color.Hex(0x6A3852);
    private static readonly Color PlateBottom = Color.Hex(0x4A2B38);
    private static readonly Color HeroinePlateTop = Color.Hex(0x86385A);
    private static readonly Color HeroinePlateBottom = Color.Hex(0x6A2646);

    public static SceneObject Build()
    {
        // One group over the three cards, so a single alpha can fade them together. It does not
        // block hits, so a tap on a card goes through to what lies beneath.
        var printers = new CanvasGroup { BlocksHits = false };
        var narration = Speech("DefaultPrinter", named: false);
        var heroine = Speech("PlayerPrinter", named: true, plateRight: true);
        var boyfriend = Speech("BoyfriendPrinter", named: true);
        var fin = Fin(out var finFrame, out var finImage, out var finText, out var finButton);
        var controller = new UIController
        {
            DefaultPrinter = narration.Require<Printer>(),
            PlayerPrinter = heroine.Require<Printer>(),
            BoyfriendPrinter = boyfriend.Require<Printer>(),
            FinObj = fin,
            FinFrame_TF = finFrame.Transform,
            FinFrame_IMG = finImage,
            FinText = finText,
            PrinterCVG = printers,
        };
        // Bound only now because the two need each other: the controller takes the ribbon's parts
        // when it is created, and the button needs the finished controller to call.
        finButton.OnClick.Bind(controller.FinWaitEnd);
        // The ribbon is a sibling of Printers and not a child, since that group's BlocksHits =
        // false would otherwise cover its button too. Coming last, it also lies over the cards.
        return Kit.Screen("UIController", ScenarioLayers.Message)
            .With(controller)
            .Children(Ui.Rect("Printers").Fill().With(printers).Children(narration, heroine, boyfriend), fin);
    }

    // The heroine's plate sits at the right, so that a change of speaker shows at a glance.
    private static SceneObject Speech(string name, bool named, bool plateRight = false)
    {
        var text = new Label
        {
            Text = "",
            Color = Theme.Colors.Ink,
            Style = TextStyle.Default with { Size = 46, LineSpacing = 1.5f },
            RaycastTarget = false,
        };
        // It rests just after the line's last character, on the middle of its glyphs.
        var lastText = new LastTextPosition { Text = text };
        var arrow = Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
            .At(new Vector2(1, 0), new Vector2(40, 40), new Vector2(-56, 44), new Vector2(0.5f))
            .With(new PrinterArrowAnim { _lastTextPosition = lastText, _offset = new Vector2(34, 24) })
            .Inactive();
        // The holder stays active while the heart inside it starts inactive. PrinterArrow sits on
        // the holder, so hiding the heart does not switch off the component that has it as its
        // Visual.
        var arrowHolder = Ui.Rect("Arrow").Fill().Children(arrow);
        arrowHolder.Add(new PrinterArrow { Text = text, Visual = arrow });

        // Both stay null for narration, and the Printer below receives them that way.
        Label? nameLabel = null;
        SceneObject? plate = null;
        var children = new List<SceneObject>
        {
            Ui.Rect("Text")
                .Fill()
                .Set<RectTransform>(rect =>
                {
                    // The size is relative to the filled card: 72 is taken off each side, and 96 +
                    // 56 or 72 + 72 off the height. Of 440, that leaves 288 with a name plate and
                    // 296 without.
                    rect.SizeDelta = new Vector2(-2 * 72, -(named ? 96 + 56 : 72 + 72));
                    // Half the difference of the two insets, (96 - 56) / 2 = 20, moves the text
                    // down so that the larger gap falls at the top, under the plate. If the insets
                    // change, this has to change with them.
                    rect.AnchoredPosition = new Vector2(0, named ? -20 : 0);
                })
                .With(text)
                .With(lastText),
            arrowHolder,
        };
        if (named)
        {
            nameLabel = new Label
            {
                Text = "",
                Color = ViewUtility.DefaultNameColor,
                Style = TextStyle.Default with
                {
                    Size = Theme.Text.Large,
                    Bold = true,
                    Alignment = TextAlignment.Center,
                },
                VerticalAlignment = TextVerticalAlignment.Middle,
                RaycastTarget = false,
            };
            // Used as both anchor and pivot, so the plate keeps its outer edge 56 from the card's
            // side and grows inward as the name gets longer. Its top stands 44 above the card;
            // being 96 high, it reaches 52 down into it, which leaves 44 before the text begins at
            // 96.
            var corner = new Vector2(plateRight ? 1 : 0, 1);
            children.Add(
                plate = Ui.Rect("NamePlate")
                    .At(corner, new Vector2(0, 96), new Vector2(plateRight ? -56 : 56, 44), corner)
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 48,
                            Color = plateRight ? HeroinePlateTop : PlateTop,
                            BottomColor = plateRight ? HeroinePlateBottom : PlateBottom,
                            ShadowColor = Theme.Colors.CardShadow,
                            ShadowOffset = new Vector2(0, -6),
                            ShadowBlur = 20,
                            RaycastTarget = false,
                        }
                    )
                    // As wide as the name needs, and never narrower than a short one.
                    .With(
                        new HorizontalLayoutGroup
                        {
                            Padding = new Padding(64, 64, 0, 0),
                            ControlChildWidth = true,
                            ControlChildHeight = true,
                        }
                    )
                    .With(new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize })
                    .Children(Ui.Rect("Name").With(nameLabel).With(new LayoutElement { MinWidth = 208 }))
            );
        }
        // The anchors are set after Band so that these are the ones that stand. The card stretches
        // across the screen's width, and with the pivot on its lower edge CardBottom is the
        // distance from the screen's bottom to that edge; a change of CardHeight then moves only
        // the top.
        var card = Ui.Rect(name)
            .Band(0, CardHeight, Margin)
            .Set<RectTransform>(rect =>
            {
                rect.AnchorMin = new Vector2(0, 0);
                rect.AnchorMax = new Vector2(1, 0);
                rect.Pivot = new Vector2(0.5f, 0);
                rect.AnchoredPosition = new Vector2(0, CardBottom);
            })
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.Card,
                    BottomColor = Theme.Colors.RoseMist,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -12),
                    ShadowBlur = 48,
                    RaycastTarget = false,
                }
            )
            .Children(children)
            .Inactive();
        card.Add(
            new Printer
            {
                Name = nameLabel,
                NamePlate = plate,
                Text = text,
                Arrow = arrowHolder,
            }
        );
        return card;
    }

    // The whole screen takes the tap that closes it; the ribbon across the middle is what the player sees.
    private static SceneObject Fin(out SceneObject frame, out Image frameImage, out Label text, out Button button)
    {
        frameImage = new Image
        {
            Color = Color.White,
            Tint = Theme.Colors.Rose,
            RaycastTarget = false,
        };
        text = new Label
        {
            Text = "おしまい",
            Color = Color.White,
            Style = TextStyle.Default with { Size = Theme.Text.Title, Bold = true, Alignment = TextAlignment.Center },
            VerticalAlignment = TextVerticalAlignment.Middle,
            RaycastTarget = false,
        };
        // Invisible, but it keeps its raycast target while the ribbon and its text give theirs up,
        // so a tap anywhere on the filled area reaches the button.
        var catcher = new Image { Color = Color.Clear };
        button = new Button { TargetGraphic = catcher };
        return Ui.Rect("Fin")
            .Fill()
            .With(catcher)
            .With(button)
            .Children(
                Ui.Rect("Frame").At(new Vector2(0.5f, 0.5f), new Vector2(1125, 200)).With(frameImage).As(out frame),
                Ui.Rect("Text").At(new Vector2(0.5f, 0.5f), new Vector2(900, 120)).With(text)
            )
            .Inactive();
    }
}
