/*
 * Plays the single-scene main screen through the harness: from the menu to the messenger and back,
 * and from the menu out to other scenes. Start hands each test a game whose menu is shown and free
 * to tap. From there a tap or a published event sets off a change, and Until waits for the state
 * or scene it should lead to. Root and Menu look their objects up at each use, as panels and
 * scenes come and go during a test.
 */
using System.Globalization;
using R3;
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main;
using VRMorvane.Scenes.Main.Communication;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;

namespace VRMorvane.Tests.Main.Single;

public sealed class MainSingleSceneTests
{
    [Fact]
    public void The_menu_opens_the_messenger_and_its_close_comes_back_to_the_menu()
    {
        using var game = Start();
        // A fresh save has not had today's introduction, so home becomes its state; the menu stands in for it.
        Assert.Equal(SceneMainState.HomeIntroduction, game.Run(() => Root.CurrentState));
        // A menu without its model gives null here, so the comparison fails with a clear message
        // instead of a null reference.
        Assert.Equal("0", game.Run(() => Menu.Model is null ? null : Menu._closenessNumber.Text));
        game.Seconds(1);
        game.Picture("main-single-scene");

        var heard = new List<MenuEventType>();
        // Collects the menu's events as they are published, which lets the test tell a tap that
        // was passed on from one that was swallowed.
        game.Run(() => Broker.Receive<MenuEvent>().Subscribe(message => heard.Add(message.Type)));
        // The buttons with nothing behind them wear their inactive look and pass no tap on.
        foreach (var name in new[] { "MenuGiftBoxButton", "MenuDressUpButton", "MenuProfileButton" })
            game.Tap(name);
        Assert.Empty(heard);
        Assert.Equal(
            PanelMenuLayout.InactiveLook.Icon,
            game.Run(() => World.Find("MenuGiftBoxButton")!.Require<MenuButton>()._icon.Color)
        );
        // Made active, the same button passes its next tap on; the root has nothing to open for it.
        game.Run(() => World.Find("MenuGiftBoxButton")!.Require<MenuButton>().SetActive(true));
        game.Tap("MenuGiftBoxButton");
        Assert.Equal([MenuEventType.OnTapGiftBoxButton], heard);
        // Emptied so that the next comparison holds the messenger's event alone.
        heard.Clear();

        game.Tap("MenuMessengerButton");
        game.Until(() => Root.CurrentState == SceneMainState.Messenger, 10, "The messenger");
        Assert.Equal([MenuEventType.OnTapMessengerButton], heard);
        // The state alone does not show that the panel has its first page, so the list is waited
        // for separately before anything is tapped on it.
        game.Until(() => World.Find<PanelMessengerRoot>()?.Top is not null, 5, "The chat list");
        Assert.Null(game.Run(() => World.Find<PanelMenu>()));
        game.Seconds(1);
        game.Picture("main-single-messenger");

        // The introduction was shown today: the list's close leads home proper.
        game.Run(() =>
            GameLoop
                .Current.Require<PreferenceStore>()
                .SetString(SceneRootMain.LastIntroductionDateKey, Clock.Now.ToString("d", CultureInfo.CurrentCulture))
        );
        // Depends on the date stored just above: it is what makes the root choose Home here and
        // not HomeIntroduction, as it did at the start.
        game.Tap("ListBackButton");
        game.Until(() => Root.CurrentState == SceneMainState.Home, 10, "Home again");
        game.Until(() => World.Find<PanelMenu>() is { Object.ActiveInHierarchy: true }, 5, "The menu");
        Assert.Null(game.Run(() => World.Find<PanelMessengerRoot>()));

        // The story page's message tap and the talk page's back reach this root too.
        game.Run(() => Broker.Publish(new StoryOnTapMessageButtonEvent(-1)));
        game.Until(() => Root.CurrentState == SceneMainState.Messenger, 10, "The messenger from a story's message");
        game.Until(() => World.Find<PanelMessengerRoot>()?.Top is not null, 5, "The chat list again");
        // Published directly, with no talk page open, so this checks only the root's answer to the
        // event.
        game.Run(() => Broker.Publish(new CommunicationEvent(CommunicationEventType.OnClickBackButton)));
        game.Until(() => Root.CurrentState == SceneMainState.Home, 10, "Home from the talk page's back");
        // Taking the errors at the end covers the whole walk, including failures that were logged
        // without stopping it.
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData("MenuCharaSelectButton", SceneNames.CharacterSelect)]
    [InlineData("MenuCharaMakeButton", SceneNames.CharaMake)]
    public void The_menu_leaves_for_character_select_and_making(string button, string scene)
    {
        using var game = Start();
        game.Tap(button);
        game.Until(() => World.ActiveScene.Name == scene, 30, scene);
        // The active scene's name does not prove that the old one was unloaded; the missing root
        // does.
        Assert.Null(game.Run(() => World.Find<SceneRootMain>()));
    }

    /// <summary>
    /// Looked up anew at each use. The lookup must run inside the game, so callers wrap it in Run
    /// or Until, and it needs the main scene to be loaded.
    /// </summary>
    private static SceneRootMain Root => World.Find<SceneRootMain>()!;

    private static PanelMenu Menu => World.Find<PanelMenu>()!;

    /// <summary>
    /// Waits in two steps, first for the scene's starter to be ready, then for a menu that takes
    /// taps. The caller owns the returned game and must dispose it.
    /// </summary>
    private static GameHarness Start()
    {
        var game = new GameHarness(MainSingleLayout.SceneName);
        try
        {
            game.Until(() => World.Find<MainSingleSceneStarter>()?.IsReady == true, 40, "The single-scene main screen");
            // The pattern reads as neither wanting to block nor blocking. A null blocker matches
            // neither and so passes, while one that only wants to block still holds the wait,
            // since a tap could be lost to it.
            game.Until(
                () =>
                    World.Find<PanelMenu>() is { Object.ActiveInHierarchy: true }
                    && UIBlocker.Instance is not { WantsBlock: true } and not { IsBlocking: true },
                5,
                "The menu, free to tap"
            );
        }
        catch (Exception e)
        {
            // The caller has no game to dispose yet when the wait fails, so it is done here. The
            // errors are taken first, as they belong to the running game, and become the message;
            // the timeout stays as the inner exception.
            var errors = string.Join("\n", game.TakeErrors());
            game.Dispose();
            throw new InvalidOperationException(errors, e);
        }
        return game;
    }
}
