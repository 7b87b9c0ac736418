namespace VRMorvane.Scenario.Home;

/// <summary>A body clip that the stage item follows, by a state of the same name on the item's animator.</summary>
public sealed class AnimationSyncSet(AnimationClip? itemAnimClip, string morvaneAnimName)
{
    public string morvaneAnimName = morvaneAnimName;
    private readonly AnimationClip? itemAnimClip = itemAnimClip;

    public string MorvaneAnimName
    {
        get => morvaneAnimName;
        set => morvaneAnimName = value;
    }

    public AnimationClip? ItemAnimClip => itemAnimClip;
}
