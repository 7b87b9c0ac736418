namespace VRMorvane.Scenes;

/// <summary>A phase of a multi-scene change that the root runs once its root object has been shown.</summary>
public interface ISceneInAnimation
{
    Task InAnimation();
}
