namespace VRMorvane.Scenario.Home;

/// <summary>A held animation: an in clip, a loop clip played for <see cref="LoopDuration"/> and an out clip.</summary>
public sealed class GroupAnimationClipParameter(
    AnimationClip? inAnimClip,
    AnimationClip? loopAnimClip,
    AnimationClip? outAnimClip,
    string animationName,
    bool useStayRandomAnimation,
    int inFrame,
    int outFrame
) : AnimationClipParameter(animationName, useStayRandomAnimation, inFrame, outFrame)
{
    public float loopDuration = 2;

    /// <summary>Run time only: whether the out clip has played since the group last started.</summary>
    public bool isOutPlayed;

    private AnimationClip? inAnimClip = inAnimClip;
    private AnimationClip? loopAnimClip = loopAnimClip;
    private AnimationClip? outAnimClip = outAnimClip;

    public float LoopDuration => loopDuration;

    public bool IsOutPlayed
    {
        get => isOutPlayed;
        set => isOutPlayed = value;
    }

    public AnimationClip? InAnimClip => inAnimClip;
    public AnimationClip? LoopAnimClip => loopAnimClip;
    public AnimationClip? OutAnimClip => outAnimClip;

    /// <summary>
    /// The body states the three clips play as, which are their names: the group's name with "_in", "_loop" and
    /// "_out". (A clip asset carries its own key as its name, so the state is what names it here.)
    /// </summary>
    public string InName => AnimationName + AnimationClipGroupList.InSuffix;
    public string LoopName => AnimationName + AnimationClipGroupList.LoopSuffix;
    public string OutName => AnimationName + AnimationClipGroupList.OutSuffix;

    public override AnimationClipGroupList.AnimationType GetAnimationType() =>
        AnimationClipGroupList.AnimationType.Group;

    public void Init(AnimationClip? inClip, AnimationClip? loopClip, AnimationClip? outClip) =>
        (inAnimClip, loopAnimClip, outAnimClip) = (inClip, loopClip, outClip);

    public bool IsMatchAnimationNameWithEnd(string clipName) =>
        clipName == InName || clipName == LoopName || clipName == OutName;
}
