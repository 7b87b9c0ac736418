namespace VRMorvane.Platform;

/// <summary>A state machine whose pose is laid over the layers before it.</summary>
public sealed class AnimatorLayer(string name)
{
    public string Name { get; } = name;

    /// <summary>The first layer always counts in full.</summary>
    public float DefaultWeight { get; init; } = 1;

    public AnimatorLayerBlending Blending { get; init; }

    public AnimatorMask? Mask { get; init; }

    public List<AnimatorState> States { get; init; } = [];

    /// <summary>Where the layer starts, and where an exit leads when no entry transition applies. Null for the first state.</summary>
    public string? DefaultState { get; init; }

    /// <summary>Tried in order when leaving through the entry; only their conditions count.</summary>
    public List<AnimatorTransition> EntryTransitions { get; init; } = [];

    /// <summary>Tried before the current state's own transitions.</summary>
    public List<AnimatorTransition> AnyStateTransitions { get; init; } = [];

    public AnimatorState? Default => DefaultState is null ? States.FirstOrDefault() : Find(DefaultState);

    public AnimatorState? Find(string name) => States.Find(state => state.Name == name);

    /// <summary>By the hash of the state's name or of "layer.state".</summary>
    public AnimatorState? Find(int hash) =>
        States.Find(state => state.Hash == hash || Animator.StringToHash($"{Name}.{state.Name}") == hash);
}
