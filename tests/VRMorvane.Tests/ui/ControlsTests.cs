/*
 * Pins down the layout arithmetic, selection events and timing of the shared controls: tabs, radio
 * rows and grids, switches, sliding toggles and the resolution panel. Each test builds its control
 * from bare objects in its own UiFixture, initialises it and then reads positions and state
 * straight from the objects. The expected numbers follow from the sizes given in each test. The
 * resolution test also works on the global Display, so the order of its steps matters.
 */
using R3;
using VRMorvane.UI;

namespace VRMorvane.Tests.UI;

public sealed class ControlsTests
{
    /// <summary>
    /// Placed inactive, so it serves only as the pattern from which the radio controls make their
    /// toggles.
    /// </summary>
    private static Toggle ToggleTemplate(UiFixture ui)
    {
        var template = UiFixture.Rect("Radio").With(new Toggle()).Children(UiFixture.Rect("Label").With(new Label()));
        return ui.Place(template.Inactive(), template.Require<Toggle>());
    }

    [Fact]
    public void Tabs_spread_across_the_frame_and_the_bar_sits_on_the_left_edge_of_the_chosen_one()
    {
        using var ui = new UiFixture();
        var tabTemplate = UiFixture.Rect("Tab").With(new Button()).Children(UiFixture.Rect("Label").With(new Label()));
        // The width of 10 does not last: Init stretches the bar to the width of a tab. With its
        // pivot on the left, the bar's X is its left edge, not its middle.
        var bar = UiFixture.Rect("Bar", 10, 8).With(new Image());
        ((RectTransform)bar.Transform).Pivot = new Vector2(0, 0.5f);
        var tabs = new CategoryTab { m_TabPrfb = tabTemplate, m_TabSelBar = bar };
        ui.Place(UiFixture.Rect("Tabs", 600, 80).With(tabs).Children(bar), tabs);
        // A frame of 600 shared by three tabs gives 200 each: the centres lie at -200, 0 and 200,
        // and the first tab's left edge at -300.
        tabs.Init(["あ", "い", "う"], Color.Black, null);
        var centres = tabs.Object.GetAllInChildren<Button>().Select(button => button.Transform.LocalPosition.X);
        Assert.Equal([-200, 0, 200], centres);
        Assert.Equal(-300, bar.Transform.LocalPosition.X);
        Assert.Equal(200, ((RectTransform)bar.Transform).Size.X);

        var changed = new List<int>();
        tabs.OnChangeTab.Subscribe(index => changed.Add(index));
        // There is no tab 5, so this raises no event; the first index recorded is the 2 of the
        // next call, whose tab starts at 100.
        tabs.SelectTAB(5, true);
        tabs.SelectTAB(2, true);
        Assert.Equal(100, bar.Transform.LocalPosition.X);
        var move = tabs.MoveSelect(0);
        ui.Test.Finish(move);
        Assert.Equal(-300, bar.Transform.LocalPosition.X);
        Assert.Equal([2, 0], changed);
        // Moving to the tab already chosen raises no second event.
        ui.Test.Finish(tabs.MoveSelect(0));
        Assert.Equal([2, 0], changed);
    }

    [Fact]
    public void Radio_rows_step_from_the_left_of_centre_and_a_grid_names_each_toggle_by_its_place()
    {
        using var ui = new UiFixture();
        var radio = new RadioButton
        {
            radioTemplate = ToggleTemplate(ui),
            dispSpan = new Vector2(100, 0),
            titles = ["1", "2", "3", "4"],
        };
        // Four titles 100 apart start at -(4 / 2) * 100 = -200, so an even row sits half a step
        // left of centre.
        ui.Live("Row", radio).Init(1);
        var row = radio.Object.GetAllInChildren<Toggle>();
        Assert.Equal([-200, -100, 0, 100], row.Select(toggle => toggle.Transform.LocalPosition.X));
        Assert.True(row[1].IsOn);
        // Setting the toggle itself, as a tap would, is enough to move CurrentSelect.
        row[3].IsOn = true;
        Assert.Equal(3, radio.CurrentSelect);

        var template = ToggleTemplate(ui);
        // Each TitleArray is one row, centred by its own length, unlike the single row above. "e"
        // is second of two, so X is (1 - 0.5) * 100 = 50, and in the second of two rows, so Y is
        // (1 - 0.5) * -80 = -40.
        var grid = new RadioButtonMultiArray
        {
            dispSpan = new Vector2(100, -80),
            titless =
            [
                new TitleArray { titles = ["a", "b", "c"], templates = [template, template, template] },
                new TitleArray { titles = ["d", "e"], templates = [template, template] },
            ],
        };
        ui.Live("Grid", grid).Init(0);
        var toggles = grid.Object.GetAllInChildren<Toggle>();
        Assert.Equal(5, grid.RadioNum);
        Assert.Equal(new Vector3(50, -40, 0), toggles[4].Transform.LocalPosition);
        Assert.Equal(new Vector3(-100, 40, 0), toggles[0].Transform.LocalPosition);
        // The name is the running index 4 followed by row and column in two digits each, 01 and
        // 01.
        Assert.Equal("40101", toggles[4].Object.Name);
        toggles[4].IsOn = true;
        Assert.Equal((4, 1, 1), (grid.currentSelect, grid.currentRow, grid.currentColumn));
    }

    [Fact]
    public void A_switch_shows_one_face_and_sliding_toggles_each_keep_their_own_progress()
    {
        using var ui = new UiFixture();
        var on = UiFixture.Rect("On").With(new Image());
        var off = UiFixture.Rect("Off").With(new Image());
        var button = new Button();
        var switcher = new SwitchButton
        {
            switchButton = button,
            onGraphic = on.Require<Image>(),
            offGraphic = off.Require<Image>(),
        };
        ui.Place(UiFixture.Rect("Switch").With(button).With(switcher).Children(on, off), switcher).Init(false);
        switcher.ClickSwitch();
        Assert.True(switcher.IsSwitchFlag);
        Assert.True(on.Active);
        Assert.False(off.Active);
        // The button's target graphic follows the visible face, so its press effects do not go to
        // the hidden one.
        Assert.Same(on.Require<Image>(), button.TargetGraphic);

        // The handle rests at half the difference of the widths: (120 - 40) / 2 = 40 when on,
        // which is checked at the end.
        UIToggleController Sliding(string name)
        {
            var handle = UiFixture.Rect("Handle", 40, 40);
            var body = UiFixture.Rect(name, 120, 48);
            var slider = new UIToggleController
            {
                toggle = (RectTransform)body.Transform,
                handle = handle,
                speed = 0.5f,
            };
            return ui.Place(body.With(slider).Children(handle), slider);
        }
        var (first, second) = (Sliding("A"), Sliding("B"));
        first.Init(false, null, null);
        var turnedOn = 0;
        second.Init(false, () => turnedOn++, null);
        // The first starts 0.1 seconds ahead. After 0.3 seconds both are still sliding and the
        // first must be further on; progress shared between the two would make them equal.
        first.Switching();
        ui.Seconds(0.1);
        second.Switching();
        ui.Seconds(0.2);
        Assert.True(first.switching && second.switching);
        Assert.True(first.t > second.t);
        ui.Seconds(0.4);
        Assert.True(second.isOn);
        Assert.Equal(1, turnedOn);
        Assert.Equal(40, second.handleTransform!.LocalPosition.X);
        ui.Test.TakeErrors();
    }

    [Fact]
    public void The_resolution_panel_keeps_the_screen_shape_truncating_and_remembers_the_first_size_once_a_run()
    {
        using var ui = new UiFixture();
        // Set before any panel exists, because the first panel remembers the size it finds, here
        // 2340 high.
        Display.SetResolution(1080, 2340, fullScreen: false);
        var first = new ResolutionOption { naviText = new Label() };
        ui.Place(UiFixture.Rect("Panel").With(first).With(first.naviText), first);
        Assert.Equal("1080 x 2340", first.naviText.Text);

        // The width keeps the shape and is cut, not rounded: 1080 * 1024 / 2340 = 472.6 becomes
        // 472. The button also turns full screen on.
        first.LowResolutionButton();
        Assert.Equal((472, 1024), Display.Resolution);
        Assert.True(Display.FullScreen);
        Assert.Equal("472 x 1024", first.naviText.Text);

        var later = new ResolutionOption { naviText = new Label(), resolutionhighest = 2048 };
        ui.Place(UiFixture.Rect("Later").With(later).With(later.naviText), later);
        Assert.Equal("472 x 1024", later.naviText.Text);
        // 472 * 2048 / 1024 is exactly 944, so nothing is lost in this step.
        later.HighestResolutionButton();
        Assert.Equal((944, 2048), Display.Resolution);
        // Back to the height of the first size, scaled from the current one, so the width may lose a pixel.
        later.ScreenSizeResolutionButton();
        // 944 * 2340 / 2048 = 1078.6, cut to 1078. The height is the one the first panel
        // remembered, although this panel was opened at 1024.
        Assert.Equal((1078, 2340), Display.Resolution);
    }
}
