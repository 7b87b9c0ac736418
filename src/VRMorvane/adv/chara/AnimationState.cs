namespace VRMorvane.Adv;

/// <summary>
/// Where a character's animator state moments go: one callback holder per moment, fed by the
/// <see cref="StateMachine"/> beside the animator once <see cref="SetUp"/> has joined them. The episode player itself
/// puts nothing on them; they are there for a character that wants to act on its states.
/// </summary>
public sealed class AnimationState
{
    public StateMachine? stateMachine;
    public readonly AnimationStateInfo StateEnter = new();
    public readonly AnimationStateInfo StateExit = new();
    public readonly AnimationStateMachineInfo StateMachineEnter = new();
    public readonly AnimationStateMachineInfo StateMachineExit = new();
    public readonly AnimationStateInfo StateMove = new();
    public readonly AnimationStateInfo StateUpdate = new();
    public readonly AnimationStateInfo StateIK = new();

    /// <summary>Becomes the relay target of the animator's state machine; an animator without one is left as it is.</summary>
    public void SetUp(Animator animator)
    {
        stateMachine = animator.Object.Get<StateMachine>();
        stateMachine?.SetMotionState(this);
    }
}
