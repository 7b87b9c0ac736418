/*
 * Lays out the notice that the boot panel shows after the logo: a card holding a heading, a line
 * and one paragraph per entry of the text table, with the prompt as the card's sibling. It is
 * layout only; the touch is awaited by the panel, on the backdrop behind the notice.
 */
using VRMorvane.UI;

namespace VRMorvane.Startup;

/// <summary>The notice before the title: a card of what to keep in mind, and the prompt to touch the screen.</summary>
public static class BootNoticeLayout
{
    private const float CardWidth = 945;
    /// <summary>
    /// Comes to 945 - 144 = 801. A point's left padding of 56 is taken out of this, which leaves
    /// 745 for its words.
    /// </summary>
    private const float TextWidth = CardWidth - 2 * 72;

    /// <summary>
    /// Shown in this order, one paragraph each; a further entry needs no other change.
    /// </summary>
    private static readonly string[] Points =
    [
        "この物語はフィクションです。登場する人物・団体・地名などは、実在のものとは関係ありません。",
        "VRモードで遊ぶ前に、まわりに人や物がないか、よく確かめてください。",
        "長い時間続けて遊ばず、ときどき目を休めましょう。気分がすぐれないときは、すぐにプレイをやめて休んでください。",
    ];

    /// <summary>
    /// Anchor and pivot share the height 0.55, so a card that grows with its text spreads about
    /// that point of the screen: 1000 units tall, it would reach 550 below it and 450 above. The
    /// card takes no raycasts, so that it does not keep a touch from the backdrop's trigger.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Rect("Notice")
            .Fill()
            .Children(
                Kit.StackCard("Card", CardWidth)
                    .Set<RectTransform>(static rect => rect.Anchor = new Vector2(0.5f, 0.55f))
                    .Set<RectTransform>(static rect => rect.Pivot = new Vector2(0.5f, 0.55f))
                    .Set<RoundedBox>(static box => box.RaycastTarget = false)
                    .Children([
                        Heading(),
                        Rule(),
                        .. Points.Select(static (point, index) => Point($"Point{index + 1}", point)),
                    ]),
                Prompt()
            );

    /// <summary>
    /// The title is made 88 narrower and moved 44 right, so its left edge moves in by 88 while its
    /// right edge stays put. That clears the 64 wide icon with a gap of 24.
    /// </summary>
    private static SceneObject Heading() =>
        Ui.Rect("Heading")
            .With(new LayoutElement { PreferredHeight = 88 })
            .Children(
                Kit.Icon("Mark", IconShape.Heart, Theme.Colors.Rose, solid: true)
                    .At(new Vector2(0, 0.5f), new Vector2(64, 64), pivot: new Vector2(0, 0.5f)),
                Kit.Text("Title", "ご利用にあたって", Theme.Text.Title, bold: true)
                    .Fill()
                    .Set<RectTransform>(static rect => rect.SizeDelta = new Vector2(-88, 0))
                    .Set<RectTransform>(static rect => rect.AnchoredPosition = new Vector2(44, 0))
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );

    /// <summary>
    /// The radius is half the height of 4, which rounds the ends fully.
    /// </summary>
    private static SceneObject Rule() =>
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

    /// <summary>A paragraph with a sparkle beside its first line.</summary>
    private static SceneObject Point(string name, string text) =>
        Ui.Rect(name)
            .With(new LayoutElement { PreferredWidth = TextWidth })
            .With(
                new HorizontalLayoutGroup
                {
                    Padding = new Padding(56, 0, 0, 0),
                    ControlChildWidth = true,
                    ControlChildHeight = true,
                }
            )
            .Children(
                Kit.Text("Text", text, Theme.Text.Body, Theme.Colors.Ink),
                Kit.Icon("Mark", IconShape.Sparkle, Theme.Colors.Rose, solid: true)
                    .With(new LayoutElement { IgnoreLayout = true })
                    .At(new Vector2(0, 1), new Vector2(30, 54), new Vector2(0, -10), new Vector2(0, 1))
            );

    /// <summary>
    /// Tied to the bottom edge and not to the card, it spans 360 to 456 above that edge however
    /// tall the card becomes.
    /// </summary>
    private static SceneObject Prompt() =>
        Ui.Rect("Prompt")
            .At(new Vector2(0.5f, 0), new Vector2(CardWidth, 96), new Vector2(0, 360), new Vector2(0.5f, 0))
            .Children(
                Kit.Text(
                        "Text",
                        "画面をタップしてください",
                        Theme.Text.Large,
                        Theme.Colors.Rose,
                        bold: true,
                        TextAlignment.Center
                    )
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
}
