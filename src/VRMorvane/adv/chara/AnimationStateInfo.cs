namespace VRMorvane.Adv;

/// <summary>The callbacks of one kind of state moment: a chain that starts empty, and the one a user put on it.</summary>
public sealed class AnimationStateInfo
{
    private static readonly Action<Animator, AnimatorStateInfo, int> s_nothing = static (_, _, _) => { };

    public Action<Animator, AnimatorStateInfo, int> OnState = s_nothing;
    public Action<Animator, AnimatorStateInfo, int>? StateMethod;

    public void Execution(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        OnState(animator, stateInfo, layerIndex);

    /// <summary>Takes the user's callback off the chain again.</summary>
    public void Init()
    {
        if (StateMethod is null)
            return;
        OnState = (OnState - StateMethod) ?? s_nothing;
        StateMethod = null;
    }
}
