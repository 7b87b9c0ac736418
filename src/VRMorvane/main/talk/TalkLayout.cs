/*
 * Builds the one entry that talk lists copy, and wires its labels, marks and button into a Talk on
 * the root. Texts are left empty and the marks neutral, because Talk.Apply sets them for each
 * talk. The template is inactive, so whoever copies it must activate the copy, as
 * TalkItemSelectionDialog.SetTalkList does.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Communication;

/// <summary>
/// The template of a talk's entry: a white card whose whole face is the button, with a balloon disc at the left, the
/// category above the title, and the new mark at the right. It sits at the top left of its list, as wide as the
/// list's column.
/// </summary>
public static class TalkLayout
{
    public const float Width = 963;
    public const float Height = 176;
    private const float Disc = 112;

    public static SceneObject Build()
    {
        var face = new RoundedBox
        {
            CornerRadius = Theme.Radius.Card,
            Color = Theme.Colors.Card,
            BottomColor = Color.Hex(0xFFF7F9),
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 3,
            ShadowColor = Theme.Colors.CardShadow with { A = 0.12f },
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 18,
        };
        // Only this glyph is recoloured by TalkIcon when a talk is read; the disc behind it keeps
        // its colours. Like the disc and the new mark, it takes no raycasts, which leaves taps to
        // the face.
        var icon = new LineIcon
        {
            Shape = IconShape.Chat,
            Solid = false,
            Color = Color.Bytes(249, 249, 251),
            RaycastTarget = false,
        };
        var balloon = Ui.Rect("Balloon")
            .At(new Vector2(0, 0.5f), new Vector2(Disc, Disc), new Vector2(40, 0), new Vector2(0, 0.5f))
            .With(
                new RoundedBox
                {
                    CornerRadius = Disc / 2,
                    Color = Theme.Colors.RoseLight,
                    BottomColor = Theme.Colors.Rose,
                    RaycastTarget = false,
                }
            )
            .Children(Ui.Rect("Icon").At(new Vector2(0.5f), new Vector2(64, 64)).With(icon));
        var category = Kit.Text("Category", "", Theme.Text.Caption, Theme.Colors.Rose, bold: true);
        var title = Kit.Text("Title", "", Theme.Text.Large, Theme.Colors.Ink, bold: true);
        var newMark = Ui.Rect("New")
            .At(new Vector2(1, 0.5f), new Vector2(120, 56), new Vector2(-40, 0), new Vector2(1, 0.5f))
            .With(
                new RoundedBox
                {
                    CornerRadius = 28,
                    Color = Theme.Colors.Gold,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Text("Label", "NEW", Theme.Text.Caption, Color.Hex(0x5A3A12), bold: true, TextAlignment.Center)
                    .Fill()
                    .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle)
            );
        var button = new Button { TargetGraphic = face, Colors = StoryKitPresses };
        // Button and CanvasGroup must both be on the root. Talk passes its button's transform to
        // the click handler, and TalkSelectAnimation lifts that transform out of the list and
        // fades the CanvasGroup it requires on the same object.
        var root = Ui.Rect("Talk")
            .At(new Vector2(0, 1), new Vector2(Width, Height), Vector2.Zero, new Vector2(0, 1))
            .With(face)
            .With(button)
            .With(new CanvasGroup())
            .With(new LayoutElement { MinHeight = Height, PreferredHeight = Height })
            .Children(
                balloon,
                category.Band(28, 48).Set<RectTransform>(static rect => Inset(rect, 40 + Disc + 32, 176)),
                title.Band(80, 64).Set<RectTransform>(static rect => Inset(rect, 40 + Disc + 32, 176)),
                newMark
            );
        return root.With(
                new Talk
                {
                    _button = button,
                    _talkTitle = title.Require<Label>(),
                    _category = category.Require<Label>(),
                    _talkIcon = balloon.With(new TalkIcon { _image = icon }).Require<TalkIcon>(),
                    _NewIcon = newMark,
                    _BalloonIcon = balloon,
                }
            )
            .Inactive();
    }

    /// <summary>
    /// A set of its own, despite the name: changing StoryKit.Presses does not change the entries.
    /// </summary>
    private static readonly StateColors StoryKitPresses = new(
        Color.White,
        new Color(0.9f, 0.84f, 0.87f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );

    /// <summary>
    /// Insets a rect from both sides and keeps the height and vertical place that Band gave it, so
    /// it must run after Band. It counts on anchors stretched across the parent and a centred
    /// pivot. For 184 and 176 the width shrinks by 360 and the centre moves 4 to the right, so a
    /// 963 wide entry has 603 for text. The 184 is the disc's offset of 40, its 112 and a gap of
    /// 32; the 176 clears the new mark, which reaches 160 in from the right.
    /// </summary>
    private static void Inset(RectTransform rect, float left, float right)
    {
        rect.SizeDelta = new Vector2(-(left + right), rect.SizeDelta.Y);
        rect.AnchoredPosition = new Vector2((left - right) / 2, rect.AnchoredPosition.Y);
    }
}
