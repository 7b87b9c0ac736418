/*
 * Builds the object tree that TutorialManager copies when its tutorialWindowTemplate is not set.
 * Build makes the named parts first, places them in the tree, and last adds a TutorialWindow
 * holding references to those same parts, which is how the window finds what it drives. Arrow
 * makes both side buttons from one recipe. No click handlers are attached here: TutorialWindow
 * binds them in OnCreated, and its Open and PageUpdate decide which controls show.
 */
using VRMorvane.UI;

namespace VRMorvane.Tutorial;

/// <summary>
/// The tutorial window: a soft veil over the screen and a warm card with the title, the framed picture box, arrows on
/// its sides, the page dots and, in one place, the next or the close button. The close button is shown in the
/// template, so that a one-page set can be closed.
/// </summary>
public static class TutorialWindowLayout
{
    /// <summary>
    /// The width leaves (1040 - 804) / 2 = 118 on each side of the picture. An arrow takes 12 + 96
    /// = 108 of that, so a narrower card or a wider picture would make them overlap.
    /// </summary>
    private static readonly Vector2 CardSize = new(1040, 1776);
    /// <summary>
    /// Shared by the picture box, the dots and the arrows, so they move together. The title band
    /// ends at 48 + 96 = 144, which leaves 32 above the picture.
    /// </summary>
    private const float PictureTop = 176;

    /// <summary>
    /// Each call makes a new, inactive tree; a copy stays hidden until TutorialWindow.Open
    /// activates it.
    /// </summary>
    public static SceneObject Build()
    {
        var picture = new Image { RaycastTarget = false };
        var title = Kit.Text("Title", "", Theme.Text.Title, Theme.Colors.Ink, bold: true, TextAlignment.Center);
        // The pattern for the page dots: MultipleSetup copies it once per page, and OnCreated
        // hides the pattern itself. Its colour matches the defaultColor given below, so a new dot
        // already looks like a page not on show.
        var dot = new RoundedBox
        {
            CornerRadius = 12,
            Color = Theme.Colors.Line,
            RaycastTarget = false,
        };
        // The row starts 40 below the picture, at 176 + 1279 + 40 = 1495. The layout group leaves
        // child sizes alone, so each dot keeps its own 24 by 24.
        var dots = Ui.Rect("PageDots")
            .Band(PictureTop + TutorialWindow.contentsHeight + 40, 24)
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 24,
                    ChildAlignment = Alignment.MiddleCenter,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                    ExpandChildWidth = false,
                    ExpandChildHeight = false,
                }
            )
            .Children(Ui.Rect("Dot").At(new Vector2(0.5f), new Vector2(24, 24)).With(dot));
        var left = Arrow("LeftArrow", new Vector2(0, 1), 1);
        var right = Arrow("RightArrow", new Vector2(1, 1), -1);
        // Shares its rectangle with the close button. For several pages PageUpdate shows exactly
        // one of the two: close on the last page, next on the others.
        var next = Kit.Button("NextButton", "つぎへ")
            .At(new Vector2(0.5f, 0), new Vector2(480, 120), new Vector2(0, 56));
        var close = Kit.Button("CloseButton", "とじる")
            .At(new Vector2(0.5f, 0), new Vector2(480, 120), new Vector2(0, 56));
        var group = new CanvasGroup();
        var inOut = new PopUpDialogInOutCtr { m_TrgCvG = group };

        // The Contents width is set as a difference from the card, 804 - 1040 = -236, because its
        // band stretches with the card.
        return Ui.Rect("TutorialWindow")
            .Fill()
            .With(group)
            .With(inOut)
            .Inactive()
            .Children(
                Ui.Rect("Veil").Fill(-120).With(new Image { Color = new Color(0.29f, 0.17f, 0.22f, 0.45f) }),
                Kit.Card("Window")
                    .At(new Vector2(0.5f), CardSize)
                    .Children(
                        title.Band(48, 96, 40),
                        Ui.Rect("Contents")
                            .Band(PictureTop, TutorialWindow.contentsHeight)
                            .Set<RectTransform>(static rect =>
                                rect.SizeDelta = new Vector2(
                                    TutorialWindow.contentsWidth - CardSize.X,
                                    rect.SizeDelta.Y
                                )
                            )
                            .With(
                                new RoundedBox
                                {
                                    CornerRadius = Theme.Radius.Small,
                                    Color = Theme.Colors.RoseMist,
                                    RaycastTarget = false,
                                }
                            )
                            .With(new Mask())
                            .Children(
                                Ui.Rect("Image")
                                    .At(
                                        new Vector2(0.5f),
                                        new Vector2(TutorialWindow.contentsWidth, TutorialWindow.contentsHeight)
                                    )
                                    .With(picture)
                            ),
                        left,
                        right,
                        dots,
                        next,
                        close
                    )
            )
            .With(
                new TutorialWindow
                {
                    m_InOutCtr = inOut,
                    titleText = title.Require<Label>(),
                    contentsImage = picture,
                    leftArrorButton = left.Require<Button>(),
                    rightArrorButton = right.Require<Button>(),
                    nextButton = next.Require<Button>(),
                    closeButton = close.Require<Button>(),
                    pageDotOrigin = dot,
                    pageDotParent = dots.Transform,
                    defaultColor = Theme.Colors.Line,
                    currentColor = Theme.Colors.Rose,
                }
            );
    }

    /// <summary>A round white button with a chevron, halfway down the picture on one side; the right one is turned.</summary>
    private static SceneObject Arrow(string name, Vector2 anchor, float side)
    {
        var face = new RoundedBox
        {
            CornerRadius = 48,
            Color = Theme.Colors.Card,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -6),
            ShadowBlur = 20,
        };
        // The sign of side mirrors the placing: 1 puts the left edge 12 inside the card's left, -1
        // the right edge 12 inside its right. The height is -(176 + 1279 / 2) = -815.5 from the
        // card's top.
        return Ui.Rect(name)
            .At(
                anchor,
                new Vector2(96, 96),
                new Vector2(side * 12, -(PictureTop + TutorialWindow.contentsHeight / 2)),
                new Vector2(0.5f)
            )
            .Set<RectTransform>(rect => rect.Pivot = new Vector2(side > 0 ? 0 : 1, 0.5f))
            .With(face)
            .With(new Button { TargetGraphic = face })
            .Children(
                Kit.Icon("Chevron", IconShape.Back, Theme.Colors.Rose)
                    .At(new Vector2(0.5f), new Vector2(56, 56))
                    .Set<RectTransform>(rect => rect.LocalEulerAngles = new Vector3(0, 0, side > 0 ? 0 : 180))
            );
    }
}
