/*
 * Assembles the objects of the single main scene and connects their components by hand. Build
 * makes the cameras, the character with his motions and the panel templates, then hands character,
 * motions and panel manager to one SceneRootMain. The starter receives that same root and calls
 * its StartAsync, which looks up the panels for a state in StatePanels. Panel names are the link
 * between the two sides: those in StatePanels must match the names on the templates.
 */
using VRMorvane.Core;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Scenes.Main.Messenger;
using VRMorvane.Scenes.MultiMain;
using VRMorvane.UI;

namespace VRMorvane.Scenes.Main;

/// <summary>
/// "MainSingle": the whole main screen in one scene. Him at his home spot in the room under the home camera, his home
/// motions, and the panel switcher with its templates: the menu for the home states, the messenger for its own.
/// </summary>
public static class MainSingleLayout
{
    public const string SceneName = "MainSingle";
    public const string MessengerPanelName = "Messenger";

    /// <summary>
    /// SceneRootMain takes the first entry whose state matches and passes its names to the panel
    /// manager. A state without an entry, such as Story, only logs a warning and leaves the current
    /// panels up.
    /// </summary>
    public static readonly IReadOnlyList<StatePanel> StatePanels =
    [
        new(SceneMainState.Home, [PanelMenuLayout.PanelName]),
        // The daily introduction has no panel of its own here: the menu stands in for it.
        new(SceneMainState.HomeIntroduction, [PanelMenuLayout.PanelName]),
        new(SceneMainState.Menu, [PanelMenuLayout.PanelName]),
        new(SceneMainState.Messenger, [MessengerPanelName]),
    ];

    /// <summary>
    /// An iterator: nothing is built until the result is enumerated, and a second enumeration would
    /// build a second, separate set of objects.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var home = MainSystemLayout.HomeCamera;
        var cameraObject = new SceneObject(MainSystemLayout.MainCameraName);
        // The mask keeps every layer but HideLayer: the shift gives that layer's bit and the
        // complement clears it, so a layer 3 would leave all bits set except 8.
        cameraObject.Add(
            new Camera
            {
                FieldOfView = home.FieldOfView,
                NearClip = 0.05f,
                FarClip = 60,
                Clear = CameraClear.Color,
                BackgroundColor = Color.Hex(0xF6EEE8),
                CullingMask = ~(1 << MainSystemRoot.HideLayer),
            }
        );
        cameraObject.Add(new CameraBrain());
        var view = new SceneObject("HomeVirtualCamera");
        view.Transform.Position = home.Position;
        view.Transform.LocalEulerAngles = home.EulerAngles;
        var virtualCamera = view.Add(new VirtualCamera { Priority = 10 });
        virtualCamera.Lens = virtualCamera.Lens with { FieldOfView = home.FieldOfView };

        var stage = new SceneObject("MorvaneRoot");
        var morvane = MorvaneLayout.Build().Place(stage.Transform);
        morvane.Transform.LocalPosition = MainSystemLayout.HomeSpot;
        morvane.Transform.LocalEulerAngles = new Vector3(0, MainSystemLayout.HomeYaw, 0);
        var motions = HomeAnimationLayout.Build(null);

        // The messenger gets its MainScenePanel here, under the name StatePanels asks for; the
        // menu's layout adds its own.
        var messenger = PanelMessengerRootLayout.Build().With(new MainScenePanel { Name = MessengerPanelName });
        var templates = Ui.Rect("PanelTemplates").Fill().Children(PanelMenuLayout.Build(), messenger).Inactive();
        var panels = Ui.Rect("Panels").Fill();
        var screen = Kit.Screen("Canvas", Theme.Layers.Screens + 2).Children(panels, templates);
        // Templates are collected from the children of the inactive holder, so a panel added there
        // is picked up too, provided it carries a MainScenePanel.
        var manager = new PanelManager
        {
            PanelParent = panels.Transform,
            PanelTemplates =
            [
                .. templates.Transform.Children.Select(static child => child.Object.Require<MainScenePanel>()),
            ],
        };

        var root = new SceneRootMain
        {
            _morvane = morvane.Require<Morvane>(),
            _panelManager = manager,
            _statePanels = StatePanels,
            _morvaneHomeAnimation = motions.Require<MorvaneHomeAnimationController>(),
        };
        yield return new SceneObject(nameof(SceneRootMain)).With(root).With(manager);
        yield return new SceneObject(nameof(SceneRootMainController)).With(
            new SceneRootMainController { _sceneRootMain = root }
        );
        yield return new SceneObject(nameof(MainSingleSceneStarter)).With(new MainSingleSceneStarter { root = root });
        yield return cameraObject;
        yield return view;
        yield return stage;
        yield return motions;
        yield return screen;
    }
}
