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
    public const float ListTop = 272;
    public const float ListHeight = 1560;

    public static CharaMakeChooseParts Build(SceneObject parent)
    {
        var titles = PartListLayout.Titles(CharaMakePartMenuLayout.PartNames, static i => "Title_" + (PART)i);
        var back = PartListLayout.BackButton("PartsBackButton");
        var camera = PartListLayout.ViewButton("CameraButton");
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
        var list = PartListLayout.ShapeList(right, ListTop, ListHeight);
        var remove = Kit.Button("RemoveButton", "つけない", ButtonLook.Secondary)
            .At(new Vector2(0.5f, 0), new Vector2(480, 136), new Vector2(0, 88), new Vector2(0.5f, 0))
            .Faded(new Vector2(0, -64));
        var colors = PartListLayout.ColorChips(
            static (toggle, swatch, locked) =>
                new CharaMakeColorToggle
                {
                    toggle = toggle,
                    colorImage = swatch,
                    lockImage = locked,
                },
            static (events, chips) => new CharaMakeColorSelect { toggleEvent = events, colorToggles = chips }
        );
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
}
