namespace VRMorvane.Adv;

public sealed class MorvaneTextInfo(
    int charaID,
    string drawName,
    ModelTextInfo.DrawType charaDrawType,
    string textBody,
    string voiceID,
    float fadingTimeRate,
    bool lipSync,
    TextCharacterType charaType
) : ModelTextInfo
{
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
