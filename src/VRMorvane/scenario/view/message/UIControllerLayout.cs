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

    public static SceneObject Build()
    {
        var printers = new CanvasGroup { BlocksHits = false };
        var narration = Speech("DefaultPrinter", named: false);
        var heroine = Speech("PlayerPrinter", named: true);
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
        finButton.OnClick.Bind(controller.FinWaitEnd);
        return Kit.Screen("UIController", ScenarioLayers.Message)
            .With(controller)
            .Children(Ui.Rect("Printers").Fill().With(printers).Children(narration, heroine, boyfriend), fin);
    }

    private static SceneObject Speech(string name, bool named)
    {
        var text = new Label
        {
            Text = "",
            Color = Theme.Colors.Ink,
            Style = TextStyle.Default with { Size = 46, LineSpacing = 1.5f },
            RaycastTarget = false,
        };
        var arrow = Kit.Icon("Heart", IconShape.Heart, Theme.Colors.Rose, solid: true)
            .At(new Vector2(1, 0), new Vector2(44, 44), new Vector2(-56, 44), new Vector2(0.5f))
            .Inactive();
        var arrowHolder = Ui.Rect("Arrow").Fill().Children(arrow);
        arrowHolder.Add(new PrinterArrow { Text = text, Visual = arrow });

        Label? nameLabel = null;
        var children = new List<SceneObject>
        {
            Ui.Rect("Text")
                .Fill()
                .Set<RectTransform>(rect =>
                {
                    rect.SizeDelta = new Vector2(-2 * 72, -(named ? 96 + 56 : 72 + 72));
                    rect.AnchoredPosition = new Vector2(0, named ? -20 : 0);
                })
                .With(text),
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
            children.Add(
                Ui.Rect("NamePlate")
                    .At(new Vector2(0, 1), new Vector2(400, 96), new Vector2(56, 44), new Vector2(0, 1))
                    .With(
                        new RoundedBox
                        {
                            CornerRadius = 48,
                            Color = PlateTop,
                            BottomColor = PlateBottom,
                            ShadowColor = Theme.Colors.CardShadow,
                            ShadowOffset = new Vector2(0, -6),
                            ShadowBlur = 20,
                            RaycastTarget = false,
                        }
                    )
                    .Children(Ui.Rect("Name").Fill().With(nameLabel))
            );
        }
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
                    Color = Theme.Colors.Card with { A = 0.95f },
                    BottomColor = Theme.Colors.RoseMist with { A = 0.95f },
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
