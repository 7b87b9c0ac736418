namespace VRMorvane.Platform;

/// <summary>
/// A component beside an <see cref="Animator"/> that hears its layers' states come and go. A state enters when a
/// layer starts playing it (a cross-fade's target enters as the fade begins) and exits once the layer no longer plays
/// it; every frame in between it updates, and it moves where the animator reports root motion. Exits come before
/// entries, layer by layer, after the frame's pose is written.
/// </summary>
public interface IAnimatorStateHandler
{
    void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex);

    void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex);

    void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex);

    void OnStateMove(Animator animator, AnimatorStateInfo stateInfo, int layerIndex);
}
