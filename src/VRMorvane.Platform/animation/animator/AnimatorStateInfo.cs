namespace VRMorvane.Platform;

/// <summary>Where a layer's state is at: its name, its clip and how far through it is.</summary>
/// <param name="NormalizedTime">Rounds so far: it passes 1 on a clip that holds its end, and counts on while looping.</param>
/// <param name="Length">In seconds.</param>
public readonly record struct AnimatorStateInfo(
    AnimatorState? State,
    float NormalizedTime,
    float Length,
    float Speed,
    bool Loop
)
{
    public string Name => State?.Name ?? "";
    public int NameHash => State?.Hash ?? 0;
    public AnimationClip? Clip => State?.Clip;
    public string ClipName => State?.Clip?.Name ?? "";

    public bool IsName(string name) =>
        State is not null && (State.Name == name || name.EndsWith("." + State.Name, StringComparison.Ordinal));
}
