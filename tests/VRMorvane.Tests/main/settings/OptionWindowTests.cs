/*
 * Checks how the settings window changes pages, opens, closes and leaves for the title, with input
 * blocking as the common concern. SettingsGame starts the scene on the top menu, and the tests
 * then either call the window inside game.Run or tap its controls. A page that throws on purpose
 * stands among the real ones to show that a failed change still releases the UIBlocker.
 */
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.Option;

namespace VRMorvane.Tests.Main.Settings;

public sealed class OptionWindowTests
{
    [Fact]
    public void Requests_for_no_page_do_nothing_and_a_page_that_fails_to_open_or_close_never_keeps_input_blocked()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        var window = settings.Window;
        var top = game.Run(() => window.m_NowPage!);
        // The numbers are cast straight to OptionContents, which C# allows even for undefined
        // values such as 99 and -1. For each, the returned task must already be complete, input
        // unblocked and the top menu still the current page.
        foreach (var id in new[] { 4, 10, 11, 99, -1 })
        {
            var change = game.Run(() =>
                window.ChangeContents(new ContentChgParam((OptionContents)id, OptionContents.Dmy, null, null))
            );
            Assert.True(change.IsCompletedSuccessfully);
            Assert.False(game.Run(() => UIBlocker.Instance!.WantsBlock));
            Assert.Same(top, game.Run(() => window.m_NowPage));
        }

        var faulty = game.Run(() =>
        {
            var page = new FaultyPage { m_ContentsType = OptionContents.HELP_PAGE };
            new SceneObject("FaultyPage").With(page).Inactive().Place(top.Object.Transform.Parent);
            // Inserted at the front with the type HELP_PAGE, so that a request for help meets this
            // page before the real one. The failure asserted below depends on that order.
            window.m_Contents.Insert(0, page);
            return page;
        });
        var failed = game.Run(() =>
            window.ChangeContents(new ContentChgParam(OptionContents.HELP_PAGE, OptionContents.Dmy, null, null))
        );
        game.Until(() => failed.IsCompleted, 2, "The failed change");
        // The exception stays in the returned task, so the caller can see it, while the blocker
        // must be released all the same.
        Assert.True(failed.IsFaulted);
        Assert.False(game.Run(() => UIBlocker.Instance!.WantsBlock));

        // The close control still works, though the page shown fails to close as well.
        settings.CloseWindow();
        // Here the page's Close throws during a tap, with no task for the test to inspect, so the
        // failure is looked for among the harness's errors. Taking them also empties the evidence
        // before the window is opened again.
        Assert.Contains(game.TakeErrors(), line => line.Contains(FaultyPage.Failure));
        Assert.False(game.Run(() => faulty.Object.Active));
        game.Tap("OpenSettingsButton");
        settings.WaitForPage(OptionContents.TOP_MENU);
    }

    [Fact]
    public void The_window_hides_the_3d_view_while_it_shows_and_a_second_window_gives_way_to_the_first()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        var window = settings.Window;
        var rendering = new List<bool>();
        // Hooked up after the window has already opened, so the list starts empty: closing adds
        // true, and the next opening adds false.
        game.Run(() => window.rendering3D = rendering.Add);
        settings.CloseWindow();
        Assert.Equal([true], rendering);
        // Opening with Dmy as the page leads to the top menu, as the wait below confirms.
        game.Run(() => window.Open(1, OptionContents.Dmy));
        game.Seconds(0.3);
        // Off only once the pop-in has ended.
        Assert.Equal([true], rendering);
        settings.WaitForPage(OptionContents.TOP_MENU);
        Assert.Equal([true, false], rendering);

        var second = game.Run(() =>
        {
            var screen = World.Find("Canvas")!;
            return OptionWindowLayout.Build(screen).Named("SecondWindow").Place(screen.Transform);
        });
        // The extra window is given two frames to remove itself. Instance must still be the first
        // window, not the newcomer.
        game.Frames(2);
        Assert.False(game.Run(() => second.IsAlive()));
        Assert.Same(window, game.Run(() => OptionWindow.Instance));
    }

    [Fact]
    public void The_top_menu_returns_to_the_title_and_gives_input_back()
    {
        using var settings = new SettingsGame();
        var game = settings.Game;
        game.Tap("TitleButton");
        game.Until(() => World.FindScene(SceneNames.Title) is not null, 10, "The title");
        // Waited for separately, because the title scene can exist while the blocker still holds
        // input.
        game.Until(() => !UIBlocker.Instance!.WantsBlock, 10, "Input given back");
        Assert.Null(game.Run(() => World.FindScene(OptionWindowSceneLayout.SceneName)));
    }

    /// <summary>
    /// Both overrides run the base method before throwing, so the page has already been opened or
    /// closed when the failure reaches the window.
    /// </summary>
    private sealed class FaultyPage : OptionPageBase
    {
        public const string Failure = "The page cannot be shown.";

        public override void Open(ContentChgParam? param)
        {
            base.Open(param);
            throw new InvalidOperationException(Failure);
        }

        public override void Close()
        {
            base.Close();
            throw new InvalidOperationException(Failure);
        }
    }
}
