/*
 * Builds the object tree of a scrolling thumbnail list, vertical or horizontal, and loads no
 * picture itself. Build makes one template with Cell, lays it in a line that grows with its
 * contents, and puts that line in a masked viewport inside the returned object.
 * ThumbnailToggles.Load later starts the loading and looks for the toggle group among the
 * template's parents, so the template has to stay below the line that carries the group.
 */
using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// A scrolling line of picture toggles made from one hidden cell: a soft tile, the picture with a turning sparkle
/// until it arrives, and a rose ring with a check on the chosen one. The row and its toggle event sit on the
/// returned object, the toggle group on the line the cells are laid in.
/// </summary>
internal static class ThumbnailListLayout
{
    /// <summary>
    /// The cell size is the side of a square, and the spacing also pads both ends of the line. The
    /// size is that of the visible window, not of the contents: the part lists' 232 cells in a
    /// width of 296 leave 32 units on either side.
    /// </summary>
    public static SceneObject Build(string name, float cell, bool vertical, Vector2 size, float spacing = 24)
    {
        var template = Cell(cell);
        var line = Ui.Rect("Cells")
            .With(new ToggleGroup { AllowSwitchOff = true })
            .With(
                new ContentSizeFitter
                {
                    HorizontalFit = vertical ? FitMode.Unconstrained : FitMode.PreferredSize,
                    VerticalFit = vertical ? FitMode.PreferredSize : FitMode.Unconstrained,
                }
            )
            .Children(template);
        if (vertical)
            line.With(
                new VerticalLayoutGroup
                {
                    Spacing = spacing,
                    Padding = new Padding(0, 0, spacing, spacing),
                    ChildAlignment = Alignment.UpperCenter,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                }
            );
        else
            line.With(
                new HorizontalLayoutGroup
                {
                    Spacing = spacing,
                    Padding = new Padding(spacing, spacing, 0, 0),
                    ChildAlignment = Alignment.MiddleCenter,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                }
            );
        // The line is stretched across the viewport and pinned to the end where scrolling starts:
        // a column hangs from the top and grows downwards, a row starts at the left and grows to
        // the right. A centred pivot would make it grow both ways as cells are added.
        var rect = line.RectTransform;
        if (vertical)
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        else
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f));
        // Zero means exactly the viewport's extent on the stretched axis; on the other axis the
        // size fitter sets the length.
        rect.SizeDelta = Vector2.Zero;
        // The clear image draws nothing but can still be hit, so a drag that starts in the gap
        // between two cells has something to land on.
        var view = Ui.Rect("Viewport")
            .Fill()
            .With(new RectMask())
            .With(new Image { Color = Color.Clear })
            .With(
                new ScrollRect
                {
                    Content = rect,
                    Vertical = vertical,
                    Horizontal = !vertical,
                }
            )
            .Children(line);
        // The row's event is set here: the step that listens to it may be created before the row looks for it.
        var events = new ToggleGroupEvent();
        var list = Ui.Rect(name)
            .At(new Vector2(0.5f), size)
            .With(events)
            .With(
                new ScrollViewToggleLoadImages
                {
                    toggleOriginal = template.Require<ToggleLoadImageSet>(),
                    toggleEvent = events,
                }
            )
            .Children(view);
        // For a column the given height is the upper limit. Three cells of 232 with the default
        // spacing need 24 + 3 × 232 + 2 × 24 + 24 = 792 units. A row keeps its given size.
        return vertical ? list.With(new ListHeightFit { content = rect, maxHeight = size.Y }) : list;
    }

    private static SceneObject Cell(float size)
    {
        // The inset of 10 leaves a border of the tile visible round the picture.
        var picture = Ui.Rect("Picture").Fill(10).With(new Image { PreserveAspect = true }, out var loaded);
        var spinner = Kit.Icon("Loading", IconShape.Sparkle, Theme.Colors.RoseLight)
            .At(new Vector2(0.5f), new Vector2(72, 72))
            .With(new UI_Spinner { speed = -180 });
        var partial = new PartialLoadImage { loadingObject = spinner, loadedImage = loaded };
        // Uses the tile's own corner radius so that the ring follows its edge. It is clear inside
        // to show the picture, and takes no raycasts so that clicks go to the toggle.
        var ring = new RoundedBox
        {
            Color = Color.Clear,
            CornerRadius = Theme.Radius.Small + 4,
            OutlineColor = Theme.Colors.Rose,
            OutlineWidth = 8,
            RaycastTarget = false,
        };
        var check = Ui.Rect("Check")
            .At(new Vector2(1, 1), new Vector2(56, 56), new Vector2(-6, -6), new Vector2(1, 1))
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Rose,
                    CornerRadius = 28,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Icon("Mark", IconShape.Check, Theme.Colors.OnAccent).At(new Vector2(0.5f), new Vector2(36, 36))
            );
        // The check is a child of the ring's object, so the one mark given to ChosenMark covers
        // both.
        var chosen = Ui.Rect("Chosen").Fill().With(ring).Children(check);
        var face = new RoundedBox
        {
            Color = Color.Hex(0xFFF6F8),
            CornerRadius = Theme.Radius.Small + 4,
            ShadowColor = Theme.Colors.CardShadow,
            ShadowOffset = new Vector2(0, -4),
            ShadowBlur = 12,
        };
        // No group is set here; ThumbnailToggles.Load sets it on the row's elements once they
        // exist.
        var toggle = new Toggle { TargetGraphic = face };
        // The size is fixed here because the line's layout groups do not control their children's
        // width or height. The chosen mark comes last among the children, to lie over the picture
        // and the spinner.
        var cell = Ui.Rect("Cell")
            .At(new Vector2(0, 1), new Vector2(size, size), pivot: new Vector2(0, 1))
            .With(face)
            .With(toggle)
            .With(partial)
            .With(new ToggleLoadImageSet { toggle = toggle, particalLoadImage = partial })
            .With(new ChosenMark { toggle = toggle, mark = chosen })
            .Children(picture, spinner, chosen);
        return cell;
    }
}
