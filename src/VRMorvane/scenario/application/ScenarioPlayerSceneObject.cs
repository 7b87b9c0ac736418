namespace VRMorvane.Scenario;

/// <summary>
/// What only a page's scene knows and its scenario view needs: the camera rig, the scene camera, where props go,
/// the boyfriend's object and his home animation controller. Pages find it by its object's name.
/// </summary>
public sealed class ScenarioPlayerSceneObject : Component
{
    /// <summary>The name of the object that carries it, which every page that plays scripts has.</summary>
    public const string ObjectName = "ScenarioPlayerSceneObject";

    public CameraBrain? _brain;
    public Camera? _camera;
    public Transform? _objectParent;
    public SceneObject? _scenarioPlayerCharaObject;

    /// <summary>The boyfriend's home animation controller; none when poses go straight to him.</summary>
    public Component? _morvaneHomeAnimationController;

    public CameraBrain? Brain => _brain;
    public Camera? Camera => _camera;
    public Transform? ObjectParent => _objectParent;
    public SceneObject? ScenarioPlayerCharaObject => _scenarioPlayerCharaObject;
    public Component? MorvaneHomeAnimationController => _morvaneHomeAnimationController;

    /// <summary>The one in the loaded scenes, found by its object's name; null when there is none.</summary>
    public static ScenarioPlayerSceneObject? Find() => World.Find(ObjectName)?.Get<ScenarioPlayerSceneObject>();
}
