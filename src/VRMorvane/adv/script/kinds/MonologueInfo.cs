/*
 * Carries a parsed monologue line in read-only fields; CharaType is fixed to Hide, whatever the
 * line holds.
 */
namespace VRMorvane.Adv;

public sealed class MonologueInfo(string textBody, float fadingTimeRate) : CommandInfo(CommandName.Type.Monologue)
{
    public const float DefaultTimeRate = 1.0f;
    public readonly string TextBody = textBody;
    public readonly float FadingTimeRate = fadingTimeRate;
    public readonly TextCharacterType CharaType = TextCharacterType.Hide;
}
