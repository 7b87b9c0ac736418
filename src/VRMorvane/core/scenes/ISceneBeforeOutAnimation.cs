namespace VRMorvane.Scenes;

/// <summary>A phase of a multi-scene change that the root runs before it hides.</summary>
public interface ISceneBeforeOutAnimation
{
    Task BeforeOutAnimation();
}
