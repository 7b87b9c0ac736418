/*
 * Checks how the view factory turns its template objects into a playable view. The constructor
 * fills a factory with fake templates and prepares a scene object holding the camera, props parent
 * and character. A test copies those references into the factory with SetSceneObject, then calls
 * CreateView for a view alone or Create for a model with its view. The fakes write down what they
 * were initialized with, so the assertions read the wiring back as short strings. xUnit makes a
 * new instance for each test, so a test may change the factory's fields freely.
 */
using VRMorvane.Platform.Tests;
using VRMorvane.Scenario;

namespace VRMorvane.Tests.Scenario;

/// <summary>The view factory: what it builds from its templates, and what it hands each controller.</summary>
public sealed class FactoryTests : IDisposable
{
    private readonly TestLoop _loop = new();
    private readonly ScenarioPlayerFactory _factory;
    private readonly ScenarioPlayerSceneObject _scene;

    public FactoryTests()
    {
        _factory = SceneObject.Create("Factory").Add<ScenarioPlayerFactory>();
        _factory._scenarioPlayerData = ScenarioFixtures.Tables();
        _factory._systemControllerTemplate = Template("System");
        _factory._selectionControllerTemplate = Template<FakeSelection>("Selection");
        _factory._uiControllerTemplate = Template<FakeUI>("UI");
        _factory._backControllerTemplate = Template("Back");
        _factory._cameraControllerTemplate = Template<FakeCamera>("Camera");
        _factory._lightControllerTemplate = Template("Light");
        _factory._audioControllerTemplate = Template("Audio");
        _factory._videoControllerTemplate = Template("Video");
        _factory._objectControllerTemplate = Template("Object");
        _factory._charaControllerTemplate = Template("Chara");
        _factory._effectControllerTemplate = Template("Effect");
        // The button and the ViewController sit on one object, so a test can get the Button from
        // the built child and click it without knowing the controller.
        var skip = new SceneObject("Skip");
        skip.Add<ViewController>()._skipToNextSelectionButton = skip.Add<Button>();
        _factory._viewControllerTemplate = skip;
        // True on the template, so the false that the view tests expect for Swipe differs from
        // what the template holds.
        _factory._cameraControllerTemplate.Get<FakeCamera>()!.Swipe = true;

        // Created under ObjectName because ScenarioPlayerSceneObject.Find has to return this very
        // component in the first view test.
        _scene = SceneObject.Create(ScenarioPlayerSceneObject.ObjectName).Add<ScenarioPlayerSceneObject>();
        _scene._brain = SceneObject.Create("Brain").Add<CameraBrain>();
        _scene._camera = SceneObject.Create("MainCamera").Add<Camera>();
        _scene._objectParent = SceneObject.Create("Props").Transform;
        _scene._scenarioPlayerCharaObject = SceneObject.Create("Morvane");
        // Any Component is accepted here as the home animation controller; a Button does, since
        // only its object's name is read back.
        _scene._morvaneHomeAnimationController = SceneObject.Create("HomeAnimation").Add<Button>();
    }

    [Fact]
    public void A_view_is_eleven_controllers_set_up_with_the_scenes_references_and_the_option()
    {
        Assert.Same(_scene, ScenarioPlayerSceneObject.Find());
        // Has to come before CreateView: it hands over the character, without which the build
        // throws.
        _factory.SetSceneObject(_scene);
        var root = SceneObject.Create("Page");

        var view = (ScenarioPlayerView)
            _factory.CreateView(root, new ScenarioPlayerViewOption(Auto: true, Swipe: false));

        // Twelve names for eleven controllers: the skip object is built too, and comes last. The
        // list compares order as well, so a change in the order of building shows up here.
        var built = root.Transform.Children.Select(child => child.Object.Name).ToList();
        Assert.Equal(
            [
                "System",
                "Selection",
                "UI",
                "Back",
                "Camera",
                "Light",
                "Audio",
                "Video",
                "Object",
                "Chara",
                "Effect",
                "Skip",
            ],
            built
        );
        // Comparing the whole list also proves that Initialize ran exactly once on each of these
        // controllers.
        Assert.Equal(["brain Brain"], Assert.IsType<FakeCamera>(view.CameraController).SetUp);
        Assert.Equal(["camera MainCamera"], Fake(view.VideoController).SetUp);
        Assert.Equal(["parent Props"], Fake(view.ObjectController).SetUp);
        Assert.Equal(["chara Morvane MainCamera HomeAnimation"], Fake(view.CharaController).SetUp);
        // The two Auto flags start false on the fakes, so true shows that the option reached both
        // controllers.
        Assert.Equal((true, true, false), (view.SelectionController.Auto, view.UIController.Auto, view.Swipe));
        Assert.NotSame(view.SelectionController, view.UIController);

        // The skip control drives this view's two skip flags.
        root.Transform.Children[^1].Object.Get<Button>()!.OnClick.Invoke();
        // Both flags are false until the click, and the skip object is found as the last child,
        // which relies on the order checked above.
        Assert.Equal((true, true), (view.SystemController.Skip, view.UIController.Skip));
    }

    [Fact]
    public void Without_a_skip_template_the_view_works_the_same_and_an_empty_home_controller_clears_the_old()
    {
        _factory._viewControllerTemplate = null;
        // The factory starts with a controller while the scene has none, so SetSceneObject must
        // copy the null as well. If it skipped nulls, the old HomeAnimation would remain and
        // appear in the character's set-up line.
        _factory._morvaneHomeAnimationController = _scene._morvaneHomeAnimationController;
        _scene._morvaneHomeAnimationController = null;
        _factory.SetSceneObject(_scene);
        var root = SceneObject.Create("Page");

        var view = (ScenarioPlayerView)_factory.CreateView(root);

        Assert.Equal(11, root.Transform.Children.Count);
        // The trailing space is deliberate: a null home controller is written as an empty third
        // name.
        Assert.Equal(["chara Morvane MainCamera "], Fake(view.CharaController).SetUp);
        Assert.False(view.Swipe);
        // The task is already complete when it is returned, so the loop needs no frame to run.
        Assert.True(view.WaitAsync(1, default).IsCompletedSuccessfully);
    }

    [Fact]
    public void Each_create_builds_a_new_set_of_controllers_under_the_factory()
    {
        _factory.SetSceneObject(_scene);
        // The command is never played; the list only gives Create something to build a model from.
        var list = CommandDataListUtility.CreateCommandDataListFromScript("HidePrinter");

        _factory.Create(list);
        _factory.Create(list, new ScenarioPlayerViewOption(false, true));

        // Two calls of twelve objects each, eleven controllers and the skip control, all under the
        // factory itself because Create takes no parent. Sharing or replacing the first set would
        // give 12.
        Assert.Equal(24, _factory.Transform.Children.Count);
    }

    /// <summary>
    /// Covers two states: with no object configured, a new EmptyMethodInvokable is returned on each
    /// call; with an object that has no invokable component, the result is null and there is no
    /// fallback.
    /// </summary>
    [Fact]
    public void The_call_target_is_the_configured_objects_or_a_fresh_one_that_goes_on()
    {
        Assert.NotSame(_factory.GetMethodInvokable(), _factory.GetMethodInvokable());
        Assert.IsType<EmptyMethodInvokable>(_factory.GetMethodInvokable());

        _factory._methodInvokableObject = SceneObject.Create("Nothing");
        // Supplies the character that Create needs; the configured call object is still in place
        // afterwards, as the null below shows.
        _factory.SetSceneObject(_scene);
        Assert.Null(_factory.GetMethodInvokable());
        var model = _factory.Create(CommandDataListUtility.CreateCommandDataListFromScript("Call ShowShareCanvas"));

        // Building the model with a null call target succeeds. The failure comes only when the
        // Call command is played, and it is both thrown to the caller and reported once to the
        // loop.
        Assert.Throws<InvalidOperationException>(() => _loop.Finish(model.PlayAsync(default)));
        Assert.Single(_loop.TakeErrors());
    }

    [Fact]
    public void A_view_without_its_character_fails_to_build()
    {
        // SetSceneObject is left out on purpose. The scene object already exists in the world, so
        // this also shows that CreateView does not look it up by itself.
        Assert.Throws<InvalidOperationException>(() => _factory.CreateView(SceneObject.Create("Page")));
    }

    public void Dispose() => _loop.Dispose();

    /// <summary>
    /// IsType demands the exact class, so this fails if the factory took a controller from a
    /// template of another type.
    /// </summary>
    private static FakeController Fake(object controller) => Assert.IsType<FakeController>(controller);

    private static SceneObject Template(string name) => Template<FakeController>(name);

    private static SceneObject Template<T>(string name)
        where T : Component, new()
    {
        // Returns the object and not its component, because the factory's template fields hold
        // whole objects.
        var template = new SceneObject(name);
        template.Add<T>();
        return template;
    }
}
