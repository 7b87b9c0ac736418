/*
 * Adds no state to ModelTextInfo; the separate type lets a boyfriend's line be told from a side
 * character's.
 */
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
) : ModelTextInfo(charaID, drawName, charaDrawType, textBody, voiceID, fadingTimeRate, lipSync, charaType);
