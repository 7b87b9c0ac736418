/*
 * Checks where the layout groups put their children, in screen units whose y grows upwards, so a
 * Rect's Y is its bottom edge. Each test opens a UiScene, builds a parent with Box, gives it a
 * group and fills it through Row or Panel. Positions are final after layout has run, either
 * through LayoutRebuilder.Settle or in a frame of the scene's loop, so the assertions wait for one
 * of these.
 */
namespace VRMorvane.Platform.Tests.Ui;

public sealed class LayoutTests
{
    [Fact]
    public void A_column_gives_preferred_sizes_and_shares_the_rest_by_flexibility()
    {
        using var ui = new UiScene();
        var column = ui.Box("Column", 0, 0, 400, 1000);
        // Padding takes left, right, top, bottom. Children start at x 10 and are 400 - 10 - 20 =
        // 370 wide; the first has its bottom edge at 1000 - 30 - 100 = 870.
        column.Add(
            new VerticalLayoutGroup
            {
                Padding = new Padding(10, 20, 30, 40),
                Spacing = 8,
                ExpandChildHeight = false,
            }
        );
        var fixedRow = Row(column, preferred: 100);
        var grows = Row(column, preferred: 50, flexible: 1);
        var growsMore = Row(column, preferred: 50, flexible: 3);
        LayoutRebuilder.Settle();

        // 1000 - 70 padding - 16 spacing - 200 preferred leaves 714, shared 1:3.
        Assert.Equal(new Rect(10, 870, 370, 100), EventSystem.ScreenRectOf(fixedRow));
        Assert.Equal(50 + 714 / 4f, EventSystem.ScreenRectOf(grows).Height, 3);
        Assert.Equal(50 + 714 * 3 / 4f, EventSystem.ScreenRectOf(growsMore).Height, 3);
        // The last row rests on the bottom padding, so the shares used up the height: 100 + 228.5
        // + 585.5 + 16 + 70 = 1000.
        Assert.Equal(40, EventSystem.ScreenRectOf(growsMore).Y, 3);
    }

    [Fact]
    public void A_short_column_squeezes_children_between_minimum_and_preferred()
    {
        using var ui = new UiScene();
        var column = ui.Box("Column", 0, 0, 100, 150);
        column.Add(new VerticalLayoutGroup { ExpandChildHeight = false });
        // The minimums need 100 and the preferred heights 200, so 150 lies halfway and each child
        // gets 50 + 50 / 2 = 75.
        var a = Row(column, preferred: 100, min: 50);
        var b = Row(column, preferred: 100, min: 50);
        LayoutRebuilder.Settle();
        Assert.Equal(75, EventSystem.ScreenRectOf(a).Height, 3);
        Assert.Equal(75, EventSystem.ScreenRectOf(b).Height, 3);
    }

    [Fact]
    public void A_row_aligns_children_that_leave_room()
    {
        using var ui = new UiScene();
        var row = ui.Box("Row", 0, 0, 500, 100);
        row.Add(
            new HorizontalLayoutGroup
            {
                Spacing = 20,
                ChildAlignment = Alignment.MiddleRight,
                ExpandChildWidth = false,
                ExpandChildHeight = false,
                ControlChildWidth = false,
                ControlChildHeight = false,
            }
        );
        // The group controls neither width nor height, so the children keep the SizeDelta set
        // below.
        var left = Row(row, preferred: 0, width: 100);
        var right = Row(row, preferred: 0, width: 60);
        ((RectTransform)left.Transform).SizeDelta = new Vector2(100, 40);
        ((RectTransform)right.Transform).SizeDelta = new Vector2(60, 40);
        LayoutRebuilder.Settle();
        // The children take 100 + 20 + 60 = 180 of 500, so right alignment starts them at 320;
        // centring 40 in 100 gives y 30.
        Assert.Equal(new Rect(320, 30, 100, 40), EventSystem.ScreenRectOf(left));
        Assert.Equal(new Rect(440, 30, 60, 40), EventSystem.ScreenRectOf(right));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_skips_switched_off_children()
    {
        using var ui = new UiScene();
        var grid = ui.Box("Grid", 0, 0, 330, 1000);
        grid.Add(new GridLayoutGroup { CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 10) });
        // Select is lazy, so ToList is what creates and places the cells, once, before the layout
        // runs.
        var cells = Enumerable.Range(0, 5).Select(i => UiScene.Panel($"Cell{i}").Place(grid.Transform)).ToList();
        cells[1].Active = false;
        LayoutRebuilder.Settle();
        // Three cells fit in 330 (3 * 100 + 2 * 10 = 320). With cell 1 off, cells 0, 2 and 3 fill
        // the top row and cell 4 starts the next at 950 - 10 - 50 = 890.
        Assert.Equal(new Rect(0, 950, 100, 50), EventSystem.ScreenRectOf(cells[0]));
        Assert.Equal(new Rect(110, 950, 100, 50), EventSystem.ScreenRectOf(cells[2]));
        Assert.Equal(new Rect(0, 890, 100, 50), EventSystem.ScreenRectOf(cells[4]));
    }

    [Fact]
    public void A_fitted_label_card_follows_its_text_only_when_it_changes()
    {
        Fonts.RequireJapanese();
        using var ui = new UiScene();
        var card = ui.Box("Card", 0, 0, 600, 10);
        card.Add(new VerticalLayoutGroup { Padding = Padding.All(24) });
        card.Add(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var label = UiScene
            .Panel("Text")
            .With(new Label { Text = "こんにちは" })
            .Place(card.Transform)
            .Require<Label>();
        ui.Frames();
        var oneLine = EventSystem.ScreenRectOf(card).Height;
        Assert.Equal(label.PreferredHeight + 48, oneLine, 3);
        Assert.False(LayoutRebuilder.HasPendingWork);

        label.Text = string.Concat(Enumerable.Repeat("今日はいい天気ですね。", 6));
        Assert.True(LayoutRebuilder.HasPendingWork);
        ui.Frames();
        Assert.True(EventSystem.ScreenRectOf(card).Height > oneLine * 2);
        // The card's width stays at 600, less 24 of padding on each side, so the longer text has
        // to wrap and add height.
        Assert.Equal(552, EventSystem.ScreenRectOf(label.Object).Width, 3);
        Assert.False(LayoutRebuilder.HasPendingWork);
    }

    /// <summary>
    /// Adds a child to the parent's layout. The -1 defaults leave a value unset: a row without a
    /// flexible value stays at its preferred height when there is room to spare.
    /// </summary>
    private static SceneObject Row(
        SceneObject parent,
        float preferred,
        float flexible = -1,
        float min = -1,
        float width = 0
    )
    {
        var row = UiScene.Panel($"Row{parent.Transform.ChildCount}", width: width).With(new Image());
        row.Add(
            new LayoutElement
            {
                PreferredHeight = preferred,
                FlexibleHeight = flexible,
                MinHeight = min,
            }
        );
        return row.Place(parent.Transform);
    }
}
