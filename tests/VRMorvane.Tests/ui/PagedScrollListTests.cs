/*
 * Checks how the paged scroll list lays out its cells, picks the current page and moves by itself.
 * Each test builds a view of 300 by 100 with cells of 100 by 100 through List, calls one of the
 * init methods, then shifts the content by hand or lets time run. The list reacts when frames are
 * stepped, so page and selection are read after ui.Frames or ui.Seconds.
 */
using VRMorvane.UI;

namespace VRMorvane.Tests.UI;

public sealed class PagedScrollListTests
{
    private static MultifunctionalScrollRect List(
        UiFixture ui,
        out List<SceneObject> templates,
        int count,
        bool story = false
    )
    {
        // The scroll, the list and the content are joined before ui.Place makes the view live, so
        // the list finds them in place when it starts.
        var content = UiFixture.Rect("Content");
        var view = UiFixture.Rect("View", 300, 100);
        var scroll = view.Add(new ScrollRect { Content = (RectTransform)content.Transform });
        MultifunctionalScrollRect list = story ? new StoryScrollRect_MF() : new MultifunctionalScrollRect();
        view.Add(list);
        view.Children(content);
        ui.Place(view, scroll);
        templates = [];
        for (var i = 0; i < count; i++)
        {
            // Templates are switched off before they go under the canvas, so they do not count as
            // shown cells.
            var template = UiFixture.Rect("Item" + i, 100, 100).Inactive();
            template.Place(ui.Canvas.Transform);
            templates.Add(template);
        }
        return list;
    }

    /// <summary>
    /// Spacer cells appear here as -1, and copies repeat the id of the item they stand for.
    /// </summary>
    private static int[] Ids(MultifunctionalScrollRect list) => [.. list.GetAllItem().Select(item => item.itemId)];

    [Fact]
    public void A_loop_repeats_the_last_items_before_and_the_first_after_and_jumps_back_onto_the_middle()
    {
        using var ui = new UiFixture();
        var list = List(ui, out var templates, 3);
        list.InitScrollView(templates, vertical: false, loop: true, page: true, 1, AnchorType.None);
        Assert.Equal([2, 0, 1, 2, 0], Ids(list));
        Assert.Equal(1, list.startIndex);
        // Index 4 is the tail copy of item 0, whose middle cell is index 1. The jump covers three
        // cells: -410 + 300 = -110, so the 10 units of overshoot survive and no step is visible.
        var content = list.ScrollView.Content!;
        // Moving the content left shows later pages; past the last it lands on the tail copy and jumps back.
        content.AnchoredPosition = new Vector2(-100 * 4 - 10, 0);
        ui.Frames();
        Assert.Equal(0, list.prevPageIndex);
        Assert.Equal(-110, content.AnchoredPosition.X, 3);

        // A second init replaces the earlier cells. Two items at three a page need copies that run
        // through the short list more than once.
        list.InitScrollView(templates[..2], vertical: false, loop: true, page: true, 3, AnchorType.None);
        Assert.Equal([1, 0, 1, 0, 1, 0, 1, 0, 1, 0], Ids(list));
    }

    [Fact]
    public void A_centred_list_pads_both_ends_and_selects_the_item_after_the_spacers()
    {
        using var ui = new UiFixture();
        var list = List(ui, out var templates, 5);
        list.InitScrollView(templates, vertical: true, loop: false, page: true, 4, AnchorType.Center);
        Assert.Equal([-1, -1, 0, 1, 2, 3, 4, -1, -1], Ids(list));
        Assert.Equal(0, list.GetSeletedItem()!.itemId);
        var changes = new List<(int, int)>();
        list.SetPageChangeEvent((from, to) => changes.Add((from.itemId, to.itemId)));
        // With cells 100 high, 240 is 2.4 cells along, which selects item 2. The change is
        // reported once, straight from 0 to 2, without item 1.
        list.ScrollView.Content!.AnchoredPosition = new Vector2(0, 240);
        ui.Frames();
        Assert.Equal(2, list.GetSeletedItem()!.itemId);
        Assert.Equal([(0, 2)], changes);
        list.ShowAllItem(false);
        Assert.All(list.GetAllItem(), item => Assert.False(item.Object.Active));
    }

    [Fact]
    public void Story_rows_never_set_a_page_length_and_empty_lists_have_no_pages_yet_nothing_fails()
    {
        using var ui = new UiFixture();
        var story = (StoryScrollRect_MF)List(ui, out var rows, 3, story: true);
        foreach (var row in rows)
            row.Active = true;
        story.InitScrollView_Story(rows);
        Assert.Equal(0, story.pageLength);
        story.SetRangeData([new ScrollItemRangeData()]);
        story.ScrollView.Content!.AnchoredPosition = new Vector2(0, 150);
        ui.Frames();
        Assert.Equal(0, story.prevPageIndex);
        Assert.Equal(-300, ((RectTransform)rows[2].Transform).LocalPosition.Y);

        var empty = List(ui, out _, 0);
        empty.InitScrollView([], vertical: true, loop: false, page: true, 1, AnchorType.None);
        empty.MoveToTargetItem(0);
        empty.SetItemAutoMove(true);
        // Three seconds is longer than the automatic move waits for one page, so the move does
        // come due on the empty list.
        ui.Seconds(3);
        Assert.Empty(empty.GetAllItem());
    }

    [Fact]
    public void The_automatic_move_waits_seconds_between_pages_and_stops_at_the_last_of_a_plain_list()
    {
        using var ui = new UiFixture();
        var list = List(ui, out var templates, 3);
        list.InitScrollView(templates, vertical: false, loop: false, page: true, 1, AnchorType.None);
        list.SetItemAutoMove(true);
        // The first move falls between 1.5 and 2.5 seconds. Five more seconds would allow further
        // moves, yet the page stays at 2 because a list without loop does not wrap.
        ui.Seconds(1.5);
        Assert.Equal(0, list.prevPageIndex);
        ui.Seconds(1);
        Assert.Equal(1, list.prevPageIndex);
        ui.Seconds(5);
        Assert.Equal(2, list.prevPageIndex);
    }
}
