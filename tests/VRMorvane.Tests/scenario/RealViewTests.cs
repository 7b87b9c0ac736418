/*
 * Plays scripts through the real view controllers, with content built and loaded as assets, to
 * show that model, view and loaders work together. The constructor builds the content, starts a
 * game with an asset system over it, loads a small stage scene and then fills a factory with the
 * real templates. Each test creates a view under the factory's object, makes a model with the
 * Model helper and advances the game's loop. Only the character controller is a fake.
 */
using R3;
using VRMorvane.Content;
using VRMorvane.Data;
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;
using VRMorvane.Scenario.View;
using VRMorvane.Tests.Content;
using VRMorvane.Tests.Data;
using VRMorvane.Tests.Scenario.View;

namespace VRMorvane.Tests.Scenario;

/// <summary>
/// Scripts played through a view that the factory builds from the real controller templates, with a stand-in for the
/// character controller: messages and the selection answer themselves in auto mode, and the skip button runs on.
/// </summary>
public sealed class RealViewTests : IDisposable
{
    private readonly ContentTrees _trees = new();
    private readonly WebClient _web = new();
    private readonly SaveGame _game;
    private readonly ScenarioPlayerFactory _factory;

    public RealViewTests()
    {
        // The stage generator adds the picture, tunes, prop, light and film whose keys the script
        // below names.
        IContentGenerator[] shipped = [.. ContentTrees.Quick, new StageContent()];
        // Asserted at once, because a failed build would otherwise show up much later as missing
        // assets. The empty validator list leaves the content checks out.
        Assert.True(_trees.Build(_trees.Out("shipped"), "1.0.0", shipped, validators: []).Succeeded);
        _game = new SaveGame(loop =>
        {
            var assets = loop.Provide(
                new AssetSystem(
                    new AssetSettings
                    {
                        ShippedFolder = _trees.Out("shipped"),
                        CacheFolder = Path.Combine(_trees.Root, "cache"),
                    },
                    _web
                )
            );
            // Loaders are registered under a type name, and must be in place before a script asks
            // for an asset of that type.
            assets.RegisterLoader((bytes, key) => Texture.FromPng(bytes, key), nameof(Texture));
            assets.RegisterLoader((bytes, key) => AudioClip.FromWav(bytes, key), nameof(AudioClip));
            assets.RegisterLoader(VideoClip.FromBytes, nameof(VideoClip));
            assets.RegisterLoader(ObjectTemplate.FromBytes, ObjectTemplate.TypeName);
            // Connects the layout named in the built prop to code that makes the object. Its name,
            // Cup, is what the first test looks for under Props.
            ObjectTemplates.Current.Register(StageContent.PropLayout, () => new SceneObject("Cup"));
            ObjectTemplates.Current.Register(
                StageContent.LightLayout,
                () => new SceneObject("EveningLight").With(new Light())
            );
        });
        World.Register("Stage", () => [new SceneObject("Page"), new SceneObject("Props")]);
        World.LoadScene("Stage", SceneLoadMode.Additive);
        // Lets the loop run after the scene load is requested, before the lines below look up Page
        // and Props.
        _game.Test.Frames();

        _factory = World.Find("Page")!.Add<ScenarioPlayerFactory>();
        // Skippable adds the ViewController whose button the skip test clicks.
        ScenarioViewTemplates.Apply(
            _factory,
            new SceneObject("CharaController").With(new FakeController()),
            skippable: true
        );
        // The light and film rows point to assets of the built stage content, so that Light 2 and
        // Video 1 in the script find something to load.
        _factory._scenarioPlayerData = ScenarioFixtures.Tables(StageContent.LightKey, StageContent.Film);
        // The references are set straight on the factory, with no scene object. The brain comes
        // first because the camera is added to the same object.
        _factory._brain = SceneObject.Create("MainCamera").Add<CameraBrain>();
        _factory._camera = _factory._brain.Object.Add<Camera>();
        _factory._objectParent = World.Find("Props")!.Transform;
        // Needed even with a fake character controller, since the view does not build without a
        // character object.
        _factory._scenarioPlayerCharaObject = SceneObject.Create("Morvane");
    }

    private TestLoop Loop => _game.Test;

    [Fact]
    public void Every_stage_command_plays_through_the_real_view_to_its_end()
    {
        var view = _factory.CreateView(_factory.Object, new ScenarioPlayerViewOption(Auto: true, Swipe: false));
        var model = Model(
            view,
            $"""
            ScriptStart
            FadeOut 0.2
            Back3D place/none
            Back2D {StageContent.Picture},true
            CameraPreset 7,0,true
            BGM {StageContent.TuneA},0.5,true
            Light 2
            FadeIn 0.2
            Print ,はじまり
            SE {StageContent.TuneB}
            ShowObject 1,{StageContent.Prop},1,0.9,-2,0,90,0
            ShowObjectPreset 2,{StageContent.Prop},0
            HideObject 1
            CameraZoomIn 5,0.5
            CameraZoomOut 5
            CaptureEffect
            CutIn cutin/none
            TitleImage title/none
            TitleName 冬の朝
            PreparationStart
            PreparationEnd
            Video 1
            Wait 0.3
            WaitFrame 2
            Capture
            StartSelection
            Choice a,右へ
            Print ,右
            EndChoice a
            Choice b,左へ
            EndChoice b
            FinishSelection
            Print ,おわり
            HidePrinter
            ScriptEnd
            """
        );

        ICommandData? last = null;
        // A command is published just before it runs, so last names the one in progress. The loop
        // uses it to know when to tap, and the assertion to say where a play got stuck.
        using var _ = Broker.Receive<(int Id, ICommandData Command)>().Subscribe(message => last = message.Command);
        var play = model.PlayAsync(CancellationToken.None);
        // The limit of 1,800 frames turns a stuck play into a failed assertion instead of an
        // endless test. Tapping on every tenth frame goes on until the title card takes one.
        for (var frame = 0; frame < 30 * 60 && !play.IsCompleted; frame++)
        {
            // The title card waits for the player's tap; everything else answers itself in auto mode.
            if (last?.Type == CommandType.PreparationEnd && frame % 10 == 0)
                MessageWindowTests.Tap(_game);
            Loop.Frames();
        }
        Assert.True(play.IsCompletedSuccessfully, $"{play.Exception} at {last}");

        // Two props were shown and number 1 was hidden again, so a single Cup is left.
        Assert.Equal(["Cup"], World.Find("Props")!.Transform.Children.Select(child => child.Object.Name));
        Assert.Single(model.GetCapturedTextures()).Dispose();
        // A back scene that is not in the catalogue is reported by the loader, and the script goes on without it.
        var errors = Loop.TakeErrors();
        // Both errors name the back scene. The cut-in and title image that do not exist either add
        // none, and the script passes them too.
        Assert.Equal(2, errors.Count);
        Assert.All(errors, error => Assert.Contains("place/none", error));
    }

    [Fact]
    public void A_faulty_line_ends_the_play_with_one_error_line_and_the_next_play_on_the_same_view_runs()
    {
        var view = _factory.CreateView(_factory.Object, new ScenarioPlayerViewOption(Auto: true, Swipe: false));

        // The tables have no video 9. The exception reaches the caller, and the frame limit keeps
        // a hanging play from blocking the test.
        Assert.Throws<InvalidOperationException>(() =>
            Loop.Finish(Model(view, "Print ,まえ\nVideo 9\nPrint ,あと").PlayAsync(default), 30 * 20)
        );
        // The one report starts with the command's id and text, here 1 for the second line,
        // followed by the exception.
        Assert.Equal(["1 Video 9\nSystem.InvalidOperationException: ID9 not found."], Loop.TakeErrors());

        // The assertion here is that Finish returns: the failed play must not leave the view in a
        // state that blocks the next one.
        Loop.Finish(Model(view, "Print ,もう一度").PlayAsync(default), 30 * 20);
    }

    [Fact]
    public void The_skip_button_runs_past_waits_and_lines_to_the_selection()
    {
        // No option is given, so auto is off and nothing but the skip can carry the script past
        // its lines.
        var view = _factory.CreateView(_factory.Object);
        var play = Model(
                view,
                "Print ,一\nWait 30\nPrint ,二\nStartSelection\nChoice a,右へ\nEndChoice a\nFinishSelection"
            )
            .PlayAsync(default);
        // Gives the first line time to appear, so that the skip is pressed in the middle of a
        // play.
        Loop.Frames(10);

        _factory.Object.GetInChildren<ViewController>()!._skipToNextSelectionButton!.OnClick.Invoke();
        // One second is far less than the script's Wait 30, so reaching the selection proves that
        // the wait was cut short.
        Loop.Seconds(1);

        // Without auto, the selection now waits for a tap, showing its one button.
        Assert.False(play.IsCompleted);
        // The flag is off again by the time the selection is open, so skipping lasts only up to
        // it.
        Assert.False(((ISystemController)view).Skip);
        Assert.NotNull(_factory.Object.GetInChildren<SelectButton>());
    }

    public void Dispose()
    {
        // The game goes first because its asset system uses the web client and reads from the
        // folders that are removed last.
        _game.Dispose();
        _web.Dispose();
        _trees.Dispose();
    }

    /// <summary>
    /// Takes the data from the factory, so it carries the tables set in the constructor. Each call
    /// makes a new model, which lets several scripts run on one view.
    /// </summary>
    private ScenarioPlayerModel Model(IScenarioPlayerView view, string script) =>
        new(
            _factory.CreateData(CommandDataListUtility.CreateCommandDataListFromScript(script)),
            view,
            new EmptyMethodInvokable()
        );
}
