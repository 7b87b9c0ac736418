/*
 * Builds the object trees for choosing how a scenario script is replayed and for replaying it.
 * BuildTest sets up camera, character and an empty parent for props, then hands them to a
 * ScenarioPlayerFactory and to the scene root that uses it. BuildSetting makes the toggles, slider
 * and start button and stores them in its scene root's fields. Chip and TimeScaleSlider supply the
 * controls for the latter. No playback happens here: the builders just create and connect.
 */
using VRMorvane.Data;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.View;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.Tools;
using VRMorvane.UI;

namespace VRMorvane.ScenarioPlayer.RuntimeTest;

/// <summary>
/// The two scenes of the runtime test: the settings scene a run starts in, and the test scene that plays the script
/// in his room, as the home page shows him, and reloads itself after each pass.
/// </summary>
public static class RuntimeTestScenes
{
    public const string Test = "ScenarioPlayer.RuntimeTest";
    public const string Setting = "ScenarioPlayer.RuntimeTestSetting";

    public static IEnumerable<(string Name, SceneLayout Layout)> All => [(Setting, BuildSetting), (Test, BuildTest)];

    /// <summary>
    /// An iterator whose whole setup runs before the first object is returned, so the scene root
    /// comes out with its factory, camera and character already connected.
    /// </summary>
    public static IEnumerable<SceneObject> BuildTest()
    {
        // Camera position, angles and field of view come from the main scene's home view, so a
        // change there moves this scene along with it.
        var home = MainSystemLayout.HomeCamera;
        var cameraObject = new SceneObject("MainCamera");
        var camera = cameraObject.Add(
            new Camera
            {
                FieldOfView = home.FieldOfView,
                NearClip = 0.05f,
                FarClip = 60,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0xF6EEE8),
            }
        );
        var brain = cameraObject.Add(new CameraBrain());
        var shot = new SceneObject("HomeVirtualCamera");
        shot.Transform.Position = home.Position;
        shot.Transform.LocalEulerAngles = home.EulerAngles;
        var virtualCamera = shot.Add(new VirtualCamera { Priority = 10 });
        // Lens is copied with one value changed and assigned back, which keeps its other settings.
        // The field of view equals the one given to the camera itself above, so both agree.
        virtualCamera.Lens = virtualCamera.Lens with { FieldOfView = home.FieldOfView };

        var stage = new SceneObject("MorvaneRoot");
        // Position and yaw are local to the stage object, which is left at its default placement;
        // moving the stage would shift him away from the spot the camera is aimed at.
        var morvane = MorvaneLayout.Build().Place(stage.Transform);
        morvane.Transform.LocalPosition = MainSystemLayout.HomeSpot;
        morvane.Transform.LocalEulerAngles = new Vector3(0, MainSystemLayout.HomeYaw, 0);
        // Starts empty and serves as the parent the factory is given for scenario objects.
        var props = new SceneObject("ScenarioObjects");

        var factory = new ScenarioPlayerFactory
        {
            _brain = brain,
            _camera = camera,
            _objectParent = props.Transform,
            _scenarioPlayerCharaObject = morvane,
        };
        // Runs after the initializer above, on a factory that already has its camera, parent and
        // character.
        ScenarioViewTemplates.Apply(factory, MorvaneLayout.CharaControllerTemplate(), skippable: true);
        // The room is given by scene name and not built here. The character reference is the
        // Morvane component of the same object the factory received, so root and player act on one
        // character.
        yield return new SceneObject(nameof(SceneRootScenarioPlayerRuntimeTest)).With(
            new SceneRootScenarioPlayerRuntimeTest
            {
                _backgroundSceneReference = MainRoomLayout.SceneName,
                _morvane = morvane.Require<Morvane>(),
                _scenarioPlayerFactory = factory,
            }
        );
        yield return cameraObject;
        yield return shot;
        yield return stage;
        yield return props;
        yield return new SceneObject("ScenarioPlayer").With(factory);
    }

    public static IEnumerable<SceneObject> BuildSetting()
    {
        var root = new SceneRootScenarioPlayerRuntimeTestSetting();
        // Shared by the four character toggles and attached to their card below. The auto toggle
        // gets no group and so switches independently of them.
        var group = new ToggleGroup();
        var boyfriends = new SceneObject[4];
        root._boyfriendToggles = new Toggle[4];
        for (var i = 0; i < 4; i++)
        {
            // Ids run from 1 while the array runs from 0, so index 0 holds id 1. The id also goes
            // on the toggle's own object as an Identification, which lets a reader take it from
            // there and not work it out from the index.
            var id = i + 1;
            // The left edges fall at 48, 288, 528 and 768. With a width of 224 that leaves gaps of
            // 16, and the last chip ends at 992.
            boyfriends[i] = Chip(
                    $"Boyfriend{id}",
                    MasterDataUnit.GetCharacterSName(id),
                    Theme.Colors.Personal(id),
                    out var toggle
                )
                .At(new Vector2(0, 1), new Vector2(224, 112), new Vector2(48 + i * 240, -128), new Vector2(0, 1))
                .With(new Identification { _value = id });
            toggle.Group = group;
            root._boyfriendToggles[i] = toggle;
        }
        root._boyfriendToggleGroup = group;
        // The width of 464 is two character chips and the gap between them: 224 + 16 + 224.
        var auto = Chip("AutoToggle", "自動で進める", Theme.Colors.Rose, out var autoToggle)
            .At(new Vector2(0, 1), new Vector2(464, 112), new Vector2(48, -128), new Vector2(0, 1));
        root._autoToggle = autoToggle;
        var slider = TimeScaleSlider(out var control, out var value);
        root._timeScaleSlider = control;
        var start = Kit.Button("StartButton", "再生する")
            .At(new Vector2(0.5f, 0), new Vector2(640, 128), new Vector2(0, 200));
        root._startButton = start.Require<Button>();
        // Each card is 288 high and starts 320 below the one before, leaving 32 between them. The
        // scene root is attached last, once its toggles, slider and button are set.
        yield return ToolScreen
            .Page(
                "SettingCanvas",
                "シナリオのテスト再生",
                "スクリプトを再生する彼と進め方を選びます。",
                ToolScreen
                    .Card(
                        "BoyfriendCard",
                        ToolScreen.Top,
                        288,
                        [ToolScreen.Caption("BoyfriendCaption", "彼氏", 40), .. boyfriends]
                    )
                    .With(group),
                ToolScreen.Card(
                    "AutoCard",
                    ToolScreen.Top + 320,
                    288,
                    ToolScreen.Caption("AutoCaption", "進め方", 40),
                    auto
                ),
                ToolScreen.Card(
                    "SpeedCard",
                    ToolScreen.Top + 640,
                    288,
                    ToolScreen.Caption("SpeedCaption", "再生の速さ", 40),
                    value,
                    slider
                ),
                start
            )
            .With(root);
    }

    /// <summary>A pill that shows the colour it stands for when it is on.</summary>
    private static SceneObject Chip(string name, string text, Color color, out Toggle toggle)
    {
        // A radius of 56 is half the height of 112 that both callers give, which makes the ends
        // full half circles. A different height needs a different radius here and in the box
        // below.
        var face = new RoundedBox
        {
            CornerRadius = 56,
            Color = Theme.Colors.Card,
            OutlineColor = Theme.Colors.Line,
            OutlineWidth = 4,
        };
        var on = new RoundedBox
        {
            CornerRadius = 56,
            Color = color,
            RaycastTarget = false,
        };
        var label = Kit.Text("Label", text, Theme.Text.Body, Theme.Colors.Ink, bold: true, TextAlignment.Center)
            .Fill()
            .Set<Label>(static label => label.VerticalAlignment = TextVerticalAlignment.Middle);
        // The label follows the coloured box among the children, so that the words are drawn over
        // the colour and not hidden by it.
        var chip = Ui.Rect(name)
            .With(face)
            .With(new Toggle { TargetGraphic = face }, out toggle)
            .Children(Ui.Rect("On").Fill().With(on), label);
        // The words need their own switch because the checkmark changes just the box behind them:
        // without it, ink-coloured text would stay on the accent colour.
        chip.With(
            new ChipLabel
            {
                toggle = toggle,
                label = label.Require<Label>(),
                onColor = Theme.Colors.OnAccent,
                offColor = Theme.Colors.Ink,
            }
        );
        // Ties the coloured box to the toggle's state; the plain face beneath remains in both
        // states.
        toggle.Checkmark = on;
        return chip;
    }

    private static SceneObject TimeScaleSlider(out Slider control, out SceneObject value)
    {
        // From a quarter of normal speed to four times. The starting value is not set here; a
        // default time scale of 1 lies within the range.
        control = new Slider { MinValue = 0.25f, MaxValue = 4 };
        var slider = Kit.Slider("TimeScaleSlider", control).Band(152, 88, 84);
        var label = Kit.Text("TimeScaleValue", "", Theme.Text.Large, Theme.Colors.Rose, bold: true, TextAlignment.Right)
            .Band(40, 64, 48);
        // Keeps the label in step with the slider, which is why it starts as an empty text. As a
        // .NET number format, "0.00倍" turns 1.5 into "1.50倍".
        slider.With(
            new SliderText
            {
                _slider = control,
                _text = label.Require<Label>(),
                _format = "0.00倍",
            }
        );
        // Handed out separately because the card takes the label and the slider as two children of
        // its own.
        value = label;
        return slider;
    }
}
