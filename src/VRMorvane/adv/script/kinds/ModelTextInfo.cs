namespace VRMorvane.Adv;

/// <summary>The base of the lines whose speaker has a 3D model: the boyfriend and the side characters.</summary>
public abstract class ModelTextInfo(
    int charaID,
    string drawName,
    ModelTextInfo.DrawType charaDrawType,
    string textBody,
    string voiceID,
    float fadingTimeRate,
    bool lipSync,
    TextCharacterType charaType
) : CharaTextInfo
{
    /// <summary>What happens to the speaker on stage: shown (or swapped in), left as is, or hidden.</summary>
    public enum DrawType
    {
        Show = 0,
        Continue = 1,
        Hide = 2,
    }

    public const float DefaultTimeRate = 1;
    public readonly int CharaID = charaID;
    public readonly string DrawName = drawName;
    public readonly DrawType CharaDrawType = charaDrawType;
    public readonly string TextBody = textBody;

    /// <summary>The voice's asset key, or empty.</summary>
    public readonly string VoiceID = voiceID;
    public readonly float FadingTimeRate = fadingTimeRate;
    public readonly bool LipSync = lipSync;
    public readonly TextCharacterType CharaType = charaType;
}
