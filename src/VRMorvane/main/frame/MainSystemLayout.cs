using VRMorvane.Core;
using VRMorvane.Scenario;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenario.View;
using VRMorvane.UI;

namespace VRMorvane.Scenes.MultiMain;

/// <summary>
/// "MainSystem": its root; the main camera with its brain, a soft depth of field and bloom (it leaves the hidden room
/// layer out) and the home camera the pages move; him at his home spot under a plain parent, his home animation
/// controller and his behaviour loop with its scenario player; the scene object the scenario views read; the fade.
/// </summary>
public static class MainSystemLayout
{
    public const string MainCameraName = "MainCamera";

    /// <summary>His home spot: behind the kitchen island, facing the room.</summary>
    public static readonly Vector3 HomeSpot = new(0, 0, -2);

    public const float HomeYaw = 90;

    /// <summary>Across the island from him, high enough that the stools on her side stay below the picture.</summary>
    public static readonly CameraTweenParameter HomeCamera = new(
        new Vector3(2.6f, 1.5f, -2.0f),
        new Vector3(8, 270, 0),
        40,
        1,
        Ease.InOutQuad
    );

    public static IEnumerable<SceneObject> Build()
    {
        var cameraObject = new SceneObject(MainCameraName);
        var camera = cameraObject.Add(
            new Camera
            {
                FieldOfView = HomeCamera.FieldOfView,
                NearClip = 0.05f,
                FarClip = 60,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0xF6EEE8),
                CullingMask = ~(1 << MainSystemRoot.HideLayer),
            }
        );
        var brain = cameraObject.Add(new CameraBrain());
        var depthOfField = cameraObject.Add(
            new DepthOfField
            {
                FocusDistance = 2.6f,
                FocusRange = 2.4f,
                BlurSize = 1.5f,
            }
        );
        var bloom = cameraObject.Add(new Bloom { Threshold = 0.9f, Intensity = 0.35f });
        var home = new SceneObject("HomeVirtualCamera");
        home.Transform.Position = HomeCamera.Position;
        home.Transform.LocalEulerAngles = HomeCamera.EulerAngles;
        var virtualCamera = home.Add(new VirtualCamera { Priority = 10 });
        virtualCamera.Lens = virtualCamera.Lens with { FieldOfView = HomeCamera.FieldOfView };
        var tweener = home.Add(new CameraTweener { _virtualCamera = virtualCamera });

        var stage = new SceneObject("MorvaneRoot");
        var morvane = MorvaneLayout.Build().Place(stage.Transform);
        morvane.Transform.LocalPosition = HomeSpot;
        morvane.Transform.LocalEulerAngles = new Vector3(0, HomeYaw, 0);
        var boyfriend = morvane.Require<Morvane>();
        var fade = FadeScreenLayout.Build();
        var animation = HomeAnimationLayout.Build(fade.Get<FadeScreen>());
        var homeAnimation = animation.Require<MorvaneHomeAnimationController>();
        var props = new SceneObject("ScenarioObjects");

        var factory = new ScenarioPlayerFactory();
        ScenarioViewTemplates.Apply(factory, MorvaneLayout.CharaControllerTemplate(), skippable: false);
        // Built at the scene's load, before any camera is live: the home view is made once and kept all visit.
        var playerObject = new SceneObject(nameof(MainSystemScenarioPlayer)).With(factory);
        var player = playerObject.Add(
            new MainSystemScenarioPlayer { _scenarioPlayerFactory = factory, PrinterLift = PanelFooterLayout.Height }
        );
        var loop = new SceneObject(nameof(HomeMorvaneActionController)).With(
            new HomeMorvaneActionController { mainSystemScenarioPlayer = player }
        );
        var sceneObject = new SceneObject(ScenarioPlayerSceneObject.ObjectName).With(
            new ScenarioPlayerSceneObject
            {
                _brain = brain,
                _camera = camera,
                _objectParent = props.Transform,
                _scenarioPlayerCharaObject = morvane,
                _morvaneHomeAnimationController = homeAnimation,
            }
        );

        yield return new SceneObject(nameof(MainSystemRoot)).With(
            new MainSystemRoot
            {
                _boyfriend = boyfriend,
                _morvaneHomeAnimation = homeAnimation,
                _cameraTweener = tweener,
                homeMorvaneActionController = loop.Require<HomeMorvaneActionController>(),
                _mainCamera = camera,
                _depthOfField = depthOfField,
                _bloom = bloom,
            }
        );
        yield return cameraObject;
        yield return home;
        yield return stage;
        yield return animation;
        yield return sceneObject;
        yield return props;
        yield return playerObject;
        yield return loop;
        yield return fade;
    }
}
