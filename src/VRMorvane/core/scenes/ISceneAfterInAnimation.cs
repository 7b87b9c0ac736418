namespace VRMorvane.Scenes;

/// <summary>A phase of a multi-scene change that the root runs once every scene of the change has shown itself.</summary>
public interface ISceneAfterInAnimation
{
    Task AfterInAnimation();
}
