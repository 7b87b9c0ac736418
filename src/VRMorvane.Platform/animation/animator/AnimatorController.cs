namespace VRMorvane.Platform;

/// <summary>What an <see cref="Animator"/> runs: parameters and layers of state machines. Animators may share one.</summary>
public sealed class AnimatorController : Asset
{
    public AnimatorController(string name = "") => Name = name;

    public List<AnimatorParameter> Parameters { get; init; } = [];

    public List<AnimatorLayer> Layers { get; init; } = [];

    /// <summary>A controller of one layer that plays each clip in a state of its name, the first one first.</summary>
    public static AnimatorController Of(params AnimationClip[] clips) =>
        new()
        {
            Layers =
            [
                new AnimatorLayer("Base Layer")
                {
                    States = [.. clips.Select(clip => new AnimatorState(clip.Name, clip))],
                },
            ],
        };
}
