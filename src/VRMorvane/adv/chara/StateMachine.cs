namespace VRMorvane.Adv;

/// <summary>
/// Sits beside a character's animator and hands the animator's state moments on to an <see cref="AnimationState"/>,
/// when one is set. The animator raises entries, updates, exits and moves; the inverse-kinematics and sub-machine
/// moments are forwarded for a caller that raises them, since this animator's layers have neither.
/// </summary>
public sealed class StateMachine : Component, IAnimatorStateHandler
{
    public AnimationState? animationState;

    public void SetMotionState(AnimationState? state) => animationState = state;

    public void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animationState?.StateEnter.Execution(animator, stateInfo, layerIndex);

    public void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animationState?.StateExit.Execution(animator, stateInfo, layerIndex);

    public void OnStateMove(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animationState?.StateMove.Execution(animator, stateInfo, layerIndex);

    public void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animationState?.StateUpdate.Execution(animator, stateInfo, layerIndex);

    public void OnStateIK(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animationState?.StateIK.Execution(animator, stateInfo, layerIndex);

    public void OnStateMachineEnter(Animator animator, int stateMachinePathHash) =>
        animationState?.StateMachineEnter.Execution(animator, stateMachinePathHash);

    public void OnStateMachineExit(Animator animator, int stateMachinePathHash) =>
        animationState?.StateMachineExit.Execution(animator, stateMachinePathHash);
}
