namespace VRMorvane.UIAnimation;

/// <summary>A controller whose sequences are declared with it, in its layout.</summary>
public sealed class AnimationControllerByField : AnimationControllerBase
{
    public List<SequenceData> animationSequenceDataList = [];

    public bool m_bNeedUpdate;

    public int GetAnimSequenceDataListIdFromName(string name) =>
        animationSequenceDataList.FindIndex(data => data.dataName == name);

    /// <summary>Adds a sequence; it is built at the next <see cref="UpdateSequenceData"/>.</summary>
    public void AddSeqData(SequenceData data)
    {
        animationSequenceDataList.Add(data);
        m_bNeedUpdate = true;
    }

    public void UpdateSequenceData()
    {
        if (!m_bNeedUpdate)
            return;
        SetSequenceData(animationSequenceDataList);
        Initialize();
        m_bNeedUpdate = false;
    }

    protected override void OnCreated()
    {
        SetSequenceData(animationSequenceDataList);
        Initialize();
        m_bNeedUpdate = false;
    }
}
