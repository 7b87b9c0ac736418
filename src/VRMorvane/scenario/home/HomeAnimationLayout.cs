using VRMorvane.Core;

namespace VRMorvane.Scenario.Home;

/// <summary>The boyfriend's home animation controller on its own object, as the main screen's scene holds it.</summary>
public static class HomeAnimationLayout
{
    public const string ObjectName = "MorvaneHomeAnimationController";
    public const string ClipListKey = "home_clip_list";

    /// <summary>The fade screen hides his switch away from a long action; without one the switch shows.</summary>
    public static SceneObject Build(FadeScreen? fadeScreen) =>
        new SceneObject(ObjectName).With(
            new MorvaneHomeAnimationController
            {
                clipListRef = new MorvaneHomeAnimationController.ClipListRef(ClipListKey),
                fadeScreen = fadeScreen,
            }
        );
}
