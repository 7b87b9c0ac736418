namespace VRMorvane.UIAnimation;

/// <summary>A shareable list of sequences, which every controller of the asset plays as it is.</summary>
public sealed class SequenceDataAsset : Asset
{
    public List<SequenceData> animationSequenceDataList = [];
}
