namespace VRMorvane.UI;

/// <summary>
/// Passes on the animator's report of how far its clips moved the object, so that another component can apply the
/// motion (or correct it) without sitting on the animated object itself.
/// </summary>
public sealed class AnimatorMover : Component, IAnimatorMoveHandler
{
    public Signal<Animator> onAnimatorMoveEvent = new();

    public Animator? animator { get; private set; }

    public void OnAnimatorMove(Animator animator) => onAnimatorMoveEvent.Invoke(animator);

    protected override void OnCreated() => animator = Object.Get<Animator>();
}
