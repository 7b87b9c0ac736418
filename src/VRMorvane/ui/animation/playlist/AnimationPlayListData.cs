namespace VRMorvane.UIAnimation;

/// <summary>A named list of steps, played in order, once or round and round.</summary>
[Copied]
public sealed class AnimationPlayListData
{
    public string name = "";
    public bool isLoop;
    public List<AnimationPlayData> animationPlayDatas = [];

    public void ResetAllAnimParam()
    {
        foreach (var step in animationPlayDatas)
            step.ResetAnimParam();
    }
}
