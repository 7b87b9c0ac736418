namespace VRMorvane.Scenario;

/// <summary>
/// What the view factory hands the character controller it builds: the scene object of the character it drives
/// (which carries the character's scenario component), the scene camera a look at the camera turns to, and the
/// boyfriend's home animation controller, or null when poses go straight to the character.
/// </summary>
public interface ICharaControllerSetup
{
    void Initialize(SceneObject? charaObject, Camera? camera, Component? homeAnimationController);
}
