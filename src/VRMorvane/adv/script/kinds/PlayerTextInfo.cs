/*
 * Holds a parsed line of the heroine; CharaType is fixed to Player, and no voice or model is
 * carried.
 */
namespace VRMorvane.Adv;

public sealed class PlayerTextInfo(string drawName, string textBody, float fadingTimeRate) : CharaTextInfo
{
    public const float DefaultTimeRate = 1;
    public readonly string DrawName = drawName;
    public readonly string TextBody = textBody;
    public readonly float FadingTimeRate = fadingTimeRate;
    public readonly TextCharacterType CharaType = TextCharacterType.Player;
}
