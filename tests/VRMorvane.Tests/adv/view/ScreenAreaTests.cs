using VRMorvane.Adv;
using VRMorvane.Platform.Tests;

namespace VRMorvane.Tests.Adv.View;

/// <summary>The interface fits to screens other than the design's, with and without notches.</summary>
public sealed class ScreenAreaTests
{
    [Theory]
    // The design's own screen: no letterbox, and the inner area keeps 50 units at top and bottom.
    [InlineData(1125, 2436, 0, 0, 0, 1, 50, -50)]
    // Taller than the design: 30.72 units of letterbox at each end, which take the place of the safe area's edges.
    [InlineData(1080, 2400, 0, 0, 30.72f / 2400, 1 - 30.72f / 2400, 50, -50)]
    // A notch of 132 above and a bar of 102 below: exactly what the design keeps, so no extra offset.
    [InlineData(1125, 2436, 102, 132, 102f / 2436, 1 - 132f / 2436, 0, 0)]
    // Deeper insets move the inner area by half of what goes beyond the design's keep.
    [InlineData(1125, 2436, 150, 180, 150f / 2436, 1 - 180f / 2436, 48, -48)]
    public void The_ui_area_keeps_to_the_safe_area_and_moves_the_inner_area_off_the_insets(
        int width,
        int height,
        float bottomInset,
        float topInset,
        float anchorBottom,
        float anchorTop,
        float innerBottom,
        float innerTop
    )
    {
        using var test = new TestLoop();
        var root = new SceneObject("Area", new RectTransform()).Place();
        var inner = (RectTransform)new SceneObject("Inner", new RectTransform()).Place(root.Transform).Transform;
        var area = new ADVUIArea
        {
            canvasArea = inner,
            SafeArea = () => new Rect(0, bottomInset, width, height - bottomInset - topInset),
        };
        root.Add(area);
        area.AdjustUIArea(width, height);
        var panel = (RectTransform)root.Transform;
        Assert.Equal(anchorBottom, panel.AnchorMin.Y, 4);
        Assert.Equal(anchorTop, panel.AnchorMax.Y, 4);
        Assert.Equal((0f, 1f), (panel.AnchorMin.X, panel.AnchorMax.X));
        Assert.Equal(innerBottom, inner.AnchoredPosition.Y - inner.SizeDelta.Y * inner.Pivot.Y, 3);
        Assert.Equal(innerTop, inner.AnchoredPosition.Y + inner.SizeDelta.Y * (1 - inner.Pivot.Y), 3);
    }

    [Theory]
    [InlineData(1125, 2436, 0, 2436)]
    [InlineData(1080, 2400, 30.72f, 2369.28f)]
    [InlineData(1080, 1920, 0, 1920)]
    public void The_border_area_letterboxes_a_taller_screen_evenly(int width, int height, float min, float max)
    {
        var band = new ADVBorderArea().Band(new ADVBorderArea.VerticalArea(0, height), width, height);
        Assert.Equal(min, band.Min, 2);
        Assert.Equal(max, band.Max, 2);
    }

    [Fact]
    public void The_border_area_follows_a_change_of_screen_within_the_next_frame()
    {
        using var test = new TestLoop();
        var screen = (Width: 1125, Height: 2436);
        var border = new ADVBorderArea { ScreenSize = () => screen };
        var panel = (RectTransform)new SceneObject("Border", new RectTransform()).With(border).Place().Transform;
        Assert.Equal((0f, 1f), (panel.AnchorMin.Y, panel.AnchorMax.Y));
        screen = (1080, 2400);
        test.Frames();
        Assert.Equal(30.72f / 2400, panel.AnchorMin.Y, 4);
        Assert.Equal(1 - 30.72f / 2400, panel.AnchorMax.Y, 4);
    }

    [Fact]
    public void The_safe_area_panel_spans_the_safe_rectangle_and_keeps_up_with_it()
    {
        using var test = new TestLoop();
        var safe = new Rect(0, 0, 1125, 2436);
        var holder = new SceneObject("Screen", new RectTransform { SizeDelta = new Vector2(1125, 2436) }).Place();
        var rect = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        var panel = new SceneObject("Safe", rect);
        panel.Place(holder.Transform);
        panel.Add(new ADVSafeArea { SafeArea = () => safe, ScreenSize = () => new Vector2(1125, 2436) });
        test.Frames();
        Assert.Equal((new Vector2(1125, 2436), Vector2.Zero), (rect.Size, rect.AnchoredPosition));

        safe = new Rect(30, 102, 1065, 2202);
        test.Frames();
        Assert.Equal(new Vector2(1065, 2202), rect.Size);
        Assert.Equal(new Vector2(30, 102), rect.AnchoredPosition - rect.SizeDelta * rect.Pivot);
        Assert.Equal(new Vector2(-30, -132), rect.AnchoredPosition + rect.SizeDelta * (Vector2.One - rect.Pivot));
    }
}
