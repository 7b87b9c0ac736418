namespace VRMorvane.Scenario.Home;

/// <summary>
/// The stage item: an object with its own animator that sits below the boyfriend and plays along with some of his
/// body clips, such as the plate he holds out.
/// </summary>
public sealed class StageItemAnimationParameter
{
    /// <summary>The template's layout name; the copy must carry an animator at its root.</summary>
    public string? stageItemOrigin;
    public Vector3 stageItemOffsetPosition = new(0, 0, 0.421f);
    public AnimatorController? itemAnimatorController;
    public List<AnimationSyncSet> animSyncList = [];

    public string? StageItemOrigin => stageItemOrigin;
    public Vector3 StageItemOffsetPosition => stageItemOffsetPosition;
    public AnimatorController? ItemAnimatorController => itemAnimatorController;
    public List<AnimationSyncSet> AnimSyncList => animSyncList;
}
