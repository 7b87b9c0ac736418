using VRMorvane.Chara;

namespace VRMorvane.Scenario.Characters;

/// <summary>
/// The boyfriend's place on a page's stage, as a page's scene puts it: his scene object with its walking, the area
/// that takes clicks on him and the controllers he is built with; and the template of the view's character controller.
/// Put him under a parent that keeps identity placement.
/// </summary>
public static class MorvaneLayout
{
    public const string ObjectName = "Morvane";

    /// <summary>A little under a brisk pace, so that his walk's feet keep to the floor.</summary>
    public const float WalkSpeed = 0.7f;

    public static SceneObject Build()
    {
        var morvane = new SceneObject(ObjectName) { Layer = MorvaneBaseLayout.CharaLayer };
        var agent = morvane.Add(new NavigationAgent());
        // The walk's clip covers about 0.69 metres a second; its state also runs at "Speed", so at his walking speed
        // the playback needs about twice the speed to match the floor.
        var nav = morvane.Add(
            new Nav
            {
                _agent = agent,
                _walkSpeed = WalkSpeed,
                _animation = new Nav.Animation { _speedToAnimationSpeed = 2 },
            }
        );
        morvane.Add(
            new CapsuleCollider
            {
                Center = new Vector3(0, 0.88f, 0),
                Radius = 0.28f,
                Height = 1.76f,
            }
        );
        morvane.Add(
            new Morvane
            {
                _bodyAnimatorRef = AnimationControllerRef.Body,
                _faceAnimatorRef = AnimationControllerRef.Face,
                _defaultBodyAnimationState = MorvaneBodyController.HomeLoopStateName,
                _defaultFacialAnimationState = MorvaneFaceController.Normal,
                _navigation = nav,
            }
        );
        return morvane;
    }

    /// <summary>The template the scenario view's factory builds its character controller from.</summary>
    public static SceneObject CharaControllerTemplate() =>
        new SceneObject("CharaController").With(new CharaController());
}
