/*
 * Takes the name page through two player journeys with real taps and typing, then reads the
 * outcome from the running game. The long test uses one data folder twice: MakingGame creates the
 * player and saves the names, then TitleGame opens the same folder and must reach home with them
 * kept. The short one starts from a returning player and checks that an emptied last name holds
 * the page on his step. Both read the panel through Fields and put MainScreen's waits between
 * steps, so that tapping resumes once a page is up and input is open.
 */
using VRMorvane.Scenes;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup.Select;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Startup.Making;
using VRMorvane.Tests.Startup.Title;

namespace VRMorvane.Tests.Main;

/// <summary>
/// From a fresh data folder through select, character making and the name page to home, by taps and typing alone.
/// </summary>
public sealed class NameRegistrationTests
{
    [Fact]
    public void A_new_player_names_him_and_herself_in_Japanese_arrives_home_and_a_restart_continues_there()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vrmorvane-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The braces end this game before the second one opens the same folder below, so the
            // restart reads what was saved, not what is still in memory.
            using (var making = new MakingGame(folder, realMainScreen: true))
            {
                var game = making.Game;
                making.EnterFromTitle(3);
                making.CloseTutorial();
                making.WaitUntilStill();
                // His own preset as it is, then the parts as they are: OK leads to the main screen's home.
                game.Tap("PresetOkButton");
                making.WaitUntilStill();
                making.CloseTutorial();
                making.WaitUntilStill();
                game.Tap("PartMenuOkButton");
                game.WaitForPage(SceneName.MainNameRegistration, 60);
                game.Seconds(1.2);

                // His step first, opened on his defaults, the counters already counting them.
                Assert.True(game.IsShown("MorvaneNamePanel"));
                Assert.False(game.IsShown("HeroineNamePanel"));
                // Fields gives last name, first name, then their counters, so 朝霧 and 怜司 must show
                // 2 and 2.
                Assert.Equal(["朝霧", "怜司", "2", "2"], game.Run(() => Fields("Morvane")));
                game.Picture("name-boyfriend");

                game.TypeName("MorvaneLastNameField", "たかみや", "高宮");
                game.TypeName("MorvaneFirstNameField", "はると", "遥斗");
                Assert.Equal(["高宮", "遥斗", "2", "2"], game.Run(() => Fields("Morvane")));
                game.Tap("MorvaneOKButton");
                game.Frames(2);

                Assert.False(game.IsShown("MorvaneNamePanel"));
                Assert.True(game.IsShown("HeroineNamePanel"));
                game.TypeName("HeroineLastNameField", "みなせ", "水瀬");
                game.TypeName("HeroineFirstNameField", "あかり", "あかり");
                // Index 3 is the first name's counter; あかり has three characters, so a counter
                // stuck at a two-character name's count would show here.
                Assert.Equal("3", game.Run(() => Fields("Heroine")[3]));
                game.Picture("name-heroine");
                game.Tap("HeroineOKButton");

                game.WaitForHome();
                game.ReadTutorial();
                Assert.False(game.IsActive(SceneName.MainNameRegistration));
                Assert.True(game.IsShown("PanelFooter"));
                // Run hands back plain strings copied out of the database objects, so the
                // comparison itself needs nothing from the running game.
                var saved = game.Run(() =>
                {
                    var db = LocalDB.GetInstance();
                    var bf = db.GetBfByBfid(3)!;
                    return new[] { bf.lastName, bf.firstName, db.player.family_name, db.player.first_name };
                });
                Assert.Equal(["高宮", "遥斗", "水瀬", "あかり"], saved);
            }

            // A restart goes from the title's continue straight home: the names are kept.
            using var again = new TitleGame(dataPath: folder);
            again.WaitUntilOpen();
            again.Game.Tap("BtnScreen");
            again.Game.Until(
                () => again.IsShown("ContinueButton") && !again.Panel._animListCtrl.IsPlay,
                5,
                "The buttons"
            );
            again.WaitForInput();
            // A returning player first meets the story tutorial.
            again.Game.ReadTutorial();
            again.Game.Tap("ContinueButton");
            again.Game.WaitForHome();
            Assert.False(again.Game.IsActive(SceneName.MainNameRegistration));
        }
        finally
        {
            // The second game is disposed on leaving the try block, before this delete. The check
            // matters when a failure comes before the folder exists: deleting would then throw and
            // hide the first error.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_cleared_name_keeps_the_page_on_his_step_until_he_has_one()
    {
        using var title = new TitleGame();
        var game = title.Game;
        title.WaitForManagers();
        title.MakeReturningPlayer(1, "", "");
        game.Complete(() => HomeGame.DressDefault(1));
        // The change is started and not awaited; the wait on the next line is what follows it, and
        // it expects the name page although home was asked for.
        game.Run(() => SceneUtil.ChangeSceneToMain(SceneMainState.Home).Forget());
        game.WaitForPage(SceneName.MainNameRegistration);
        game.Seconds(1.2);
        Assert.Equal(["冬木", "カイリ", "2", "3"], game.Run(() => Fields("Morvane")));

        game.Tap("MorvaneLastNameField");
        game.Press(Key.End);
        // Two presses, one for each character of 冬木, bring the last name's counter from 2 to 0.
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);
        Assert.Equal("0", game.Run(() => Fields("Morvane")[2]));
        game.Tap("MorvaneOKButton");
        // A refused tap gives no event to wait for, so half a second passes to let a wrong move to
        // the next step show itself.
        game.Seconds(0.5);
        Assert.True(game.IsShown("MorvaneNamePanel"));
        Assert.False(game.IsShown("HeroineNamePanel"));
        Assert.True(game.IsActive(SceneName.MainNameRegistration));

        game.TypeName("MorvaneLastNameField", "ふゆき", "冬木");
        game.Tap("MorvaneOKButton");
        // Unlike the first test, his OK alone leads home here; no heroine step is tapped through.
        game.WaitForHome();
        Assert.Equal("冬木", game.Run(() => LocalDB.GetInstance().GetBfByBfid(1)!.lastName));
    }

    /// <summary>
    /// Call it inside game.Run with the page open: without the panel it throws. Any text other than
    /// "Morvane" reads the heroine's fields.
    /// </summary>
    private static string[] Fields(string who)
    {
        var panel = World.Find<PanelNameRegistration>()!;
        var name = who == "Morvane" ? panel._morvaneName : panel._heroineName;
        return [name.lastName.Text, name.firstName.Text, name.lastName.textNum.Text, name.firstName.textNum.Text];
    }
}
