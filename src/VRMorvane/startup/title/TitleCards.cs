using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>
/// The pieces of the title's sub-panels: a hush over the title that takes every touch, a warm card that sizes to
/// what it holds, its heading, paragraphs and buttons.
/// </summary>
public static class TitleCards
{
    public const float CardWidth = 945;
    public const float Inner = CardWidth - 2 * 72;
    public const float ButtonHeight = 128;

    /// <summary>A soft rose dusk over the whole screen; it catches touches so that nothing below can be pressed.</summary>
    public static SceneObject Hush(string name = "Hush") =>
        Ui.Rect(name).Fill().With(new Image { Color = new Color(0.29f, 0.14f, 0.2f, 0.42f) });

    /// <summary>A card in the middle of the screen, laid out top to bottom, as tall as its contents.</summary>
    public static SceneObject Card(string name, params IEnumerable<SceneObject> contents) =>
        Kit.Card(name)
            .At(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 0))
            .Set<RoundedBox>(static box => box.RaycastTarget = false)
            .With(
                new VerticalLayoutGroup
                {
                    Padding = new Padding(72, 72, 72, 72),
                    Spacing = 40,
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .With(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize })
            .Children(contents);

    /// <summary>A sub-panel: the hush, and a card with a heading over the contents.</summary>
    public static SceneObject Panel(
        string name,
        string heading,
        IconShape icon,
        params IEnumerable<SceneObject> contents
    ) => Ui.Rect(name).Fill().Children(Hush(), Card("Card", [Heading(heading, icon), .. contents]));

    public static SceneObject Heading(string text, IconShape icon) =>
        Ui.Rect("Heading")
            .With(new LayoutElement { PreferredHeight = 88 })
            .Children(
                Kit.Icon("Mark", icon, Theme.Colors.Rose, solid: icon is IconShape.Heart or IconShape.Sparkle)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), pivot: new Vector2(0, 0.5f)),
                Kit.Text("Title", text, Theme.Text.Title, bold: true)
                    .Fill()
                    .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(-88, 0))
                    .Set<RectTransform>(static rect => rect.AnchoredPosition = new Vector2(44, 0))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );

    public static SceneObject Paragraph(
        string name,
        string text,
        Color? color = null,
        TextAlignment alignment = TextAlignment.Left
    ) =>
        Kit.Text(name, text, Theme.Text.Body, color ?? Theme.Colors.Ink, alignment: alignment)
            .With(new LayoutElement { PreferredWidth = Inner });

    public static SceneObject Action(string name, string text, ButtonLook look = ButtonLook.Secondary) =>
        Kit.Button(name, text, look).With(new LayoutElement { PreferredHeight = ButtonHeight });

    /// <summary>The quiet way out, under a card's other buttons.</summary>
    public static SceneObject Close(string name = "CloseButton", string text = "閉じる") => Action(name, text);

    /// <summary>A thin line between a card's parts.</summary>
    public static SceneObject Rule() =>
        Ui.Rect("Rule")
            .With(new LayoutElement { PreferredHeight = 4 })
            .With(
                new RoundedBox
                {
                    CornerRadius = 2,
                    Color = Theme.Colors.Line,
                    RaycastTarget = false,
                }
            );
}
