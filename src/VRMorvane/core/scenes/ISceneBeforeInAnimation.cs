namespace VRMorvane.Scenes;

/// <summary>A phase of a multi-scene change that the root runs before its root object is shown.</summary>
public interface ISceneBeforeInAnimation
{
    Task BeforeInAnimation();
}
