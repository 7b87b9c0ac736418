namespace VRMorvane.Adv;

/// <summary>The base of the lines whose speaker has a 3D model: the boyfriend and the side characters.</summary>
public abstract class ModelTextInfo : CharaTextInfo
{
    /// <summary>What happens to the speaker on stage: shown (or swapped in), left as is, or hidden.</summary>
    public enum DrawType
    {
        Show = 0,
        Continue = 1,
        Hide = 2,
    }
}
