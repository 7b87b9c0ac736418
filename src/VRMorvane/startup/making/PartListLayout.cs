using VRMorvane.UI;

namespace VRMorvane.Scenes.CharaMake;

/// <summary>
/// What every part list is made of, in the making and in the dressing room alike: the part's title pills, back at
/// the top left and the view button at the top right, a column of shapes down one side, and a card of colour chips
/// along the bottom. Each screen puts its own components on them.
/// </summary>
internal static class PartListLayout
{
    /// <summary>As many chips as the longest colour list has colours.</summary>
    public const int ChipCount = 6;

    public const float ListWidth = 296;
    public const float ThumbnailSize = 232;

    /// <summary>One pill a part, named by <paramref name="name"/> from the part's index; only the shown one fades in.</summary>
    public static SceneObject[] Titles(IReadOnlyList<string> captions, Func<int, string> name) =>
        [.. captions.Select((caption, i) => MakingKit.TitlePill(name(i), caption, 440).Faded(new Vector2(0, 32)))];

    public static SceneObject BackButton(string name) =>
        MakingKit
            .IconButton(name, IconShape.Back)
            .At(new Vector2(0, 1), new Vector2(128, 128), new Vector2(48, -96), new Vector2(0, 1))
            .Faded(new Vector2(-48, 0));

    public static SceneObject ViewButton(string name) =>
        MakingKit
            .Pill(name, "視点", 200, 128)
            .At(new Vector2(1, 1), new Vector2(200, 128), new Vector2(-48, -96), new Vector2(1, 1))
            .Faded(new Vector2(48, 0));

    /// <summary>The column of shapes on a soft card, <paramref name="top"/> units below the top of its side.</summary>
    public static SceneObject ShapeList(bool right, float top, float height)
    {
        var side = right ? 1 : 0;
        return ThumbnailListLayout
            .Build("ShapeList", ThumbnailSize, vertical: true, new Vector2(ListWidth, height))
            .At(new Vector2(side, 1), new Vector2(ListWidth, height), new Vector2(right ? -40 : 40, -top))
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
    }

    /// <summary>
    /// The chips: round swatches in a card along the bottom, a ring round the chosen one, a dash where none is.
    /// <paramref name="chip"/> makes a chip's component from its toggle, swatch and dash; <paramref name="select"/>
    /// the row's, from the toggle event and the chips.
    /// </summary>
    public static SceneObject ColorChips<TChip>(
        Func<Toggle, Graphic, SceneObject, TChip> chip,
        Func<ToggleGroupEvent, TChip[], Component> select
    )
        where TChip : Component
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
            .Children([.. chips.Select(static made => made.Root)]);
        var components = chips.Select(made => chip(made.Toggle, made.Swatch, made.Locked)).ToArray();
        for (var i = 0; i < chips.Length; i++)
            chips[i].Root.With(components[i]);
        var events = new ToggleGroupEvent { toggles = [.. chips.Select(static made => made.Toggle)] };
        return Kit.Card("ColorList")
            .At(new Vector2(0.5f, 0), new Vector2(1045, 184), new Vector2(0, 64), new Vector2(0.5f, 0))
            .With(events)
            .With(select(events, components))
            .Children(
                Kit.Text("Caption", "カラー", Theme.Text.Body, Theme.Colors.SubInk, bold: true)
                    .At(new Vector2(0, 0.5f), new Vector2(144, 64), new Vector2(40, 0), new Vector2(0, 0.5f))
                    .Centred(),
                row
            )
            .Faded(new Vector2(0, -64), delay: 0.1f);
    }

    private static (SceneObject Root, Toggle Toggle, RoundedBox Swatch, SceneObject Locked) Chip(
        int index,
        ToggleGroup group
    )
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
        var root = Ui.Rect("Chip_" + index)
            .At(new Vector2(0, 0.5f), new Vector2(128, 128))
            .Children(ring, face, locked);
        return (root, toggle, swatch, locked);
    }
}
