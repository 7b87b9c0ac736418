using VRMorvane.UI;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// The list screen of one part: back at the top left, the part's name in the middle, the view button at the top
/// right, and two list panels, one down each side, each with its colour chips along the bottom. Only the titles and
/// the panel of the part shown are faded in.
/// </summary>
internal static class CharaMakePartsLayout
{
    /// <summary>As many chips as the longest colour list has colours.</summary>
    public const int ChipCount = 6;

    public const float ListWidth = 296;
    public const float ThumbnailSize = 232;
    public const float ListTop = 272;
    public const float ListHeight = 1560;

    public static CharaMakeChooseParts Build(SceneObject parent)
    {
        var titles = CharaMakePartMenuLayout
            .PartNames.Select((name, i) => MakingKit.TitlePill("Title_" + (PART)i, name, 440).Faded(new Vector2(0, 32)))
            .ToArray();
        var back = MakingKit
            .IconButton("PartsBackButton", IconShape.Back)
            .At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(48, -96), new Vector2(0, 1))
            .Faded(new Vector2(-48, 0));
        var camera = MakingKit
            .Pill("CameraButton", "視点", 200, 128)
            .At(new Vector2(1, 1), new Vector2(200, 128), new Vector2(-48, -96), new Vector2(1, 1))
            .Faded(new Vector2(48, 0));
        var left = Panel("SelectL", right: false);
        var right = Panel("SelectR", right: true);
        var screen = new CharaMakeChooseParts
        {
            backButton = back.Require<Button>(),
            cameraButton = camera.Require<Button>(),
            titles = titles,
            selectL = left.Require<CharaMakeShapeAndColorSelect>(),
            selectR = right.Require<CharaMakeShapeAndColorSelect>(),
        };
        Ui.Rect("ChooseParts")
            .Fill()
            .With(screen)
            .Children([left, right, .. titles, back, camera])
            .Place(parent.Transform);
        return screen;
    }

    private static SceneObject Panel(string name, bool right)
    {
        var side = right ? 1 : 0;
        var list = ThumbnailListLayout
            .Build("ShapeList", ThumbnailSize, vertical: true, new Vector2(ListWidth, ListHeight))
            .At(new Vector2(side, 1), new Vector2(ListWidth, ListHeight), new Vector2(right ? -40 : 40, -ListTop))
            .With(
                new RoundedBox
                {
                    CornerRadius = Theme.Radius.Card,
                    Color = Theme.Colors.Card with { A = 0.92f },
                    ShadowColor = Theme.Colors.CardShadow,
                    ShadowOffset = new Vector2(0, -12),
                    ShadowBlur = 40,
                }
            )
            .Faded(new Vector2(right ? 96 : -96, 0));
        var remove = Kit.Button("RemoveButton", "つけない", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(480, 136), new Vector2(0, 88), new Vector2(0.5f, 0))
            .Faded(new Vector2(0, -64));
        var colors = Colors();
        return Ui.Rect(name)
            .Fill()
            .With(
                new CharaMakeShapeAndColorSelect
                {
                    removeButton = remove.Require<Button>(),
                    itemSelect = list.Require<ScrollViewToggleLoadImages>(),
                    colorSelect = colors.Require<CharaMakeColorSelect>(),
                }
            )
            .Children(list, remove, colors);
    }

    /// <summary>The chips: round swatches in a card along the bottom, a ring round the chosen one, a dash where none is.</summary>
    private static SceneObject Colors()
    {
        var group = new ToggleGroup { AllowSwitchOff = true };
        var chips = Enumerable.Range(0, ChipCount).Select(i => Chip(i, group)).ToArray();
        var row = Ui.Rect("Chips")
            .Fill()
            .With(
                new HorizontalLayoutGroup
                {
                    Spacing = 12,
                    Padding = new Padding(176, 24, 0, 0),
                    ChildAlignment = Alignment.MiddleCenter,
                    ControlChildWidth = false,
                    ControlChildHeight = false,
                    ExpandChildWidth = false,
                    ExpandChildHeight = false,
                }
            )
            .With(group)
            .Children(chips);
        var toggles = chips.Select(static chip => chip.Require<CharaMakeColorToggle>()).ToArray();
        var events = new ToggleGroupEvent { toggles = [.. toggles.Select(static chip => chip.toggle)] };
        return Kit.Card("ColorList")
            .At(new Vector2(0.5f, 0), new Vector2(1045, 184), new Vector2(0, 64), new Vector2(0.5f, 0))
            .With(events)
            .With(new CharaMakeColorSelect { toggleEvent = events, colorToggles = toggles })
            .Children(
                Kit.Text("Caption", "カラー", Theme.Text.Body, Theme.Colors.SubInk, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(144, 64), new Vector2(40, 0), new Vector2(0, 0.5f))
                    .Centred(),
                row
            )
            .Faded(new Vector2(0, -64), delay: 0.1f);
    }

    private static SceneObject Chip(int index, ToggleGroup group)
    {
        var swatch = new RoundedBox
        {
            CornerRadius = 48,
            Color = Color.White,
            OutlineColor = new Color(0.29f, 0.17f, 0.22f, 0.12f),
            OutlineWidth = 3,
        };
        var ring = Ui.Rect("Chosen")
            .At(new Vector2(0.5f), new Vector2(128, 128))
            .With(
                new RoundedBox
                {
                    Color = Color.Clear,
                    CornerRadius = 64,
                    OutlineColor = Theme.Colors.Rose,
                    OutlineWidth = 7,
                    RaycastTarget = false,
                }
            );
        var toggle = new Toggle { TargetGraphic = swatch, Group = group };
        var face = Ui.Rect("Swatch")
            .At(new Vector2(0.5f), new Vector2(96, 96))
            .With(swatch)
            .With(toggle)
            .With(new ChosenMark { toggle = toggle, mark = ring });
        var locked = Ui.Rect("Locked")
            .At(new Vector2(0.5f), new Vector2(40, 6))
            .With(
                new RoundedBox
                {
                    Color = Theme.Colors.Disabled,
                    CornerRadius = 3,
                    RaycastTarget = false,
                }
            )
            .Inactive();
        return Ui.Rect("Chip_" + index)
            .At(new Vector2(0, 0.5f), new Vector2(128, 128))
            .Children(ring, face, locked)
            .With(
                new CharaMakeColorToggle
                {
                    toggle = toggle,
                    colorImage = swatch,
                    lockImage = locked,
                }
            );
    }
}
