using VRMorvane.Data;
using VRMorvane.Scenes;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.UIAnimation.Impl;

namespace VRMorvane.Tests.Startup.Title;

public sealed class TitleTests
{
    [Fact]
    public void From_boot_a_new_player_taps_the_title_is_welcomed_and_goes_on_to_character_select()
    {
        using var title = new TitleGame(SceneNames.Boot);
        var game = title.Game;
        game.Until(() => World.Find("Notice") is { ActiveInHierarchy: true }, 10, "The notice");
        game.Seconds(1);
        game.Tap("BG");
        game.Until(() => SceneRootTitle.Instance?.PanelTitle is not null, 30, "The title panel");

        // During the opening a tap is not forwarded: nothing logs in and the tap screen stays.
        game.Tap(new Vector2(560, 1600));
        Assert.False(game.Run(() => title.Panel.IsOpen));
        Assert.False(game.Run(() => title.Root.IsBusy));

        title.WaitUntilOpen();
        Assert.True(title.IsShown("TouchScreen"));
        Assert.Equal("", game.Run(() => title.Panel._nameText.Text));
        Assert.All(
            game.Run(() => title.Panel._CharaButtonBase.Select(static t => t.Object.Active).ToList()),
            Assert.False
        );
        Assert.StartsWith("ver.", game.Run(() => title.Panel.versionText.Text));

        game.Tap("BtnScreen");
        game.Until(() => World.Find("Welcome")!.Require<CanvasGroup>().Alpha >= 1, 3, "The welcome");
        Assert.False(title.IsShown("TouchScreen"));
        Assert.False(title.IsShown("BtnScreen"));
        Assert.False(title.IsShown("ContinueButton"));
        game.Picture("title-first-start");

        // The list's last step asks for character select, with the boyfriends of the save: none yet.
        game.Until(() => title.Arrivals.Count > 0, 10, "Character select");
        Assert.Equal(
            [
                [],
            ],
            title.Arrivals
        );
        Assert.Null(game.Run(() => World.FindScene(SceneNames.Title)));
    }

    [Fact]
    public void A_returning_player_sees_his_boyfriend_and_after_a_tap_the_buttons_that_lead_on()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitForManagers();
        title.MakeReturningPlayer(3, "朝霧", "怜司");
        title.WaitUntilOpen();

        Assert.Equal("朝霧怜司", game.Run(() => title.Panel._nameText.Text));
        Assert.Equal(
            [false, false, true, false],
            game.Run(() => title.Panel._CharaButtonBase.Select(static t => t.Object.Active).ToArray())
        );
        Assert.Equal(
            [false, false, true, false],
            game.Run(() => title.Panel._CharaButtonIcon.Select(static t => t.Object.Active).ToArray())
        );
        // The logo came to rest the entrance's distance below where it was laid out.
        var (laidOut, end, now) = game.Run(() =>
        {
            var logo = title.Panel._titleAnimCtrl;
            var move = (LocalMoveAnimation)logo.GetAnimationData(PanelMainTitle.InAnim, out _, 0)!;
            return (move.startValue.Y, move.endValue.Y, logo.Transform.LocalPosition.Y);
        });
        Assert.Equal(PanelMainTitle.DefaultTitleMoveDistance, laidOut - end, 3);
        Assert.Equal(end, now, 3);

        // Made hidden, so that nothing can press them while they cannot be seen.
        Assert.False(title.IsShown("ContinueButton"));
        Assert.False(title.IsShown("CharaSelectButton"));
        game.Picture("title");

        game.Tap("BtnScreen");
        game.Until(() => !title.IsShown("BtnScreen") && !title.Panel._animListCtrl.IsPlay, 3, "The change list");
        Assert.True(title.IsShown("ContinueButton"));
        Assert.True(title.IsShown("CharaSelectButton"));
        Assert.True(title.IsShown("SupportMenuButton"));
        Assert.False(title.IsShown("BtnScreen"));
        Assert.False(title.IsShown("TouchScreen"));
        Assert.Equal(1, game.Run(() => World.Find("ReturningMenu")!.Require<CanvasGroup>().Alpha));
        title.WaitForInput();
        game.Picture("title-returning-default");

        // Two presses in one frame make one change, with the boyfriends of the home reply.
        game.Run(() =>
        {
            title.Panel._CharaSelectBtnObj.OnClick.Invoke();
            title.Panel._CharaSelectBtnObj.OnClick.Invoke();
        });
        game.Until(() => title.Arrivals.Count > 0, 10, "Character select");
        game.Seconds(1);
        Assert.Equal(
            [
                [3],
            ],
            title.Arrivals
        );
    }

    [Fact]
    public void Taps_and_presses_are_dropped_while_one_is_under_way_and_taken_again_once_one_failed()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitUntilOpen();

        // A login whose reply has no player fails; it is logged and the title waits for the next tap.
        game.Run(() => LocalDB.GetInstance().player = null!);
        game.Tap("BtnScreen");
        game.Until(() => !title.Root.IsBusy, 3, "The failed login's end");
        Assert.NotEmpty(game.TakeErrors());
        Assert.True(title.IsShown("BtnScreen"));
        Assert.True(title.IsShown("TouchScreen"));

        game.Run(() => LocalDB.GetInstance().player = new ModelPlayer());
        game.Tap("BtnScreen");
        game.Until(() => title.Panel._animListCtrl.IsPlay, 3, "The first-start list");
        // Accepted twice while the list runs, and once more when it ends: one change all the same.
        title.Publish(TitlePanelEventType.AcceptStartEvent);
        title.Publish(TitlePanelEventType.AcceptStartEvent);
        game.Until(() => title.Arrivals.Count > 0, 10, "Character select");
        game.Seconds(1);
        Assert.Single(title.Arrivals);
    }
}
