namespace VRMorvane.Scenario.View;

/// <summary>The templates of the sound and film controllers: each only its component, the rest is made on use.</summary>
public static class MediaLayouts
{
    public static SceneObject AudioController() => new SceneObject("AudioController").With(new AudioController());

    public static SceneObject VideoController() => new SceneObject("VideoController").With(new VideoController());
}
