using VRMorvane.UI;

namespace VRMorvane.Tools.Console;

/// <summary>The console's small pieces on the kit's theme: pills, tabs, value rows and the lines of the log.</summary>
public static class ConsoleParts
{
    public const float RowHeight = 128;
    public const float PillHeight = 88;

    private static readonly StateColors PressStates = new(
        Color.White,
        new Color(0.84f, 0.8f, 0.82f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );

    /// <summary>A compact pill with a centred word, filled rose or outlined; <paramref name="label"/> is its word.</summary>
    public static SceneObject Pill(
        string name,
        string text,
        bool filled,
        out Button button,
        out Label label,
        out RoundedBox face,
        float size = Theme.Text.Body
    )
    {
        face = new RoundedBox
        {
            CornerRadius = PillHeight / 2,
            Color = filled ? Theme.Colors.Rose : Theme.Colors.Card,
            OutlineColor = filled ? Color.Clear : Theme.Colors.RoseLight,
            OutlineWidth = filled ? 0 : 4,
        };
        var word = Kit.Text(
                "Label",
                text,
                size,
                filled ? Theme.Colors.OnAccent : Theme.Colors.Rose,
                true,
                TextAlignment.Center
            )
            .Fill()
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);
        label = word.Require<Label>();
        button = new Button { TargetGraphic = face, Colors = PressStates };
        button.AlsoTinted.Add(label);
        return Ui.Rect(name).With(face).With(button).Children(word);
    }

    /// <summary>Marks a pill as chosen (filled) or not (outlined).</summary>
    public static void Choose(RoundedBox face, Label label, bool chosen)
    {
        face.Color = chosen ? Theme.Colors.Rose : Theme.Colors.Card;
        face.OutlineColor = chosen ? Color.Clear : Theme.Colors.RoseLight;
        face.OutlineWidth = chosen ? 0 : 4;
        label.Color = chosen ? Theme.Colors.OnAccent : Theme.Colors.Rose;
    }

    /// <summary>A row of the option list: its label on the left, and room on the right for its control.</summary>
    public static SceneObject Row(string name, string label, out SceneObject controls)
    {
        controls = Ui.Rect("Controls")
            .At(new Vector2(1, 0.5f), new Vector2(440, PillHeight), new Vector2(-32, 0), new Vector2(1, 0.5f));
        return Ui.Rect(name)
            .With(new LayoutElement { PreferredHeight = RowHeight })
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Small,
                    Color = Theme.Colors.Ground,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Text("Name", label, Theme.Text.Body, Theme.Colors.Ink, true)
                    .Fill()
                    .Set<RectTransform>(static rect => Inset(rect, 32, 480))
                    .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle),
                controls
            );
    }

    /// <summary>A value shown in the middle of a row's controls.</summary>
    public static SceneObject Value(
        string text,
        float left = 0,
        float right = 0,
        TextAlignment alignment = TextAlignment.Center
    ) =>
        Kit.Text("Value", text, Theme.Text.Body, Theme.Colors.Ink, true, alignment)
            .Fill()
            .Set<RectTransform>(rect => Inset(rect, left, right))
            .Set<Label>(static l => l.VerticalAlignment = TextVerticalAlignment.Middle);

    /// <summary>A line of the log, coloured by how serious it is.</summary>
    public static SceneObject LogLine(string text, LogLevel level) =>
        Kit.Text(
            "Line",
            text,
            Theme.Text.Caption,
            level switch
            {
                LogLevel.Error => Theme.Colors.RosePressed,
                LogLevel.Warning => Color.Hex(0x8A5A00),
                _ => Theme.Colors.Ink,
            }
        );

    /// <summary>Fills the parent's height and its width less a left and a right margin.</summary>
    public static void Inset(RectTransform rect, float left, float right)
    {
        rect.Stretch();
        rect.SizeDelta = new Vector2(-(left + right), 0);
        rect.AnchoredPosition = new Vector2((left - right) / 2, 0);
    }
}
