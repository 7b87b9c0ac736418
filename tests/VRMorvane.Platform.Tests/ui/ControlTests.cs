/*
 * Checks the slider, toggle and button through the touches and property changes that drive them. A
 * test builds its controls in a UiScene, records what their events report, then sends input
 * through Drag, Tap or the raw pointer feed. Changes from code and from touch land in the same
 * record, which therefore also shows the changes that raise no event.
 */
namespace VRMorvane.Platform.Tests.Ui;

public sealed class ControlTests
{
    [Fact]
    public void A_slider_reports_changes_only_and_follows_the_finger()
    {
        using var ui = new UiScene();
        var track = ui.Box("Track", 100, 100, 400, 40);
        var slider = track.Add(new Slider { MaxValue = 10, WholeNumbers = true });
        var fill = UiScene.Panel("Fill").With(new Image()).Place(track.Transform);
        slider.FillRect = (RectTransform)fill.Transform;
        ((RectTransform)fill.Transform).SizeDelta = Vector2.Zero;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 3;
        slider.Value = 3;
        slider.Value = 3.2f;
        slider.Value = 40;
        slider.SetValueWithoutNotify(5);
        // The repeated 3 and 3.2, which rounds to 3, change nothing, and 40 is clamped to 10. The
        // silent set to 5 raises no event but still moves the fill, to half of 400.
        Assert.Equal([3f, 10f], seen);
        Assert.Equal(200, EventSystem.ScreenRectOf(fill).Width, 3);

        // The track spans x from 100 to 500, so the press at 140 gives 1 and the two moves, to 220
        // and 300, give 3 and 5.
        ui.Drag(new Vector2(140, 120), new Vector2(300, 120), steps: 2);
        Assert.Equal([3f, 10f, 1f, 3f, 5f], seen);
    }

    [Fact]
    public void Toggles_in_a_group_report_changes_and_keep_one_on_unless_allowed_off()
    {
        using var ui = new UiScene();
        var group = ui.Canvas.Add(new ToggleGroup());
        var a = ui.Box("A", 0, 0, 100, 100).Add(new Toggle { Group = group, IsOn = true });
        var b = ui.Box("B", 200, 0, 100, 100).Add(new Toggle { Group = group });
        var seen = new List<string>();
        a.OnValueChanged.AddListener(on => seen.Add($"a {on}"));
        b.OnValueChanged.AddListener(on => seen.Add($"b {on}"));

        ui.Tap(new Vector2(250, 50));
        Assert.Equal(["a False", "b True"], seen);
        // While the group does not allow switching off, tapping the toggle that is on leaves it on
        // and raises no event.
        ui.Tap(new Vector2(250, 50));
        b.IsOn = true;
        Assert.Equal(2, seen.Count);
        Assert.True(b.IsOn);

        group.AllowSwitchOff = true;
        ui.Tap(new Vector2(250, 50));
        Assert.Equal(["a False", "b True", "b False"], seen);
        Assert.False(group.AnyOn);
    }

    [Fact]
    public void A_button_shows_pressed_and_disabled_and_only_clicks_when_interactable()
    {
        using var ui = new UiScene();
        var box = ui.Box("Button", 0, 0, 100, 100);
        var image = box.Require<Image>();
        var button = box.Add(new Button { TargetGraphic = image });
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        UiScene.Feed.PointerDown(0, new Vector2(50, 50));
        ui.Frames();
        Assert.Equal(button.Colors.Pressed, image.Tint);
        UiScene.Feed.PointerUp(0, new Vector2(50, 50));
        ui.Frames();
        Assert.Equal(1, clicks);

        // The group sits on the canvas above the button and takes effect at once: no frame runs
        // before the state and tint are read.
        var group = ui.Canvas.Add(new CanvasGroup { Interactable = false });
        Assert.Equal(SelectionState.Disabled, button.State);
        Assert.Equal(button.Colors.Disabled, image.Tint);
        ui.Tap(new Vector2(50, 50));
        Assert.Equal(1, clicks);
        group.Interactable = true;
        Assert.Equal(SelectionState.Normal, button.State);
    }
}
