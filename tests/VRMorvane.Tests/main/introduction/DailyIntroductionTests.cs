using System.Globalization;
using VRMorvane.Core;
using VRMorvane.Scenes;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup.Title;
using VRMorvane.Tutorial;

namespace VRMorvane.Tests.Main.Introduction;

/// <summary>His morning scene on the way home, once a day, by the real game on a calendar the test sets.</summary>
public sealed class DailyIntroductionTests
{
    /// <summary>The main camera's own glow, which the meal raises for a while.</summary>
    private const float MainSystemLayoutBloom = 0.35f;

    private static readonly string[] MorningLines = ["おはよう", "朝、食べていくだろ？　準備できてるぞ", "ほら。"];

    [Fact]
    public void The_morning_scene_plays_once_a_day_not_again_that_day_after_a_restart_and_again_the_next_day()
    {
        var data = Directory.CreateTempSubdirectory("vrmorvane-morning-").FullName;
        var calendar = new ManualCalendar(ManualCalendar.Morning(2));
        try
        {
            using (var title = Returning(data, calendar, firstRun: true))
            {
                var game = title.Game;
                var finished = Listen<HomeIntroductionEvent>(game);
                // She was last greeted yesterday.
                game.Run(() =>
                    GameLoop
                        .Current.Require<PreferenceStore>()
                        .SetString(PanelHomeIntroduction.LastIntroductionDateKey, Day(ManualCalendar.Morning(1)))
                );
                game.Run(() => SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget());
                game.WaitForPage(SceneName.MainHomeIntroducition);
                // Today is kept before the scene has played a line.
                Assert.Equal(Day(calendar.Now), StoredDay(game));
                Assert.Equal(MorningLines, ReadMorning(game, "daily-introduction"));
                game.WaitForHome(30);
                Assert.Single(finished);

                // Out to the talks and home again the same morning: straight home.
                game.Tap("TalkButton");
                game.WaitForPage(SceneName.MainCommunication);
                game.Tap("TalkBackButton");
                game.WaitForHome();
                Assert.Single(finished);
            }

            using (var again = Returning(data, calendar, firstRun: false))
            {
                var game = again.Game;
                var finished = Listen<HomeIntroductionEvent>(game);
                game.Run(() => SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget());
                game.WaitForHome();
                Assert.Empty(finished);

                calendar.Now = ManualCalendar.Morning(3);
                game.Tap("TalkButton");
                game.WaitForPage(SceneName.MainCommunication);
                game.Tap("TalkBackButton");
                game.WaitForPage(SceneName.MainHomeIntroducition);
                Assert.Equal(MorningLines, ReadMorning(game, null));
                game.WaitForHome(30);
                Assert.Single(finished);
                Assert.Equal(Day(calendar.Now), StoredDay(game));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_morning_scene_that_fails_is_logged_leaves_the_room_as_it_was_and_still_goes_home()
    {
        var calendar = new ManualCalendar(ManualCalendar.Morning(5));
        using var title = Returning(null, calendar, firstRun: true);
        var game = title.Game;
        game.Run(() =>
        {
            GameLoop.Current.Require<PreferenceStore>().Delete(PanelHomeIntroduction.LastIntroductionDateKey);
            SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget();
        });
        game.WaitForPage(SceneName.MainHomeIntroducition);
        // The camera loses its soft focus before the dish is shown, so the meal's call has nothing to change.
        game.Run(() => World.Find<DepthOfField>()!.Remove());
        ReadMorning(game, null, untilHome: true);
        game.WaitForHome(30);
        Assert.Contains(game.TakeErrors(), static line => line.Contains("depth of field", StringComparison.Ordinal));
        Assert.Equal(MainSystemLayoutBloom, game.Run(() => World.Find<Bloom>(includeInactive: true)!.Intensity));
        Assert.False(game.IsShown("ShareCanvas"));
        Assert.Equal(Day(calendar.Now), StoredDay(game));
    }

    /// <summary>
    /// A returning player on the calendar, home's tutorials behind her; on the first run her save is made, on a later
    /// one it is the one left in <paramref name="data"/>.
    /// </summary>
    private static TitleGame Returning(string? data, ManualCalendar calendar, bool firstRun)
    {
        var title = new TitleGame(dataPath: data);
        var game = title.Game;
        game.Run(() => GameLoop.Current.Provide<TimeProvider>(calendar));
        title.WaitForManagers();
        if (!firstRun)
            return title;
        title.MakeReturningPlayer(1, "冬樹", "カイリ");
        game.Complete(() => HomeGame.DressDefault(1));
        game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            foreach (var type in new[] { TutorialType.Home, TutorialType.HomeDetail, TutorialType.Talk })
                db.AddTutorialRead((int)type);
            // Kept for the next run as the game keeps them.
            db.SaveAll();
            GameLoop.Current.Require<PreferenceStore>().Save();
        });
        return title;
    }

    /// <summary>Taps his three lines as they come, takes the picture at the dish's frame, and gives the lines read.</summary>
    private static List<string> ReadMorning(GameHarness game, string? picture, bool untilHome = false)
    {
        var lines = new List<string>();
        var framed = false;
        for (var step = 0; step < 600 && game.IsActive(SceneName.MainHomeIntroducition); step++)
        {
            if (!framed && game.IsShown("ShareCanvas"))
            {
                framed = true;
                game.Seconds(0.8);
                if (picture is not null)
                    game.Picture(picture);
            }
            var arrow = game.Run(() =>
                World
                    .Find(nameof(HomeIntroductionScenarioPlayer))
                    ?.GetAllInChildren<VRMorvane.Scenario.View.PrinterArrow>()
                    .FirstOrDefault(static shown => shown.IsShown)
                    ?.Text.Text
            );
            if (arrow is not null)
            {
                lines.Add(arrow);
                game.Tap(new Vector2(562, 1300));
            }
            game.Seconds(0.2);
        }
        Assert.True(untilHome || framed, "The dish was never framed.");
        return lines;
    }

    private static string Day(DateTimeOffset moment) => moment.Date.ToString("d", CultureInfo.CurrentCulture);

    private static string StoredDay(GameHarness game) =>
        game.Run(() =>
            GameLoop.Current.Require<PreferenceStore>().GetString(PanelHomeIntroduction.LastIntroductionDateKey, "")
        );

    private static List<T> Listen<T>(GameHarness game)
    {
        var heard = new List<T>();
        game.Run(() => R3.ObservableSubscribeExtensions.Subscribe(Broker.Receive<T>(), heard.Add));
        return heard;
    }
}
