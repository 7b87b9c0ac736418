using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The reader's buttons as one strip at the top right: log, auto, fast, skip, and an eye that hides the interface.
/// Auto and fast light up in rose while they are on. The two full-screen catchers (go on, and bring the interface
/// back) are made here too, for the scene layout to place.
/// </summary>
public static class ButtonLayout
{
    public const float Height = 76;
    public const float Width = 172;
    public const float Gap = 14;
    public const float Top = 64;
    public const float Margin = 28;

    /// <summary>The strip, named "ButtonCanvas" as the tutorials look for it.</summary>
    public static SceneObject Strip(ButtonGroup group)
    {
        var log = Pill("BackLogButton", "ログ", out group.backLogButton, out _);
        var auto = Pill("AutoButton", "オート", out group.autoButton, out group.autoImage);
        var fast = Pill("FastButton", "早送り", out group.fastButton, out group.fastImage);
        var skip = Pill("SkipButton", "スキップ", out group.skipButton, out _);
        var hide = EyeButton(out group.offScreenButton);
        SceneObject[] row = [log, auto, fast, skip];
        var x = -Margin - Height - Gap;
        for (var i = row.Length - 1; i >= 0; i--)
        {
            row[i].At(new Vector2(1, 1), new Vector2(Width, Height), new Vector2(x, -Top), new Vector2(1, 1));
            x -= Width + Gap;
        }
        hide.At(new Vector2(1, 1), new Vector2(Height, Height), new Vector2(-Margin, -Top), new Vector2(1, 1));
        return Ui.Rect("ButtonCanvas").Fill().Children([.. row, hide]);
    }

    /// <summary>The catcher behind the window: a tap anywhere on the picture goes on.</summary>
    public static SceneObject NextCatcher(out Button button) => Catcher("NextBGButton", out button);

    /// <summary>The catcher over everything while the interface is hidden; it lets touches through until then.</summary>
    public static SceneObject OnScreenCatcher(out Button button, out CanvasGroup canvasGroup)
    {
        canvasGroup = new CanvasGroup
        {
            Alpha = 1,
            BlocksHits = false,
            Interactable = false,
        };
        return Catcher("OnScreenButton", out button).With(canvasGroup);
    }

    private static SceneObject Catcher(string name, out Button button)
    {
        var face = new Image { Color = Color.Clear };
        button = new Button { TargetGraphic = face, Transition = Transition.None };
        return Ui.Rect(name).Fill().With(face).With(button);
    }

    private static SceneObject Pill(string name, string text, out Button? button, out SceneObject? lit)
    {
        var face = new RoundedBox
        {
            CornerRadius = Height / 2,
            Color = Theme.Colors.Card with { A = 0.9f },
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -4),
            ShadowBlur = 14,
        };
        var pressed = new Button { TargetGraphic = face, Colors = PressStates };
        button = pressed;
        var litFace = Ui.Rect("On")
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = Height / 2,
                    Color = Theme.Colors.Rose,
                    RaycastTarget = false,
                }
            )
            .Children(Label(text, Theme.Colors.OnAccent))
            .Inactive();
        lit = litFace;
        return Ui.Rect(name).With(face).With(pressed).Children(Label(text, Theme.Colors.Rose), litFace);
    }

    private static SceneObject EyeButton(out Button? button)
    {
        var face = new RoundedBox
        {
            CornerRadius = Height / 2,
            Color = Theme.Colors.Card with { A = 0.9f },
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -4),
            ShadowBlur = 14,
        };
        var pressed = new Button { TargetGraphic = face, Colors = PressStates };
        button = pressed;
        return Ui.Rect("OffScreenButton")
            .With(face)
            .With(pressed)
            .Children(Kit.Icon("Eye", IconShape.Eye, Theme.Colors.Rose).Fill(16));
    }

    private static SceneObject Label(string text, Color color)
    {
        var label = Kit.Text("Label", text, Theme.Text.Caption, color, bold: true, TextAlignment.Center);
        label.Require<Label>().VerticalAlignment = TextVerticalAlignment.Middle;
        return label.Fill();
    }

    private static readonly StateColors PressStates = new(
        Color.White,
        new Color(0.86f, 0.82f, 0.84f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );
}
