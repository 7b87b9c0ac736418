/*
 * Drives the home page by taps and checks what it publishes, shows and opens. HomeGame brings a
 * returning player home, Listen gathers the events published after it is called, and World lookups
 * on the game's thread read the panels and windows. After something opens, closes or hides, a test
 * waits for UIBlocker to let go before it taps again.
 */
using VRMorvane.Core;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;
using static VRMorvane.Scenes.Main.Portal.PortalWindow;

namespace VRMorvane.Tests.Main;

/// <summary>The home page's overlay and footer, by taps on the real game.</summary>
public sealed class HomeTests
{
    [Fact]
    public void Hiding_the_interface_leaves_only_the_show_button_and_showing_it_brings_back_overlay_and_footer()
    {
        using var home = new HomeGame();
        var game = home.Game;
        // Listening starts before the first tap, so the empty check further down covers the tap on
        // the hide button as well.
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
        // A missing UIBlocker gives null, which is not equal to false, so the wait goes on until
        // one exists and is not blocking.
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
        // Tapped by point, since a tap by name throws when its object is not shown or something
        // else would take the touch.
        game.Tap(make);
        game.Tap(story);
        // Six frames of 1/30 s, in which a late event would still be caught.
        game.Seconds(0.2);
        Assert.Empty(events);
        Assert.Empty(footer);

        game.Tap("ShowUIButton");
        game.Until(() => !home.Panel.IsUIHidden, 3, "The interface");
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 3, "Input");
        Assert.False(game.IsShown("ShowUIButton"));
        Assert.Equal(1f, game.Run(() => World.Find<PanelFooter>()!.m_canvasG.Alpha), 3);
        game.Tap("OptionButton");
        // The list must hold this one event and nothing else, so showing the interface published
        // no HomeEvent either.
        Assert.Equal([HomeEventType.OnTapSettingButton], events.Select(static e => e.Type));
    }

    [Fact]
    public void Footer_tabs_share_one_gate_and_the_footer_takes_the_boyfriends_colour()
    {
        using var home = new HomeGame(bfid: 3);
        var game = home.Game;
        var footer = home.Listen<FooterEvent>();
        var (band, unknown) = game.Run(() =>
        {
            var panel = World.Find<PanelFooter>()!;
            var shown = panel._homeFtBtnBase.Color;
            panel.Colour(5);
            return (shown, panel._homeFtBtnBase.Color);
        });
        // The colours are indexed from zero: boyfriend 3 has entry 2.
        Assert.Equal(PanelFooter.ButtonBaseColors[2], band);
        // Colour(5) has to leave the band as it was, without failing.
        Assert.Equal(band, unknown);

        // The second tab, tapped in the same moment, finds the shared gate shut; the gate opens again after its interval.
        var vr = game.Run(() => EventSystem.ScreenRectOf(World.Find("VRButton")!).Center);
        // A tap takes two frames, about 0.07 s, so the second one lands while the gate is still
        // shut from the first.
        game.Tap("FashionButton");
        game.Tap(vr);
        Assert.Equal([FooterEventType.OnClickFashionButton], footer.Select(static e => e.Type));
        // Keeping the gate itself means the later check need not find the footer again while the
        // page changes.
        var gate = game.Run(() => World.Find<PanelFooter>()!._sharedGate);
        // 0.15 s is 4.5 frames, which Seconds rounds up to 5.
        game.Seconds(0.15);
        Assert.True(game.Run(() => gate.IsOpen.Value));
        // The swallowed second tap must not disturb the first, which still leads to the fashion
        // page.
        game.WaitForPage(SceneName.MainFashion);
    }

    [Fact]
    public void The_settings_and_message_buttons_open_their_windows_over_home_and_home_takes_taps_after_they_close()
    {
        using var home = new HomeGame(bfid: 3);
        var game = home.Game;

        // Settings: the window covers home and the room stops drawing behind it until it closes.
        game.Tap("OptionButton");
        // While no window is found, Settings() is null and the pattern simply does not match, so
        // the wait continues.
        game.Until(() => Settings() is { IsOpen: true, m_NowPage.ContentType: OptionContents.TOP_MENU }, 3, "Settings");
        WaitForInput(game);
        // The window must have taken over the boyfriend this game was started with; the portal is
        // held to the same below.
        Assert.Equal(3, game.Run(() => Settings()!.m_currentBfid));
        Assert.False(RoomDrawn(game));
        game.Tap("CloseButton");
        game.Until(() => Settings() is { IsOpen: false }, 3, "The settings' closing");
        WaitForInput(game);
        Assert.True(RoomDrawn(game));

        // Messages: the portal opens at his message box.
        game.Tap("MessageButton");
        game.Until(
            () =>
                PortalWindow.Find() is { Object.Active: true, IsPageSwitching: false, NowPage: { } page }
                && page.m_ContentsType == PortalContents.Message,
            5,
            "The message box"
        );
        WaitForInput(game);
        Assert.Equal(3, game.Run(() => PortalWindow.Find()!._currentBfid));
        game.Tap("PortalClose");
        // Closed means both that the object is inactive and that its page has been let go.
        game.Until(() => PortalWindow.Find() is { Object.Active: false, NowPage: null }, 3, "The portal's closing");
        WaitForInput(game);

        // Nothing is left over home: its buttons answer, and settings opens a second time.
        game.Tap("HideUIButton");
        game.Until(() => home.Panel.IsUIHidden && game.IsShown("ShowUIButton"), 3, "The hidden interface");
        WaitForInput(game);
        game.Tap("ShowUIButton");
        game.Until(() => !home.Panel.IsUIHidden, 3, "The interface");
        WaitForInput(game);
        game.Tap("OptionButton");
        game.Until(() => Settings() is { IsOpen: true }, 3, "Settings again");
    }

    /// <summary>
    /// Inactive objects are searched too, so that a closed window can still be asked whether it is
    /// open.
    /// </summary>
    private static OptionWindow? Settings() => World.Find<OptionWindow>(includeInactive: true);

    /// <summary>
    /// Judged by whether the main camera is enabled, not by looking at a picture.
    /// </summary>
    private static bool RoomDrawn(GameHarness game) => game.Run(() => MainSystemRoot.Loaded!._mainCamera!.Enabled);

    private static void WaitForInput(GameHarness game)
    {
        // Until tests its condition before running any frame, so without these two it could pass
        // before a block set off by the last tap has begun.
        game.Frames(2);
        game.Until(() => UIBlocker.Instance?.IsBlocking == false, 3, "Input");
    }
}
