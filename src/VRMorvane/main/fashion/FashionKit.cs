using VRMorvane.Scenes.CharaMake;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main.Fashion;

/// <summary>The pieces the dressing room's views share: soft chips, pill toggles and small pill buttons.</summary>
internal static class FashionKit
{
    /// <summary>A small white pill button with a rose outline and a label, for the lists' own controls.</summary>
    public static SceneObject SmallPill(string name, string text, float width, float height = 88)
    {
        var face = new RoundedBox
        {
            CornerRadius = height / 2,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.RoseLight,
            OutlineWidth = 3,
        };
        var label = Kit.Text("Label", text, Theme.Text.Caption, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Fill()
            .Centred();
        var button = new Button { TargetGraphic = face, Colors = StoryPresses };
        button.AlsoTinted.Add(label.Require<Label>());
        return Ui.Rect(name).At(new Vector2(0.5f), new Vector2(width, height)).With(face).With(button).Children(label);
    }

    /// <summary>
    /// A pill toggle: white with a pale outline while off, rose mist with a rose ring while on. The toggle sits on the
    /// returned object; its one label is "Label", so a row can name its copies.
    /// </summary>
    public static SceneObject PillToggle(string name, string text, Vector2 size, ToggleGroup? group)
    {
        var face = new RoundedBox
        {
            CornerRadius = size.Y / 2,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 4,
        };
        var toggle = new Toggle { TargetGraphic = face, Group = group };
        var on = Ui.Rect("On")
            .Fill()
            .With(
                new RoundedBox
                {
                    CornerRadius = size.Y / 2,
                    Color = Theme.Colors.RoseMist,
                    OutlineColor = Theme.Colors.Rose,
                    OutlineWidth = 6,
                    RaycastTarget = false,
                }
            );
        var label = Kit.Text("Label", text, Theme.Text.Body, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .Fill()
            .Centred();
        return Ui.Rect(name)
            .At(new Vector2(0.5f), size)
            .With(face)
            .With(toggle)
            .With(new ChosenMark { toggle = toggle, mark = on })
            .Children(on, label);
    }

    /// <summary>A rose-mist chip naming an active filter, with a cross that says a tap takes it away.</summary>
    public static SceneObject TagChip(string name, float width, out Label text)
    {
        var face = new RoundedBox { CornerRadius = 36, Color = Theme.Colors.RoseMist };
        var label = Kit.Text("Label", "", Theme.Text.Caption, Theme.Colors.Rose, bold: true, TextAlignment.Center)
            .At(new Vector2(0, 0.5f), new Vector2(width - 64, 72), new Vector2(12, 0), new Vector2(0, 0.5f))
            .Centred();
        text = label.Require<Label>();
        var cross = Kit.Icon("Cross", IconShape.Close, Theme.Colors.Rose)
            .At(new Vector2(1, 0.5f), new Vector2(32, 32), new Vector2(-20, 0), new Vector2(1, 0.5f));
        var button = new Button { TargetGraphic = face, Colors = StoryPresses };
        return Ui.Rect(name)
            .At(new Vector2(0.5f), new Vector2(width, 72))
            .With(face)
            .With(button)
            .Children(label, cross);
    }

    /// <summary>The quiet place of a tab without a filter: its name in a dashed-looking pale pill.</summary>
    public static SceneObject EmptyChip(string name, string text, float width) =>
        Ui.Rect(name)
            .At(new Vector2(0.5f), new Vector2(width, 72))
            .With(
                new RoundedBox
                {
                    CornerRadius = 36,
                    Color = Color.Clear,
                    OutlineColor = Theme.Colors.Line,
                    OutlineWidth = 3,
                    RaycastTarget = false,
                }
            )
            .Children(
                Kit.Text("Label", text, Theme.Text.Caption, Theme.Colors.SubInk, alignment: TextAlignment.Center)
                    .Fill()
                    .Centred()
            );

    /// <summary>The three filter tabs as the player reads them.</summary>
    public static readonly string[] TabNames = ["スタイル", "テイスト", "カラー"];

    /// <summary>
    /// A row of active filters: an empty chip per tab, and over it a chip that names the tab's filter while one is
    /// set. The row is <paramref name="width"/> wide; its holder is the caller's to place.
    /// </summary>
    public static SceneObject TagRow(string name, float width, out FashionActiveTagHolder holder)
    {
        var chipWidth = (width - 2 * 16) / FashionActiveTagHolder.TAB_NUM;
        var buttons = new Button[FashionActiveTagHolder.TAB_NUM];
        var texts = new Label[FashionActiveTagHolder.TAB_NUM];
        var empties = new SceneObject[FashionActiveTagHolder.TAB_NUM];
        var row = Ui.Rect(name).At(new Vector2(0.5f), new Vector2(width, 72));
        for (var tab = 0; tab < FashionActiveTagHolder.TAB_NUM; tab++)
        {
            var x = -width / 2 + chipWidth / 2 + tab * (chipWidth + 16);
            var empty = EmptyChip("NoTag" + tab, TabNames[tab], chipWidth)
                .At(new Vector2(0.5f), new Vector2(chipWidth, 72), new Vector2(x, 0));
            var chip = TagChip("Tag" + tab, chipWidth, out texts[tab])
                .At(new Vector2(0.5f), new Vector2(chipWidth, 72), new Vector2(x, 0))
                .Inactive();
            buttons[tab] = chip.Require<Button>();
            empties[tab] = empty;
            row.Children(empty, chip);
        }
        holder = new FashionActiveTagHolder
        {
            tagButtons = buttons,
            tagTexts = texts,
            noTags = empties,
        };
        return row;
    }

    public static readonly StateColors StoryPresses = new(
        Color.White,
        new Color(0.86f, 0.8f, 0.83f),
        Color.White,
        new Color(0.9f, 0.86f, 0.88f, 0.6f)
    );
}
