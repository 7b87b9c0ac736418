namespace VRMorvane.Scenario.View;

/// <summary>
/// Canvas sort orders of a scenario view, over the page it plays on and under the game's screen fade: the back
/// picture, then the video, the message window, the selection, the title card and the screen effects.
/// </summary>
public static class ScenarioLayers
{
    public const int BackImage = 10;
    public const int Video = 15;
    public const int Message = 20;
    public const int SkipControl = 25;
    public const int Selection = 30;
    public const int Effects = 40;
}
