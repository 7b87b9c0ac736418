namespace VRMorvane.Platform;

/// <summary>
/// A way out of a state, taken when all its conditions hold and, if it has an exit time, once the state's normalised
/// time reaches it. With no destination it leads to the layer's entry, which picks the state to go on with.
/// </summary>
public sealed class AnimatorTransition
{
    /// <summary>Null to leave through the layer's entry.</summary>
    public string? Destination { get; init; }

    public IReadOnlyList<AnimatorCondition> Conditions { get; init; } = [];

    public bool HasExitTime { get; init; }

    /// <summary>Normalised time of the state. Below 1 on a looping state, it is reached once in every round.</summary>
    public float ExitTime { get; init; } = 1;

    /// <summary>The cross-fade, in seconds.</summary>
    public float Duration { get; init; }

    /// <summary>Where the destination starts, in its normalised time.</summary>
    public float Offset { get; init; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; init; }

    public bool IsExit => Destination is null;

    public static AnimatorTransition To(string destination, params AnimatorCondition[] conditions) =>
        new() { Destination = destination, Conditions = conditions };
}
