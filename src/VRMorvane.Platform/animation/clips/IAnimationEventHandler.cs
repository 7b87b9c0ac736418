namespace VRMorvane.Platform;

/// <summary>A component beside an <see cref="Animator"/> that hears the events of the clips it plays.</summary>
public interface IAnimationEventHandler
{
    void OnAnimationEvent(AnimationEvent animationEvent);
}
