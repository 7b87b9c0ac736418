namespace VRMorvane.UIAnimation;

/// <summary>A controller that plays the sequences of a shared asset: the asset's list itself, not a copy.</summary>
public sealed class AnimationControllerByAsset : AnimationControllerBase
{
    public SequenceDataAsset? AnimSequenceData;

    protected override void OnCreated()
    {
        SetSequenceData(AnimSequenceData?.animationSequenceDataList ?? []);
        Initialize();
    }
}
