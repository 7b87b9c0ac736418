/*
 * Checks which object a touch lands on and where objects lie on the screen. Tests build boxes in a
 * UiScene, then ask for the topmost hit with Top or for the whole stack with Names, which lists
 * the raycast from front to back. What counts is whether a box takes hits, not whether it can be
 * seen, so a transparent one still blocks what lies under it.
 */
namespace VRMorvane.Platform.Tests.Ui;

public sealed class HitTestTests
{
    /// <summary>
    /// Lies inside both boxes of the theory, so that Back receives what Front lets through.
    /// </summary>
    private static readonly Vector2 Point = new(50, 50);

    [Theory]
    [InlineData("plain", true)]
    [InlineData("alpha 0", true)]
    [InlineData("transparent colour", true)]
    [InlineData("not interactable", true)]
    [InlineData("lets hits through", false)]
    [InlineData("no raycast target", false)]
    [InlineData("flat in depth", true)]
    [InlineData("switched off", false)]
    public void The_front_box_catches_hits_unless_it_lets_them_through(string setting, bool frontCatches)
    {
        using var ui = new UiScene();
        var back = ui.Box("Back", 0, 0, 200, 200);
        var front = ui.Box("Front", 0, 0, 100, 100);
        var group = front.Add(new CanvasGroup());
        // The "plain" setting matches no case and leaves the front box as built.
        switch (setting)
        {
            case "alpha 0":
                group.Alpha = 0;
                break;
            case "transparent colour":
                front.Require<Image>().Color = Color.Clear;
                break;
            case "not interactable":
                group.Interactable = false;
                break;
            case "lets hits through":
                group.BlocksHits = false;
                break;
            case "no raycast target":
                front.Require<Image>().RaycastTarget = false;
                break;
            // A z scale of 0 makes a full 3D matrix impossible to invert, yet the box still covers
            // its area of the screen and has to be hit.
            case "flat in depth":
                front.Transform.LocalScale = new Vector3(1, 1, 0);
                break;
            case "switched off":
                front.Active = false;
                break;
        }
        Assert.Equal(frontCatches ? front : back, ui.Top(Point));
    }

    [Fact]
    public void Later_siblings_children_and_higher_sort_orders_are_on_top()
    {
        using var ui = new UiScene();
        var first = ui.Box("First", 0, 0, 100, 100);
        var second = ui.Box("Second", 0, 0, 100, 100);
        var child = ui.Box("Child", 0, 0, 50, 50, first.Transform);
        // Second is the later sibling, so it covers First together with First's child, and a child
        // lies over its parent.
        Assert.Equal(["Second", "Child", "First"], Names(ui, Point with { X = 25, Y = 25 }));

        // Moving First to the last place lifts its child along with it.
        first.Transform.SiblingIndex = 1;
        Assert.Equal(["Child", "First", "Second"], Names(ui, new Vector2(25)));

        var overlay = UiScene.Panel("Overlay").With(new Canvas { SortOrder = 5 }).Place();
        var popup = ui.Box("Popup", 0, 0, 100, 100, overlay.Transform);
        Assert.Equal("Popup", ui.Top(new Vector2(25))!.Name);
        // The popup now falls behind, so the main canvas sorts somewhere between -1 and 5.
        overlay.Require<Canvas>().SortOrder = -1;
        Assert.Equal("Child", ui.Top(new Vector2(25))!.Name);

        // A nested canvas that sorts alone leaves its parent's order.
        var nested = ui.Box("Nested", 0, 0, 10, 10, second.Transform);
        // Its own order of 10 lifts Nested alone, while its parent Second stays under First.
        // Nested is 10 units wide, hence the probe at 5.
        nested.Add(new Canvas { OverrideSorting = true, SortOrder = 10 });
        child.Transform.SiblingIndex = 0;
        Assert.Equal(["Nested", "Child", "First", "Second", "Popup"], Names(ui, new Vector2(5)));
        _ = popup;
    }

    [Fact]
    public void A_transparent_full_screen_blocker_swallows_touches()
    {
        using var ui = new UiScene();
        var button = ui.Box("Button", 100, 100, 200, 100).With(new Button(), out var control);
        var clicks = 0;
        control.OnClick.AddListener(() => clicks++);
        ui.Tap(new Vector2(150, 150));
        Assert.Equal(1, clicks);

        // Placed after the button, the blocker lies over it and takes the second tap, so the click
        // count stays at 1.
        var blocker = UiScene.Panel("Blocker").With(new Image { Color = Color.Clear }).Place(ui.Canvas.Transform);
        ((RectTransform)blocker.Transform).Stretch();
        ui.Tap(new Vector2(150, 150));
        Assert.Equal(1, clicks);
        Assert.Equal(blocker, ui.Top(new Vector2(1000, 2000)));
        _ = button;
    }

    [Fact]
    public void A_rect_mask_hides_its_children_outside_it_from_hits()
    {
        using var ui = new UiScene();
        var view = ui.Box("View", 0, 0, 100, 100).With(new RectMask());
        view.Require<Image>().RaycastTarget = false;
        ui.Box("Row", 0, 0, 300, 50, view.Transform);
        Assert.Equal("Row", ui.Top(new Vector2(50, 25))!.Name);
        // The point is inside Row, which is 300 wide, but outside the View that masks it at 100.
        Assert.Null(ui.Top(new Vector2(200, 25)));
    }

    [Fact]
    public void Screen_rectangles_follow_anchors_pivots_and_parents()
    {
        using var ui = new UiScene();
        var card = ui.Box("Card", 100, 200, 400, 300);
        var badge = UiScene.Panel("Badge", -10, -10, 40, 40).Place(card.Transform);
        var rect = (RectTransform)badge.Transform;
        rect.Anchor = Vector2.One;
        rect.Pivot = Vector2.One;
        // The card's top right corner is at (500, 500). The badge's pivot, its own top right
        // corner, sits 10 inside that at (490, 490), and 40 back from there is 450.
        Assert.Equal(new Rect(450, 450, 40, 40), EventSystem.ScreenRectOf(badge));

        var bar = UiScene.Panel("Bar").Place(card.Transform);
        ((RectTransform)bar.Transform).Stretch(inset: 20);
        Assert.Equal(new Rect(120, 220, 360, 260), EventSystem.ScreenRectOf(bar));

        ((RectTransform)card.Transform).SizeDelta = new Vector2(600, 300);
        // Widening leaves the card's left edge at 100, and the bar keeps its inset of 20 on both
        // sides: 600 - 40 is 560.
        Assert.Equal(new Rect(120, 220, 560, 260), EventSystem.ScreenRectOf(bar));
        Assert.Equal(new Rect(0, 0, Display.Width, Display.Height), EventSystem.ScreenRectOf(ui.Canvas));
    }

    private static string[] Names(UiScene ui, Vector2 point) =>
        [.. EventSystem.Current.Raycast(point).Select(hit => hit.Name)];
}
