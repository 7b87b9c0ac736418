using VRMorvane.UI;

namespace VRMorvane.Adv;

/// <summary>
/// The message window: a warm white card with a stitched edge low on the screen, the speaker's plate over its top
/// edge, the line in large dark type, and a rose heart that hops once the line is all there. The card itself takes
/// the tap that moves the episode on.
/// </summary>
public static class TextFrameLayout
{
    public const float CardHeight = 430;
    public const float CardBottom = 96;
    public const float Margin = 28;

    public static SceneObject Build(out TextFrameGroup group, out Button nextButton)
    {
        // It starts invisible, yet takes the tap on the card as soon as it shows.
        var canvasGroup = new CanvasGroup { Alpha = 0 };
        var body = AdvLayout.Text(48, Theme.Colors.Ink, lineSpacing: 1.5f);
        var plate = AdvLayout.NamePlate("NameFrame", 104, 46, out var plateImage, out var name);
        plate.RectTransform.AnchoredPosition = new Vector2(56, 52);
        var arrow = Kit.Icon("TextArrow", IconShape.Heart, Theme.Colors.Rose, solid: true)
            .At(new Vector2(1, 0), new Vector2(48, 48), new Vector2(-76, 60), new Vector2(0.5f))
            .With(new TextArrow())
            .Inactive();
        var catcher = new Image { Color = Color.Clear };
        nextButton = new Button { TargetGraphic = catcher, Transition = Transition.None };
        var card = Ui.Rect("TextFrameCard")
            .At(
                new Vector2(0.5f, 0),
                new Vector2(1125 - 2 * Margin, CardHeight),
                new Vector2(0, CardBottom),
                new Vector2(0.5f, 0)
            )
            .With(
                new Image
                {
                    Sprite = AdvPictures.TextFrame(),
                    Type = ImageType.Sliced,
                    RaycastTarget = false,
                }
            )
            .Children(
                Ui.Rect("NextButton").Fill().With(catcher).With(nextButton),
                Ui.Rect("MainText")
                    .Fill()
                    .Set<RectTransform>(rect =>
                    {
                        rect.SizeDelta = new Vector2(-2 * 84, -(104 + 84));
                        rect.AnchoredPosition = new Vector2(0, -10);
                    })
                    .With(body),
                plate,
                arrow
            );
        group = new TextFrameGroup
        {
            textFrameCanvasGroup = canvasGroup,
            mainText = body,
            nameText = name,
            textFrameRectTransform = card.RectTransform,
            nameFrameObject = plate,
            nameFrameImage = plateImage,
            nameFrameImages = AdvPictures.NamePlates(),
            textArrow = arrow,
        };
        return Ui.Rect("TextFrame").Fill().With(canvasGroup).Children(card);
    }
}
