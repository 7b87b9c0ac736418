using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup.Title;

namespace VRMorvane.Tests.Main.Introduction;

/// <summary>His morning scene on the way home, once a day, by the real game on a calendar the test sets.</summary>
public sealed class DailyIntroductionTests
{
    [Fact]
    public void Explore()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitForManagers();
        title.MakeReturningPlayer(1, "冬樹", "カイリ");
        game.Complete(() => HomeGame.DressDefault(1));
        var calendar = new ManualCalendar(ManualCalendar.Morning(2));
        game.Run(() =>
        {
            GameLoop.Current.Provide<TimeProvider>(calendar);
            Serverless.LocalDB.GetInstance().AddTutorialRead((int)Tutorial.TutorialType.Home);
            Serverless.LocalDB.GetInstance().AddTutorialRead((int)Tutorial.TutorialType.HomeDetail);
            SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget();
        });
        game.WaitForPage(SceneName.MainHomeIntroducition);
        var lines = new List<string>();
        for (var i = 0; i < 600 && !game.IsShown("ShareCanvas"); i++)
        {
            if (
                game.Run(() =>
                    World
                        .Find("HomeIntroductionScenarioPlayer")
                        ?.GetAllInChildren<VRMorvane.Scenario.View.PrinterArrow>()
                        .FirstOrDefault(static a => a.IsShown)
                ) is
                { } arrow
            )
            {
                lines.Add(game.Run(() => arrow.Text.Text));
                if (lines.Count == 1)
                    game.Picture("intro-first-line");
                game.Tap(new Vector2(562, 1300));
            }
            game.Seconds(0.2);
        }
        game.Seconds(1);
        game.Picture("daily-introduction");
        game.WaitForHome(60);
        Assert.True(lines.Count == 3, string.Join("|", lines));
        Assert.Equal(["おはよう", "朝、食べていくだろ？　準備できてるぞ", "ほら。"], lines);
    }
}
