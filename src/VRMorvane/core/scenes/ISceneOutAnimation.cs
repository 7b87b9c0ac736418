namespace VRMorvane.Scenes;

/// <summary>A phase of a multi-scene change that the root runs before its root object is hidden.</summary>
public interface ISceneOutAnimation
{
    Task OutAnimation();
}
