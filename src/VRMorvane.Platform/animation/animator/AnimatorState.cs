namespace VRMorvane.Platform;

/// <summary>A state of a layer's machine: a clip played at a speed, and the transitions out of it.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, AnimationClip? clip = null)
    {
        Name = name;
        Clip = clip;
        Hash = Animator.StringToHash(name);
    }

    public string Name { get; }
    public int Hash { get; }

    /// <summary>Null for a state that holds nothing and lasts a second.</summary>
    public AnimationClip? Clip { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Null to follow the clip.</summary>
    public bool? Loop { get; init; }

    public List<AnimatorTransition> Transitions { get; init; } = [];

    public bool Loops => Loop ?? Clip?.Loop ?? false;

    /// <summary>In seconds; an empty state counts as one second long.</summary>
    public float Length => Clip is { Length: > 0 } clip ? clip.Length : 1;
}
