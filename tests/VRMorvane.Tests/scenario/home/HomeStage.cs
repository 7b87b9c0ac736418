using VRMorvane.Chara;
using VRMorvane.Content.Models;
using VRMorvane.Data;
using VRMorvane.Scenario.Characters;
using VRMorvane.Scenario.Home;
using VRMorvane.Tests.Harness;
using VRMorvane.Tools.Services;

namespace VRMorvane.Tests.Scenario.Home;

/// <summary>
/// The real game on the shipped content with his home stage set up as the main screen sets it: boyfriend 1 built
/// through his scene object under an identity parent at his home spot, the home animation controller on its own object,
/// the view's character controller, and a camera looking at him from across the counter.
/// </summary>
internal sealed class HomeStage : IDisposable
{
    public static readonly Vector3 HomeSpot = new(0, 0, -2);

    public HomeStage(bool room = false)
    {
        Game = new GameHarness(ServicesLayout.SceneName);
        Game.Until(() => World.Find("Canvas") is not null, 30, "the quiet scene");
        Game.Run(() =>
        {
            World.Find("Canvas")!.Active = false;
            var camera = SceneObject.Create("MainCamera").Add<Camera>();
            camera.Transform.Position = new Vector3(2.9f, 1.3f, -2);
            camera.Transform.LocalEulerAngles = new Vector3(4, 270, 0);
            camera.FieldOfView = 24;
            camera.FarClip = 50;
            Camera = camera;
            var sun = SceneObject.Create("Sun").Add<Light>();
            sun.Color = LivingRoom.Light.Key;
            sun.Transform.LocalEulerAngles = LivingRoom.Light.Euler;
            Lighting.AmbientColor = LivingRoom.Light.Ambient;

            var stage = SceneObject.Create("Stage");
            var morvane = MorvaneLayout.Build().Place(stage.Transform);
            morvane.Transform.LocalPosition = HomeSpot;
            morvane.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
            Morvane = morvane.Require<Morvane>();
            Home = HomeAnimationLayout.Build(null).Place().Require<MorvaneHomeAnimationController>();
            Chara = MorvaneLayout.CharaControllerTemplate().Place().Require<CharaController>();
            Chara.Initialize(Morvane, camera, Home);
        });
        Game.Complete(async () =>
        {
            if (room && await AASController.LoadAsset<ModelAsset>(LivingRoom.Key) is { } place)
                place.Instantiate();
            var looks = await CharaCustomResources.GetPresetParameter(1);
            await Morvane.InitializeAsync(looks, new Coordinate(DefaultCoordinates.GetCoordinate(1)));
            await Home.Init(Morvane);
        });
    }

    public GameHarness Game { get; }

    public Camera Camera { get; private set; } = null!;

    public Morvane Morvane { get; private set; } = null!;

    public MorvaneHomeAnimationController Home { get; private set; } = null!;

    public CharaController Chara { get; private set; } = null!;

    public MorvaneChara Model => Morvane.MorvaneChara!;

    public string BodyState => Game.Run(() => Model.BodyAnimator!.GetCurrentStateInfo().Name);

    /// <summary>Runs a routine of the home controller on its object, as the main screen's root awaits it.</summary>
    public Routine Start(System.Collections.IEnumerator routine) => Game.Run(() => Home.StartRoutine(routine));

    public void Dispose() => Game.Dispose();
}
