namespace VRMorvane.Scenario.Home;

/// <summary>A single clip, played for its out frames before the next step.</summary>
public sealed class ActionAnimationClipParameter(
    AnimationClip? actionClip,
    string animationName,
    bool useStayRandomAnimation,
    int inFrame,
    int outFrame
) : AnimationClipParameter(animationName, useStayRandomAnimation, inFrame, outFrame)
{
    private AnimationClip? actionClip = actionClip;

    public AnimationClip? ActionClip => actionClip;

    /// <summary>The body state it plays as, which is its clip's name and its own.</summary>
    public string ClipName => AnimationName;

    public override AnimationClipGroupList.AnimationType GetAnimationType() =>
        AnimationClipGroupList.AnimationType.Action;

    /// <summary>The clip's length in seconds.</summary>
    /// <exception cref="InvalidOperationException">No clip is bound.</exception>
    public float GetActionAnimSecond() =>
        (actionClip ?? throw new InvalidOperationException($"The action {AnimationName} has no clip.")).Length;

    internal void Bind(AnimationClip? clip) => actionClip = clip;
}
