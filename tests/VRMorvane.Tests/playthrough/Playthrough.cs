using System.Globalization;
using VRMorvane.Adv;
using VRMorvane.Chara;
using VRMorvane.Core;
using VRMorvane.LoadingDisplay;
using VRMorvane.Messenger;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes;
using VRMorvane.Scenes.CharaMake;
using VRMorvane.Scenes.Main.Fashion;
using VRMorvane.Scenes.Main.HomeIntroduction;
using VRMorvane.Scenes.Main.Option;
using VRMorvane.Scenes.Main.Portal;
using VRMorvane.Scenes.Main.Portal.Message;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Serverless;
using VRMorvane.Startup;
using VRMorvane.Startup.Select;
using VRMorvane.Tests.Harness;
using VRMorvane.Tests.Main;
using VRMorvane.Tests.Main.Fashion;
using VRMorvane.Tests.Main.Introduction;
using VRMorvane.Tests.Startup.Making;
using VRMorvane.Tests.VR;
using VRMorvane.UI;
using VRMorvane.VR;
using static VRMorvane.Scenes.CharaMake.CharaMakeCustom;

namespace VRMorvane.Tests.Playthrough;

/// <summary>
/// A new player's way through the whole game, on a data folder of its own, by taps and typing alone: each step starts
/// where the last one left the game and ends at rest, home or the title, with what it did committed to the save. The
/// game's state is read to find where to tap and when the screen is still, never changed to move the story on.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    public const int First = 1;
    public const int Second = 2;

    /// <summary>Boyfriend 1's first talk and his first episode of each kind.</summary>
    public const int TalkId = 15001;
    public const int EpisodeId = 10101;
    public const int VRId = 10001;

    /// <summary>The names typed, as reading then chosen characters: hers, then each boyfriend's by his number.</summary>
    public static readonly (string Reading, string Name)[][] Names =
    [
        [("みなせ", "水瀬"), ("あかり", "あかり")],
        [("たかみや", "高宮"), ("はると", "遥斗")],
        [("ふゆつき", "冬月"), ("れん", "蓮")],
    ];

    // The story page's live render logs these two at every build of him, as the character code is asked to.
    private static readonly string[] Expected = ["キャラメイクパラメーターがない", "衣装コーデがない"];

    private readonly ManualCalendar _calendar;

    /// <summary>Starts the game from its boot, as the program does, on the data folder.</summary>
    public Playthrough(string dataPath)
    {
        _calendar = new ManualCalendar(ManualCalendar.Morning(1));
        Game = new GameHarness(null, dataPath, configure: null);
        Game.Run(() => GameLoop.Current.Provide<TimeProvider>(_calendar));
        Making = new MakingGame(Game);
    }

    public GameHarness Game { get; }

    private MakingGame Making { get; }

    /// <summary>Every step of the way after the title, in order.</summary>
    public static readonly string[] Steps =
    [
        nameof(MakeFirst),
        nameof(NameFirst),
        nameof(Morning),
        nameof(Talk),
        nameof(Episode),
        nameof(VREpisode),
        nameof(Dress),
        nameof(Chat),
        nameof(Settings),
        nameof(MakeSecond),
        nameof(NameSecond),
    ];

    /// <summary>Takes the step of that name.</summary>
    public void Run(string step)
    {
        switch (step)
        {
            case nameof(MakeFirst):
                MakeFirst();
                break;
            case nameof(NameFirst):
                NameFirst();
                break;
            case nameof(Morning):
                Morning();
                break;
            case nameof(Talk):
                Talk();
                break;
            case nameof(Episode):
                Episode();
                break;
            case nameof(VREpisode):
                VREpisode();
                break;
            case nameof(Dress):
                Dress();
                break;
            case nameof(Chat):
                Chat();
                break;
            case nameof(Settings):
                Settings();
                break;
            case nameof(MakeSecond):
                MakeSecond();
                break;
            case nameof(NameSecond):
                NameSecond();
                break;
            default:
                throw new ArgumentException($"There is no step \"{step}\".", nameof(step));
        }
    }

    /// <summary>
    /// The entries of the save that the step commits, by which a later run can tell it was taken; a step with none (a
    /// chat) leaves nothing to keep.
    /// </summary>
    public static string[] Commits(string step) =>
        step switch
        {
            nameof(MakeFirst) => [$"bf{First}.made"],
            nameof(NameFirst) => [$"bf{First}.names", "player.names"],
            nameof(Morning) => ["morning"],
            nameof(Talk) => [$"read.{TalkId}"],
            nameof(Episode) => [$"read.{EpisodeId}", $"progress.{First}"],
            nameof(VREpisode) => [$"read.{VRId}"],
            nameof(Dress) => [$"bf{First}.tops"],
            nameof(Chat) => [],
            nameof(Settings) => ["volume.bgm"],
            nameof(MakeSecond) => [$"bf{Second}.made"],
            nameof(NameSecond) => [$"bf{Second}.names"],
            _ => throw new ArgumentException($"There is no step \"{step}\".", nameof(step)),
        };

    /// <summary>The steps still to take for a save with these entries: from the first whose commits it lacks on.</summary>
    public static IEnumerable<string> Remaining(IReadOnlyDictionary<string, string> saved) =>
        Steps.SkipWhile(step => Commits(step).All(saved.ContainsKey));

    /// <summary>
    /// What the save holds of the playthrough, entry by entry: each boyfriend's making, names and tops, her names, the
    /// talks and episodes read, the furthest episode of each, the morning last served and the music's volume.
    /// </summary>
    public Dictionary<string, string> Saved() =>
        Game.Run(() =>
        {
            var db = LocalDB.GetInstance();
            var preferences = GameLoop.Current.Require<PreferenceStore>();
            var saved = new Dictionary<string, string>();
            foreach (var bf in db.bfs)
            {
                // A record begun is not yet a boyfriend made: that needs his outfit, which the making's end commits.
                if (bf.serialized_data.Length > 0 && bf.tops != 0)
                    saved[$"bf{bf.bfid}.made"] = bf.serialized_data;
                if (bf.lastName.Length > 0 && bf.firstName.Length > 0 && TypedNames(bf.bfid) is var typed)
                    if (bf.lastName == typed.Last && bf.firstName == typed.First)
                        saved[$"bf{bf.bfid}.names"] = bf.lastName + " " + bf.firstName;
                if (bf.tops != 0 && bf.tops != Default(bf.bfid))
                    saved[$"bf{bf.bfid}.tops"] = bf.tops.ToString(CultureInfo.InvariantCulture);
            }
            if (db.player.family_name == Names[0][0].Name && db.player.first_name == Names[0][1].Name)
                saved["player.names"] = db.player.family_name + " " + db.player.first_name;
            foreach (var id in db.scenario_reads ?? [])
                saved[$"read.{id}"] = "read";
            if (db.GetScenarioProgress(First) is { } furthest)
                saved[$"progress.{First}"] = furthest.id.ToString(CultureInfo.InvariantCulture);
            if (preferences.GetString(PanelHomeIntroduction.LastIntroductionDateKey, "") == Day(2))
                saved["morning"] = Day(2);
            var bgm = OptionSettings.GetVolume(VolumeType.Bgm);
            if (bgm != OptionSettings.SoundMaxRate)
                saved["volume.bgm"] = bgm.ToString(CultureInfo.InvariantCulture);
            return saved;
        });

    /// <summary>The entries of <see cref="Saved"/> that the step committed.</summary>
    public Dictionary<string, string> Committed(string step)
    {
        var saved = Saved();
        return Commits(step).ToDictionary(key => key, key => saved.GetValueOrDefault(key, "(missing)"));
    }

    /// <summary>The tops he starts in, which the dressing room changes.</summary>
    private static int Default(int bfid) => DefaultCoordinates.GetCoordinate(bfid).GetEquipID(Equipment.TYPE.TOPS);

    private static (string Last, string First) TypedNames(int bfid) =>
        bfid <= Names.Length - 1 ? (Names[bfid][0].Name, Names[bfid][1].Name) : ("", "");

    private static string Day(int day) => ManualCalendar.Morning(day).Date.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>From the boot's logo and notice through first loading to the title, open and at rest.</summary>
    public void Title()
    {
        Game.Until(() => Conductor.Instance?.IsInitialized == true, 20, "The managers' start");
        // A player who had her morning comes back on that day, so that it is not served again at her continue.
        if (
            Game.Run(() =>
                GameLoop.Current.Require<PreferenceStore>().GetString(PanelHomeIntroduction.LastIntroductionDateKey, "")
            ) == Day(2)
        )
            _calendar.Now = ManualCalendar.Morning(2);
        Game.Until(() => World.Find("Notice") is { ActiveInHierarchy: true }, 20, "The notice");
        Game.Seconds(1);
        Game.Tap("BG");
        WaitForTitle();
        CheckErrors();
    }

    private void WaitForTitle()
    {
        Game.Until(
            () => SceneRootTitle.Instance?.PanelTitle is { IsOpen: true } panel && !panel._animListCtrl.IsPlay,
            60,
            "The title"
        );
        WaitForInput();
    }

    /// <summary>
    /// The title's tap, and for a player with a boyfriend its continue: home, or the page he still needs names on.
    /// A new player comes to character select instead. True when the continue was taken.
    /// </summary>
    public bool Continue()
    {
        Game.Tap("BtnScreen");
        Game.Until(
            () =>
                World.Find<PanelMainCharacterSelect>()?.menuState == PanelMainCharacterSelect.MenuState.CharacterSelect
                || Game.IsShown("ContinueButton") && SceneRootTitle.Instance?.PanelTitle?._animListCtrl.IsPlay == false,
            20,
            "The title's buttons or character select"
        );
        WaitForInput();
        if (!Game.IsShown("ContinueButton"))
            return false;
        ReadTutorialIfShown();
        Game.Tap("ContinueButton");
        Game.Until(
            () =>
                MultiSceneManager.Instance?.ActiveScenes.Any(scene =>
                    scene.Name is SceneName.MainHome or SceneName.MainNameRegistration
                ) == true,
            60,
            "Home or the name page"
        );
        if (Game.IsActive(SceneName.MainHome))
            WaitForHome(60);
        CheckErrors();
        return true;
    }

    /// <summary>The scenes loaded now, and the main screen's pages, for a failure to say where the game was.</summary>
    public string Where() =>
        Game.Run(() =>
            string.Join(", ", World.Scenes.Select(static scene => scene.Name))
            + " / "
            + string.Join(", ", MultiSceneManager.Instance?.ActiveScenes.Select(static scene => scene.Name) ?? [])
        );

    public bool AtHome => Game.IsActive(SceneName.MainHome);

    /// <summary>Character select for a new player, boyfriend 1, and his making: a face part and the hair's colour.</summary>
    public void MakeFirst()
    {
        if (!Game.Run(() => World.Find<PanelMainCharacterSelect>() is not null))
            Continue();
        Make(First, firstMaking: true);
    }

    /// <summary>From home by the footer's title tab, the title's character select and boyfriend 2's making.</summary>
    public void MakeSecond()
    {
        ToCharacterSelect();
        Make(Second, firstMaking: false);
    }

    /// <summary>From home by the title tab and character select to another boyfriend made before, and his home.</summary>
    public void SwitchTo(int bfid)
    {
        ToCharacterSelect();
        Making.StartFromSelect(bfid);
        WaitForHome(60);
        CheckErrors();
    }

    private void ToCharacterSelect()
    {
        if (AtHome)
        {
            Game.Tap("TitleButton");
            WaitForTitle();
        }
        if (Game.Run(() => SceneRootTitle.Instance is not null))
        {
            Game.Tap("BtnScreen");
            Game.Until(() => Game.IsShown("CharaSelectButton"), 20, "The title's buttons");
            WaitForInput();
            ReadTutorialIfShown();
            Game.Tap("CharaSelectButton");
        }
    }

    private void Make(int bfid, bool firstMaking)
    {
        Making.StartFromSelect(bfid);
        // One whose start was kept before the game was stopped is no longer new: select takes him to the main screen.
        Game.Until(
            () =>
                World.Find<CharaMakeManager>() is { morvane: not null }
                || MultiSceneManager.Instance?.ActiveScenes.Any(scene => scene.Name == SceneName.MainNameRegistration)
                    == true,
            60,
            "Character making or the name page"
        );
        if (Game.IsActive(SceneName.MainNameRegistration))
            return;
        Making.WaitUntilStill();
        if (Making.IsShown("TutorialWindow"))
            Making.CloseTutorial();
        Making.WaitUntilStill();
        Game.Tap("PresetOkButton");
        Making.WaitUntilStill();
        if (Making.IsShown("TutorialWindow"))
            Making.CloseTutorial();
        Making.WaitUntilStill();
        if (firstMaking)
        {
            // Another pair of eyes, and another colour of hair.
            var custom = Game.Run(() => World.Find<CharaMakeCustom>()!.chooseCustom);
            Game.Tap("Part_" + PART.EYE);
            Making.WaitUntilStill();
            var eyes = Game.Run(() => custom.activeSelect!);
            Making.TapThumbnail(eyes, (Game.Run(() => eyes.nowShapeListNo) + 1) % 3);
            Making.WaitUntilStill();
            Game.Tap("PartsBackButton");
            Making.WaitUntilStill();
            Game.Tap("Part_" + PART.HAIR);
            Making.WaitUntilStill();
            Making.TapChip(Game.Run(() => custom.activeSelect!), 1);
            Making.WaitUntilStill();
            Game.Tap("PartsBackButton");
            Making.WaitUntilStill();
        }
        Game.Tap("PartMenuOkButton");
        Game.WaitForPage(SceneName.MainNameRegistration, 60);
        Game.Seconds(1.2);
        CheckErrors();
    }

    /// <summary>Both of his names and both of hers on the name page, then home and its tutorial.</summary>
    public void NameFirst() => Name(First);

    /// <summary>Boyfriend 2's names; hers are kept from the first time.</summary>
    public void NameSecond() => Name(Second);

    private void Name(int bfid)
    {
        // A player stopped before her names were kept starts at character select again, as a new player does.
        if (Game.Run(() => World.Find<PanelMainCharacterSelect>() is not null))
            Make(bfid, firstMaking: false);
        Game.WaitForPage(SceneName.MainNameRegistration, 60);
        // His names kept before the game was stopped, the page opens at hers.
        Game.Until(() => Game.IsShown("MorvaneNamePanel") || Game.IsShown("HeroineNamePanel"), 10, "The names");
        Game.Seconds(1.2);
        if (Game.IsShown("MorvaneNamePanel"))
        {
            Game.TypeName("MorvaneLastNameField", Names[bfid][0].Reading, Names[bfid][0].Name);
            Game.TypeName("MorvaneFirstNameField", Names[bfid][1].Reading, Names[bfid][1].Name);
            Game.Tap("MorvaneOKButton");
            Game.Frames(2);
        }
        if (Game.IsShown("HeroineNamePanel"))
        {
            // Hers are asked for with the first boyfriend; should the page ask again, she gives the same.
            var hers = Names[0];
            Game.TypeName("HeroineLastNameField", hers[0].Reading, hers[0].Name);
            Game.TypeName("HeroineFirstNameField", hers[1].Reading, hers[1].Name);
            Game.Tap("HeroineOKButton");
        }
        WaitForHome(60);
        CheckErrors();
    }

    /// <summary>The next morning: out to the talks and home again, where he serves breakfast, read line by line.</summary>
    public void Morning()
    {
        _calendar.Now = ManualCalendar.Morning(2);
        Game.Tap("TalkButton");
        Game.WaitForPage(SceneName.MainCommunication);
        ReadTutorialIfShown();
        Game.Tap("TalkBackButton");
        Game.Until(
            () =>
                MultiSceneManager.Instance.ActiveScenes.Any(scene =>
                    scene.Name is SceneName.MainHomeIntroducition or SceneName.MainHome
                ),
            30,
            "The morning"
        );
        for (var step = 0; step < 600 && Game.IsActive(SceneName.MainHomeIntroducition); step++)
        {
            if (ShownLine(nameof(HomeIntroductionScenarioPlayer)) is not null)
                Game.Tap(LineTap);
            Game.Seconds(0.2);
        }
        WaitForHome(30);
        CheckErrors();
    }

    /// <summary>Where a tap moves his lines on: the middle of the screen, clear of every button.</summary>
    private static readonly Vector2 LineTap = new(562, 1300);

    /// <summary>His first talk from the talk page, read to its end marker with the first reply, and home again.</summary>
    public void Talk()
    {
        Game.Tap("TalkButton");
        Game.WaitForPage(SceneName.MainCommunication);
        ReadTutorialIfShown();
        Game.Until(
            () => Game.IsShown("CommunicationList") && UIBlocker.Instance?.IsBlocking == false,
            10,
            "The talk list"
        );
        Game.Seconds(0.6);
        Game.Tap(Scenes.Main.Communication.Talk.EntryName(TalkId));
        Game.Until(() => Game.IsShown("CommunicationTalk"), 10, "The talk");
        for (var step = 0; !Game.IsShown("Fin"); step++)
        {
            Assert.True(step < 1500, "The talk did not reach its end marker.");
            if (Game.IsShown("SelectButton0"))
            {
                // The replies come in one after another; a tap counts only once the last is there.
                Game.Until(() => World.Find<SelectionView>()?.SelectEnable == true, 5, "The replies' coming in");
                Game.Tap("SelectButton0");
                Game.Until(() => !Game.IsShown("SelectionView"), 5, "The replies' going");
                continue;
            }
            if (ShownLine("CommunicationScenarioPlayer") is not null)
                Game.Tap(LineTap);
            Game.Seconds(0.2);
        }
        Game.Seconds(2.5);
        Game.Tap("Fin");
        Game.Until(() => !Game.IsShown("CommunicationTalk"), 10, "The talk's end");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input");
        Game.Tap("TalkBackButton");
        WaitForHome();
        CheckErrors();
    }

    /// <summary>His first 2D episode from the story page: a few lines by taps, the rest by skip, and home again.</summary>
    public void Episode()
    {
        Game.Tap("StoryButton");
        WaitForStoryList(StorySelectMenuMode.Main);
        var row = Game.Run(() =>
            World
                .FindAll<StoryListItem>()
                .First(static row => row.Object.ActiveInHierarchy && row.GetTrgStory()?.Id == EpisodeId)
                .m_Button.Object
        );
        TapOn(row);
        var dialog = Game.Run(() => World.Find<StoryPlayDlgAdv>(includeInactive: true)!);
        Game.Until(() => dialog.Object.ActiveInHierarchy && dialog.m_CvG.Alpha > 0.99f, 10, "The episode's dialog");
        Game.Until(
            () => UIBlocker.Instance?.IsBlocking == false && dialog.m_MorvaneImage.Object.ActiveInHierarchy,
            20,
            "Him in the dialog"
        );
        Game.Seconds(0.3);
        Game.Tap("PlayButton");
        Game.Until(() => World.Find<SceneRootAdv>()?.GetSceneData is not null, 60, "The episode");
        Game.Until(() => Reading, 60, "The episode's first line");
        for (var tap = 0; tap < 12; tap++)
        {
            if (Reading)
                Game.Tap("NextBGButton");
            Game.Seconds(0.4);
        }
        Game.Until(() => Reading, 60, "The episode");
        Game.Tap("SkipButton");
        Game.Until(() => World.Find<UIGroupManager>()?.SkipWindowGroup.IsShown == true, 5, "The skip question");
        Game.Tap("SkipYes");
        Game.Until(() => World.FindScene(SceneNames.Adv) is null, 60, "The episode's end");
        WaitForStoryList(StorySelectMenuMode.Main);
        LeaveStoryPage();
    }

    /// <summary>His first VR episode in the hand, answered as it asks, to its end, and home again.</summary>
    public void VREpisode()
    {
        Game.Tap("VRButton");
        WaitForStoryList(StorySelectMenuMode.VR);
        var list = Game.Run(() => World.Find<PanelVR_Story>()!);
        TapOn(Game.Run(() => list.Rows[0].m_Button_L.Object));
        var dialog = VRDialog.WaitOpen(Game);
        ReadTutorialIfShown();
        Game.Tap("PlayPortraitButton");
        Game.Until(() => World.Find<VRManageScene>()?.NowState == VRManageScene.STATE.VR_SCENE, 90, "The gaze start");
        var answers = new VRAnswers(Game);
        for (var waited = 0.0; Game.Run(() => World.Find<VRManageScene>() is not null); waited += 0.5)
        {
            Assert.True(waited < 400, "The VR episode did not end.");
            answers.Answer();
            Game.Seconds(0.5);
        }
        WaitForStoryList(StorySelectMenuMode.VR);
        LeaveStoryPage();
    }

    /// <summary>The dressing room by the footer: other tops, and home again.</summary>
    public void Dress()
    {
        Game.Tap("FashionButton");
        Game.WaitForPage(SceneName.MainFashion);
        ReadTutorialIfShown();
        WaitUntilDressed();
        Game.Tap("PartButton_" + PanelFashion.PART.TOPS);
        WaitUntilDressed();
        var list = Game.Run(() => World.Find<PanelFashion>()!.equipSelect.activeShapeColorSelect!);
        TapOn(Game.Run(() => list.itemSelect.list[3].Object));
        WaitUntilDressed();
        TapOn(Game.Run(() => World.Find<PanelFashion>()!.equipSelect.backButton.Object));
        WaitUntilDressed();
        Game.Tap("FashionBackButton");
        WaitForHome(60);
        CheckErrors();
    }

    /// <summary>His everyday chat in the portal's message box, answered with the first reply each time, then closed.</summary>
    public void Chat()
    {
        Game.Tap("MessageButton");
        Game.Until(
            () =>
                World.Find<PortalWindow>(includeInactive: true)
                    is { Object.Active: true, IsPageSwitching: false, NowPage: { } page }
                && page.m_ContentsType == PortalWindow.PortalContents.Message
                && UIBlocker.Instance?.IsBlocking != true,
            10,
            "The message box"
        );
        Game.Seconds(0.6);
        var row = Game.Run(() =>
            World.Find<PortalPageMessage>()!.m_MsgList.Rows().First(static r => r.m_Title.Text == "練習おわった").Object
        );
        TapOn(row);
        MessagePlayer Player() => World.Find<MessagePlayer>(includeInactive: true)!;
        Game.Until(() => Player() is { Object.ActiveInHierarchy: true }, 5, "The chat");
        while (true)
        {
            Game.Until(
                () => Player().playerState is MessengerPlayerState.WaitForOpenSelectRow or MessengerPlayerState.End,
                240,
                "A choice or the chat's end"
            );
            if (Game.Run(() => Player().playerState) == MessengerPlayerState.End)
                break;
            Game.Seconds(0.8);
            Game.Tap("ReplyInputButton");
            Game.Until(
                () => Player().playerState == MessengerPlayerState.WaitForUserInput && Player().m_isCanInput,
                5,
                "The replies"
            );
            Game.Tap("Reply1");
            Game.Until(() => Player().m_tempSelection >= 0 && Player().m_isCanInput, 5, "The picked reply");
            Game.Tap("ReplySendButton");
            Game.Until(() => Player().m_selectionRegister == 0 && Player().m_tempSelection < 0, 5, "The sent reply");
        }
        Game.Tap("MessageBack");
        Game.Until(
            () => World.Find<PortalPageMessage>() is { m_MsgList.Object.ActiveInHierarchy: true },
            5,
            "The list"
        );
        Game.Seconds(0.3);
        Game.Tap("PortalClose");
        Game.Until(
            () => World.Find<PortalWindow>(includeInactive: true) is { Object.Active: false, NowPage: null },
            5,
            "The portal's closing"
        );
        WaitForInput();
        CheckErrors();
    }

    /// <summary>The settings window from home: the music's volume set on its slider, and the window closed.</summary>
    public void Settings()
    {
        Game.Tap("OptionButton");
        WaitForSettingsPage(OptionContents.TOP_MENU);
        Game.Tap("AppButton");
        WaitForSettingsPage(OptionContents.APP_SETTING);
        var point = Game.Run(() =>
        {
            var track = World
                .Find<OptionAppSetting>()!
                .VolumeSlider[(int)VolumeType.Bgm]
                .Object.Transform.Find("Track")!
                .Object;
            var rect = EventSystem.ScreenRectOf(track);
            return new Vector2(rect.Min.X + rect.Size.X * 0.3f, rect.Center.Y);
        });
        Game.Tap(point);
        Game.Frames(2);
        Game.Tap("CloseButton");
        Game.Until(
            () => World.Find<OptionWindow>(includeInactive: true) is { IsOpen: false },
            5,
            "The settings' closing"
        );
        WaitForInput();
        CheckErrors();
    }

    /// <summary>What he wears now, and the names the home page greets with.</summary>
    public int WornTops =>
        Game.Run(() => new Coordinate(MainSystemRoot.Loaded!.Boyfriend.MorvaneChara!).GetEquipID(Equipment.TYPE.TOPS));

    /// <summary>The talks the talk page lists as still to be played, opened from home and closed again.</summary>
    public int[] UnplayedTalks()
    {
        Game.Tap("TalkButton");
        Game.WaitForPage(SceneName.MainCommunication);
        Game.Until(() => Game.IsShown("CommunicationList"), 10, "The talk list");
        var talks = Game.Run(() =>
            World
                .Find("TalkListArea")!
                .GetAllInChildren<Scenes.Main.Communication.Talk>()
                .Select(static talk => talk.Id)
                .ToArray()
        );
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input");
        Game.Tap("TalkBackButton");
        WaitForHome();
        return talks;
    }

    /// <summary>Whether the story page marks the episode new, opened from home and left again.</summary>
    public bool EpisodeIsNew(int id)
    {
        Game.Tap("StoryButton");
        WaitForStoryList(StorySelectMenuMode.Main);
        var isNew = Game.Run(() =>
            World
                .FindAll<StoryListItem>()
                .First(row => row.Object.ActiveInHierarchy && row.GetTrgStory()?.Id == id)
                .m_NewIcon.ActiveInHierarchy
        );
        LeaveStoryPage();
        return isNew;
    }

    /// <summary>Fails on any error line so far but the two the story page's render is expected to log.</summary>
    public void CheckErrors()
    {
        var errors = Game.TakeErrors().Except(Expected).ToList();
        Assert.True(errors.Count == 0, "Error lines:\n" + string.Join('\n', errors));
    }

    private bool Reading =>
        Game.Run(() =>
            World.Find<ADVSceneManager>() is { Runner: not null }
            && Conductor.Instance?.GetManager<LoadingDisplayManager>().IsShowDisplay() != true
            && UIBlocker.Instance?.IsBlocking != true
        );

    private void WaitForStoryList(StorySelectMenuMode mode)
    {
        Game.WaitForPage(SceneName.MainStory, 60);
        ReadTutorialIfShown();
        Game.Until(() => World.Find<PanelStory>()?.CurrentMode == mode, 10, "The story list");
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input");
        Game.Seconds(0.5);
        ReadTutorialIfShown();
    }

    private void LeaveStoryPage()
    {
        // The list glides to the played row and the page settles; a tap lands once it is at rest.
        Game.Seconds(3);
        Game.Tap("StoryHomeButton");
        WaitForHome(60);
        CheckErrors();
    }

    private void WaitForSettingsPage(OptionContents page)
    {
        Game.Until(
            () =>
                World.Find<OptionWindow>() is { } window
                && window.m_NowPage?.ContentType == page
                && window.m_NowPage.Object.ActiveInHierarchy
                && window.m_ContentCVG.Alpha >= 1
                && UIBlocker.Instance is not { WantsBlock: true } and not { IsBlocking: true },
            5,
            $"The settings page {page}"
        );
        Game.Seconds(0.2);
    }

    private void WaitUntilDressed() => DressingRoom.WaitUntilStill(Game);

    /// <summary>A tutorial that opens over the page now is read to its end; none may come.</summary>
    private void ReadTutorialIfShown()
    {
        Game.Seconds(0.5);
        if (Game.IsShown("TutorialWindow"))
            Game.ReadTutorial();
    }

    private string? ShownLine(string player) =>
        Game.Run(() =>
            World
                .Find(player)
                ?.GetAllInChildren<PrinterArrow>()
                .FirstOrDefault(static arrow => arrow.IsShown)
                ?.Text.Text
        );

    /// <summary>Taps the middle of the object, failing as a player's tap would when something else takes it.</summary>
    private void TapOn(SceneObject target)
    {
        var point = Game.Run(() =>
        {
            var middle = EventSystem.ScreenRectOf(target).Center;
            var top = EventSystem.Current.Raycast(middle).FirstOrDefault();
            if (top is null || !top.Transform.IsUnder(target.Transform))
                throw new InvalidOperationException(
                    $"\"{top?.Name ?? "nothing"}\" takes a touch meant for \"{target.Name}\"."
                );
            return middle;
        });
        Game.Tap(point);
    }

    /// <summary>Until home is open and at rest, past a tutorial it has for her now.</summary>
    private void WaitForHome(double seconds = 30)
    {
        Game.WaitForHome(seconds);
        ReadTutorialIfShown();
    }

    private void WaitForInput()
    {
        Game.Frames(2);
        Game.Until(() => UIBlocker.Instance?.IsBlocking == false, 10, "Input");
    }

    public void Dispose()
    {
        CheckErrors();
        Game.Dispose();
    }
}
