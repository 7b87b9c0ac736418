/*
 * Checks how a ScrollRect moves its content by dragging, by wheel and by its normalized position,
 * under three movement modes. The List helper builds a view with longer content, and the tests
 * read the content's AnchoredPosition.Y, which is 0 at the top and grows as the content moves up.
 * The normalized position runs the other way, from 1 at the top to 0 at the bottom.
 */
namespace VRMorvane.Platform.Tests.Ui;

public sealed class ScrollRectTests
{
    [Fact]
    public void A_flick_glides_on_and_slows_down()
    {
        using var ui = new UiScene();
        var (scroll, content) = List(ui, ScrollMovement.Unrestricted);
        // Moves 100 units in each of three frames. Drag also runs a frame after the release, so
        // the glide has already begun when the position is read.
        ui.Drag(new Vector2(200, 200), new Vector2(200, 500), steps: 3);
        var released = content.AnchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 1000);
        ui.Frames();
        var first = content.AnchoredPosition.Y - released;
        ui.Frames(10);
        Assert.True(content.AnchoredPosition.Y > released + first);
        Assert.True(scroll.Velocity.Y < 1000 * 0.9f);
        ui.Frames(300);
        // The speed must reach exactly zero, not just come near it.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void Pulled_past_the_top_it_gives_less_and_springs_back()
    {
        using var ui = new UiScene();
        var (scroll, content) = List(ui, ScrollMovement.Elastic);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);

        UiScene.Feed.PointerDown(0, new Vector2(200, 200));
        ui.Frames();
        UiScene.Feed.PointerMoved(0, new Vector2(200, 100));
        ui.Frames();
        UiScene.Feed.PointerMoved(0, new Vector2(200, 0));
        ui.Frames();
        // The finger went down 200 units. The content follows it below its resting place, but by
        // no more than the finger moved.
        Assert.InRange(content.AnchoredPosition.Y, -200, -1);
        Assert.True(scroll.VerticalNormalizedPosition > 1);
        UiScene.Feed.PointerUp(0, new Vector2(200, 0));
        ui.Frames(60);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_stops_at_the_end_and_may_grow_meanwhile()
    {
        using var ui = new UiScene();
        var (scroll, content) = List(ui, ScrollMovement.Clamped);
        UiScene.Feed.Scrolled(new Vector2(200, 200), -100);
        ui.Frames();
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
        var bottom = content.AnchoredPosition.Y;

        // The top is pinned, so the extra length hangs below and the end moves 1000 further: the
        // range grows from 2000 - 400 = 1600 to 2600.
        content.SizeDelta += new Vector2(0, 1000);
        UiScene.Feed.Scrolled(new Vector2(200, 200), -100);
        ui.Frames();
        Assert.Equal(bottom + 1000, content.AnchoredPosition.Y, 3);

        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(0.5f, scroll.VerticalNormalizedPosition, 3);
    }

    // A 400-high view onto 2000 units of content, hung from the view's top.
    private static (ScrollRect Scroll, RectTransform Content) List(UiScene ui, ScrollMovement movement)
    {
        var view = ui.Box("View", 0, 0, 400, 400).With(new RectMask());
        var content = ui.Box("Content", 0, 0, 400, 2000, view.Transform);
        var rect = (RectTransform)content.Transform;
        // Box anchors to the bottom left; the top left is needed here so that position 0 means the
        // top. It comes before the position, which is measured from the anchors.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = Vector2.Zero;
        var scroll = view.Add(new ScrollRect { Content = rect, Movement = movement });
        ui.Frames();
        return (scroll, rect);
    }
}
