namespace VRMorvane.Adv;

/// <summary>The callbacks of a state machine's entry or exit, with the machine's path hash; as <see cref="AnimationStateInfo"/>.</summary>
public sealed class AnimationStateMachineInfo
{
    private static readonly Action<Animator, int> s_nothing = static (_, _) => { };

    public Action<Animator, int> OnStateMachine = s_nothing;
    public Action<Animator, int>? StateMachineMethod;

    public void Execution(Animator animator, int stateMachinePathHash) =>
        OnStateMachine(animator, stateMachinePathHash);

    public void Init()
    {
        if (StateMachineMethod is null)
            return;
        OnStateMachine = (OnStateMachine - StateMachineMethod) ?? s_nothing;
        StateMachineMethod = null;
    }
}
