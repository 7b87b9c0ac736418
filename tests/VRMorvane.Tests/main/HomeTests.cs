using VRMorvane.Core;
using VRMorvane.Scenes.MultiMain;

namespace VRMorvane.Tests.Main;

/// <summary>The home page's overlay and footer, by taps on the real game.</summary>
public sealed class HomeTests
{
    [Fact]
    public void Hiding_the_interface_leaves_only_the_show_button_and_showing_it_brings_back_overlay_and_footer()
    {
        using var home = new HomeGame();
        var game = home.Game;
        var events = home.Listen<HomeEvent>();
        Assert.False(game.IsShown("ShowUIButton"));
        // He is at rest, so the picture shows him alone.
        game.Until(
            () => World.Find<HomeMorvaneActionController>()!.currentPattern == ActionPattern.StayLoop,
            20,
            "The idle"
        );

        game.Tap("HideUIButton");
        game.Until(() => home.Panel.IsUIHidden && game.IsShown("ShowUIButton"), 3, "The show button");
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 3, "Input");
        game.Picture("home-hidden-ui");
        // Where the making button and a tab were, a tap now reaches nothing of the overlay or the footer.
        var (make, story) = game.Run(() =>
            (
                EventSystem.ScreenRectOf(World.Find("CharacterMakeupButton")!).Center,
                EventSystem.ScreenRectOf(World.Find("StoryButton")!).Center
            )
        );
        var footer = home.Listen<FooterEvent>();
        game.Tap(make);
        game.Tap(story);
        game.Seconds(0.2);
        Assert.Empty(events);
        Assert.Empty(footer);

        game.Tap("ShowUIButton");
        game.Until(() => !home.Panel.IsUIHidden, 3, "The interface");
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 3, "Input");
        Assert.False(game.IsShown("ShowUIButton"));
        Assert.Equal(1f, game.Run(() => World.Find<PanelFooter>()!.m_canvasG.Alpha), 3);
        game.Tap("OptionButton");
        Assert.Equal([HomeEventType.OnTapSettingButton], events.Select(static e => e.Type));
    }

    [Fact]
    public void Footer_tabs_share_one_gate_and_the_footer_takes_the_boyfriends_colour()
    {
        using var home = new HomeGame(bfid: 3);
        var game = home.Game;
        var footer = home.Listen<FooterEvent>();
        game.Tap("StoryButton");
        game.Tap("VRButton");
        Assert.Equal([FooterEventType.OnClickStoryButton], footer.Select(static e => e.Type));
        game.Seconds(0.15);
        game.Tap("TalkButton");
        Assert.Equal(FooterEventType.OnClickTalkButton, footer[^1].Type);

        var (band, unknown) = game.Run(() =>
        {
            var panel = World.Find<PanelFooter>()!;
            var shown = panel._homeFtBtnBase.Color;
            panel.Colour(5);
            return (shown, panel._homeFtBtnBase.Color);
        });
        Assert.Equal(PanelFooter.ButtonBaseColors[2], band);
        Assert.Equal(band, unknown);
    }
}
