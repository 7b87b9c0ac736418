namespace VRMorvane.Scenario.Home;

/// <summary>
/// One of his home animations as callers ask for it: its name, whether the stay loop may pick it, and its blend in
/// and play lengths in frames at 30 a second.
/// </summary>
public class AnimationClipParameter(string animationName, bool useStayRandomAnimation, int inFrame, int outFrame)
{
    public static float frameRate = 30;

    public string animationName = animationName;
    public bool useStayRandomAnimation = useStayRandomAnimation;
    public int inFrame = inFrame;
    public int outFrame = outFrame;

    public string AnimationName
    {
        get => animationName;
        set => animationName = value;
    }

    public bool UseStayRandomAnimation => useStayRandomAnimation;

    public float InSeconds => SecondsFromFrame(inFrame);

    public float OutSeconds => SecondsFromFrame(outFrame);

    public static float SecondsFromFrame(int frame) => frame / frameRate;

    public virtual AnimationClipGroupList.AnimationType GetAnimationType() => AnimationClipGroupList.AnimationType.None;

    public override string ToString() => animationName;
}
