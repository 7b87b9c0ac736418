namespace VRMorvane.Platform;

/// <summary>
/// A component beside an <see cref="Animator"/> that is told how far its clips moved and turned the object; the
/// animator itself never moves it. See <see cref="Animator.DeltaPosition"/>.
/// </summary>
public interface IAnimatorMoveHandler
{
    void OnAnimatorMove(Animator animator);
}
