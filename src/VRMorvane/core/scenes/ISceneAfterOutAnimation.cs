namespace VRMorvane.Scenes;

/// <summary>A phase of a multi-scene change that the root runs once every closing scene has been hidden.</summary>
public interface ISceneAfterOutAnimation
{
    Task AfterOutAnimation();
}
