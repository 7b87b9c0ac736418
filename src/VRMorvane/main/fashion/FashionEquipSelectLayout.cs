using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;
using PART = VRMorvane.Scenes.Main.Fashion.PanelFashion.PART;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>
/// The equipment select: back, the part's name and the view button along the top; a card with the worn item's name
/// and the ways to find more like it; the shapes down one side with a remove button under the accessories; the
/// active filters with the filter button, and the colour chips, along the bottom. Each side has its own lists.
/// </summary>
internal static class FashionEquipSelectLayout
{
    public const float ListTop = 496;
    public const float ListHeight = 1336;

    public static SceneObject Build()
    {
        var titles = PartListLayout.Titles(FashionPictures.PartNames, static i => "EquipTitle_" + (PART)i);
        var back = PartListLayout.BackButton("EquipBackButton");
        var camera = PartListLayout.ViewButton("EquipCameraButton");
        var view = Ui.Rect("FashionEquipSelect").Fill();
        var (info, name, tagButtons) = Info();
        var left = Side("SelectL", right: false);
        var right = Side("SelectR", right: true);
        var (tagsL, filterL) = TagCard("TagCardL");
        var (tagsR, filterR) = TagCard("TagCardR");
        var equip = new FashionEquipSelect
        {
            // Set by the panel's layout, which is made after its views.
            fashion = null!,
            titles = titles,
            equipInfo = info.Require<CanvasGroupSwitcher>(),
            itemNameText = name,
            backButton = back.Require<Button>(),
            shapeAndColorSelectL = left.Require<FashionShapeAndColorSelect>(),
            shapeAndColorSelectR = right.Require<FashionShapeAndColorSelect>(),
            tagHolderL = tagsL.Require<FashionActiveTagHolder>(),
            tagHolderR = tagsR.Require<FashionActiveTagHolder>(),
            cameraButton = camera.Require<Button>(),
        };
        // Bound here, as the view's own handlers: the filter buttons and the worn item's tags.
        filterL.OnClick.Bind(equip.OnOpenFilter);
        filterR.OnClick.Bind(equip.OnOpenFilter);
        for (var tab = 0; tab < tagButtons.Length; tab++)
            tagButtons[tab].OnClick.Bind(equip.OnTapTag, tab);
        return view.With(equip).Children([left, right, tagsL, tagsR, info, .. titles, back, camera]);
    }

    /// <summary>The worn item's name, and three ways to filter by what it is: its style, its taste, its colour.</summary>
    private static (SceneObject Card, Label Name, Button[] Tags) Info()
    {
        var name = Kit.Text("ItemName", "", Theme.Text.Large, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Band(20, 72, 40)
            .Centred();
        string[] captions = ["似たスタイル", "似たテイスト", "同じカラー"];
        var tags = captions
            .Select(
                (caption, tab) =>
                    FashionKit
                        .SmallPill("SameTag" + tab, caption, 296, 80)
                        .At(
                            new Vector2(0.5f, 0),
                            new Vector2(296, 80),
                            new Vector2((tab - 1) * 320, 24),
                            new Vector2(0.5f, 0)
                        )
            )
            .ToArray();
        var card = Kit.Card("EquipInfo")
            .At(new Vector2(0.5f, 1), new Vector2(1045, 200), new Vector2(0, -256), new Vector2(0.5f, 1))
            .Children([name, .. tags])
            .Faded(new Vector2(0, 24), delay: 0.05f);
        return (card, name.Require<Label>(), [.. tags.Select(static tag => tag.Require<Button>())]);
    }

    /// <summary>One side: the column of shapes, the remove button under it, and the colour chips along the bottom.</summary>
    private static SceneObject Side(string name, bool right)
    {
        var side = right ? 1 : 0;
        var list = PartListLayout.ShapeList(right, ListTop, ListHeight);
        var remove = Kit.Button("RemoveButton", "はずす", ButtonLook.Secondary)
            .At(
                new Vector2(side, 1),
                new Vector2(PartListLayout.ListWidth, 112),
                new Vector2(right ? -40 : 40, -ListTop - ListHeight - 24),
                new Vector2(side, 1)
            )
            .Faded(new Vector2(0, -48));
        var colors = PartListLayout.ColorChips(
            static (toggle, swatch, locked) =>
                new FashionColorToggle
                {
                    toggle = toggle,
                    colorImage = swatch,
                    lockImage = locked,
                },
            static (events, chips) => new FashionColorSelect { toggleEvent = events, colors = chips }
        );
        return Ui.Rect(name)
            .Fill()
            .With(
                new FashionShapeAndColorSelect
                {
                    removeButton = remove.Require<Button>(),
                    itemSelect = list.Require<ScrollViewToggleLoadImages>(),
                    colorSelect = colors.Require<FashionColorSelect>(),
                }
            )
            .Children(list, remove, colors);
    }

    /// <summary>The active filters of the part and the button that opens the filter.</summary>
    private static (SceneObject Card, Button Filter) TagCard(string name)
    {
        var filter = FashionKit
            .SmallPill("FilterButton", "絞り込み", 248, 88)
            .At(new Vector2(0, 0.5f), new Vector2(248, 88), new Vector2(32, 0), new Vector2(0, 0.5f));
        var row = FashionKit
            .TagRow("ActiveTags", 716, out var holder)
            .At(new Vector2(1, 0.5f), new Vector2(716, 72), new Vector2(-32, 0), new Vector2(1, 0.5f));
        // The holder sits on the card, so that the view fades and updates the card as one.
        var card = Kit.Card(name)
            .At(new Vector2(0.5f, 0), new Vector2(1045, 136), new Vector2(0, 272), new Vector2(0.5f, 0))
            .With(holder)
            .Children(filter, row)
            .Faded(new Vector2(0, -48), delay: 0.05f);
        return (card, filter.Require<Button>());
    }
}
