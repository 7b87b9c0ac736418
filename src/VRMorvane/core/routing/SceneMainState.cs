namespace VRMorvane.Scenes;

/// <summary>The main screen's pages that can be entered from outside it.</summary>
public enum SceneMainState
{
    Home = 0,
    Story = 1,
    Communication = 7,
}
