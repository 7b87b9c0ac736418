namespace VRMorvane.Scenario;

/// <summary>
/// Builds a page's scenario view once, from eleven controller templates and an optional skip control, and then for
/// each script the record and the model of its play. It keeps nothing it builds: the controllers live under the
/// object they were built under, the view belongs to the caller, and so does every model.
/// </summary>
public sealed class ScenarioPlayerFactory : Component
{
    public ScenarioPlayerDataAsset? _scenarioPlayerData;

    public SceneObject? _systemControllerTemplate;
    public SceneObject? _selectionControllerTemplate;
    public SceneObject? _uiControllerTemplate;
    public SceneObject? _backControllerTemplate;
    public SceneObject? _cameraControllerTemplate;
    public SceneObject? _lightControllerTemplate;
    public SceneObject? _audioControllerTemplate;
    public SceneObject? _videoControllerTemplate;
    public SceneObject? _objectControllerTemplate;
    public SceneObject? _charaControllerTemplate;
    public SceneObject? _effectControllerTemplate;

    /// <summary>Optional: without it the view has no skip control.</summary>
    public SceneObject? _viewControllerTemplate;

    public CameraBrain? _brain;
    public Camera? _camera;
    public Transform? _objectParent;
    public SceneObject? _scenarioPlayerCharaObject;
    public Component? _morvaneHomeAnimationController;

    /// <summary>Optional: the object whose component answers the script's calls.</summary>
    public SceneObject? _methodInvokableObject;

    /// <summary>Takes the scene's references, empty ones too, in place of those it had.</summary>
    public void SetSceneObject(ScenarioPlayerSceneObject sceneObject)
    {
        _brain = sceneObject.Brain;
        _camera = sceneObject.Camera;
        _objectParent = sceneObject.ObjectParent;
        _scenarioPlayerCharaObject = sceneObject.ScenarioPlayerCharaObject;
        _morvaneHomeAnimationController = sceneObject.MorvaneHomeAnimationController;
    }

    public IScenarioPlayerView CreateView(SceneObject controllerRootObject) =>
        CreateView(controllerRootObject, ScenarioPlayerViewOption.Default);

    /// <summary>
    /// Builds the eleven controllers under the root, sets them up with the scene's references and the option, and
    /// gives the view over them. Build one view per root: the option goes to the first controller of each kind.
    /// </summary>
    public IScenarioPlayerView CreateView(SceneObject controllerRootObject, ScenarioPlayerViewOption option)
    {
        var parent = controllerRootObject.Transform;
        var system = Build<ISystemController>(_systemControllerTemplate, parent);
        var selection = Build<ISelectionController>(_selectionControllerTemplate, parent);
        var ui = Build<IUIController>(_uiControllerTemplate, parent);
        var back = Build<IBackController>(_backControllerTemplate, parent);
        var camera = Build<ICameraController>(_cameraControllerTemplate, parent);
        var light = Build<ILightController>(_lightControllerTemplate, parent);
        var audio = Build<IAudioController>(_audioControllerTemplate, parent);
        var video = Build<IVideoController>(_videoControllerTemplate, parent);
        var objects = Build<IObjectController>(_objectControllerTemplate, parent);
        var chara = Build<ICharaController>(_charaControllerTemplate, parent);
        var effect = Build<IEffectController>(_effectControllerTemplate, parent);

        if (_scenarioPlayerCharaObject is null)
            throw new InvalidOperationException("The scenario view has no character object.");
        (camera as ICameraControllerSetup)?.Initialize(_brain);
        (video as IVideoControllerSetup)?.Initialize(_camera);
        (objects as IObjectControllerSetup)?.Initialize(_objectParent);
        (chara as ICharaControllerSetup)?.Initialize(
            _scenarioPlayerCharaObject,
            _camera,
            _morvaneHomeAnimationController
        );
        ScenarioPlayerUtility.SetParameterOnController(controllerRootObject, option);

        var view = new ScenarioPlayerView(
            system,
            selection,
            ui,
            back,
            camera,
            light,
            audio,
            video,
            objects,
            chara,
            effect
        );
        if (_viewControllerTemplate is not null)
            _viewControllerTemplate.Instantiate(parent).Require<ViewController>().Initialize(view);
        return view;
    }

    /// <summary>A play's record: the script and the asset's nine tables.</summary>
    public IScenarioPlayerData CreateData(ICommandDataList commandDataList) =>
        (_scenarioPlayerData ?? throw new InvalidOperationException("The factory has no preset tables.")).Create(
            commandDataList
        );

    /// <summary>The configured object's target (null when it has none), or else a new target that does nothing.</summary>
    public IMethodInvokable? GetMethodInvokable() =>
        _methodInvokableObject is not null
            ? _methodInvokableObject.Get<IMethodInvokable>()
            : new EmptyMethodInvokable();

    public IScenarioPlayerModel Create(ICommandDataList commandDataList) =>
        Create(commandDataList, ScenarioPlayerViewOption.Default);

    /// <summary>Everything in one call, a new set of controllers included, under the factory's own object.</summary>
    public IScenarioPlayerModel Create(ICommandDataList commandDataList, ScenarioPlayerViewOption option)
    {
        var data = CreateData(commandDataList);
        var view = CreateView(Object, option);
        return new ScenarioPlayerModel(
            data,
            view,
            GetMethodInvokable() ?? new NoMethodInvokable(_methodInvokableObject?.Name)
        );
    }

    private static T Build<T>(SceneObject? template, Transform parent)
        where T : class =>
        (template ?? throw new InvalidOperationException($"The scenario view has no template for {typeof(T).Name}."))
            .Instantiate(parent)
            .Require<T>();

    /// <summary>Stands in for a configured object that answers no calls: a call fails when it runs.</summary>
    private sealed class NoMethodInvokable(string? objectName) : IMethodInvokable
    {
        public Task<int> InvokeMethodAsync(ICommandData command, CancellationToken cancellationToken) =>
            Task.FromException<int>(new InvalidOperationException($"\"{objectName}\" answers no calls."));
    }
}
