using VRMorvane.Chara;
using VRMorvane.Data;

namespace VRMorvane.Scenario.Characters;

/// <summary>
/// Which of the boyfriend's animator controllers an object asks for. The controllers are built in code: the body's
/// from its clips, which it loads and gives back, the face's from his head's shape names.
/// </summary>
public sealed class AnimationControllerRef
{
    private readonly Func<Task<AnimatorController>> _load;
    private readonly Action<AnimatorController> _release;
    private readonly Action<AssetsAhead> _loadAhead;

    private AnimationControllerRef(
        string name,
        Func<Task<AnimatorController>> load,
        Action<AnimatorController> release,
        Action<AssetsAhead> loadAhead
    )
    {
        Name = name;
        _load = load;
        _release = release;
        _loadAhead = loadAhead;
    }

    public static AnimationControllerRef Body { get; } =
        new(
            "MorvaneBody",
            MorvaneBodyController.LoadAsync,
            MorvaneBodyController.Release,
            MorvaneBodyController.LoadAhead
        );

    public static AnimationControllerRef Face { get; } =
        new(
            "MorvaneFace",
            static () => Task.FromResult(MorvaneFaceController.Create()),
            static _ => { },
            static _ => { }
        );

    public string Name { get; }

    public Task<AnimatorController> LoadAsync() => _load();

    /// <summary>Starts loading what <see cref="LoadAsync"/> will load, for a caller with other loads to overlap.</summary>
    public void LoadAhead(AssetsAhead ahead) => _loadAhead(ahead);

    /// <summary>Gives back what <see cref="LoadAsync"/> took for this controller.</summary>
    public void Release(AnimatorController controller) => _release(controller);

    public override string ToString() => Name;
}
